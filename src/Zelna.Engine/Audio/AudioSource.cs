namespace Zelna.Engine.Audio;

/// <summary>
/// Plays a clip: <see cref="Play"/> from the start, <see cref="Pause"/> and <see cref="UnPause"/>,
/// <see cref="Stop"/>. It keeps its own clock, so <see cref="IsPlaying"/> turns false when a clip
/// that does not loop has played out (its length divided by the pitch) even with no device.
/// Volume above 1 is allowed. One-shots are laid over the source's own clip and end on their
/// own, or with <see cref="Stop"/>. Switching the object off stops it; with
/// <see cref="PlayOnAwake"/> switching it on plays the clip.
/// </summary>
public sealed class AudioSource : Behaviour
{
    const int MaxOneShots = 8;

    float volume = 1f;
    float pitch = 1f;
    bool loop;
    bool playing;
    bool paused;
    float time;
    int voice;
    int[] shotVoices = new int[MaxOneShots];
    float[] shotLeft = new float[MaxOneShots];

    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Max(0f, value);
            if (voice != 0) Device.SetVolume(voice, volume);
        }
    }

    /// <summary>Playback speed: 2 is an octave up and twice as fast.</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = value;
            if (voice != 0) Device.SetPitch(voice, pitch);
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (voice != 0) Device.SetLoop(voice, loop);
        }
    }

    public bool PlayOnAwake { get; set; }

    /// <summary>Playing its own clip (not paused, not finished); one-shots do not count.</summary>
    public bool IsPlaying => playing && !paused;

    public bool IsPaused => playing && paused;

    /// <summary>Seconds into the clip.</summary>
    public float Time => time;

    static AudioModule Module => EngineRuntime.Current.Module<AudioModule>();

    static IAudioDevice Device => Module.Device;

    /// <summary>Plays the clip from its start; with no clip it does nothing.</summary>
    public void Play()
    {
        StopVoice();
        var clip = Clip;
        if (clip is null || !IsActiveAndEnabled) return;
        playing = true;
        paused = false;
        time = 0f;
        voice = Device.Play(clip, volume, pitch, loop);
        Module.Report(new AudioPlay(this, clip, volume, OneShot: false));
    }

    /// <summary>Plays a clip once over whatever the source plays, at the source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null || !IsActiveAndEnabled) return;
        float level = Math.Max(0f, volume * volumeScale);
        int slot = FreeShotSlot();
        if (shotVoices[slot] != 0) Device.Stop(shotVoices[slot]);
        shotVoices[slot] = Device.Play(clip, level, pitch, loop: false);
        shotLeft[slot] = PlayTime(clip.Length);
        Module.Report(new AudioPlay(this, clip, level, OneShot: true));
    }

    public void Stop()
    {
        StopVoice();
        for (int i = 0; i < MaxOneShots; i++)
        {
            if (shotVoices[i] != 0) Device.Stop(shotVoices[i]);
            shotVoices[i] = 0;
            shotLeft[i] = 0f;
        }
    }

    public void Pause()
    {
        if (!playing || paused) return;
        paused = true;
        if (voice != 0) Device.Pause(voice);
    }

    public void UnPause()
    {
        if (!playing || !paused) return;
        paused = false;
        if (voice != 0) Device.Resume(voice);
    }

    protected override void OnEnable()
    {
        Module.Add(this);
        if (PlayOnAwake) Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Module.Remove(this);
    }

    internal void Advance(float dt)
    {
        for (int i = 0; i < MaxOneShots; i++)
            if (shotLeft[i] > 0f && (shotLeft[i] -= dt) <= 0f)
            {
                shotLeft[i] = 0f;
                shotVoices[i] = 0;
            }

        if (!playing || paused || Clip is not { } clip) return;
        time += dt * MathF.Abs(pitch);
        float length = clip.Length;
        if (time < length) return;
        if (loop && length > 0f) time %= length;
        else
        {
            time = 0f;
            StopVoice();
        }
    }

    float PlayTime(float length) => pitch == 0f ? float.MaxValue : length / MathF.Abs(pitch);

    int FreeShotSlot()
    {
        int oldest = 0;
        for (int i = 0; i < MaxOneShots; i++)
        {
            if (shotLeft[i] <= 0f) return i;
            if (shotLeft[i] < shotLeft[oldest]) oldest = i;
        }
        return oldest; // all busy: cut the one closest to its end
    }

    void StopVoice()
    {
        if (voice != 0) Device.Stop(voice);
        voice = 0;
        playing = paused = false;
    }

    internal override void ResetAfterMemberwiseClone()
    {
        base.ResetAfterMemberwiseClone();
        playing = paused = false;
        voice = 0;
        time = 0f;
    }

    protected internal override void OnCloned(Component original, CloneMap map)
    {
        // The cloner copied the arrays; a copy starts with no one-shots of its own.
        Array.Clear(shotVoices);
        Array.Clear(shotLeft);
    }
}
