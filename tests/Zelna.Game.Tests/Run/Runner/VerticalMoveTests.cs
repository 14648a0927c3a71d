using Zelna.Game.Run.Runner;
using Zelna.Game.State;

namespace Zelna.Game.Tests.Run.Runner;

public class VerticalMoveTests
{
    const float Frame = 1f / 60f;

    [Fact]
    public void A_jump_peaks_near_a_fifth_of_its_height_and_lands_after_about_0_73_s()
    {
        using var rig = new RunnerRig();
        rig.StartRunPastTheStart();
        rig.Player.OnSwipeUp();

        float peak = 0;
        int frames = 0;
        do
        {
            rig.Frame(Frame);
            frames++;
            peak = MathF.Max(peak, rig.Player.playerObject!.Transform.Position.Y);
        }
        while (rig.Player.playerJumpHeight > 0 && frames < 120);

        Assert.InRange(peak, 0.28f, 0.31f); // 0.29 continuous; the 1/60 s steps overshoot a little
        Assert.InRange(frames * Frame, 0.70f, 0.76f);
        Assert.Equal(0f, rig.Player.playerObject.Transform.Position.Y);
    }

    [Theory]
    [InlineData(0, 0, false, 0)]
    [InlineData(2, 0, true, 1)]
    [InlineData(0, 1, true, 0)]
    public void A_double_jump_needs_stock_or_the_permanent_upgrade(int stock, int perma, bool expectJump, int stockAfter)
    {
        using var rig = new RunnerRig();
        rig.StartRunPastTheStart();
        PlayerData.doubleJump.Value = stock;
        PlayerData.permaDoubleJump.Value = perma;
        rig.Player.OnSwipeUp();
        rig.Seconds(0.2f);
        float velocity = rig.Player.playerJumpVelocity;

        rig.Player.OnSwipeUp();

        Assert.Equal(expectJump, rig.Player.playerJumpVelocity == JumpAndSlide.JumpVelocity);
        Assert.Equal(expectJump ? JumpAndSlide.JumpVelocity : velocity, rig.Player.playerJumpVelocity);
        Assert.Equal(!expectJump, rig.Player.allowDoubleJump);
        Assert.Equal(stockAfter, PlayerData.doubleJump.Value);
    }

    [Fact]
    public void Only_one_double_jump_per_jump_and_it_rises_higher_than_a_single_jump()
    {
        using var rig = new RunnerRig();
        rig.StartRunPastTheStart();
        PlayerData.doubleJump.Value = 5;
        rig.Player.OnSwipeUp();
        rig.Engine.StepUntil(() => rig.Player.playerJumpVelocity <= 0, 60, "the peak");
        rig.Player.OnSwipeUp();
        rig.Seconds(0.05f);
        rig.Player.OnSwipeUp();

        Assert.Equal(4, PlayerData.doubleJump.Value);
        rig.Engine.StepUntil(() => rig.Player.playerJumpVelocity <= 0, 60, "the second peak");
        Assert.InRange(rig.Player.playerJumpHeight, 2.8f, 3.1f);

        rig.Engine.StepUntil(() => rig.Player.playerJumpHeight <= 0, 120, "landing");
        rig.Player.OnSwipeUp();
        Assert.True(rig.Player.allowDoubleJump);
    }

    [Theory]
    [InlineData(0, 1f)]
    [InlineData(23, 2f)]
    public void A_slide_lasts_its_time_and_a_new_one_is_taken_only_in_its_last_fifth_of_a_second(int skin, float length)
    {
        using var rig = new RunnerRig();
        rig.StartRunPastTheStart(skin);
        rig.Player.OnSwipeDown();
        Assert.Equal(length, rig.Player.playerSlide);

        rig.Seconds(length - 0.3f);
        Assert.True(rig.Player.Effects.slideDustParticles!.ParticleCount > 0);
        rig.Player.OnSwipeDown();
        Assert.InRange(rig.Player.playerSlide, 0.25f, 0.35f);

        rig.Seconds(0.15f);
        rig.Player.OnSwipeDown();
        Assert.Equal(length, rig.Player.playerSlide);

        rig.Seconds(length + 0.05f);
        Assert.True(rig.Player.playerSlide <= 0);
    }

    // Dust left in the world fell back under the chase camera and swelled into a blur at the foot of the screen.
    [Fact]
    public void The_dust_she_kicks_up_running_and_sliding_stays_at_her_heels()
    {
        using var rig = new RunnerRig();
        rig.StartRunPastTheStart();
        var dust = rig.Player.Effects.slideDustParticles!;
        float farthest = 0;
        for (int frame = 0; frame < 90; frame++)
        {
            if (frame == 45) rig.Player.OnSwipeDown();
            rig.Frame(Frame);
            var feet = rig.Player.playerObject!.Transform.Position;
            foreach (ref readonly var puff in dust.Particles)
                farthest = MathF.Max(farthest, MathF.Abs(dust.WorldPosition(puff).Z - feet.Z));
        }

        Assert.True(dust.ParticleCount > 0);
        Assert.InRange(farthest, 0f, 0.5f);
    }

    [Fact]
    public void The_hotdog_slides_at_half_the_animation_speed()
    {
        using var rig = new RunnerRig();
        rig.StartRun(skin: 23);
        Assert.Equal(0.35f, GameConstants.AnimationSpeedSlide);
        rig.StartRun(skin: 0);
        Assert.Equal(0.7f, GameConstants.AnimationSpeedSlide);
    }

    [Fact]
    public void A_jump_ends_a_slide_and_a_slide_in_the_air_pulls_her_down()
    {
        using var rig = new RunnerRig();
        rig.StartRunPastTheStart();
        rig.Player.OnSwipeDown();
        rig.Player.OnSwipeUp();
        Assert.Equal(0f, rig.Player.playerSlide);

        rig.Seconds(0.1f);
        rig.Player.OnSwipeDown();
        Assert.Equal(-5f, rig.Player.playerJumpVelocity);
        rig.Engine.StepUntil(() => rig.Player.playerJumpHeight <= 0, 10, "landing");
    }
}
