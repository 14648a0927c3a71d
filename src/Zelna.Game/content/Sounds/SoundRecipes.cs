using Zelna.Engine.Audio;

namespace Zelna.Game.Content.Sounds;

/// <summary>The game's sounds, each laid out from a few synthesised voices. Every call builds a fresh clip.</summary>
public static class SoundRecipes
{
    static readonly Envelope Hold = new(0f, 0f, 1f, 0f);
    static readonly Envelope Hit = new(0.001f, 0.08f, 0.3f, 0.1f);
    static readonly Envelope Swell = new(0.15f, 0.2f, 0.8f, 0.4f);
    static readonly Envelope Blip = new(0.002f, 0.03f, 0.6f, 0.04f);

    static readonly int[] Bass = [45, 45, 50, 48, 43, 43, 48, 47];
    static readonly int[] Lead = [69, 72, 74, 72, 76, 74, 72, 69, 67, 69, 72, 69, 71, 72, 74, 71];

    /// <summary>A bouncy eight-bar loop: bass on the beat, a lead in half notes, a kick and off-beat hats.</summary>
    public static AudioClip MainMusic()
    {
        const float beat = 0.25f;
        var synth = new ClipSynth(beat * 4 * Bass.Length, seed: 11);
        for (int bar = 0; bar < Bass.Length; bar++)
        {
            for (int b = 0; b < 4; b++)
            {
                float at = (bar * 4 + b) * beat;
                synth.Tone(at, beat * 0.9f, ClipSynth.NoteToHz(Bass[bar]), Waveform.Triangle, 0.35f, Envelope.Pluck);
                synth.Noise(at + beat * 0.5f, 0.04f, 0.07f, 1f, Blip);
                if (b % 2 == 0) synth.Sweep(at, 0.12f, 120f, 45f, Waveform.Sine, 0.45f, Hit);
            }
            for (int half = 0; half < 2; half++)
                synth.Tone((bar * 4 + half * 2) * beat, beat * 1.8f, ClipSynth.NoteToHz(Lead[(bar * 2 + half) % Lead.Length]),
                    Waveform.Square, 0.09f, new Envelope(0.01f, 0.2f, 0.5f, 0.15f));
        }
        return synth.Build("mainMusic");
    }

    /// <summary>Street ambience: traffic rumble rising and falling, a hiss of tyres, two far horns.</summary>
    public static AudioClip AmbientNoise()
    {
        const float length = 6f, slice = 0.25f;
        var synth = new ClipSynth(length, seed: 23);
        for (int i = 0; i < (int)(length / slice); i++)
        {
            // One slow swell per loop, so the seam lands where both ends are equally loud.
            float swell = 0.55f + 0.25f * MathF.Cos(i * slice / length * MathF.Tau);
            synth.Noise(i * slice, slice, 0.5f * swell, 0.02f, Hold);
        }
        synth.Noise(0f, length, 0.05f, 0.5f, Hold);
        synth.Tone(2.1f, 0.35f, 392f, Waveform.Square, 0.03f, Swell);
        synth.Tone(4.4f, 0.25f, 330f, Waveform.Square, 0.025f, Swell);
        return synth.Build("ambientNoise");
    }

    public static AudioClip Jump(int variant)
    {
        float root = 300f + variant * 60f;
        return new ClipSynth(0.22f)
            .Sweep(0f, 0.2f, root, root * 2.6f, Waveform.Square, 0.25f, Envelope.Pluck)
            .Sweep(0f, 0.2f, root * 0.5f, root * 1.3f, Waveform.Sine, 0.3f, Envelope.Pluck)
            .Build($"zelnaJump{variant}");
    }

    public static AudioClip PunkDeath(int variant) => new ClipSynth(0.45f, seed: (uint)(31 + variant))
        .Sweep(0f, 0.4f, 500f - variant * 80f, 90f, Waveform.Saw, 0.35f, Hit)
        .Noise(0f, 0.15f, 0.5f, 0.3f, Hit)
        .Build($"punkDeath{variant}");

    public static AudioClip MoneyChing() => new ClipSynth(0.35f)
        .Tone(0f, 0.08f, 1318.5f, Waveform.Sine, 0.35f, Blip)
        .Tone(0.06f, 0.28f, 1975.5f, Waveform.Sine, 0.4f, Envelope.Pluck)
        .Tone(0.06f, 0.28f, 3951f, Waveform.Sine, 0.1f, Envelope.Pluck)
        .Build("moneyChing");

    public static AudioClip Powerup() => Arpeggio("powerup", [72, 76, 79, 84, 88], 0.06f, Waveform.Square);

    public static AudioClip ShopUpgrade() => Arpeggio("shopUpgrade", [67, 72, 76, 79], 0.08f, Waveform.Triangle);

    public static AudioClip PopupOpen() => Chirp("popupOpen", 500f, 900f);

