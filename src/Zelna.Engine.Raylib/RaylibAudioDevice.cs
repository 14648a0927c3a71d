using Raylib_cs;
using Zelna.Engine.Audio;
using static Raylib_cs.Raylib;

namespace Zelna.Engine.Raylib;

/// <summary>
/// Plays the engine's sounds through Raylib. <see cref="Open"/> tries the sound card; without one
/// the device stays silent and every call does nothing. Each clip is uploaded once; each play
/// is an alias of it, so one clip can sound several times at once. Loops are restarted in
/// <see cref="Update"/> when they run out.
/// </summary>
public sealed class RaylibAudioDevice : IAudioDevice, IDisposable
{
    sealed class Voice
    {
        public Sound Sound;
        public bool Loop;
        public bool Paused;
    }

    readonly Dictionary<AudioClip, Sound> clips = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<int, Voice> voices = new();
    readonly Stack<Voice> spare = new();
    int nextVoice;
    bool opened;

    public bool IsAvailable { get; private set; }

    /// <summary>Opens the sound card; false (and silence) when there is none.</summary>
    public bool Open()
    {
        if (opened) return IsAvailable;
        opened = true;
        try
        {
            InitAudioDevice();
            IsAvailable = IsAudioDeviceReady();
        }
        catch (DllNotFoundException)
        {
            IsAvailable = false;
        }
        if (!IsAvailable) Log.Info("No sound output: playing silently.");
        return IsAvailable;
    }

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!IsAvailable || clip.Samples.Length == 0) return 0;
        var voice = spare.Count > 0 ? spare.Pop() : new Voice();
        voice.Sound = LoadSoundAlias(SoundOf(clip));
        voice.Loop = loop;
        voice.Paused = false;
        SetSoundVolume(voice.Sound, volume);
        SetSoundPitch(voice.Sound, pitch <= 0f ? 0.01f : pitch);
        PlaySound(voice.Sound);
        int id = ++nextVoice;
        voices[id] = voice;
        return id;
    }

    public void Stop(int voice)
    {
        if (!voices.Remove(voice, out var v)) return;
        Release(v);
    }

    public void Pause(int voice)
    {
        if (!voices.TryGetValue(voice, out var v)) return;
        v.Paused = true;
        PauseSound(v.Sound);
    }

    public void Resume(int voice)
    {
        if (!voices.TryGetValue(voice, out var v)) return;
        v.Paused = false;
        ResumeSound(v.Sound);
    }

    public void SetVolume(int voice, float volume)
    {
        if (voices.TryGetValue(voice, out var v)) SetSoundVolume(v.Sound, volume);
    }

    public void SetPitch(int voice, float pitch)
    {
        if (voices.TryGetValue(voice, out var v)) SetSoundPitch(v.Sound, pitch <= 0f ? 0.01f : pitch);
    }

    public void SetLoop(int voice, bool loop)
    {
        if (voices.TryGetValue(voice, out var v)) v.Loop = loop;
    }

    public void Update()
    {
        if (!IsAvailable) return;
        foreach (var (id, v) in voices)
        {
            if (v.Paused || IsSoundPlaying(v.Sound)) continue;
            if (v.Loop) PlaySound(v.Sound);
            else
            {
                voices.Remove(id);
                Release(v);
            }
        }
    }

    void Release(Voice v)
    {
        StopSound(v.Sound);
        UnloadSoundAlias(v.Sound);
        v.Sound = default;
        spare.Push(v);
    }

    unsafe Sound SoundOf(AudioClip clip)
    {
        if (clips.TryGetValue(clip, out var sound)) return sound;
        var samples = clip.Samples;
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++) pcm[i] = (short)(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        fixed (short* data = pcm)
        {
            var wave = new Wave
            {
                SampleCount = (uint)pcm.Length, // frames: one sample each in mono
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            sound = LoadSoundFromWave(wave);
        }
        clips[clip] = sound;
        return sound;
    }

    public void Dispose()
    {
        if (!opened) return;
        foreach (var v in voices.Values) Release(v);
        voices.Clear();
        foreach (var s in clips.Values) UnloadSound(s);
        clips.Clear();
        if (IsAvailable) CloseAudioDevice();
        IsAvailable = false;
        opened = false;
    }
}
