using Zelna.Engine;
using Zelna.Engine.Storage;
using Zelna.Game.Run.Themes;

namespace Zelna.Game.Events;

/// <summary>
/// One competitive event: its window, location, reward tiers and best result. It lives in plain
/// preference entries named after the event ("PunksScore", "PunksDate" ...), outside the cloud
/// snapshot; the tiers themselves are rebuilt from the configured targets on every load, and
/// only their claimed flags are stored.
/// </summary>
public sealed partial class ZelnaRunEvent
{
    public BZTheme.ThemeEnum eventTheme;
    public BzEventTypeEnum eventType;
    public DateTime startTime;
    public DateTime endTime;
    public List<RewardTier> rewardTiers = new();
    public int currentScore;

    /// <summary>The end time was already past when the record was loaded.</summary>
    public bool hasEventEnded;

    /// <summary>Starts a fresh window: score 0, nothing claimed, every entry written.</summary>
    public void GenerateNewEvent(BzEventTypeEnum type, DateTime start, DateTime end, BZTheme.ThemeEnum theme)
    {
        eventType = type;
        startTime = start;
        endTime = end;
        eventTheme = theme;
        hasEventEnded = false;
        currentScore = 0;
        rewardTiers = EventManager.GenerateEventRewards(type);
        Prefs.SetInt(Key(type, "Score"), 0);
        Prefs.SetInt(Key(type, "Theme"), (int)theme);
        Prefs.SetString(Key(type, "Date"), EventDateText.Format(start));
        Prefs.SetString(Key(type, "EndDate"), EventDateText.Format(end));
        SaveClaims();
    }

    /// <summary>The stored record of a type; null when either date is missing or unreadable.</summary>
    public static ZelnaRunEvent? LoadEvent(BzEventTypeEnum type)
    {
        if (!EventDateText.TryParse(Prefs.GetString(Key(type, "Date"), ""), out var start)) return null;
        if (!EventDateText.TryParse(Prefs.GetString(Key(type, "EndDate"), ""), out var end)) return null;
        var record = new ZelnaRunEvent
        {
            eventType = type,
            startTime = start,
            endTime = end,
            hasEventEnded = end < Clock.Now,
            rewardTiers = EventManager.GenerateEventRewards(type),
            currentScore = Prefs.GetInt(Key(type, "Score"), 0),
            eventTheme = (BZTheme.ThemeEnum)Prefs.GetInt(Key(type, "Theme"), 1),
        };
        record.LoadClaims(Prefs.GetString(Key(type, "Claims"), ""));
        return record;
    }

    /// <summary>Claimed flags in tier order; entries past the last tier (the targets were shortened) are ignored.</summary>
    void LoadClaims(string claims)
    {
        if (claims.Length == 0) return;
        var entries = claims.Split(',');
        for (int i = 0; i < entries.Length && i < rewardTiers.Count; i++)
            rewardTiers[i].claimed = bool.TryParse(entries[i].Trim(), out bool claimed) && claimed;
    }

    public void SaveClaims() =>
        Prefs.SetString(Key(eventType, "Claims"), string.Join(",", rewardTiers.Select(t => t.claimed ? "True" : "False")));

    public void SetRewardClaimed(int index)
    {
        if ((uint)index >= (uint)rewardTiers.Count) return;
        rewardTiers[index].claimed = true;
        SaveClaims();
    }

    /// <summary>A tier is claimable when reached, unclaimed and not gated by a video (those are claimed from their own row).</summary>
    public bool IsClaimable(RewardTier tier) => !tier.claimed && !tier.requiresAd && currentScore >= tier.targetScore;

    public bool IsAnythingClaimable() => rewardTiers.Exists(IsClaimable);

    public RewardTier? GetNextUnclaimedRewardTier() => rewardTiers.Find(t => !t.claimed);

    /// <summary>How many tiers the best result has reached.</summary>
    public int GetNextUnclaimedRewardTierNumber() => rewardTiers.Count(t => currentScore >= t.targetScore);

    public RewardTier? GetRewardTier(int index) => (uint)index < (uint)rewardTiers.Count ? rewardTiers[index] : null;

    /// <summary>
    /// The first tier the best result has not reached; null when every one is reached. Looked up
    /// in a run as it reaches a tier, so it makes no closure.
    /// </summary>
    public RewardTier? GetNextRewardTier()
    {
        foreach (var tier in rewardTiers)
            if (tier.targetScore > currentScore) return tier;
        return null;
    }

    public static string Key(BzEventTypeEnum type, string field) => type + field;
}
