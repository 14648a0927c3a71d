using Zelna.Game.Run.Runner;
using Zelna.Game.State;

namespace Zelna.Game.Tests.Run.Runner;

public class TiltSteeringTests
{
    [Fact]
    public void Tilt_does_nothing_in_the_first_25_m()
    {
        using var rig = new RunnerRig(tiltSteering: true);
        rig.StartRun();
        rig.Hands.SetTilt(1f);

        rig.Seconds(0.5f);

        Assert.Equal(0f, rig.Player.tilt);
        Assert.Equal(0f, rig.Player.tiltSpeed);
    }

    [Fact]
    public void The_gain_rises_over_a_second_then_a_full_tilt_reaches_the_edge_and_a_level_device_brings_her_back()
    {
        using var rig = new RunnerRig(tiltSteering: true);
        rig.StartRunPastTheStart();
        rig.Hands.SetTilt(1f);

        rig.Seconds(0.5f);
        Assert.InRange(rig.Player.tiltSpeed, 0.045f, 0.055f);
        rig.Seconds(1f);
        Assert.Equal(0.1f, rig.Player.tiltSpeed);
        Assert.Equal(0.27f, rig.Player.tilt);
        Assert.Equal(CurrentLane.Right, rig.Player.currentLane);
        Assert.Equal(0.27f, rig.Player.playerObject!.Transform.Position.X, 4);

        rig.Hands.SetTilt(-1f);
        rig.Seconds(1f);
        Assert.Equal(-0.27f, rig.Player.tilt);
        Assert.Equal(CurrentLane.Left, rig.Player.currentLane);

        rig.Hands.SetTilt(0f);
        rig.Seconds(4f);
        Assert.InRange(rig.Player.tilt, -0.02f, 0f);
        Assert.Equal(CurrentLane.Middle, rig.Player.currentLane);
    }

    [Fact]
    public void The_onboarding_lean_prompt_takes_only_its_own_side_and_closes_once_she_is_over()
    {
        using var rig = new RunnerRig(tiltSteering: true);
        rig.StartRunPastTheStart();
        rig.Player.isAllowedToLeanRight = false;
        GameData.tutorialMultiplier = 0f;
        rig.Seconds(1f);

        rig.Hands.SetTilt(1f);
        rig.Seconds(0.5f);
        Assert.Equal(0f, rig.Player.tilt);

        rig.Hands.SetTilt(-1f);
        rig.Engine.StepUntil(() => !rig.Player.isAllowedToLeanLeft, 60, "the prompt to close");
        Assert.True(rig.Player.tilt < -0.2f);
        Assert.Equal(1f, GameData.tutorialMultiplier);

        // Both gates closed: the device no longer steers her.
        float held = rig.Player.tilt;
        rig.Hands.SetTilt(1f);
        rig.Seconds(0.5f);
        Assert.Equal(held, rig.Player.tilt);
    }
}
