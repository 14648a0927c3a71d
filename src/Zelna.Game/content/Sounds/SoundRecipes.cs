namespace Zelna.Game.Content.Sounds;

/// <summary>The game's sounds, each made from a few synthesised voices. Every call builds a fresh buffer.</summary>
public static class SoundRecipes
{
    static readonly float[] MusicBass = [110f, 110f, 146.8f, 130.8f, 98f, 98f, 130.8f, 123.5f];
    static readonly float[] MusicLead = [440f, 523.3f, 587.3f, 523.3f, 659.3f, 587.3f, 523.3f, 440f,
                                         392f, 440f, 523.3f, 440f, 493.9f, 523.3f, 587.3f, 493.9f];

    /// <summary>A bouncy eight-bar loop: bass on the beat, a lead in eighths, hats on the off-beats.</summary>
    public static float[] MainMusic()
    {
        var synth = new SoundSynth(11);
        const float beat = 0.25f;
        var s = SoundSynth.Buffer(beat * 4 * MusicBass.Length);
        for (int bar = 0; bar < MusicBass.Length; bar++)
        {
            for (int b = 0; b < 4; b++)
            {
                float at = (bar * 4 + b) * beat;
                SoundSynth.Tone(s, at, beat * 0.9f, MusicBass[bar], 0.35f, Wave.Triangle, 0.005f, 0.08f);
                synth.Noise(s, at + beat * 0.5f, 0.04f, 6000f, 6000f, 0.08f, 0.001f, 0.03f);
                if (b == 0) synth.Noise(s, at, 0.1f, 180f, 60f, 0.5f, 0.001f, 0.08f);
            }
            for (int e = 0; e < 2; e++)
            {
                float note = MusicLead[(bar * 2 + e) % MusicLead.Length];
                SoundSynth.Tone(s, (bar * 4 + e * 2) * beat, beat * 1.8f, note, 0.12f, Wave.Square, 0.01f, 0.15f);
            }
        }
        return SoundSynth.MakeLoop(SoundSynth.Normalise(s, 0.7f));
    }

    /// <summary>Street ambience: low traffic rumble, a far hiss of tyres, an occasional far horn.</summary>
    public static float[] AmbientNoise()
    {
        var synth = new SoundSynth(23);
        var s = SoundSynth.Buffer(6f);
        synth.Noise(s, 0f, 6f, 120f, 140f, 0.9f, 0.1f, 0.1f);
        synth.Noise(s, 0f, 6f, 1800f, 1500f, 0.12f, 0.1f, 0.1f);
        SoundSynth.Tremolo(s, 0f, 6f, 0.3f, 0.4f);
        SoundSynth.Tone(s, 2.1f, 0.35f, 392f, 0.05f, Wave.Square, 0.03f, 0.1f);
        SoundSynth.Tone(s, 4.4f, 0.25f, 330f, 0.04f, Wave.Square, 0.03f, 0.1f);
        return SoundSynth.MakeLoop(SoundSynth.Normalise(s, 0.5f), 0.3f);
    }

    public static float[] Jump(int variant)
    {
        var s = SoundSynth.Buffer(0.22f);
        float root = 300f + variant * 60f;
        SoundSynth.Sweep(s, 0f, 0.2f, root, root * 2.6f, 0.5f, Wave.Square, 0.002f, 0.08f);
        SoundSynth.Sweep(s, 0f, 0.2f, root * 0.5f, root * 1.3f, 0.3f, Wave.Sine);
        return SoundSynth.Normalise(s);
    }

    public static float[] PunkDeath(int variant)
    {
        var synth = new SoundSynth((uint)(31 + variant));
        var s = SoundSynth.Buffer(0.45f);
        SoundSynth.Sweep(s, 0f, 0.4f, 500f - variant * 80f, 90f, 0.5f, Wave.Saw, 0.005f, 0.1f);
        synth.Noise(s, 0f, 0.15f, 2500f, 400f, 0.6f);
        return SoundSynth.Normalise(s);
    }

    public static float[] MoneyChing()
    {
        var s = SoundSynth.Buffer(0.35f);
        SoundSynth.Tone(s, 0f, 0.08f, 1318.5f, 0.4f, Wave.Sine, 0.001f, 0.04f);
        SoundSynth.Tone(s, 0.06f, 0.28f, 1975.5f, 0.45f, Wave.Sine, 0.001f, 0.25f);
        SoundSynth.Tone(s, 0.06f, 0.28f, 3951f, 0.12f, Wave.Sine, 0.001f, 0.2f);
        return SoundSynth.Normalise(s, 0.6f);
    }

    public static float[] Powerup() => Arpeggio([523.3f, 659.3f, 784f, 1046.5f, 1318.5f], 0.06f, Wave.Square);

    public static float[] ShopUpgrade() => Arpeggio([392f, 523.3f, 659.3f, 784f], 0.08f, Wave.Triangle);

    public static float[] PopupOpen() => Blip(500f, 900f);

    public static float[] PopupClose() => Blip(900f, 500f);

    public static float[] MenuForward() => Blip(660f, 990f, 0.07f);

    public static float[] MenuBack() => Blip(660f, 440f, 0.07f);

