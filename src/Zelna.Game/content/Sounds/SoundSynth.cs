namespace Zelna.Game.Content.Sounds;

/// <summary>
/// A tiny additive synthesiser over mono float buffers: tones and sweeps with a shape, filtered
/// noise, envelopes and mixing. Deterministic: the noise comes from its own seeded generator.
/// </summary>
public sealed class SoundSynth
{
    public const int SampleRate = 22050;

    uint noiseState;

    public SoundSynth(uint seed = 0x9E3779B9u) => noiseState = seed == 0 ? 1u : seed;

    public static float[] Buffer(float seconds) => new float[Math.Max(1, (int)(seconds * SampleRate))];

    /// <summary>Adds a tone gliding from one pitch to another, shaped by an attack-decay envelope.</summary>
    public static void Sweep(float[] into, float start, float seconds, float fromHz, float toHz, float gain, Wave wave,
        float attack = 0.005f, float release = 0.05f)
    {
        int first = (int)(start * SampleRate), count = (int)(seconds * SampleRate);
        double phase = 0;
        for (int i = 0; i < count && first + i < into.Length; i++)
        {
            float t = i / (float)count;
            float hz = fromHz * MathF.Pow(toHz / fromHz, t);
            phase += hz / SampleRate;
            into[first + i] += Shape(wave, phase) * gain * Envelope(i, count, attack, release);
        }
    }

    public static void Tone(float[] into, float start, float seconds, float hz, float gain, Wave wave,
        float attack = 0.005f, float release = 0.05f) => Sweep(into, start, seconds, hz, hz, gain, wave, attack, release);

    /// <summary>Adds noise through a one-pole low-pass whose cut-off glides; a low cut-off gives rumble, a high one hiss.</summary>
    public void Noise(float[] into, float start, float seconds, float fromCutoffHz, float toCutoffHz, float gain,
        float attack = 0.002f, float release = 0.1f)
    {
        int first = (int)(start * SampleRate), count = (int)(seconds * SampleRate);
        float low = 0f;
        for (int i = 0; i < count && first + i < into.Length; i++)
        {
            float t = i / (float)count;
            float cutoff = fromCutoffHz + (toCutoffHz - fromCutoffHz) * t;
            float k = 1f - MathF.Exp(-2f * MathF.PI * cutoff / SampleRate);
            low += (NextNoise() - low) * k;
            into[first + i] += low * gain * Envelope(i, count, attack, release);
        }
    }

    /// <summary>Multiplies a stretch by a slow tremolo: laughter, engine throb.</summary>
    public static void Tremolo(float[] samples, float start, float seconds, float hz, float depth)
    {
        int first = (int)(start * SampleRate), count = (int)(seconds * SampleRate);
        for (int i = 0; i < count && first + i < samples.Length; i++)
        {
            float wobble = 0.5f + 0.5f * MathF.Sin(2f * MathF.PI * hz * i / SampleRate);
            samples[first + i] *= 1f - depth * wobble;
        }
    }

    /// <summary>Scales the buffer so its loudest sample sits at <paramref name="peak"/>.</summary>
    public static float[] Normalise(float[] samples, float peak = 0.8f)
    {
        float max = 0f;
        foreach (float s in samples) max = MathF.Max(max, MathF.Abs(s));
        if (max <= 1e-6f) return samples;
        float scale = peak / max;
        for (int i = 0; i < samples.Length; i++) samples[i] *= scale;
        return samples;
    }

    /// <summary>Cross-fades the tail into the head so a loop has no click at its seam.</summary>
    public static float[] MakeLoop(float[] samples, float fadeSeconds = 0.05f)
    {
        int fade = Math.Min((int)(fadeSeconds * SampleRate), samples.Length / 2);
        int tail = samples.Length - fade;
        for (int i = 0; i < fade; i++)
        {
            float t = i / (float)fade;
            samples[i] = samples[i] * t + samples[tail + i] * (1f - t);
        }
        Array.Resize(ref samples, tail);
        return samples;
    }

    static float Envelope(int i, int count, float attack, float release)
    {
        float at = i / (float)SampleRate, left = (count - i) / (float)SampleRate;
        float a = attack <= 0f ? 1f : MathF.Min(1f, at / attack);
        float r = release <= 0f ? 1f : MathF.Min(1f, left / release);
        return a * r;
    }

    static float Shape(Wave wave, double phase)
    {
        float p = (float)(phase - Math.Floor(phase));
        return wave switch
        {
            Wave.Square => p < 0.5f ? 0.6f : -0.6f,
            Wave.Triangle => 4f * MathF.Abs(p - 0.5f) - 1f,
            Wave.Saw => 2f * p - 1f,
            _ => MathF.Sin(2f * MathF.PI * p),
        };
    }

    float NextNoise()
    {
        noiseState ^= noiseState << 13;
        noiseState ^= noiseState >> 17;
        noiseState ^= noiseState << 5;
        return noiseState / (float)uint.MaxValue * 2f - 1f;
    }
}

public enum Wave { Sine, Square, Triangle, Saw }
