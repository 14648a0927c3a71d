using System.Collections;
using Zelna.Engine.Routines;
using Zelna.TestKit;

namespace Zelna.Engine.Tests.Core;

public sealed class RoutineTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly List<string> journal = new();
    readonly Probe owner;

    public RoutineTests() => owner = Probe.On(new GameObject("owner"));

    public void Dispose() => engine.Dispose();

    IEnumerator Steps(string name, object? wait, int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            journal.Add($"{name}{i}@{Time.FrameCount}");
            yield return wait;
        }
        journal.Add($"{name}.end@{Time.FrameCount}");
    }

    [Fact]
    public void The_first_step_runs_inside_the_starting_call()
    {
        owner.StartCoroutine(Steps("r", null));
        Assert.Equal(["r0@0"], journal);
    }

    public static TheoryData<string, object?, int> ResumeFrames => new()
    {
        // what is yielded at frame 0, and the frame in which the routine resumes (1/60 s frames)
        { "next frame", null, 1 },
        { "half a second of game time", new WaitForSeconds(0.5f), 30 },
        { "half a second of real time", new WaitForSecondsRealtime(0.5f), 30 },
        { "end of the next frame run", WaitForEndOfFrame.Instance, 1 },
        { "until frame 5", new WaitUntil(() => Time.FrameCount >= 5), 5 },
        { "while before frame 3", new WaitWhile(() => Time.FrameCount < 3), 3 },
    };

    [Theory]
    [MemberData(nameof(ResumeFrames))]
    public void Each_wait_resumes_on_its_frame(string what, object? wait, int frame)
    {
        owner.StartCoroutine(Steps("r", wait));
        engine.StepUntil(() => journal.Count == 2, 100, what);
        Assert.Equal($"r.end@{frame}", journal[1]);
    }

    [Fact]
    public void A_game_time_wait_keeps_counting_while_the_game_state_is_paused()
    {
        // Pause is the game's own state; the engine clock runs on regardless.
        bool gamePaused = true;
        owner.StartCoroutine(Steps("r", new WaitForSeconds(0.1f)));
        engine.StepFrames(6);
        Assert.True(gamePaused);
        Assert.Equal("r.end@6", journal[^1]);
    }

    [Fact]
    public void A_real_time_wait_is_not_shortened_by_the_frame_time_cap()
    {
        owner.StartCoroutine(Steps("r", new WaitForSecondsRealtime(1f)));
        engine.StepFrame(0.5f); // game time advances only 0.25 s
        engine.StepFrame(0.5f);
        Assert.Equal("r.end@2", journal[^1]);
        Assert.Equal(0.5f, Time.GameTime, 3);
    }

    [Fact]
    public void A_shared_wait_object_serves_many_routines()
    {
        var shared = new WaitForSeconds(0.05f);
        owner.StartCoroutine(Steps("a", shared));
        engine.StepFrame();
        owner.StartCoroutine(Steps("b", shared));
        engine.StepFrames(5);
        Assert.Equal(["a0@0", "b0@1", "a.end@3", "b.end@4"], journal);
    }

    [Fact]
    public void A_nested_routine_runs_at_once_and_its_parent_goes_on_when_it_ends()
    {
        owner.StartCoroutine(Parent());
        Assert.Equal(["parent", "c0@0"], journal);
        engine.StepFrames(2);
        Assert.Equal(["parent", "c0@0", "c1@1", "c.end@2", "parent.end@2"], journal);

        IEnumerator Parent()
        {
            journal.Add("parent");
            yield return Steps("c", null, 2);
            journal.Add($"parent.end@{Time.FrameCount}");
        }
    }

    [Fact]
    public void A_routine_waits_for_an_operation()
    {
        var op = new ManualOperation();
        owner.StartCoroutine(Waiter());
        engine.StepFrames(3);
        Assert.Empty(journal);
        op.IsDone = true;
        engine.StepFrame();
        Assert.Equal(["done@4"], journal);

        IEnumerator Waiter()
        {
            yield return op;
            journal.Add($"done@{Time.FrameCount}");
        }
    }

    sealed class ManualOperation : IAsyncOperation
    {
        public bool IsDone { get; set; }
    }

    public static TheoryData<string> Stoppers => new() { "handle", "stop all", "deactivate", "destroy" };

    [Theory]
    [MemberData(nameof(Stoppers))]
    public void A_routine_stops_with_its_handle_its_owner_or_its_object(string how)
    {
        var routine = owner.StartCoroutine(Steps("r", null, 10));
        engine.StepFrame();
        switch (how)
        {
            case "handle": owner.StopCoroutine(routine); break;
            case "stop all": owner.StopAllCoroutines(); break;
            case "deactivate": owner.GameObject.SetActive(false); break;
            case "destroy": EngineObject.Destroy(owner.GameObject); break;
        }
        int frameOfStop = Time.FrameCount;
        engine.StepFrames(3);
        Assert.True(routine.IsDone);
        Assert.DoesNotContain(journal, j => j.EndsWith($"@{frameOfStop + 2}", StringComparison.Ordinal));
        Assert.Equal(0, engine.Runtime.RunningRoutineCount);
    }

    [Fact]
    public void A_routine_on_an_inactive_object_is_refused()
    {
        owner.GameObject.SetActive(false);
        var routine = owner.StartCoroutine(Steps("r", null));
        Assert.True(routine.IsDone);
        Assert.Empty(journal);
        Assert.Contains(engine.Errors, e => e.Text.Contains("inactive", StringComparison.Ordinal));
    }

    [Fact]
    public void An_exception_ends_only_its_own_routine_and_reaches_the_error_log()
    {
        owner.StartCoroutine(Steps("a", null, 3));
        var bad = owner.StartCoroutine(Failing());
        engine.StepFrames(4);
        Assert.True(bad.IsDone);
        Assert.Contains("a.end@3", journal);
        var error = Assert.Single(engine.Errors);
        Assert.Equal(LogType.Exception, error.Type);
        Assert.Contains("routine broke", error.Text, StringComparison.Ordinal);

        static IEnumerator Failing()
        {
            yield return null;
            throw new InvalidOperationException("routine broke");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_routine_started_again_on_its_handle_runs_once_on_the_same_handle(bool ended)
    {
        var made = owner.MakeCoroutineHandle();
        var first = owner.RestartCoroutine(made, Steps("a", null, 2));
        Assert.Same(made, first);
        if (ended) engine.StepFrames(3);
        Assert.Equal(ended, first.IsDone);
        journal.Clear();

        var again = owner.RestartCoroutine(first, Steps("b", null, 2));
        engine.StepFrames(3);

        Assert.Same(first, again);
        Assert.Equal(["b0@" + (ended ? 3 : 0), "b1@" + (ended ? 4 : 1), "b.end@" + (ended ? 5 : 2)], journal);
        Assert.True(again.IsDone);
        Assert.False(again.WasStopped);
        Assert.Equal(0, engine.Runtime.RunningRoutineCount);
    }

    [Fact]
    public void A_handle_started_again_in_the_pass_its_routine_ended_in_is_listed_once()
    {
        var handle = owner.StartCoroutine(Steps("a", null));
        owner.StartCoroutine(RestartsNextFrame());
        engine.StepFrames(3);

        Assert.Equal(["a0@0", "a.end@1", "b0@1", "b1@2", "b2@3"], journal);
        Assert.Equal(1, engine.Runtime.RunningRoutineCount);

        IEnumerator RestartsNextFrame()
        {
            yield return null;
            owner.RestartCoroutine(handle, Steps("b", null, 10));
        }
    }
}
