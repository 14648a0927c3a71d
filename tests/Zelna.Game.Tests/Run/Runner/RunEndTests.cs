using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.Platform;
using Zelna.Game.Run.Runner;
using Zelna.Engine.Storage;
using Zelna.Game.State;
using Zelna.Game.State.Save;

namespace Zelna.Game.Tests.Run.Runner;

public class RunEndTests
{
    static void EndRun(HitRig hit, int distance, int coins, float score)
    {
        GameData.distanceThisRun = distance;
        GameData.coinsCollectedOnRun = coins;
        GameData.scoreThisRun = score;
        hit.Player.SendToDeathMenu();
    }

    [Fact]
    public void A_run_end_adds_the_totals_raises_the_bests_and_a_weaker_run_leaves_them()
    {
        using var hit = new HitRig();
        PlayerData.Coins = 100;

        EndRun(hit, 800, 30, 1234.9f);

        Assert.Equal(GameState.Death, GameData.gameState);
        Assert.True(GamePlayer.isDead);
        Assert.Equal(800, PlayerData.totalDistance.Value);
        Assert.Equal(30, PlayerData.totalCoins.Value);
        Assert.Equal(130, PlayerData.Coins);
        Assert.Equal(30, PlayerData.mostCoins.Value);
        Assert.Equal(800, PlayerData.furthestDistance.Value);
        Assert.Equal(1234, PlayerData.bestScore.Value);
        Assert.True(GameData.hitHighscore);
        Assert.Equal(1, hit.MissionTotal(MissionType.Die));
        Assert.Null(hit.Player.playerObject);

        GameData.hitHighscore = false;
        EndRun(hit, 300, 10, 500f);

        Assert.Equal(1100, PlayerData.totalDistance.Value);
        Assert.Equal(40, PlayerData.totalCoins.Value);
        Assert.Equal(140, PlayerData.Coins);
        Assert.Equal(30, PlayerData.mostCoins.Value);
        Assert.Equal(800, PlayerData.furthestDistance.Value);
        Assert.Equal(1234, PlayerData.bestScore.Value);
        Assert.False(GameData.hitHighscore);
        // The totals are on disk, not just in memory.
        var disk = hit.Rig.Engine.SavingStore.Reopen();
        Assert.Equal(1100, disk.GetInt("TotalDistance"));
        Assert.Equal(1234, disk.GetInt("BestScore"));
    }

    [Fact]
    public void A_run_end_writes_the_file_once_and_a_game_killed_right_after_keeps_its_best_score()
    {
        using var hit = new HitRig();
        var store = hit.Rig.Engine.SavingStore;
        int saves = store.Saves;

        EndRun(hit, 800, 30, 4321f);

        Assert.Equal(saves + 1, store.Saves);
        var disk = store.Reopen();
        Assert.Equal(4321, disk.GetInt("BestScore"));
        Assert.Equal(800, disk.GetInt("TotalDistance"));
        AssertChangeRecordOnDisk(disk);
    }

    /// <summary>The change record on disk already holds every stamp: flushing it again changes nothing.</summary>
    static void AssertChangeRecordOnDisk(IPreferenceStore disk)
    {
        QMSaveMetadata.Flush();
        Assert.Equal(Prefs.GetString(QMSaveMetadata.MetaKey), disk.GetString(QMSaveMetadata.MetaKey));
    }

    [Fact]
    public void Leaving_a_run_and_the_start_smoke_each_write_the_file_once_with_the_change_record()
    {
        using var hit = new HitRig();
        var store = hit.Rig.Engine.SavingStore;
        PlayerData.gems.Value += 5;

        int saves = store.Saves;
        hit.Player.KillPlayer(forceDeath: true);
        Assert.Equal(saves + 1, store.Saves);
        AssertChangeRecordOnDisk(store.Reopen());

        GameData.isCutscenePlaying = false;
        hit.Player.StartCoroutine(hit.Player.FireStartingSmokeParticles());
        Assert.Equal(saves + 2, store.Saves);
    }

    [Theory]
    [InlineData(750, 1)]
    [InlineData(775, 0)]
    public void Short_runs_count_towards_the_bad_luck_achievement(int distance, int counted)
    {
        using var hit = new HitRig();

        EndRun(hit, distance, 0, 0);

        Assert.Equal(counted, AchievementsData.badLuckTremloProgress.Value);
    }

    [Theory]
    [InlineData(1234.5f, 1234)]
    [InlineData(1235.5f, 1236)]
    [InlineData(99.4f, 99)]
    public void The_points_reported_are_the_score_rounded_halves_to_even(float score, int reported)
    {
        using var hit = new HitRig();

        EndRun(hit, 100, 0, score);

        Assert.Equal(reported, hit.MissionTotal(MissionType.GainPoints));
    }

    [Theory]
    [InlineData(BzEventTypeEnum.Punks, 25, 30, 30)]
    [InlineData(BzEventTypeEnum.Punks, 25, 20, 25)]
    [InlineData(BzEventTypeEnum.Distance, 1000, 20, 1200)]
    [InlineData(BzEventTypeEnum.TimeTrial, 0, 20, 5000)]
    [InlineData(BzEventTypeEnum.None, 0, 20, 0)]
    public void An_event_run_raises_its_recorded_best_only_when_beaten(BzEventTypeEnum kind, int best, int punks, int recorded)
    {
        using var hit = new HitRig();
        EventManager.SetCurrentScore(kind, best);
        hit.Player.eventType = kind;
        GameData.chavsBashedOnRun = punks;

        EndRun(hit, 1200, 0, 5000.7f);

        Assert.Equal(recorded, EventManager.GetCurrentScore(kind));
    }

    [Theory]
    [InlineData(AchievementType.BabySteps, 499, 0, 0f, false)]
    [InlineData(AchievementType.BabySteps, 500, 0, 0f, true)]
    [InlineData(AchievementType.FiveKiloRunsYou, 4999, 0, 0f, false)]
    [InlineData(AchievementType.FiveKiloRunsYou, 5000, 0, 0f, true)]
    [InlineData(AchievementType.LottoWinner, 0, 4999, 0f, false)]
    [InlineData(AchievementType.LottoWinner, 0, 5000, 0f, true)]
    [InlineData(AchievementType.Competitor, 0, 0, 49999f, false)]
    [InlineData(AchievementType.Competitor, 0, 0, 50000f, true)]
    public void The_run_end_unlocks_the_thresholds_the_run_reached(AchievementType type, int distance, int coins, float score, bool unlocked)
    {
        using var hit = new HitRig();
        var achievement = HitRig.Achievement(type);
        GameData.distanceThisRun = distance;
        GameData.coinsCollectedOnRun = coins;
        GameData.scoreThisRun = score;

        GamePlayer.AwardAchievements();

        Assert.Equal(unlocked, achievement.Completed);
    }

    [Fact]
    public void Reaching_2000_m_without_a_punk_unlocks_both_punk_achievements_when_none_came()
    {
        using var hit = new HitRig();
        var good = HitRig.Achievement(AchievementType.GoodGuyFaskel);
        var scumbag = HitRig.Achievement(AchievementType.ScumbagMorvin);
        GameData.distanceThisRun = 2000;

        hit.Player.AwardAchievementsBeforeEnd();

        Assert.True(good.Completed);
        Assert.True(scumbag.Completed);
    }
}
