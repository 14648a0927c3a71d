using Zelna.Game.Platform;
using Zelna.Game.State;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Platform;

public sealed class RuntimeUtilityTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    sealed class EarlyCaller : Behaviour
    {
        public readonly List<int> heard = new();

        protected override void Update() => RuntimeUtility.AddThreadSafeAction(() => heard.Add(Time.FrameCount));
    }

    [Fact]
    public void An_action_queued_in_a_frame_runs_on_a_later_one_in_queue_order_whatever_the_update_order()
    {
        var caller = new GameObject("Caller").AddComponent<EarlyCaller>();
        game.StepFrames(3);
        Assert.Equal([2, 3], caller.heard);
    }

    [Fact]
    public void Actions_from_other_threads_before_any_frame_run_on_the_first_frame_in_order()
    {
        var ran = new List<int>();
        var threads = Enumerable.Range(0, 4).Select(t => new Thread(() =>
        {
            for (int i = 0; i < 100; i++) RuntimeUtility.AddThreadSafeAction(() => ran.Add(t * 1000 + i));
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());

        game.StepFrame();

        Assert.Equal(400, ran.Count);
        for (int t = 0; t < 4; t++)
        {
            var mine = ran.Where(v => v / 1000 == t).ToList();
            Assert.Equal(mine.Order(), mine);
        }
    }

    [Fact]
    public void A_failing_action_is_logged_and_the_rest_still_run()
    {
        int ran = 0;
        RuntimeUtility.AddThreadSafeAction(() => throw new InvalidOperationException("boom"));
        RuntimeUtility.AddThreadSafeAction(() => ran++);
        game.StepFrame();
        Assert.Equal(1, ran);
        Assert.Single(game.Errors);
    }

    [Fact]
    public void Queuing_before_the_dispatcher_exists_is_refused()
    {
        GameStatics.ResetAll();
        var e = Assert.Throws<InvalidOperationException>(() => RuntimeUtility.AddThreadSafeAction(() => { }));
        Assert.Equal("QMRuntimeUtility:: You must call PluginInterface.RuntimeUtility.Create() before any other plugin is created!!!", e.Message);
    }
}
