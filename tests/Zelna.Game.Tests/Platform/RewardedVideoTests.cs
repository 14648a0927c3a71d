using Zelna.Engine.Audio;
using Zelna.Engine.Platform;
using Zelna.Game.Content.Sounds;
using Zelna.Game.Platform;
using Zelna.Game.Platform.Ads;
using Zelna.Game.Run;
using Zelna.TestKit;
using Zelna.TestKit.Fakes;

namespace Zelna.Game.Tests.Platform;

public sealed class RewardedVideoTests : IDisposable
{
    readonly TestGame game = new();
    readonly List<string> heard = new();

    public void Dispose() => game.Dispose();

    void Show() => QMAdMobManager.Rewarded.Show("", () => heard.Add("complete"), () => heard.Add("fail"));

    FakeAds Fake(bool ready = true)
    {
        var ads = new FakeAds { RewardedReady = ready };
        QMAdMobManager.Platform = ads;
        return ads;
    }

    [Theory]
    [InlineData(FakeVideoEnd.Complete, "complete")]
    [InlineData(FakeVideoEnd.Fail, "fail")]
    public void A_ready_video_ends_in_exactly_one_callback_on_a_later_frame(FakeVideoEnd end, string expected)
    {
        var ads = Fake();
        ads.VideoEnd = end;

        Assert.True(QMAdMobManager.Rewarded.IsReady());
        Show();
        Assert.Empty(heard);
        game.StepFrames(10);

        Assert.Equal([expected], heard);
        Assert.Equal(["rewarded "], ads.Shown);
    }

    [Fact]
    public void With_rewarded_videos_switched_off_an_attempt_fails_once_and_nothing_shows()
    {
        var ads = Fake();
        QMAdMobManager.Settings.useRewarded = false;

        Assert.False(QMAdMobManager.Rewarded.IsReady());
        Show();
        game.StepFrames(5);

        Assert.Equal(["fail"], heard);
        Assert.Empty(ads.Shown);
    }

    [Fact]
    public void Offline_without_a_video_the_attempt_fails_after_four_seconds_without_showing()
    {
        var ads = Fake(ready: false);
        ads.LoadFrames = 1;
        game.Runtime.Module<ApplicationModule>().Reachability = NetworkReachability.NotReachable;

        Show();
        game.StepSeconds(3.9f);
        Assert.Empty(heard);
        game.StepSeconds(0.7f);

        Assert.Equal(["fail"], heard);
        Assert.Empty(ads.Shown);
        Assert.Equal(0, ads.Loads);
    }

    [Fact]
    public void A_video_that_loads_within_the_wait_is_shown()
    {
        var ads = Fake(ready: false);
        ads.LoadFrames = 30;

        Show();
        game.StepSeconds(2f);

        Assert.Equal(["complete"], heard);
        Assert.Equal(1, ads.Loads);
    }

    [Fact]
    public void A_video_that_never_loads_fails_after_the_wait()
    {
        Fake(ready: false);
        Show();
        game.StepSeconds(3.9f);
        Assert.Empty(heard);
        game.StepSeconds(0.3f);
        Assert.Equal(["fail"], heard);
    }

    [Fact]
    public void The_desktop_break_pauses_the_music_counts_down_and_counts_as_watched()
    {
        var music = new GameObject("Main Camera").AddComponent<AudioSource>();
        var audio = new GameObject("Audio").AddComponent<AudioManager>();
        audio.cameraAudioSource = music;
        GameSounds.Fill(audio);
        music.Clip = audio.mainMusic;
        music.Play();
        PluginController.CreateAds();
        game.StepFrames(5);

        Assert.True(QMAdMobManager.Rewarded.IsReady());
        Show();
        Assert.True(music.IsPaused);
        Assert.False(QMAdMobManager.Rewarded.IsReady());
        game.StepSeconds(4.5f);
        Assert.Empty(heard);
        game.StepSeconds(1f);

        Assert.Equal(["complete"], heard);
        Assert.True(music.IsPlaying);
    }

    sealed class HeldBreak : IRewardedBreak
    {
        public readonly List<Action<bool>> open = new();

        public void Present(string placement, float seconds, Action<bool> onEnded) => open.Add(onEnded);
    }

    [Fact]
    public void A_break_closed_early_fails_once_and_an_attempt_made_meanwhile_waits_its_turn()
    {
        var held = new HeldBreak();
        QMAdMobManager.Platform = new DesktopAds { Break = held };

        Show();
        Show();
        held.open[0](false);
        held.open[0](true);
        game.StepFrames(3);
        Assert.Equal(["fail"], heard);

        Assert.Equal(2, held.open.Count);
        held.open[1](true);
        game.StepFrames(2);
        Assert.Equal(["fail", "complete"], heard);
    }
}
