namespace Zelna.Engine.Audio;

/// <summary>
/// What makes the sound: the backend's speakers, or nothing. Sources decide when a sound is
/// playing and when it ends; a device only follows, so a device that cannot play is silence,
/// never an error. Voices are numbers the device hands out; 0 means no voice.
/// </summary>
public interface IAudioDevice
{
    /// <summary>False when there is no sound output (no card, CI): every call is then a no-op.</summary>
    bool IsAvailable { get; }

    /// <summary>Starts a clip and returns its voice.</summary>
    int Play(AudioClip clip, float volume, float pitch, bool loop);

    void Stop(int voice);

    void Pause(int voice);

    void Resume(int voice);

    void SetVolume(int voice, float volume);

    void SetPitch(int voice, float pitch);

    void SetLoop(int voice, bool loop);

    /// <summary>Once a frame: keep loops going and free finished voices.</summary>
    void Update();
}
