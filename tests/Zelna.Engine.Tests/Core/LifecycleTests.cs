using Zelna.Engine;
using Zelna.TestKit;

namespace Zelna.Engine.Tests.Core;

public sealed class LifecycleTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly List<string> journal = new();

    public LifecycleTests() => Probe.Sink = journal;

    public void Dispose()
    {
        Probe.Sink = null;
        engine.Dispose();
    }

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var probe = Probe.On(new GameObject("a"));
        engine.StepFrame();
        journal.Clear();

        probe.StartCoroutine(RoutineLogging());
        EngineObject.Destroy(probe.GameObject);
        engine.Runtime.Frame(1 / 60f, () => journal.Add("draw"));

        Assert.Equal(["a.Update", "routine", "a.LateUpdate", "draw", "end-of-frame", "a.OnDisable", "a.OnDestroy"], journal);
    }

    System.Collections.IEnumerator RoutineLogging()
    {
        yield return null;
        journal.Add("routine");
        yield return Routines.WaitForEndOfFrame.Instance;
        journal.Add("end-of-frame");
    }

    [Fact]
    public void Awake_and_OnEnable_run_inside_AddComponent_and_Start_waits_for_the_next_frame()
    {
        var go = new GameObject("a");
        Probe.On(go);
        Assert.Equal(["a.Awake", "a.OnEnable"], journal);
        var reader = new GameObject("b").AddComponent<FieldReader>();
        reader.Value = 42; // set after AddComponent, in place before Start

        engine.StepFrame();
        Assert.Equal(["a.Awake", "a.OnEnable", "a.Start", "b.Start 42", "a.Update", "a.LateUpdate"], journal);
    }

    sealed class FieldReader : Behaviour
    {
        public int Value;
        protected override void Start() => Probe.Sink!.Add($"{Name}.Start {Value}");
    }

    [Fact]
    public void Start_runs_after_every_awake_of_the_frame_and_before_the_first_update()
    {
        new GameObject("spawner").AddComponent<SpawnerProbe>();
        engine.StepFrame();
        engine.StepFrame();

        // The child made during Update is woken at once, started on the next frame, and never updated unstarted.
        int awake = journal.IndexOf("child.Awake"), start = journal.IndexOf("child.Start"), update = journal.IndexOf("child.Update");
        Assert.True(awake >= 0 && awake < start && start < update, string.Join(", ", journal));
    }

    sealed class SpawnerProbe : Behaviour
    {
        bool spawned;

        protected override void Update()
        {
            if (spawned) return;
            spawned = true;
            Probe.On(new GameObject("child"));
        }
    }

    [Fact]
    public void Execution_order_comes_before_creation_order()
    {
        Probe.On(new GameObject("plain"));
        new GameObject("early").AddComponent<EarlyProbe>();
        engine.StepFrame();
        journal.Clear();
        engine.StepFrame();
        Assert.Equal(["early.Update", "plain.Update", "early.LateUpdate", "plain.LateUpdate"], journal);
    }

    [Fact]
    public void Deactivation_disables_the_subtree_and_reactivation_wakes_what_never_woke()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent.Transform);
        Probe.On(child);
        parent.SetActive(false);
        var sleeper = new GameObject("sleeper", child.Transform);
        Probe.On(sleeper);
        Assert.Equal(["child.Awake", "child.OnEnable", "child.OnDisable"], journal);
        Assert.False(sleeper.ActiveInHierarchy);

        parent.SetActive(true);
        Assert.Equal(["child.Awake", "child.OnEnable", "child.OnDisable", "child.OnEnable", "sleeper.Awake", "sleeper.OnEnable"], journal);
    }

    [Fact]
    public void Disabled_behaviour_gets_no_update_and_starts_when_first_enabled()
    {
        var probe = Probe.On(new GameObject("a"));
        probe.Enabled = false;
        engine.StepFrames(2);
        Assert.DoesNotContain("a.Start", journal);
        probe.Enabled = true;
        engine.StepFrame();
        Assert.Equal(["a.Awake", "a.OnEnable", "a.OnDisable", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate"], journal);
    }

    [Fact]
    public void Destroy_is_deferred_to_the_end_of_the_frame_and_takes_children()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent.Transform);
        var probe = Probe.On(child);

        EngineObject.Destroy(parent);
        Assert.True(parent.IsAlive());
        Assert.True(probe.IsAlive());

        engine.StepFrame();
        Assert.False(parent.IsAlive());
        Assert.False(child.IsAlive());
        Assert.False(probe.IsAlive());
        Assert.False(((EngineObject?)null).IsAlive());
        Assert.Contains("child.OnDestroy", journal);
        Assert.DoesNotContain(engine.Runtime.AllObjects(), o => o == parent || o == child);
    }

    [Fact]
    public void A_destroyed_component_leaves_its_object()
    {
        var go = new GameObject("a");
        var probe = Probe.On(go);
        EngineObject.Destroy(probe);
        engine.StepFrame();
        Assert.Null(go.GetComponent<Probe>());
        Assert.True(go.IsAlive());
        Assert.Throws<InvalidOperationException>(() => EngineObject.Destroy(go.Transform));
    }

    [Fact]
    public void An_exception_in_a_callback_is_logged_and_the_frame_goes_on()
    {
        new GameObject("bad").AddComponent<Thrower>();
        Probe.On(new GameObject("good"));
        engine.StepFrame();
        Assert.Contains("good.Update", journal);
        Assert.Contains(engine.Errors, e => e.Type == LogType.Exception && e.Text.Contains("update failed", StringComparison.Ordinal));
    }

    sealed class Thrower : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("update failed");
    }

    [Fact]
    public void Focus_and_pause_reach_live_behaviours()
    {
        var listener = new GameObject("l").AddComponent<FocusListener>();
        engine.Runtime.SendFocus(false);
        engine.Runtime.SendPause(true);
        Assert.Equal(["focus False", "pause True"], listener.Heard);
    }

    sealed class FocusListener : Behaviour
    {
        public List<string> Heard = new();
        protected internal override void OnApplicationFocus(bool hasFocus) => Heard.Add($"focus {hasFocus}");
        protected internal override void OnApplicationPause(bool paused) => Heard.Add($"pause {paused}");
    }
}
