using Zelna.Engine.Audio;

namespace Zelna.Engine.Tests.Audio;

public class ClipSynthTests
{
    static int ZeroCrossings(float[] samples)
    {
        int n = 0;
        for (int i = 1; i < samples.Length; i++)
            if (samples[i - 1] < 0 != samples[i] < 0) n++;
        return n;
    }

    [Fact]
    public void A_tone_has_its_length_and_pitch()
    {
        var clip = new ClipSynth(1f).Tone(0, 1f, 441f, Waveform.Sine, 0.5f).Build("a");

        Assert.Equal(1f, clip.Length, 3);
        Assert.InRange(ZeroCrossings(clip.Samples), 878, 886);
    }

    [Fact]
    public void A_sweep_rises_from_one_pitch_to_the_other()
    {
        var clip = new ClipSynth(1f).Sweep(0, 1f, 200f, 800f).Build("jump");
        int half = clip.Samples.Length / 2;

        int low = ZeroCrossings(clip.Samples[..half]);
        int high = ZeroCrossings(clip.Samples[half..]);

        Assert.True(high > low * 1.7, $"{low} then {high}");
    }

    [Fact]
    public void Loud_layers_stay_within_range_and_the_envelope_ends_in_silence()
    {
        var clip = new ClipSynth(0.5f)
            .Tone(0, 0.5f, 300f, Waveform.Square, 2f)
            .Noise(0, 0.5f, 2f)
            .Melody(0, 0.125f, [60, -1, 64, 67], Waveform.Saw, 2f)
            .Build("loud");

        Assert.All(clip.Samples, s => Assert.InRange(s, -1f, 1f));
        Assert.True(MathF.Abs(clip.Samples[^1]) < 0.05f);
    }

    [Fact]
    public void The_same_calls_give_the_same_clip()
    {
        static AudioClip Hit() => new ClipSynth(0.2f).Noise(0, 0.2f, 0.8f, 0.3f, Envelope.Pluck).Build("hit");

        Assert.Equal(Hit().Samples, Hit().Samples);
    }

    [Theory]
    [InlineData(0f, 0.5f, 0f)]
    [InlineData(0.05f, 0.5f, 0.5f)]
    [InlineData(0.1f, 0.5f, 1f)]
    [InlineData(0.3f, 0.5f, 0.5f)]
    [InlineData(0.45f, 0.5f, 0.25f)]
    [InlineData(0.6f, 0.5f, 0f)]
    public void The_envelope_rises_decays_holds_and_releases(float t, float length, float level)
    {
        var envelope = new Envelope(Attack: 0.1f, Decay: 0.1f, Sustain: 0.5f, Release: 0.1f);

        Assert.Equal(level, envelope.LevelAt(t, length), 3);
    }
}
