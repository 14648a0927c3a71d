namespace Zelna.Engine.Audio;

/// <summary>
/// How a note's loudness moves: up over <see cref="Attack"/> seconds, down over
/// <see cref="Decay"/> to the <see cref="Sustain"/> level, held, and down to silence over the
/// last <see cref="Release"/> seconds of the note.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A short click-free rise and fall at full level.</summary>
    public static Envelope Flat => new(0.005f, 0f, 1f, 0.01f);

    /// <summary>A sharp hit that dies away: coins, blips, hits.</summary>
    public static Envelope Pluck => new(0.002f, 0.15f, 0.2f, 0.08f);

    /// <summary>The level at <paramref name="t"/> seconds into a note of <paramref name="length"/> seconds, 0 to 1.</summary>
    public float LevelAt(float t, float length)
    {
        if (t < 0f || t > length) return 0f;
        float level;
        if (Attack > 0f && t < Attack) level = t / Attack;
        else if (Decay > 0f && t < Attack + Decay) level = 1f - (1f - Sustain) * ((t - Attack) / Decay);
        else level = Sustain;
        float left = length - t;
        if (Release > 0f && left < Release) level *= left / Release;
        return level;
    }
}
