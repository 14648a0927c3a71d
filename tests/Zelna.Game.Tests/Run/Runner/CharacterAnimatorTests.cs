using Zelna.Engine;
using Zelna.Engine.Animation;
using Zelna.Game.Run.Runner;
using Zelna.Game.State;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Run.Runner;

public class CharacterAnimatorTests
{
    [Theory]
    [InlineData(2f, 1f, 5.5f, 1f, 3f)]
    [InlineData(1f, 1.25f, 3.4375f, 1f, 1.5f)]
    [InlineData(0.4f, 1f, 1.1f, 0.4f, 0.6f)]
    public void Speeds_follow_the_runners_time_scale_but_jumps_and_slides_never_speed_up(
        float timeScale, float runSpeed, float run, float jump, float attack)
    {
        using var engine = new TestGame();
        var player = new GameObject("Player").AddComponent<GamePlayer>();
        player.playerUpdateTimeMultiplier = timeScale;
        GameData.playerRunSpeed = runSpeed;
        GameConstants.AnimationSpeedSlide = 0.7f;
        var (driver, animator) = Model();

        driver.UpdateAnimationSpeeds();

        Assert.Equal(run, driver.runSpeed, 4);
        Assert.Equal(jump, driver.jumpSpeed, 4);
        Assert.Equal(0.7f * jump, driver.slideSpeed, 4);
        Assert.Equal(attack, driver.attackSpeed, 4);
        Assert.Equal(run, animator.GetFloat(CharacterAnimator.RunMultiplier), 4);
        Assert.Equal(0.7f * jump, animator.GetFloat(CharacterAnimator.SlideMultiplier), 4);
        Assert.Equal(attack, animator.GetFloat(CharacterAnimator.AttackMultiplier), 4);
    }

    [Fact]
    public void Triggers_move_the_model_into_its_poses()
    {
        using var engine = new TestGame();
        var (driver, animator) = Model();
        engine.StepFrame();

        driver.AnimateJump(doubleJump: true);
        engine.StepFrame();
        Assert.Equal("JumpFlip", animator.CurrentStateName);

        driver.AnimateSlide();
        engine.StepFrame();
        Assert.Equal("Slide", animator.CurrentStateName);

        driver.AnimateAttack();
        engine.StepFrame();
        Assert.Contains(animator.CurrentStateName, new[] { "Punch", "Backflip", "Kick" });

        driver.AnimateTripDeath();
        engine.StepFrame();
        Assert.Equal("DeathTrip", animator.CurrentStateName);
    }

    [Fact]
    public void Without_an_animator_every_call_is_harmless()
    {
        using var engine = new TestGame();
        var driver = new GameObject("Bare").AddComponent<CharacterAnimator>();
        driver.UpdateAnimationSpeeds();
        driver.AnimateRun();
        driver.AnimateJump(false);
        driver.AnimateSlide();
        driver.AnimateAttack();
        driver.AnimateSplatDeath();
        engine.StepFrame();
        Assert.Empty(engine.Errors);
    }

    static (CharacterAnimator Driver, Animator Animator) Model()
    {
        var controller = new AnimatorController("Runner");
        foreach (var f in new[] { CharacterAnimator.RunMultiplier, CharacterAnimator.JumpMultiplier, CharacterAnimator.SlideMultiplier, CharacterAnimator.AttackMultiplier })
            controller.AddFloat(f, 1f);
        controller.AddState("Run", 0.6f, loop: true);
        foreach (var move in new[] { "Jump", "JumpFlip", "Slide", "Punch", "Backflip", "Kick", "DeathSplat", "DeathTrip" })
        {
            controller.AddTrigger(move);
            controller.AddState(move, 0.7f);
            controller.AddAnyStateTransition(move).When(move);
        }
        var model = new GameObject("Model");
        var animator = new GameObject("Body", model.Transform).AddComponent<Animator>();
        animator.Controller = controller;
        var driver = model.AddComponent<CharacterAnimator>();
        return (driver, animator);
    }
}
