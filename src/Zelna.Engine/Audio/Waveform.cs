namespace Zelna.Engine.Audio;

/// <summary>The shape of a synthesized tone.</summary>
public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,

    /// <summary>White noise (the frequency is ignored).</summary>
    Noise,
}
