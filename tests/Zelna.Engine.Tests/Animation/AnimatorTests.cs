using Zelna.Engine.Animation;
using Zelna.TestKit;

namespace Zelna.Engine.Tests.Animation;

public class AnimatorTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly List<LogEntry> warnings = new();

    public AnimatorTests() => engine.Runtime.LogWritten += e =>
    {
        if (e.Type == LogType.Warning) warnings.Add(e);
    };

    public void Dispose() => engine.Dispose();

    /// <summary>A runner's controller: a looping run, a jump back to the run at its end, a slide while a bool holds.</summary>
    static AnimatorController RunnerController()
    {
        var c = new AnimatorController("runner")
            .AddTrigger("Jump").AddBool("Sliding").AddFloat("RunMultiplier", 1f).AddFloat("Danger");
        c.AddState("Run", 1f, loop: true).WithSpeedParameter("RunMultiplier");
        c.AddState("Jump", 0.5f);
        c.AddState("Slide", 0.8f, loop: true);
        c.AddState("Panic", 1f, loop: true);
        c.AddTransition("Run", "Jump").When("Jump");
        c.AddTransition("Jump", "Run").AtExitTime(1f);
        c.AddTransition("Run", "Slide").When("Sliding");
        c.AddTransition("Slide", "Run").WhenNot("Sliding");
        c.AddAnyStateTransition("Panic").WhenGreater("Danger", 0.5f);
        return c;
    }

    Animator MakeAnimator()
    {
        var animator = new GameObject("model").AddComponent<Animator>();
        animator.Controller = RunnerController();
        return animator;
    }

    [Fact]
    public void A_trigger_starts_the_jump_once_and_the_jump_returns_to_the_run_at_its_end()
    {
        var animator = MakeAnimator();
        Assert.True(animator.IsInState("Run"));

        animator.SetTrigger("Jump");
        engine.StepFrame();
        Assert.True(animator.IsInState("Jump"));
        Assert.Equal(0f, animator.NormalizedTime);

        engine.StepSeconds(0.25f);
        Assert.Equal(0.5f, animator.NormalizedTime, 2);

        engine.StepSeconds(0.3f);
        Assert.True(animator.IsInState("Run"));
        engine.StepFrames(5);
        Assert.True(animator.IsInState("Run")); // the trigger was used up by the first jump
    }

    [Fact]
    public void A_bool_holds_a_state_until_it_is_cleared()
    {
        var animator = MakeAnimator();

        animator.SetBool("Sliding", true);
        engine.StepFrames(100);
        Assert.True(animator.IsInState("Slide"));
        Assert.True(animator.GetBool("Sliding"));

        animator.SetBool("Sliding", false);
        engine.StepFrame();
        Assert.True(animator.IsInState("Run"));
    }

    [Fact]
    public void A_transition_from_any_state_does_not_restart_its_own_target()
    {
        var animator = MakeAnimator();
        animator.SetFloat("Danger", 1f);
        engine.StepFrame();
        Assert.True(animator.IsInState("Panic"));

        engine.StepSeconds(0.5f);

        Assert.True(animator.NormalizedTime > 0.45f);
        Assert.Equal(1f, animator.GetFloat("Danger"));
    }

    [Fact]
    public void Speed_the_state_speed_parameter_and_length_set_the_pace_of_normalized_time()
    {
        var animator = MakeAnimator();
        animator.SetFloat("RunMultiplier", 2f);
        animator.Speed = 1.5f;

        engine.StepSeconds(1f);

        Assert.Equal(3f, animator.NormalizedTime, 1);
        Assert.Equal(animator.NormalizedTime - MathF.Floor(animator.NormalizedTime), animator.StateProgress, 4);
        var info = animator.GetCurrentStateInfo(0);
        Assert.True(info.IsName("Run"));
        Assert.Equal(1f, info.Length);
    }

    [Fact]
    public void A_disabled_animator_holds_its_pose()
    {
        var animator = MakeAnimator();
        engine.StepSeconds(0.5f);
        float held = animator.NormalizedTime;

        animator.Enabled = false;
        engine.StepSeconds(0.5f);

        Assert.Equal(held, animator.NormalizedTime);
    }

    [Fact]
    public void Switching_the_object_on_again_starts_from_the_default_state()
    {
        var animator = MakeAnimator();
        animator.SetBool("Sliding", true);
        engine.StepFrame();
        Assert.True(animator.IsInState("Slide"));

        animator.GameObject.SetActive(false);
        animator.GameObject.SetActive(true);

        Assert.True(animator.IsInState("Run"));
        Assert.Equal(0f, animator.NormalizedTime);
        Assert.False(animator.GetBool("Sliding"));
    }

    [Fact]
    public void Play_jumps_to_a_state_by_name()
    {
        var animator = MakeAnimator();

        animator.Play("Slide", 0.25f);

        Assert.Equal("Slide", animator.CurrentStateName);
        Assert.Equal(0.25f, animator.NormalizedTime);
    }

    [Fact]
    public void Missing_parameters_and_states_are_logged_once_and_change_nothing()
    {
        var animator = MakeAnimator();

        for (int i = 0; i < 3; i++)
        {
            animator.SetTrigger("Fly");
            animator.SetFloat("Fly", 2f);
            animator.Play("Nowhere");
            animator.SetBool("Jump", true); // a trigger, not a bool
        }
        engine.StepFrame();

        Assert.True(animator.IsInState("Run"));
        Assert.Equal(0f, animator.GetFloat("Fly"));
        Assert.Equal(3, warnings.Count);
        Assert.Empty(engine.Errors);
    }

    [Fact]
    public void Without_a_controller_every_call_is_harmless()
    {
        var animator = new GameObject("bare").AddComponent<Animator>();

        animator.SetTrigger("Run");
        animator.Play("Run");
        engine.StepFrame();

        Assert.Equal("", animator.CurrentStateName);
        Assert.Empty(engine.Errors);
    }

    [Fact]
    public void A_parameter_set_by_its_hash_is_the_one_set_by_its_name()
    {
        var animator = MakeAnimator();

        animator.SetBool(Animator.StringToHash("Sliding"), true);

        Assert.True(animator.GetBool("Sliding"));
    }

    [Fact]
    public void An_exit_time_on_a_loop_fires_as_the_loop_passes_it()
    {
        var c = new AnimatorController().AddTrigger("unused");
        c.AddState("Idle", 1f, loop: true);
        c.AddState("Wave", 1f);
        c.AddTransition("Idle", "Wave").AtExitTime(0.5f);
        var animator = new GameObject("npc").AddComponent<Animator>();
        animator.Controller = c;

        engine.StepSeconds(0.4f);
        Assert.True(animator.IsInState("Idle"));
        engine.StepSeconds(0.2f);
        Assert.True(animator.IsInState("Wave"));
    }
}
