using System.Collections;
using Zelna.Engine.Content;
using Zelna.TestKit;

namespace Zelna.Engine.Tests.Content;

public sealed class ContentLoadTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly ContentModule content;
    readonly List<string> log = new();

    public ContentLoadTests() => content = engine.Runtime.Module<ContentModule>();

    public void Dispose() => engine.Dispose();

    sealed class Model(string name)
    {
        public string Name { get; } = name;
    }

    sealed class Waiter : Behaviour
    {
        public List<string> Log = null!;
        public ContentHandle<Model>? Handle;
        public bool PollInUpdate;

        public IEnumerator WaitFor(ContentHandle<Model> handle)
        {
            yield return handle;
            Log.Add($"resumed {Time.FrameCount} {handle.Status}");
        }

        protected override void Update()
        {
            if (PollInUpdate && Handle is { IsDone: true }) Log.Add($"update saw done {Time.FrameCount}");
            PollInUpdate &= Handle is not { IsDone: true };
        }
    }

    [Fact]
    public void A_load_completes_on_the_next_frame_and_its_callback_fires_before_a_waiting_routine_resumes()
    {
        int made = 0;
        content.Register("zelna", () => { made++; return new Model("zelna"); });
        var waiter = new GameObject("waiter").AddComponent<Waiter>();
        waiter.Log = log;
        engine.StepFrame();

        var handle = Assets.Load<Model>("zelna");
        handle.Completed += h => log.Add($"completed {Time.FrameCount} {h.Result!.Name}");
        waiter.Handle = handle;
        waiter.PollInUpdate = true;
        waiter.StartCoroutine(waiter.WaitFor(handle));

        Assert.False(handle.IsDone);
        Assert.Equal(0, made);
        Assert.Equal(0f, handle.Progress);
        engine.StepFrame();

        Assert.Equal(["completed 2 zelna", "update saw done 2", "resumed 2 Succeeded"], log);
        Assert.Equal(ContentStatus.Succeeded, handle.Status);
        Assert.Equal(1f, handle.Progress);
        Assert.Null(handle.Error);
        Assert.Equal(1, made);
    }

    [Fact]
    public void A_load_asked_for_in_a_completion_callback_completes_a_frame_later()
    {
        content.Register("a", () => new Model("a"));
        content.Register("b", () => new Model("b"));
        ContentHandle<Model>? second = null;
        Assets.Load<Model>("a").Completed += _ => second = Assets.Load<Model>("b");

        engine.StepFrame();
        Assert.False(second!.IsDone);
        engine.StepFrame();
        Assert.Equal("b", second.Result!.Name);
    }

    [Fact]
    public void A_completion_callback_may_bring_up_another_module_for_the_first_time()
    {
        content.Register("a", () => new Model("a"));
        Assets.Load<Model>("a").Completed += _ => Zelna.Engine.Web.Http.Get("not a web address").Completed += o => log.Add(o.Error!);

        engine.StepFrames(2);

        Assert.Single(log);
        Assert.Empty(engine.Errors);
    }

    [Fact]
    public void Subscribing_after_completion_calls_back_at_once_and_a_throwing_listener_spares_the_others()
    {
        content.Register("a", () => new Model("a"));
        var handle = Assets.Load<Model>("a");
        handle.Completed += _ => throw new InvalidOperationException("listener fault");
        handle.Completed += _ => log.Add("second listener");
        engine.StepFrame();

        handle.Completed += h => log.Add($"late {h.Result!.Name}");

        Assert.Equal(["second listener", "late a"], log);
        Assert.Single(engine.Errors);
    }

    [Theory]
    [InlineData("missing", "No content is registered")]
    [InlineData("throws", "factory fault")]
    [InlineData("other type", "is not a Model")]
    public void A_failed_load_completes_with_a_failed_status_and_an_error(string key, string error)
    {
        content.Register<Model>("throws", () => throw new InvalidOperationException("factory fault"));
        content.Register("other type", () => 42);
        var waiter = new GameObject("waiter").AddComponent<Waiter>();
        waiter.Log = log;

        var handle = Assets.Load<Model>(key);
        handle.Completed += h => log.Add($"completed {h.Status}");
        waiter.StartCoroutine(waiter.WaitFor(handle));
        engine.StepFrame();

        Assert.Equal(["completed Failed", "resumed 1 Failed"], log);
        Assert.Null(handle.Result);
        Assert.Contains(error, handle.Error, StringComparison.Ordinal);
        Assert.Contains(engine.Errors, e => e.Text.Contains(key, StringComparison.Ordinal));
    }

    [Fact]
    public void Releasing_drops_the_content_and_cancels_a_load_still_pending()
    {
        int made = 0;
        content.Register("a", () => { made++; return new Model("a"); });
        var done = Assets.Load<Model>("a");
        engine.StepFrame();
        var pending = Assets.Load<Model>("a");
        pending.Completed += h => log.Add($"completed {h.Status}");

        Assets.Release(done);
        Assets.Release(pending);
        Assets.Release(pending);
        engine.StepFrame();

        Assert.True(done.IsReleased);
        Assert.Null(done.Result);
        Assert.Equal(ContentStatus.Failed, pending.Status);
        Assert.Equal(["completed Failed"], log);
        Assert.Equal(1, made);
        Assert.Empty(engine.Errors);
        Assert.Equal(0, content.PendingCount);
    }

    sealed record FirebaseLikeSettings(string AppId);

    [Fact]
    public void Settings_records_are_found_by_name_and_type()
    {
        content.RegisterSettings("BaseDefaults", new FirebaseLikeSettings("app-1"));

        Assert.Equal("app-1", Assets.Settings<FirebaseLikeSettings>("BaseDefaults")!.AppId);
        Assert.Null(Assets.Settings<FirebaseLikeSettings>("SavingSettings"));
        Assert.Null(Assets.Settings<Model>("BaseDefaults"));
    }
}
