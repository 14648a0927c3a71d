using Zelna.Engine.Platform;
using Zelna.TestKit;

namespace Zelna.Engine.Tests.Platform;

public sealed class MainThreadQueueTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Actions_posted_from_many_threads_before_a_frame_all_run_in_it_once_each_in_each_threads_order()
    {
        const int threads = 4, perThread = 1000;
        var seen = new List<(int Thread, int Index)>();
        int mainThread = Environment.CurrentManagedThreadId;
        bool offMainThread = false;
        using var go = new Barrier(threads);
        var posters = Enumerable.Range(0, threads).Select(t => new Thread(() =>
        {
            go.SignalAndWait();
            for (int i = 0; i < perThread; i++)
            {
                int index = i;
                Application.RunOnMainThread(() =>
                {
                    offMainThread |= Environment.CurrentManagedThreadId != mainThread;
                    seen.Add((t, index));
                });
            }
        })).ToList();
        posters.ForEach(p => p.Start());
        posters.ForEach(p => p.Join());

        Assert.Empty(seen);
        engine.StepFrame();

        Assert.False(offMainThread);
        Assert.Equal(threads * perThread, seen.Count);
        for (int t = 0; t < threads; t++)
            Assert.Equal(Enumerable.Range(0, perThread), seen.Where(s => s.Thread == t).Select(s => s.Index));
        engine.StepFrame();
        Assert.Equal(threads * perThread, seen.Count);
    }

    [Fact]
    public void An_action_posted_while_draining_runs_next_frame_and_a_throwing_one_spares_the_rest()
    {
        var ran = new List<string>();
        Application.RunOnMainThread(() => Application.RunOnMainThread(() => ran.Add("posted inside")));
        Application.RunOnMainThread(() => throw new InvalidOperationException("boom"));
        Application.RunOnMainThread(() => ran.Add("after the throw"));

        engine.StepFrame();
        Assert.Equal(["after the throw"], ran);
        Assert.Single(engine.Errors);

        engine.StepFrame();
        Assert.Equal(["after the throw", "posted inside"], ran);
    }
}
