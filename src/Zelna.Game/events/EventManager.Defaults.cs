using Zelna.Game.State;

namespace Zelna.Game.Events;

// The built-in reward list and targets. Every event pays the same rewards per tier number;
// only the targets differ. The second tier is the one claimed after a video.
public sealed partial class EventManager
{
    /// <summary>Reward tiers of every event, and rows in the event popup's list.</summary>
    public const int TierCount = 5;

    /// <summary>Reward panels of one tier row: no tier pays more rewards than this.</summary>
    public const int RewardPanelCount = 2;

    public static IReadOnlyList<Reward> BuiltInRewards { get; } =
    [
        new(1, RewardType.Coins, 250),
        new(2, RewardType.Coins, 500),
        new(2, RewardType.Gems, 2),
        new(3, RewardType.Random, 1),
        new(3, RewardType.Collectable, 2),
        new(4, RewardType.Boost, 2),
        new(4, RewardType.Coins, 1500),
        new(5, RewardType.Gems, 5),
        new(5, RewardType.Random, 2),
    ];

    public static IReadOnlyList<int> BuiltInDailyHighScoreTargets { get; } = [5000, 15000, 35000, 75000, 150000];

    /// <summary>Metres run in one run.</summary>
    public static IReadOnlyList<int> BuiltInDistanceTargets { get; } = [500, 1000, 1500, 2500, 4000];

    /// <summary>Punks bashed in one run.</summary>
    public static IReadOnlyList<int> BuiltInPunkBashTargets { get; } = [10, 25, 50, 75, 100];

    /// <summary>Score of one 60-second run.</summary>
    public static IReadOnlyList<int> BuiltInTimeTrialTargets { get; } = [1500, 3000, 5000, 8000, 12000];

    static IReadOnlyList<int> BuiltInTargets(BzEventTypeEnum type) => type switch
    {
        BzEventTypeEnum.Distance => BuiltInDistanceTargets,
        BzEventTypeEnum.Punks => BuiltInPunkBashTargets,
        BzEventTypeEnum.TimeTrial => BuiltInTimeTrialTargets,
        _ => BuiltInDailyHighScoreTargets,
    };
}
