namespace Zelna.Engine.Audio;

/// <summary>
/// Writes a clip out of tones, sweeps and noise bursts laid on a timeline and mixed together,
/// so the game makes its jump, coin and hit sounds and its music loop in code:
/// <code>new ClipSynth(0.3f).Sweep(0, 0.3f, 300, 900, Waveform.Square, 0.3f).Build("jump")</code>
/// Noise is seeded, so the same calls always give the same clip.
/// </summary>
public sealed class ClipSynth
{
    readonly float[] buffer;
    readonly int sampleRate;
    uint noise;

    public ClipSynth(float seconds, int sampleRate = AudioClip.DefaultSampleRate, uint seed = 0x9E3779B9u)
    {
        if (!(seconds > 0f)) throw new ArgumentOutOfRangeException(nameof(seconds), "A clip lasts some time.");
        this.sampleRate = sampleRate;
        buffer = new float[Math.Max(1, (int)MathF.Ceiling(seconds * sampleRate))];
        noise = seed == 0 ? 1u : seed;
    }

    public float Seconds => buffer.Length / (float)sampleRate;

    /// <summary>The frequency of a MIDI note number (69 is A at 440 Hz).</summary>
    public static float NoteToHz(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);

    /// <summary>A tone of fixed pitch from <paramref name="start"/> for <paramref name="duration"/> seconds.</summary>
    public ClipSynth Tone(float start, float duration, float hz, Waveform wave = Waveform.Sine, float volume = 0.5f, Envelope? envelope = null)
        => Sweep(start, duration, hz, hz, wave, volume, envelope);

    /// <summary>A tone gliding from one pitch to another (evenly in musical steps).</summary>
    public ClipSynth Sweep(float start, float duration, float fromHz, float toHz, Waveform wave = Waveform.Sine, float volume = 0.5f, Envelope? envelope = null)
    {
        var env = envelope ?? Envelope.Flat;
        int first = Math.Max(0, (int)(start * sampleRate));
        int count = (int)(duration * sampleRate);
        double phase = 0;
        float ratio = fromHz > 0f && toHz > 0f ? toHz / fromHz : 1f;
        for (int i = 0; i < count && first + i < buffer.Length; i++)
        {
            float t = i / (float)sampleRate;
            float hz = ratio == 1f ? fromHz : fromHz * MathF.Pow(ratio, t / duration);
            phase += hz / sampleRate;
            phase -= Math.Floor(phase);
            buffer[first + i] += Sample(wave, (float)phase) * volume * env.LevelAt(t, duration);
        }
        return this;
    }

    /// <summary>
    /// A burst of noise; <paramref name="brightness"/> from 0 (a dull thud) to 1 (a bright hiss)
    /// sets how much of the high end it keeps.
    /// </summary>
    public ClipSynth Noise(float start, float duration, float volume = 0.5f, float brightness = 1f, Envelope? envelope = null)
    {
        var env = envelope ?? Envelope.Flat;
        int first = Math.Max(0, (int)(start * sampleRate));
        int count = (int)(duration * sampleRate);
        float keep = Math.Clamp(brightness, 0.01f, 1f);
        float smooth = 0f;
        for (int i = 0; i < count && first + i < buffer.Length; i++)
        {
            smooth += (NextNoise() - smooth) * keep;
            buffer[first + i] += smooth * volume * env.LevelAt(i / (float)sampleRate, duration);
        }
        return this;
    }

    /// <summary>
    /// Notes one after another, each <paramref name="beat"/> seconds long, as MIDI numbers;
    /// a negative number is a rest.
    /// </summary>
    public ClipSynth Melody(float start, float beat, ReadOnlySpan<int> notes, Waveform wave = Waveform.Square, float volume = 0.25f, Envelope? envelope = null)
    {
        for (int i = 0; i < notes.Length; i++)
            if (notes[i] >= 0) Tone(start + i * beat, beat, NoteToHz(notes[i]), wave, volume, envelope ?? Envelope.Pluck);
        return this;
    }

    /// <summary>The mixed clip, softly limited so loud layers never wrap around.</summary>
    public AudioClip Build(string name)
    {
        var samples = new float[buffer.Length];
        for (int i = 0; i < samples.Length; i++) samples[i] = MathF.Tanh(buffer[i]);
        return new AudioClip(name, samples, sampleRate);
    }

    float NextNoise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return noise / (float)uint.MaxValue * 2f - 1f;
    }

    float Sample(Waveform wave, float phase) => wave switch
    {
        Waveform.Sine => MathF.Sin(phase * MathF.Tau),
        Waveform.Square => phase < 0.5f ? 1f : -1f,
        Waveform.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
        Waveform.Saw => 2f * phase - 1f,
        _ => NextNoise(),
    };
}
