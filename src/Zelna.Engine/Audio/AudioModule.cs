namespace Zelna.Engine.Audio;

/// <summary>
/// Holds the sound device (silence until a host sets one) and keeps the clock of every source:
/// at the start of each frame playing sources move on by the real frame time, and a clip that
/// does not loop stops when it has played out, whether or not any speaker plays it.
/// </summary>
public sealed class AudioModule : EngineModule
{
    readonly List<AudioSource> sources = new();
    IAudioDevice device = NullAudioDevice.Instance;

    public IAudioDevice Device
    {
        get => device;
        set => device = value ?? NullAudioDevice.Instance;
    }

    /// <summary>Every sound started, for recorders in tests and tools.</summary>
    public event Action<AudioPlay>? Played;

    /// <summary>Sources on active, enabled objects.</summary>
    public IReadOnlyList<AudioSource> Sources => sources;

    internal void Add(AudioSource source)
    {
        if (!sources.Contains(source)) sources.Add(source);
    }

    internal void Remove(AudioSource source) => sources.Remove(source);

    internal void Report(AudioPlay play) => Played?.Invoke(play);

    protected internal override void OnFrameStart()
    {
        float dt = Runtime.Clock.UnscaledDeltaTime;
        for (int i = 0; i < sources.Count; i++) sources[i].Advance(dt);
    }

    protected internal override void OnFrameEnd() => device.Update();

    protected internal override void Shutdown()
    {
        for (int i = sources.Count - 1; i >= 0; i--) sources[i].Stop();
    }
}
