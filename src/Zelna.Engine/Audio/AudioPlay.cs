namespace Zelna.Engine.Audio;

/// <summary>One sound started: by which source, which clip, how loud; <see cref="OneShot"/> for a sound laid over the source's own.</summary>
public readonly record struct AudioPlay(AudioSource Source, AudioClip Clip, float Volume, bool OneShot);
