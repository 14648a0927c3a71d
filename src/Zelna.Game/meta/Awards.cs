using System.Globalization;
using Zelna.Game.State;
using Zelna.Game.State.RemoteConfig;
using Zelna.Game.State.Save;
using Zelna.Game.UI;
using Zelna.Game.UI.Menus;

namespace Zelna.Game.Meta;

/// <summary>
/// One award: a kind of progress and three tiers (bronze, silver, gold), each with a target and
/// a reward. Progress is cumulative across tiers; reaching the open tier's target announces it
/// once, and collecting pays it and opens the next. Its saved values are keyed by its title.
/// </summary>
public sealed class Awards
{
    /// <summary>Bronze, silver and gold; a level of 3 is fully complete.</summary>
    public const int TierCount = 3;

    /// <summary>One tier: its target, and what it pays.</summary>
    public readonly struct ConditionAndReward(int condition, int reward, AwardRewardType rewardType)
    {
        public readonly int condition = condition;
        public readonly int reward = reward;
        public readonly AwardRewardType rewardType = rewardType;
    }

    public readonly AwardType type;
    public readonly string awardName;

    /// <summary>The text of a tier, with "&amp;" standing for its target.</summary>
    public readonly string description;

    public readonly ConditionAndReward[] conditionsAndRewards;
    public readonly bool oneRun;

    public QMSaveInt? level;
    public QMSaveInt? progress;
    public QMSaveBool? shownAlertRef;
    bool shownAlert;
    bool loadedAlert;

    public Awards(AwardType type, string awardName, string description, ConditionAndReward[] conditionsAndRewards, bool oneRun)
    {
        ArgumentNullException.ThrowIfNull(conditionsAndRewards);
        if (conditionsAndRewards.Length != TierCount) throw new ArgumentException("An award has three tiers.", nameof(conditionsAndRewards));
        this.type = type;
        this.awardName = awardName ?? "";
        this.description = description ?? "";
        this.conditionsAndRewards = conditionsAndRewards;
        this.oneRun = oneRun;
    }

    /// <summary>
    /// Binds the saved values: progress, level and the alert flag of the saved level. Throws when
    /// a key is already held by a value of another kind.
    /// </summary>
    public void Load()
    {
        progress = QMSaveInt.Get("Award" + awardName + "Progress", 0, true);
        level = QMSaveInt.Get(awardName + "level", 0, true);
        shownAlertRef = QMSaveBool.Get(awardName + "shownalert" + level.Value.ToString(CultureInfo.InvariantCulture), false, true);
        loadedAlert = false;
    }

    /// <summary>The tier reached: 0 bronze open, 1 silver open, 2 gold open, 3 fully complete.</summary>
    public int Level => Math.Clamp(level?.Value ?? 0, 0, TierCount);

    public bool IsFullyComplete => Level >= TierCount;

    /// <summary>The open tier; gold once fully complete.</summary>
    public ConditionAndReward CurrentTier => conditionsAndRewards[Math.Min(Level, TierCount - 1)];

    public string CurrentDescription => DescriptionFor(CurrentTier.condition);

    public string DescriptionFor(int target) => description.Replace("&", target.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    /// <summary>How far the open tier is, 0 to 100; 100 once fully complete.</summary>
    public int Percentage
    {
        get
        {
            if (IsFullyComplete) return 100;
            int target = CurrentTier.condition;
            if (target <= 0) return 100;
            return (int)Math.Clamp(Progress * 100L / target, 0, 100);
        }
    }

    public bool IsCollectable => !IsFullyComplete && Progress >= CurrentTier.condition;

    /// <summary>The saved progress; a value that reaches the open tier's target announces the tier, once.</summary>
    public int Progress
    {
        get => progress?.Value ?? 0;
        set
        {
            if (progress is null) return;
            progress.Value = value;
            if (IsFullyComplete || value < CurrentTier.condition || ShownAlert) return;
            shownAlert = true;
            if (shownAlertRef is not null) shownAlertRef.Value = true;
            ProgressNotices.Award(this);
        }
    }

    bool ShownAlert
    {
        get
        {
            if (!loadedAlert)
            {
                shownAlert = shownAlertRef?.Value ?? false;
                loadedAlert = true;
            }
            return shownAlert;
        }
    }

    /// <summary>Pays the open tier when it is reached and moves to the next; a tier not reached pays nothing.</summary>
    public bool Collect()
    {
        if (level is null || !IsCollectable) return false;
        int tier = Level;
        int amount = conditionsAndRewards[tier].reward;
        switch (RewardTypeOfTier(tier))
        {
            case AwardRewardType.Gacha:
                if (QMRemoteConfigData.NewGachaSystemOnOff) PlayerData.gacha.Value += amount;
                else
                {
                    MenuMysteryBox.boughtAmount = amount;
                    NMenuManager.DisplayMysteryBoxMenu();
                }
                if (QMRemoteConfigData.AwardsOnOff) AwardManager.AddProgressToAwards(AwardType.CollectTokens, amount);
                break;
            case AwardRewardType.Gems:
                PlayerData.gems.Value += amount;
                break;
            default:
                PlayerData.Coins += amount;
                break;
        }
        NMenuManager.UpdateMenuCoinDisplay();
        level.Value = tier + 1;
        // The next tier has an alert flag of its own.
        Load();
        return true;
    }

    // The kind paid follows the remote settings of the moment; the amount, the table's.
    static AwardRewardType RewardTypeOfTier(int tier) => tier switch
    {
        2 => QMRemoteConfigData.AwardGoldRewardType,
        1 => QMRemoteConfigData.AwardSilverRewardType,
        _ => QMRemoteConfigData.AwardBronzeRewardType,
    };

    public override string ToString() => $"{awardName} ({type}, level {Level}, {Progress})";
}