    public static AudioClip PopupClose() => Chirp("popupClose", 900f, 500f);

    public static AudioClip MenuForward() => Chirp("menuForward", 660f, 990f, 0.07f);

    public static AudioClip MenuBack() => Chirp("menuBack", 660f, 440f, 0.07f);

    public static AudioClip CharacterSelectSwipe() => new ClipSynth(0.25f, seed: 41)
        .Noise(0f, 0.25f, 0.3f, 0.15f, new Envelope(0.08f, 0f, 1f, 0.12f))
        .Noise(0.05f, 0.2f, 0.15f, 0.6f, new Envelope(0.08f, 0f, 1f, 0.1f))
        .Build("characterSelectSwipe");

    /// <summary>Two hand drums, high then low.</summary>
    public static AudioClip MenuBongoTry() => new ClipSynth(0.4f)
        .Sweep(0f, 0.15f, 420f, 300f, Waveform.Sine, 0.6f, Hit)
        .Sweep(0.16f, 0.2f, 280f, 190f, Waveform.Sine, 0.7f, Hit)
        .Build("menuBongoTry");

    /// <summary>Wood cracking, a heavy bang and the doors swinging wide.</summary>
    public static AudioClip DoorsSmashOpen() => new ClipSynth(0.9f, seed: 53)
        .Noise(0f, 0.25f, 0.8f, 0.7f, Hit)
        .Sweep(0f, 0.35f, 110f, 45f, Waveform.Sine, 0.9f, Hit)
        .Noise(0.25f, 0.6f, 0.25f, 0.08f, Swell)
        .Build("doorsSmashOpen");

    public static AudioClip Splat() => SplatSynth(0.35f, 0f).Build("splat");

    public static AudioClip ZelnaTripSplat() => SplatSynth(0.7f, 0.25f)
        .Sweep(0f, 0.25f, 700f, 250f, Waveform.Triangle, 0.3f, Blip)
        .Build("zelnaTripSplat");

    public static AudioClip ZelnaSlide() => new ClipSynth(0.5f, seed: 71)
        .Noise(0f, 0.5f, 0.4f, 0.25f, new Envelope(0.02f, 0.1f, 0.7f, 0.25f))
        .Build("zelnaSlide");

    /// <summary>A gleeful "ha-ha-ha" falling in pitch: voiced pulses with breath.</summary>
    public static AudioClip ZelnaCackle()
    {
        var synth = new ClipSynth(1.1f, seed: 83);
        for (int i = 0; i < 6; i++)
        {
            float at = i * 0.16f, pitch = 620f - i * 45f;
            synth.Sweep(at, 0.12f, pitch * 1.1f, pitch, Waveform.Saw, 0.3f, new Envelope(0.01f, 0.04f, 0.6f, 0.05f));
            synth.Noise(at, 0.1f, 0.1f, 0.5f, Blip);
        }
        return synth.Build("zelnaCackle");
    }

    /// <summary>A low growl that throbs: the growl is cut into short pulses of rising and falling loudness.</summary>
    public static AudioClip DinoRoar()
    {
        var synth = new ClipSynth(1.2f, seed: 97);
        const float pulse = 0.045f;
        for (int i = 0; i < (int)(1.2f / pulse); i++)
        {
            float t = i * pulse, level = MathF.Sin(t / 1.2f * MathF.PI);
            synth.Sweep(t, pulse, 90f - t * 25f, 88f - t * 25f, Waveform.Saw, 0.45f * level, Hold);
            synth.Noise(t, pulse * 0.6f, 0.4f * level, 0.1f, Hold);
        }
        return synth.Build("dinoRoar");
    }

    public static AudioClip DinoThud() => new ClipSynth(0.5f, seed: 101)
        .Sweep(0f, 0.45f, 70f, 35f, Waveform.Sine, 1f, Hit)
        .Noise(0f, 0.1f, 0.4f, 0.05f, Hit)
        .Build("dinoThud");

    static ClipSynth SplatSynth(float length, float at) => new ClipSynth(length, seed: 61)
        .Noise(at, 0.3f, 0.9f, 0.5f, Hit)
        .Sweep(at, 0.2f, 180f, 60f, Waveform.Sine, 0.6f, Hit);

    static AudioClip Chirp(string name, float fromHz, float toHz, float seconds = 0.1f) => new ClipSynth(seconds)
        .Sweep(0f, seconds, fromHz, toHz, Waveform.Triangle, 0.4f, Blip)
        .Build(name);

    static AudioClip Arpeggio(string name, int[] notes, float step, Waveform wave)
    {
        var synth = new ClipSynth(step * notes.Length + 0.2f);
        for (int i = 0; i < notes.Length; i++)
            synth.Tone(i * step, step + 0.15f, ClipSynth.NoteToHz(notes[i]), wave, 0.25f, Envelope.Pluck);
        return synth.Build(name);
    }
}
