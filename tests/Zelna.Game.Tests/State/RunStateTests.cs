using Zelna.Engine;
using Zelna.Engine.Platform;
using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.Platform;
using Zelna.Game.State;
using Zelna.Game.State.Save;
using Zelna.TestKit;

namespace Zelna.Game.Tests.State;

public sealed class RunStateTests : IDisposable
{
    const int Hero = 0, Penguin = 6, Panda = 8, Snowman = 15;

    readonly TestGame game = new();
    readonly List<(MissionType, int)> missions = new();
    readonly List<(AwardType, int)> awards = new();

    public RunStateTests()
    {
        Mission.ProgressReported += (t, n) => missions.Add((t, n));
        AwardManager.ProgressReported += (t, n) => awards.Add((t, n));
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Snowman, 0.75, 2)]  // not above 1 - 0.25
    [InlineData(Snowman, 0.76, 4)]
    [InlineData(Snowman, 1.0, 4)]
    [InlineData(Penguin, 1.0, 2)]   // no chance: even a draw of exactly 1 does not double
    [InlineData(Hero, 0.0, 2)]
    public void A_coin_counts_twice_and_the_snowman_may_double_it_again(int skin, double draw, int expected)
    {
        PlayerData.skinSelected.Value = skin;
        game.Runtime.Random.Script(draw);

        GameData.AddCoinsToRun(1);

        Assert.Equal(expected, GameData.coinsCollectedOnRun);
        Assert.Equal([(MissionType.CollectCoins, expected)], missions);
        Assert.Equal([(AwardType.CollectCoins, expected)], awards);
    }

    [Fact]
    public void Coins_under_the_magnet_feed_the_magnet_mission_and_tally()
    {
        GameData.magnetTimeRemaining = 3;
        game.Runtime.Random.Script(0, 0);
        GameData.AddCoinsToRun(3);
        GameData.AddCoinsToRun(1);

        Assert.Equal(8, GameData.coinsCollectedOnRun);
        Assert.Equal(8, GameData.magnetCoinsCollectedThisRun);
        Assert.Equal([(MissionType.CollectCoins, 6), (MissionType.PickupWithMagnet, 6), (MissionType.CollectCoins, 2), (MissionType.PickupWithMagnet, 2)], missions);
    }

    [Fact]
    public void Without_awards_only_missions_hear_of_coins()
    {
        game.RemoteConfig.RemoteValues["AwardsOnOff"] = "false";
        game.SetUpServices();
        game.StepFrames(5);
        GameData.magnetTimeRemaining = 1;
        game.Runtime.Random.Script(0);

        GameData.AddCoinsToRun(1);

        Assert.Empty(awards);
        Assert.Equal(0, GameData.magnetCoinsCollectedThisRun);
        Assert.Equal(2, missions.Count);
    }

    [Theory]
    [InlineData(Hero, new[] { AwardType.RunDistance, AwardType.RunDistanceOneRun, AwardType.RunDistanceAsZelna }, false)]
    [InlineData(Panda, new[] { AwardType.RunDistance, AwardType.RunDistanceOneRun, AwardType.RunDistanceAsPanda }, true)]
    [InlineData(Penguin, new[] { AwardType.RunDistance, AwardType.RunDistanceOneRun }, true)]
    public void Distance_counts_for_the_selected_character(int skin, AwardType[] expectedAwards, bool otherCharacter)
    {
        PlayerData.skinSelected.Value = skin;
        GameData.AddDistanceToRun(25);

        Assert.Equal(25, GameData.distanceThisRun);
        Assert.Equal(expectedAwards, awards.Select(a => a.Item1));
        Assert.All(awards, a => Assert.Equal(25, a.Item2));
        var expectedMissions = otherCharacter
            ? new[] { MissionType.RunDistance, MissionType.RunDistanceAsOtherCharacter }
            : new[] { MissionType.RunDistance };
        Assert.Equal(expectedMissions, missions.Select(m => m.Item1));
    }

    [Fact]
    public void The_in_run_multiplier_adds_every_bonus()
    {
        game.Clock.SetLocal(new DateTime(2026, 3, 9, 10, 0, 0)); // a Monday
        PlayerData.skinSelected.Value = Penguin;
        Mission.currentMissionIndex.Value = 3;
        var daily = new GameObject("Daily").AddComponent<BZDailyEvents>();
        daily.SetEvent("", "", "", BZEventType.CharacterMultiplierOffset, 1f, Penguin, 5);

        GameData.CalculateMultiplier();
        Assert.Equal(1, GameData.scoreMultiplier);
        Assert.Equal(9, GameData.GetCurrentInGameMultiplier());

        PlayerData.skinSelected.Value = Panda; // not the event's character, but a costume bonus of 5
        GameData.scoreCoinMultiplier = 2;
        Mission.timesLooped.Value = 1;
        Assert.Equal(1 + 2 + 3 + 5 + 44, GameData.GetCurrentInGameMultiplier());
    }

    [Fact]
    public void Resetting_the_player_clears_the_run()
    {
        GameData.coinsCollectedOnRun = 40;
        GameData.distanceThisRun = 900;
        GameData.scoreThisRun = 1234;
        GameData.chavsHit = 3;
        GameData.timeRemaining = 2;
        GameData.allowTilting = true;
        GameData.timeFrozen = true;
        GameData.totalRunsthisPlay = 3;

        GameData.ResetPlayer();

        Assert.Equal((0, 0, 0f, 0), (GameData.coinsCollectedOnRun, GameData.distanceThisRun, GameData.scoreThisRun, GameData.chavsHit));
        Assert.Equal((60f, 4f, "0"), (GameData.timeRemaining, GameData.resurrectionCooldownLeft, GameData.coinHUDString));
        Assert.True(GameData.hasJustBeenInRun);
        Assert.False(GameData.allowTilting || GameData.timeFrozen);
        Assert.Equal(3, GameData.totalRunsthisPlay);
    }

    [Fact]
    public void A_fresh_install_starts_from_the_initial_state()
    {
        GameData.gameState = GameState.Playing;
        GameData.tileForceSpawnList.Add(Zelna.Game.Run.Track.enCellType.ChavBash);
        GameData.magnetTimeRemaining = 4;
        GameConstants.ChavTileChance = 0.2f;

        GameStatics.ResetAll();

        Assert.Equal(GameState.MainMenu, GameData.gameState);
        Assert.Empty(GameData.tileForceSpawnList);
        Assert.Equal(-10000f, GameData.magnetTimeRemaining);
        Assert.Equal((1, 1, 1f), (GameData.scoreMultiplier, GameData.chavsHit, GameConstants.ChavTileChance));
        Assert.Equal(new System.Drawing.RectangleF(540 - 120, 960 - 250, 120, 150), GameData.rectTouchBegin);
        Assert.Equal(540 - 80, GameData.rectTouchEnd.X);
    }

    [Fact]
    public void The_scene_object_holds_its_saved_values_and_copies_the_steering_choice()
    {
        PlayerData.isTiltControls.Value = false;
        var data = new GameObject("GameData").AddComponent<GameData>();

        Assert.Same(data, GameData.Instance);
        Assert.False(GameData.IsTiltControls);
        Assert.Same(QMSaveInt.Get("TotalPlayTime", 0, true), data.totalPlayTime);
        Assert.True(QMSaveRegistry.IsLocalOnly("FinishedTutorial"));
        Assert.False(QMSaveRegistry.IsLocalOnly("hasRated"));

        GameData.IsTiltControls = true;
        Assert.True(PlayerData.isTiltControls.Value);
    }

    [Theory]
    [InlineData(90_061, "1d, 1h, 1m")]
    [InlineData(59, "0d, 0h, 0m")]
    [InlineData(3 * 86_400 + 23 * 3600 + 59 * 60, "3d, 23h, 59m")]
    public void Play_time_text_drops_the_seconds(int seconds, string expected) =>
        Assert.Equal(expected, GameData.ConvertTimeSpan(seconds));

    [Theory]
    [InlineData(1024, true)]
    [InlineData(1025, false)]
    public void A_potato_has_at_most_a_gigabyte(int memory, bool potato)
    {
        game.Runtime.Module<ApplicationModule>().Device = DeviceFacts.Fixed with { SystemMemoryMB = memory };
        Assert.Equal(potato, GameData.IsDeviceAPotato);
    }

    [Fact]
    public void Protection_and_the_cloud_opt_in()
    {
        Assert.False(GameData.CanPlayerDie);
        GameData.isGodMode = true;
        Assert.True(GameData.CanPlayerDie);

        Assert.False(GameData.HasiCloudEnabled);
        GameData.HasiCloudEnabled = true;
        Assert.Equal(1, Engine.Storage.Prefs.GetInt("iCloudEnabled"));
        Assert.Empty(QMSaveMetadata.AllKeys());
    }

    [Fact]
    public void Completed_achievements_raise_the_score_multiplier()
    {
        AchievementsData.achievements.Add(new QMAchievementData { Completed = true });
        AchievementsData.achievements.Add(new QMAchievementData());
        GameData.CalculateMultiplier();
        Assert.Equal(2, GameData.scoreMultiplier);
    }
}
