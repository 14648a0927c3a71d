using System.Globalization;
using Zelna.Game.State;

namespace Zelna.Game.Events;

// Reward tiers: built from the configured targets and rewards, read and claimed per event.
public sealed partial class EventManager
{
    /// <summary>One tier per target of the type, paying the reward rows of its tier number; the second is claimed after a video.</summary>
    public static List<ZelnaRunEvent.RewardTier> GenerateEventRewards(BzEventTypeEnum type)
    {
        var targets = instance?.TargetsFor(type) ?? BuiltInTargets(type);
        IReadOnlyList<Reward> rows = instance?.rewards ?? BuiltInRewards;
        var tiers = new List<ZelnaRunEvent.RewardTier>(targets.Count);
        for (int i = 1; i <= targets.Count; i++)
        {
            var tier = new ZelnaRunEvent.RewardTier { targetScore = targets[i - 1], requiresAd = i == 2 };
            foreach (var reward in rows)
                if (reward.rewardTier == i) tier.rewards.Add(reward);
            tiers.Add(tier);
        }
        return tiers;
    }

    List<int> TargetsFor(BzEventTypeEnum type) => type switch
    {
        BzEventTypeEnum.Distance => distanceTargets,
        BzEventTypeEnum.Punks => punkBashTargets,
        BzEventTypeEnum.TimeTrial => timeTrialTargets,
        _ => dailyHighScoreTargets,
    };

    /// <summary>
    /// A target list must hold one target per tier row: one of another length is refused and
    /// reported, and the built-in targets stand, so a record's tiers always match the rows that
    /// show them and the claims stored for them.
    /// </summary>
    void ValidateTargets()
    {
        foreach (var type in (ReadOnlySpan<BzEventTypeEnum>)[BzEventTypeEnum.DailyHighScore, BzEventTypeEnum.Distance, BzEventTypeEnum.Punks, BzEventTypeEnum.TimeTrial])
        {
            var targets = TargetsFor(type);
            if (targets.Count == TierCount) continue;
            QMDebug.LogError(string.Format(CultureInfo.InvariantCulture,
                "EventManager: {0} has {1} targets for {2} tiers; keeping the built-in targets", type, targets.Count, TierCount));
            targets.Clear();
            targets.AddRange(BuiltInTargets(type));
        }
    }

    public static void SetRewardClaimed(BzEventTypeEnum type, int index) => GetEventFromType(type)?.SetRewardClaimed(index);

    public static bool IsAnythingClaimable(BzEventTypeEnum type) => GetEventFromType(type)?.IsAnythingClaimable() ?? false;

    /// <summary>Whether any record has a tier waiting to be claimed.</summary>
    public static bool IsAnythingClaimable() =>
        IsAnythingClaimable(BzEventTypeEnum.DailyHighScore) || IsAnythingClaimable(BzEventTypeEnum.Distance) ||
        IsAnythingClaimable(BzEventTypeEnum.Punks) || IsAnythingClaimable(BzEventTypeEnum.TimeTrial);

    public static ZelnaRunEvent.RewardTier? GetRewardTier(BzEventTypeEnum type, int index) => GetEventFromType(type)?.GetRewardTier(index);

    public static ZelnaRunEvent.RewardTier? GetNextRewardTier(BzEventTypeEnum type) => GetEventFromType(type)?.GetNextRewardTier();

    public static ZelnaRunEvent.RewardTier? GetNextUnclaimedRewardTier(BzEventTypeEnum type) => GetEventFromType(type)?.GetNextUnclaimedRewardTier();

    /// <summary>"reached/tiers", for example "2/5".</summary>
    public static string GetNextRewardsDoneText(BzEventTypeEnum type)
    {
        var record = GetEventFromType(type);
        return string.Format(CultureInfo.InvariantCulture, "{0}/{1}", record?.GetNextUnclaimedRewardTierNumber() ?? 0, record?.rewardTiers.Count ?? 0);
    }
}
