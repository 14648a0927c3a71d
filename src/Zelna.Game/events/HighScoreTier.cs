using System.Globalization;
using Zelna.Game.Platform;
using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.UI;

namespace Zelna.Game.Events;

/// <summary>
/// One reward tier of one event as its row shows it: the target, what it pays, whether it is
/// claimed, reached or still ahead, and the claim (after a video for the ad-gated tier). The
/// row reads <see cref="State"/> and <see cref="AdIndicator"/> after <see cref="UpdateProgress"/>.
/// </summary>
public sealed class HighScoreTier
{
    /// <summary>How a row looks: claimed, reached and waiting to be claimed, or not reached yet.</summary>
    public enum TierState
    {
        Locked,
        Claimable,
        Claimed,
    }

    public BzEventTypeEnum eventType;
    public int rewardTierID;

    public string TargetText { get; private set; } = "";

    public TierState State { get; private set; }

    /// <summary>The video marker: on for the reached, unclaimed ad-gated tier.</summary>
    public bool AdIndicator { get; private set; }

    public ZelnaRunEvent.RewardTier? Tier => EventManager.GetRewardTier(eventType, rewardTierID);

    /// <summary>The rewards in panel order.</summary>
    public IReadOnlyList<EventManager.Reward> Rewards => Tier?.rewards ?? [];

    /// <summary>Reached, unclaimed and not gated by a video: what a claim-all takes.</summary>
    public bool IsClaimable => Tier is { } tier && EventManager.GetEventFromType(eventType) is { } record && record.IsClaimable(tier);

    public void Initialise(BzEventTypeEnum type, int index)
    {
        eventType = type;
        rewardTierID = index;
        TargetText = Tier is { } tier ? GetRewardID(tier, false) : "";
        UpdateProgress();
    }

    public void UpdateProgress()
    {
        var tier = Tier;
        bool reached = tier is not null && EventManager.GetCurrentScore(eventType) >= tier.targetScore;
        State = tier is { claimed: true } ? TierState.Claimed : reached ? TierState.Claimable : TierState.Locked;
        AdIndicator = State == TierState.Claimable && tier!.requiresAd;
    }

    /// <summary>The row's claim button: the ad-gated tier pays only once its video has been watched to the end.</summary>
    public void ClaimOnClick()
    {
        if (State != TierState.Claimable) return;
        if (Tier is { requiresAd: true }) QMAdMobManager.Rewarded.Show("", Claim);
        else Claim();
    }

    /// <summary>Reports the claim, plays the coin sound, pays every reward and saves the claim.</summary>
    public void Claim()
    {
        if (Tier is not { claimed: false } tier) return;
        if (eventType == BzEventTypeEnum.DailyHighScore)
        {
            QMFirebaseManager.Analytics.LogEvent("DailyHighScore", "value", GetRewardID(tier, true));
        }
        else
        {
            QMFirebaseManager.Analytics.LogEvent("EventReward",
            [
                new QMAnalyticsParameter("Name", AnalyticsName(eventType)),
                new QMAnalyticsParameter("value", rewardTierID + 1),
                new QMAnalyticsParameter("Environment", EventManager.GetEventLocationName(eventType)),
            ]);
        }
        AudioManager.PlaySound(AudioManager.Instance?.moneyChing);
        foreach (var reward in tier.rewards) GiveReward(reward.rewardType, reward.rewardQuantity);
        EventManager.SetRewardClaimed(eventType, rewardTierID);
        UpdateProgress();
    }

    public static void GiveReward(RewardType type, int quantity)
    {
        switch (type)
        {
            case RewardType.Coins:
                PlayerData.Coins += quantity;
                break;
            case RewardType.Gems:
                PlayerData.gems.Value += quantity;
                break;
            case RewardType.Random:
                PlayerData.gacha.Value += quantity;
                break;
            case RewardType.Collectable:
                MenuWeeklyHunt.AddCollectable(quantity);
                break;
            case RewardType.Boost:
                PlayerData.boost.Value += quantity;
                break;
        }
        NMenuManager.UpdateMenuCoinDisplay();
    }

    /// <summary>A target as rows show it: "1000", "1.5k", "2.5m"; with <paramref name="appendAd"/> the ad-gated tier ends in "Ad".</summary>
    public static string GetRewardID(ZelnaRunEvent.RewardTier tier, bool appendAd)
    {
        ArgumentNullException.ThrowIfNull(tier);
        int target = tier.targetScore;
        string text = target > 999999 ? string.Format(CultureInfo.InvariantCulture, "{0}m", target / 1000000f)
            : target > 1000 ? string.Format(CultureInfo.InvariantCulture, "{0}k", target / 1000f)
            : target.ToString(CultureInfo.InvariantCulture);
        return appendAd && tier.requiresAd ? text + "Ad" : text;
    }

    static string AnalyticsName(BzEventTypeEnum type) => type switch
    {
        BzEventTypeEnum.Distance => "Distance",
        BzEventTypeEnum.Punks => "PunkBash",
        _ => "TimeTrial",
    };
}