    public static float[] CharacterSelectSwipe()
    {
        var synth = new SoundSynth(41);
        var s = SoundSynth.Buffer(0.25f);
        synth.Noise(s, 0f, 0.25f, 600f, 4000f, 0.8f, 0.08f, 0.12f);
        return SoundSynth.Normalise(s, 0.5f);
    }

    /// <summary>Two hand drums, high then low.</summary>
    public static float[] MenuBongoTry()
    {
        var s = SoundSynth.Buffer(0.4f);
        SoundSynth.Sweep(s, 0f, 0.15f, 420f, 300f, 0.6f, Wave.Sine, 0.001f, 0.12f);
        SoundSynth.Sweep(s, 0.16f, 0.2f, 280f, 190f, 0.7f, Wave.Sine, 0.001f, 0.16f);
        return SoundSynth.Normalise(s);
    }

    /// <summary>Wood cracking, a heavy bang and the doors swinging wide.</summary>
    public static float[] DoorsSmashOpen()
    {
        var synth = new SoundSynth(53);
        var s = SoundSynth.Buffer(0.9f);
        synth.Noise(s, 0f, 0.25f, 5000f, 800f, 0.9f, 0.001f, 0.2f);
        SoundSynth.Sweep(s, 0f, 0.35f, 110f, 45f, 0.9f, Wave.Sine, 0.001f, 0.3f);
        synth.Noise(s, 0.25f, 0.6f, 900f, 300f, 0.25f, 0.05f, 0.4f);
        return SoundSynth.Normalise(s, 0.85f);
    }

    public static float[] Splat()
    {
        var synth = new SoundSynth(61);
        var s = SoundSynth.Buffer(0.35f);
        synth.Noise(s, 0f, 0.3f, 3000f, 200f, 1f, 0.001f, 0.2f);
        SoundSynth.Sweep(s, 0f, 0.2f, 180f, 60f, 0.6f, Wave.Sine, 0.001f, 0.15f);
        return SoundSynth.Normalise(s);
    }

    public static float[] ZelnaTripSplat()
    {
        var s = SoundSynth.Buffer(0.7f);
        SoundSynth.Sweep(s, 0f, 0.25f, 700f, 250f, 0.4f, Wave.Triangle, 0.005f, 0.05f);
        var splat = Splat();
        int at = (int)(0.25f * SoundSynth.SampleRate);
        for (int i = 0; i < splat.Length && at + i < s.Length; i++) s[at + i] += splat[i];
        return SoundSynth.Normalise(s);
    }

    public static float[] ZelnaSlide()
    {
        var synth = new SoundSynth(71);
        var s = SoundSynth.Buffer(0.5f);
        synth.Noise(s, 0f, 0.5f, 2500f, 900f, 0.8f, 0.02f, 0.25f);
        return SoundSynth.Normalise(s, 0.5f);
    }

    /// <summary>A gleeful "ha-ha-ha-ha" falling in pitch: voiced pulses with breath.</summary>
    public static float[] ZelnaCackle()
    {
        var synth = new SoundSynth(83);
        var s = SoundSynth.Buffer(1.1f);
        for (int i = 0; i < 6; i++)
        {
            float at = i * 0.16f, pitch = 620f - i * 45f;
            SoundSynth.Sweep(s, at, 0.12f, pitch * 1.1f, pitch, 0.5f, Wave.Saw, 0.01f, 0.05f);
            synth.Noise(s, at, 0.1f, 3000f, 2000f, 0.15f, 0.005f, 0.05f);
        }
        return SoundSynth.Normalise(s, 0.7f);
    }

    public static float[] DinoRoar()
    {
        var synth = new SoundSynth(97);
        var s = SoundSynth.Buffer(1.2f);
        SoundSynth.Sweep(s, 0f, 1.2f, 90f, 60f, 0.6f, Wave.Saw, 0.15f, 0.5f);
        synth.Noise(s, 0f, 1.2f, 700f, 300f, 0.6f, 0.15f, 0.5f);
        SoundSynth.Tremolo(s, 0f, 1.2f, 22f, 0.5f);
        return SoundSynth.Normalise(s, 0.8f);
    }

    public static float[] DinoThud()
    {
        var synth = new SoundSynth(101);
        var s = SoundSynth.Buffer(0.5f);
        SoundSynth.Sweep(s, 0f, 0.45f, 70f, 35f, 1f, Wave.Sine, 0.001f, 0.4f);
        synth.Noise(s, 0f, 0.1f, 400f, 100f, 0.5f, 0.001f, 0.08f);
        return SoundSynth.Normalise(s, 0.85f);
    }

    static float[] Blip(float fromHz, float toHz, float seconds = 0.1f)
    {
        var s = SoundSynth.Buffer(seconds);
        SoundSynth.Sweep(s, 0f, seconds, fromHz, toHz, 0.5f, Wave.Triangle, 0.002f, seconds * 0.5f);
        return SoundSynth.Normalise(s, 0.5f);
    }

    static float[] Arpeggio(float[] notes, float step, Wave wave)
    {
        var s = SoundSynth.Buffer(step * notes.Length + 0.2f);
        for (int i = 0; i < notes.Length; i++)
            SoundSynth.Tone(s, i * step, step + 0.15f, notes[i], 0.35f, wave, 0.002f, 0.12f);
        return SoundSynth.Normalise(s, 0.6f);
    }
}
