using Zelna.Engine.Animation;
using Zelna.TestKit;

namespace Zelna.Engine.Tests.Animation;

public class LegacyAnimationTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    LegacyAnimation MakePlayer()
    {
        var player = new GameObject("door").AddComponent<LegacyAnimation>();
        player.AddClip("Open", 0.5f);
        player.AddClip("Sway", 1f, loop: true);
        return player;
    }

    [Fact]
    public void A_missing_clip_does_nothing()
    {
        var player = MakePlayer();
        player.Play("Sway");
        engine.StepSeconds(0.25f);

        Assert.False(player.Play("Explode"));

        Assert.True(player.IsPlayingClip("Sway"));
        Assert.True(player.Time > 0.2f);
        Assert.Equal(0f, player.ClipLength("Explode"));
        Assert.Empty(engine.Errors);
    }

    [Fact]
    public void A_clip_that_does_not_loop_stops_at_its_end_and_a_loop_goes_on()
    {
        var player = MakePlayer();
        player.Play("Open");
        engine.StepSeconds(0.4f);
        Assert.True(player.IsPlaying);

        engine.StepSeconds(0.2f);
        Assert.False(player.IsPlaying);
        Assert.Equal(1f, player.NormalizedTime);

        player.Play("Sway");
        engine.StepSeconds(3f);
        Assert.True(player.IsPlaying);
        Assert.Equal("Sway", player.CurrentClip);
    }

    [Fact]
    public void Play_automatically_starts_the_first_clip_when_switched_on()
    {
        var go = new GameObject("sign");
        go.SetActive(false);
        var player = go.AddComponent<LegacyAnimation>();
        player.AddClip("Blink", 1f);
        player.PlayAutomatically = true;

        go.SetActive(true);

        Assert.True(player.IsPlayingClip("Blink"));
    }
}
