namespace Zelna.Engine.Audio;

/// <summary>Silence: the device of headless runs and of machines without sound output.</summary>
public sealed class NullAudioDevice : IAudioDevice
{
    public static readonly NullAudioDevice Instance = new();

    public bool IsAvailable => false;

    public int Play(AudioClip clip, float volume, float pitch, bool loop) => 0;

    public void Stop(int voice) { }

    public void Pause(int voice) { }

    public void Resume(int voice) { }

    public void SetVolume(int voice, float volume) { }

    public void SetPitch(int voice, float pitch) { }

    public void SetLoop(int voice, bool loop) { }

    public void Update() { }
}
