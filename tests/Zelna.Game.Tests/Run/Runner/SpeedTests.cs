using Zelna.Game.Run.Runner;
using Zelna.Game.State;

namespace Zelna.Game.Tests.Run.Runner;

public class SpeedTests
{
    [Theory]
    [InlineData(0, 0.65f)]
    [InlineData(18, 0.78f)]
    [InlineData(24, 0.91f)]
    public void A_run_starts_at_the_characters_speed(int skin, float speed)
    {
        using var rig = new RunnerRig();
        rig.StartRun(skin);

        Assert.Equal(speed, GameData.playerRunSpeed, 2);
    }

    [Fact]
    public void The_speed_rises_by_0_12_a_minute_and_stops_at_the_cap()
    {
        using var rig = new RunnerRig(cells: 600);
        rig.StartRun();
        float start = GameData.playerRunSpeed;

        rig.Engine.StepSeconds(60f, 0.25f);
        Assert.Equal(start + 0.12f, GameData.playerRunSpeed, 2);

        rig.Engine.StepSeconds(250f, 0.25f);
        Assert.Equal(GamePlayer.MaxRunSpeed, GameData.playerRunSpeed);
    }

    [Fact]
    public void The_speed_never_falls_below_the_floor_outside_the_onboarding_run()
    {
        using var rig = new RunnerRig();
        rig.StartRun();
        GameData.playerRunSpeed = 0.2f;
        rig.Frame();
        Assert.Equal(GamePlayer.MinRunSpeed, GameData.playerRunSpeed);

        GameData.isInTutorial = true;
        GameData.tutorialMultiplier = 0.5f;
        rig.Frame();
        Assert.Equal(0.325f, GameData.playerRunSpeed, 4);
    }

    [Fact]
    public void She_scores_a_hundred_points_a_second_at_speed_one()
    {
        using var rig = new RunnerRig();
        rig.StartRun();
        GameData.playerRunSpeed = 1f;
        rig.Player.playerUpdateTimeMultiplier = 2f;
        GameData.scoreThisRun = 0; // she ran the frame her model landed in
        GameData.playerTimer = 0f;
        GameData.sprintDistancePickup = GameData.distanceThisRun; // a sprint holds her time scale up

        rig.Engine.StepSeconds(0.4f);

        // Her own time scale speeds her along the street but not the score.
        Assert.Equal(40f, GameData.scoreThisRun, 0);
        Assert.Equal(0.8f, GameData.playerTimer, 2);
    }

    [Fact]
    public void Leaving_onboarding_past_100_m_on_an_ordinary_cell_puts_the_distance_back_to_25_and_allows_every_move()
    {
        using var rig = new RunnerRig();
        rig.StartRun();
        GameData.isInTutorial = true;
        GameData.distanceThisRun = 125;
        GameData.playerCurrentCell!.forcedCellType = true;
        rig.Frame();
        Assert.True(GameData.isInTutorial);

        rig.Player.isAllowedToSwipeLeft = rig.Player.isAllowedToLeanRight = false;
        GameData.playerCurrentCell.forcedCellType = false;
        rig.Frame();

        Assert.False(GameData.isInTutorial);
        Assert.Equal(25, GameData.distanceThisRun);
        Assert.True(GameData.Instance!.finishedTutorial.Value);
        Assert.True(rig.Player.isAllowedToSwipeLeft && rig.Player.isAllowedToLeanRight);
    }
}
