using Zelna.Engine.Audio;
using Zelna.Game.Content.Sounds;
using Zelna.Game.Platform;
using Zelna.Game.Platform.Ads;
using Zelna.Game.Run;
using Zelna.Game.UI.Widgets;

namespace Zelna.Game.Tests.UI;

/// <summary>The full-screen break that stands in for a rewarded video, through the desktop ads, with the menus' panel on screen.</summary>
public sealed class RewardedBreakTests : IDisposable
{
    readonly MenuRig rig = new();
    readonly List<string> heard = new();
    readonly AudioSource music;

    public RewardedBreakTests()
    {
        music = new GameObject("Main Camera").AddComponent<AudioSource>();
        var audio = new GameObject("Audio").AddComponent<AudioManager>();
        audio.cameraAudioSource = music;
        GameSounds.Fill(audio);
        music.Clip = audio.mainMusic;
        music.Play();
        PluginController.CreateAds();
        rig.Game.StepFrames(5);
    }

    public void Dispose() => rig.Dispose();

    RewardedBreakPanel Panel => rig.Menus.rewardedBreak!;

    void Show() => QMAdMobManager.Rewarded.Show("", () => heard.Add("complete"), () => heard.Add("fail"));

    [Fact]
    public void The_break_is_labelled_pauses_the_music_counts_down_and_completes_once()
    {
        var ads = Assert.IsType<DesktopAds>(QMAdMobManager.Platform);
        Assert.Same(Panel, ads.Break);
        Show();
        rig.Game.StepFrame();

        Assert.True(Panel.IsShowing);
        Assert.Contains("stands in for a rewarded video", rig.Game.Ui.TextOf("Note"), StringComparison.Ordinal);
        Assert.Equal("5", Panel.countText!.Value);
        Assert.True(music.IsPaused);

        rig.Seconds(2.1f);
        Assert.Equal("3", Panel.countText.Value);
        rig.Seconds(2.7f);
        Assert.Empty(heard);
        rig.Seconds(0.4f);

        Assert.Equal(["complete"], heard);
        Assert.False(Panel.IsShowing);
        Assert.Null(rig.Game.Ui.Find("RewardedBreak"));
        Assert.True(music.IsPlaying);
        rig.Seconds(6f);
        Assert.Equal(["complete"], heard);
    }

    [Fact]
    public void Closed_early_it_fails_once_and_grants_nothing_later()
    {
        Show();
        rig.Seconds(1f);
        rig.Game.Ui.Click("CloseBreak");
        rig.Seconds(0.2f);

        Assert.Equal(["fail"], heard);
        Assert.False(Panel.IsShowing);
        Assert.True(music.IsPlaying);
        rig.Seconds(6f);
        Assert.Equal(["fail"], heard);
        Assert.True(QMAdMobManager.Rewarded.IsReady());
    }
}
