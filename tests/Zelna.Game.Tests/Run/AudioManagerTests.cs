using Zelna.Engine;
using Zelna.Engine.Audio;
using Zelna.Game.Content.Sounds;
using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Run;

public sealed class AudioManagerTests : IDisposable
{
    readonly TestGame engine = new();
    readonly List<AudioPlay> played = new();
    readonly AudioManager audio;

    public AudioManagerTests()
    {
        engine.Runtime.Module<AudioModule>().Played += played.Add;
        var camera = new GameObject("Main Camera");
        var music = camera.AddComponent<AudioSource>();
        music.Volume = 0.6f;
        var go = new GameObject("Audio");
        audio = go.AddComponent<AudioManager>();
        audio.cameraAudioSource = music;
        GameSounds.Fill(audio);
    }

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(1, -1f, 1f)]
    [InlineData(0, -1f, null)]
    [InlineData(0, 5f, 5f)]
    [InlineData(1, 0.5f, 0.5f)]
    public void Effects_honour_the_sound_switch_unless_a_volume_is_given(int soundOn, float volume, float? heard)
    {
        PlayerData.sound.Value = soundOn;

        AudioManager.PlaySound(audio.moneyChing, volume);

        if (heard is null) Assert.Empty(played);
        else Assert.Equal(heard.Value, Assert.Single(played).Volume, 4);
    }

    [Fact]
    public void A_jump_plays_one_of_the_jump_clips()
    {
        for (int i = 0; i < 12; i++) AudioManager.PlayJump();
        Assert.Equal(12, played.Count);
        Assert.All(played, p => Assert.Contains(p.Clip, audio.zelnaJump));
    }

    [Fact]
    public void The_door_smash_swaps_the_street_loop_for_looping_music_on_a_turned_down_source()
    {
        AudioManager.PlayAmbientStreet();
        Assert.True(AudioManager.IsAmbientPlaying);

        AudioManager.PlayMainMusic();

        Assert.Same(audio.mainMusic, audio.cameraAudioSource!.Clip);
        Assert.True(audio.cameraAudioSource.IsPlaying);
        Assert.False(AudioManager.IsAmbientPlaying);
    }

    [Fact]
    public void Every_clip_is_made_and_sounds()
    {
        AudioClip?[] singles = [audio.mainMusic, audio.ambientNoise, audio.moneyChing, audio.powerup, audio.popupOpen,
            audio.popupClose, audio.doorsSmashOpen, audio.splat, audio.menuForward, audio.menuBack, audio.menuBongoTry,
            audio.shopUpgrade, audio.zelnaSlide, audio.zelnaCackle, audio.zelnaTripSplat, audio.dinoRoar, audio.dinoThud,
            audio.characterSelectSwipe];
        foreach (var clip in singles.Concat(audio.zelnaJump).Concat(audio.punkDeath))
        {
            Assert.NotNull(clip);
            float peak = 0f;
            foreach (float s in clip.Samples)
            {
                Assert.True(float.IsFinite(s) && MathF.Abs(s) <= 1f, clip.Name);
                peak = MathF.Max(peak, MathF.Abs(s));
            }
            Assert.True(peak > 0.05f, $"{clip.Name} is silent");
        }
        Assert.InRange(audio.mainMusic!.Length, 4f, 12f);
    }
}
