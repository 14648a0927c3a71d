using Zelna.Engine;
using Zelna.Game.Meta;
using Zelna.Game.Run;
using Zelna.Game.State;

namespace Zelna.Game.Tests.Run;

public class GameManagerTests
{
    [Fact]
    public void A_twelve_second_frame_credits_five_seconds_and_carries_seven()
    {
        using var scene = new RunSceneFixture();
        scene.Engine.StepFrame();
        int before = scene.Data.totalPlayTime.Value;
        float carried = scene.Manager.timeCounter;

        scene.Manager.CreditPlayTime(12f);
        Assert.Equal(before + 5, scene.Data.totalPlayTime.Value);
        Assert.Equal(carried + 7f, scene.Manager.timeCounter, 3);

        scene.Manager.CreditPlayTime(0.1f);
        Assert.Equal(before + 10, scene.Data.totalPlayTime.Value);
        Assert.Equal(carried + 2.1f, scene.Manager.timeCounter, 3);
    }

    [Fact]
    public void Paused_frames_credit_play_time_but_step_nothing_of_the_run()
    {
        using var scene = new RunSceneFixture();
        scene.Engine.StepFrame();
        GameData.gameState = GameState.Pause;
        float dickMove = scene.Track.Contents.timeSinceDickMoveTiles, dino = scene.Track.Contents.timeUntilDinosaurAvailable;
        int played = scene.Data.totalPlayTime.Value;

        scene.Engine.StepSeconds(6f);

        Assert.Equal(played + 5, scene.Data.totalPlayTime.Value);
        Assert.Equal(dickMove, scene.Track.Contents.timeSinceDickMoveTiles);
        Assert.Equal(dino, scene.Track.Contents.timeUntilDinosaurAvailable);
        Assert.Equal(scene.Engine.FrameTime, GameData.deltaTime);
    }

    [Fact]
    public void Playing_frames_run_the_track_cool_downs()
    {
        using var scene = new RunSceneFixture();
        scene.Engine.StepFrame();
        GameData.gameState = GameState.Playing;
        float dickMove = scene.Track.Contents.timeSinceDickMoveTiles, dino = scene.Track.Contents.timeUntilDinosaurAvailable;

        scene.Engine.StepFrames(30);

        Assert.Equal(dickMove + 0.5f, scene.Track.Contents.timeSinceDickMoveTiles, 3);
        Assert.Equal(dino - 0.5f, scene.Track.Contents.timeUntilDinosaurAvailable, 3);
    }

    [Fact]
    public void First_run_raises_unset_upgrade_levels_and_sets_the_tilt_range()
    {
        using var scene = new RunSceneFixture();
        PlayerData.magnet.Value = 0;
        PlayerData.sprint.Value = 4;

        scene.Engine.StepFrame();

        Assert.Equal(1, PlayerData.magnet.Value);
        Assert.Equal(4, PlayerData.sprint.Value);
        Assert.Equal(0.27f, GameData.tiltRange);
    }

    [Theory]
    [InlineData(2, "DailyReturn")]
    [InlineData(3, "MondayCharacter")]
    [InlineData(7, "MondayCharacter")]
    [InlineData(8, "TuesdayPrompt")]
    [InlineData(9, "WednesdayPrompt")]
    [InlineData(10, "ThursdayCharacter")]
    [InlineData(14, "ThursdayCharacter")]
    [InlineData(15, "FridayPrompt")]
    [InlineData(16, "DistanceEventStart")]
    [InlineData(19, "PunkBashEventEnding")]
    [InlineData(21, "TimeTrialEventEnding")]
    [InlineData(22, "EventRewardsClaimable")]
    [InlineData(23, "NewEnvironment")]
    [InlineData(35, "NewEnvironment")]
    public void Notification_ids_name_the_opening(int id, string name) =>
        Assert.Equal(name, GameManager.NotificationOpenName(id));

    [Theory]
    [InlineData(2025, 1, 30)]
    [InlineData(2025, 2, 27)]
    [InlineData(2024, 2, 28)]
    [InlineData(2025, 4, 29)]
    [InlineData(2025, 12, 30)]
    public void The_collectable_cut_off_is_midnight_of_the_day_before_the_months_last(int year, int month, int day) =>
        Assert.Equal(new DateTime(year, month, day, 0, 0, 0), GameManager.CollectableCutOffDate(year, month));

    [Theory]
    [InlineData(4, "RunStarted5")]
    [InlineData(9, "RunStarted10")]
    [InlineData(14, "RunStarted15")]
    [InlineData(19, "RunStarted20")]
    [InlineData(29, "RunStarted30")]
    [InlineData(39, "RunStarted40")]
    [InlineData(49, "RunStarted50")]
    [InlineData(0, null)]
    [InlineData(5, null)]
    [InlineData(24, null)]
    [InlineData(50, null)]
    public void Attribution_milestones_go_by_the_runs_already_counted(int runs, string? expected) =>
        Assert.Equal(expected, GameManager.AttributionMilestone(runs));

    [Theory]
    [InlineData(true, 1250, 2750)]
    [InlineData(false, 1000, 2500)]
    public void The_bear_runs_further_on_his_start_boosts(bool bearSelected, int boost, int superBoost)
    {
        using var scene = new RunSceneFixture();
        scene.Engine.StepFrame();
        var bear = new GameObject("Characters").AddComponent<BZCharacterData>().bear;
        PlayerData.skinSelected.Value = bearSelected ? bear.iD : bear.iD + 1;

        scene.Manager.ContinueLoad();

        Assert.Equal(boost, PlayerData.boostDistance);
        Assert.Equal(superBoost, PlayerData.superBoostDistance);
        Assert.Equal(GameState.Playing, GameData.gameState);
        Assert.InRange(GameData.mysteryTokenDistance, 1500, 2999);
    }

    [Fact]
    public void A_normal_run_without_a_loaded_theme_does_not_start()
    {
        using var scene = new RunSceneFixture();
        scene.Engine.StepFrame();

        scene.Manager.StartNewGame();

        Assert.Equal(GameState.MainMenu, GameData.gameState);
    }
}
