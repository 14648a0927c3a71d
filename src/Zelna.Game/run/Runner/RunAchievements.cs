using Zelna.Game.Platform;
using Zelna.Game.State;

namespace Zelna.Game.Run.Runner;

/// <summary>
/// The achievements a run reports: thresholds of distance, coins and score checked every
/// sub-step and once more at the run end, and the few that only a run in progress can show.
/// Game services ignore an achievement already unlocked.
/// </summary>
public static class RunAchievements
{
    enum RunMeasure { Distance, Coins, Score }

    readonly record struct RunThreshold(AchievementType Type, RunMeasure Measure, double Bound, bool Above = false)
    {
        public bool IsMet(double value) => Above ? value > Bound : value >= Bound;
    }

    static readonly RunThreshold[] RunThresholds =
    [
        new(AchievementType.BabySteps, RunMeasure.Distance, 500),
        new(AchievementType.EasyWinnings, RunMeasure.Coins, 100),
        new(AchievementType.LowScorer, RunMeasure.Score, 25000),
        new(AchievementType.TheKilometer, RunMeasure.Distance, 1000),
        new(AchievementType.LowPaidWage, RunMeasure.Coins, 250),
        new(AchievementType.Competitor, RunMeasure.Score, 50000),
        new(AchievementType.EnduranceRun, RunMeasure.Distance, 2500),
        new(AchievementType.PayRise, RunMeasure.Coins, 500),
        new(AchievementType.QualifyingScore, RunMeasure.Score, 100000),
        new(AchievementType.YearlyBonus, RunMeasure.Coins, 750),
        new(AchievementType.FiveKiloRunsYou, RunMeasure.Distance, 4999, Above: true),
        new(AchievementType.QuarterWayThere, RunMeasure.Score, 250000),
        new(AchievementType.BankersWage, RunMeasure.Coins, 1000),
        new(AchievementType.HalfWayThere, RunMeasure.Score, 500000),
        new(AchievementType.OneMilMark, RunMeasure.Score, 1000000),
        new(AchievementType.HighRoller, RunMeasure.Coins, 2500),
        new(AchievementType.MegaRunner, RunMeasure.Distance, 9999, Above: true),
        new(AchievementType.LottoWinner, RunMeasure.Coins, 4999, Above: true),
        new(AchievementType.GettingRidiculous, RunMeasure.Score, 2500000),
        new(AchievementType.Ridiculous, RunMeasure.Score, 5000000),
        new(AchievementType.BeatThat, RunMeasure.Score, 10000000),
    ];

    /// <summary>The run's thresholds of distance, coins and score.</summary>
    public static void AwardAchievements()
    {
        foreach (var threshold in RunThresholds)
        {
            double value = threshold.Measure switch
            {
                RunMeasure.Distance => GameData.distanceThisRun,
                RunMeasure.Coins => GameData.coinsCollectedOnRun,
                _ => GameData.scoreThisRun,
            };
            if (threshold.IsMet(value)) UnlockAchievement(threshold.Type);
        }
        if (GameData.scoreCoinMultiplier > 3) UnlockAchievement(AchievementType.CoinGrinder);
    }

    /// <summary>Every sub-step: the thresholds, then what only a run in progress can show.</summary>
    public static void AwardAchievementsBeforeEnd()
    {
        AwardAchievements();
        int distance = GameData.distanceThisRun;
        int coins = GameData.coinsCollectedOnRun;
        if (distance >= 500 && coins == 0) UnlockAchievement(AchievementType.NotInterested);
        if (distance >= 2000 && GameData.chavsBashedOnRun == 0) UnlockAchievement(AchievementType.GoodGuyFaskel);
        if (distance >= 2000 && GameData.chavsBashedOnRun >= GameData.chavsSpawned) UnlockAchievement(AchievementType.ScumbagMorvin);
        if (GameData.isBoosting || GameData.isSuperBoosting) UnlockAchievement(AchievementType.FlyingStart);
        if (distance >= 1000 && coins == 0) UnlockAchievement(AchievementType.Dodger);
        if (coins >= 500 && GameData.coinsMissed <= 0) UnlockAchievement(AchievementType.HighFive);
        if (GameData.scoreThisRun >= 1000000 && GameData.powerupsCollected == 0) UnlockAchievement(AchievementType.AaaandItsGone);
    }

    public static void UnlockAchievement(AchievementType type) => QMGameServicesManager.GetForType(type)?.UnlockAchievement();
}
