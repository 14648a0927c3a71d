using Zelna.Game.State;
using Zelna.Game.State.RemoteConfig;
using static Zelna.Game.State.RemoteConfig.RemoteConfigType;

namespace Zelna.Game.Meta;

/// <summary>
/// The award table: one award per <see cref="AwardType"/>, in type order. Titles and targets are
/// remote settings, read once when the table is first used; the three tiers' rewards are the
/// shared bronze, silver and gold reward settings.
/// </summary>
public static class AwardDefinition
{
    /// <summary>One row: the kind, the remote setting of its title, its text and whether it counts within one run.</summary>
    readonly record struct Row(AwardType Type, RemoteConfigType Title, string Description, bool OneRun = false);

    // In the remote settings each title is followed by its bronze, silver and gold targets.
    static readonly Row[] Rows =
    [
        new(AwardType.RunDistance, RunTotalMetersTitle, "Run a total of &m"),
        new(AwardType.RunDistanceOneRun, RunTotalMetersOneRunTitle, "Run a total of & meters in ONE RUN", OneRun: true),
        new(AwardType.ScorePoints, ScorePointsTitle, "Score a total of & Points"),
        new(AwardType.ScorePointsOneRun, ScorePointsOneRunTitle, "Score a total of & Points in ONE RUN", OneRun: true),
        new(AwardType.CollectCoins, CollectCoinsTitle, "Collect a total of & coins"),
        new(AwardType.SpendCoins, SpendCoinsTitle, "Spend a total of & coins"),
        new(AwardType.Jump, JumpTitle, "Jump & Times"),
        new(AwardType.Slide, SlideTitle, "Slide & Times"),
        new(AwardType.DodgeObstacles, DodgeObstaclesTitle, "Dodge & Obstacles"),
        new(AwardType.DodgeObstaclesOneRun, DodgeObstaclesOneRunTitle, "Dodge & Obstacles in ONE RUN", OneRun: true),
        new(AwardType.Deaths, DieTitle, "Fail & Runs"),
        new(AwardType.BashRobots, BashTitle, "Punk Basher"),
        new(AwardType.CollectDailyWords, DailyWordTitle, "Collect & Daily Words"),
        new(AwardType.CompleteMissions, MissionsTitle, "Complete & Missions"),
        new(AwardType.CollectTokens, CollectTokensTitle, "Collect & Tokens"),
        new(AwardType.RunDistanceAsZelna, RunAsZelnaTitle, "Run & Meters as Zelna"),
        new(AwardType.RunDistanceAsPanda, RunAsPandaTitle, "Run & Meters as The Panda"),
        new(AwardType.DinoTRexDodge, TRexDodgeTitle, "As Dino Zelna, dodge T-Rex & times"),
        new(AwardType.HippyRobotsDodge, HippyDodgeTitle, "As Hippy Zelna, dodge the punks"),
        new(AwardType.BarbarianBash, BashAsBarbarianTitle, "As The Barbarian, bash the punks"),
        new(AwardType.DoubleJump, DoubleJumpTitle, "Use Double Jump & times"),
        new(AwardType.Resurrection, ResurrectTitle, "Use Resurrection & times"),
        new(AwardType.SuperResurrection, SuperResurrectTitle, "Use Super Resurrection & times"),
        new(AwardType.BoostDistance, BoostStartTitle, "Boost at the start of a run for & meters"),
        new(AwardType.DistanceUsingSprint, SprintDistanceTitle, "Run & meters with the Sprint powerup"),
        new(AwardType.CoinMultiCollection, CoinMultiplierCollectTitle, "With Coin Multiplier, collect & coins"),
        new(AwardType.TimeSlowedTime, SlowmoTimeTitle, "Run with Time slowed for & seconds"),
        new(AwardType.MagnetCollection, MagnetCollectTitle, "Collect & coins whilst using the Magnet"),
        new(AwardType.InvincibleDistance, InvincibleDistanceTitle, "Run & meters whilst invincible"),
        new(AwardType.CharacterCollection, CharacterCollectTitle, "Collect & characters"),
    ];

    static Awards[]? awards;

    /// <summary>The 30 awards, built from the remote settings of the moment of first use.</summary>
    public static Awards[] Awards => awards ??= Build();

    /// <summary>The remote settings of a row's title and its three targets.</summary>
    internal static (RemoteConfigType Title, RemoteConfigType Bronze, RemoteConfigType Silver, RemoteConfigType Gold) SettingsOf(AwardType type)
    {
        var title = Rows[(int)type].Title;
        return (title, title + 1, title + 2, title + 3);
    }

    static Awards[] Build()
    {
        var tiers = new (int Amount, AwardRewardType Kind)[]
        {
            (QMRemoteConfigData.AwardBronzeRewardAmount, QMRemoteConfigData.AwardBronzeRewardType),
            (QMRemoteConfigData.AwardSilverRewardAmount, QMRemoteConfigData.AwardSilverRewardType),
            (QMRemoteConfigData.AwardGoldRewardAmount, QMRemoteConfigData.AwardGoldRewardType),
        };
        var table = new Meta.Awards[Rows.Length];
        for (int i = 0; i < Rows.Length; i++)
        {
            var row = Rows[i];
            var conditions = new Meta.Awards.ConditionAndReward[Meta.Awards.TierCount];
            for (int t = 0; t < conditions.Length; t++)
                conditions[t] = new(QMRemoteConfigData.IntValue(row.Title + 1 + t), tiers[t].Amount, tiers[t].Kind);
            table[i] = new Meta.Awards(row.Type, QMRemoteConfigData.GetValue(row.Title).StringValue, row.Description, conditions, row.OneRun);
        }
        return table;
    }

    internal static void ResetStatics() => awards = null;
}
