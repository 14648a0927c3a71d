using System.Globalization;
using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.State.Save;

namespace Zelna.Game.UI.Menus;

// Drawing a ball's prize and granting it.
public sealed partial class MenuMysteryBox
{
    /// <summary>The prize kinds, as the tables' type column numbers them.</summary>
    public enum RewardType
    {
        Coins = 0,
        Characters = 1,
        Gems = 2,
        Resurrections = 3,
        DoubleJump = 4,
        Boost = 5,
        SuperBoost = 6,
        SuperResurrections = 7,
        Coins2 = 8,
    }

    public const int TokenSlots = 4;

    /// <summary>Coins paid in place of tokens for a character already owned, and when no tier has a prize left.</summary>
    public const int OwnedCharacterCoins = 1000;

    public const int EmptyTierCoins = 100;

    // The four token characters, by token slot minus 1.
    public static readonly CharacterNames[] characterTypes = [CharacterNames.Alien, CharacterNames.JudoGirl, CharacterNames.HotDogGuy, CharacterNames.GoKarter];
    public string[] characterNames = ["Zappers", "Belts", "Ketchup Bottles", "Wheels"];
    public static readonly int[] characterAmounts = [25, 50, 100, 200];

    /// <summary>How many scripted boxes have been opened.</summary>
    public static QMSaveInt mysteryBox => QMSaveInt.Get("CurrentMysteryBox", 0, true);

    public int currentReward;
    public int currentRewardValue;
    public int currentCharacterID;
    public string rewardSuffixString = "";
    public bool hasLoadedSheet;

    RewardType Current => (RewardType)currentReward;

    /// <summary>
    /// A weighted pick: r runs over 0..sum of the weights (one more value than their sum) and the
    /// first index whose running sum reaches r wins, so index 0 takes the extra value. With
    /// <paramref name="jackpotBoost"/> (the tier draw on a Wednesday) the weight at index 3 is
    /// multiplied, in the total and in the walk alike, so the added chance falls to the jackpot.
    /// -1 for an empty list.
    /// </summary>
    public static int RandomValue(IReadOnlyList<int> weights, float jackpotBoost = 1f)
    {
        ArgumentNullException.ThrowIfNull(weights);
        int total = 1;
        for (int i = 0; i < weights.Count; i++) total += Weight(weights, i, jackpotBoost);
        int r = Rng.Range(0, total);
        int sum = 0;
        for (int i = 0; i < weights.Count; i++)
        {
            sum += Weight(weights, i, jackpotBoost);
            if (sum >= r) return i;
        }
        return weights.Count - 1;
    }

    static int Weight(IReadOnlyList<int> weights, int i, float jackpotBoost) =>
        i == 3 && jackpotBoost != 1f ? (int)(weights[i] * jackpotBoost) : weights[i];

    /// <summary>The Wednesday jackpot multiplier, 1 on any other day.</summary>
    static float JackpotBoost =>
        BZDailyEvents.Instance?.CurrentEvent is { Type: BZEventType.JackpotChanceIncrease } e ? e.Multiplier : 1f;

    static bool TokensDoubledToday =>
        BZDailyEvents.Instance?.CurrentEvent is { Type: BZEventType.DoubleGachaCharacterTokens };

    MysterySpreadsheet.PrizeList Tier(int tier) => tier switch
    {
        0 => mysterySheet.common,
        1 => mysterySheet.uncommon,
        2 => mysterySheet.rare,
        _ => mysterySheet.jackPot,
    };

    /// <summary>The ball's prize: the next scripted box while any is left, else a tier and a prize from it.</summary>
    public void DrawPrize()
    {
        mysterySheet.Load();
        int scripted = mysteryBox.Value;
        if (scripted < mysterySheet.initalObjectType.Count)
        {
            SetPrize(mysterySheet.initalObjectType[scripted], mysterySheet.initalObjectValue[scripted], mysterySheet.initalCharacterIDs[scripted]);
            GetRewardPerma(0);
            mysteryBox.Value = scripted + 1;
            PlayerData.SaveAll();
            return;
        }
        WorkOutRandomReward();
    }

    public void WorkOutRandomReward()
    {
        int tier = RandomValue(mysterySheet.boxChances, JackpotBoost);
        if (tier == 0) PruneCommon();
        if (tier < 0 || Tier(tier).Count == 0) tier = TierWithPrizes();
        if (tier < 0)
        {
            // Every list is empty (damaged tables): the ball still pays.
            SetPrize((int)RewardType.Coins, EmptyTierCoins, 0);
            return;
        }
        var list = Tier(tier);
        int index = RandomValue(list.objectChance);
        SetPrize(list.objectType[index], list.objectValue[index], list.characterIDs[index]);
        GetRewardPerma(tier);
    }

    /// <summary>Token prizes of characters already won leave the common list; once it is empty its replacement is read, once.</summary>
    void PruneCommon()
    {
        var common = mysterySheet.common;
        for (int i = common.Count - 1; i >= 0; i--)
            if (common.objectType[i] == (int)RewardType.Characters && !IsTokenCharacterLocked(common.characterIDs[i])) common.RemoveAt(i);
        if (common.Count > 0 || hasLoadedSheet) return;
        mysterySheet.LoadNewCommon();
        hasLoadedSheet = true;
    }

    /// <summary>A tier drawn again among those that still hold prizes, by their weights; -1 when none does.</summary>
    int TierWithPrizes()
    {
        int total = 0;
        for (int t = 0; t < TokenSlots; t++) total += TierWeightLeft(t);
        if (total <= 0)
        {
            for (int t = 0; t < TokenSlots; t++)
                if (Tier(t).Count > 0) return t;
            return -1;
        }
        int r = Rng.Range(0, total);
        for (int t = 0; t < TokenSlots; t++)
        {
            r -= TierWeightLeft(t);
            if (r < 0) return t;
        }
        return -1;
    }

    int TierWeightLeft(int tier) => Tier(tier).Count > 0 && tier < mysterySheet.boxChances.Count ? Math.Max(0, mysterySheet.boxChances[tier]) : 0;

    void SetPrize(int type, int value, int slot)
    {
        currentReward = type;
        currentRewardValue = value;
        currentCharacterID = slot;
    }

    /// <summary>A permanent item already owned becomes a resurrection; the rare tier's coins show as their own prize.</summary>
    public void GetRewardPerma(int tier)
    {
        bool owned = Current switch
        {
            RewardType.DoubleJump => PlayerData.permaDoubleJump.Value > 0,
            RewardType.SuperBoost => PlayerData.permaSuperBoost.Value > 0,
            RewardType.Boost => PlayerData.permaBoost.Value > 0,
            _ => false,
        };
        if (owned)
        {
            currentReward = (int)RewardType.Resurrections;
            currentRewardValue = 1;
        }
        if (Current == RewardType.Coins && tier == 2) currentReward = (int)RewardType.Coins2;
    }

    /// <summary>The stock a consumable prize adds to, its unit, and the event that reports a free boost.</summary>
    static (QMSaveInt Stock, string Unit, string? Analytics)? StockOf(RewardType kind) => kind switch
    {
        RewardType.Gems => (PlayerData.gems, "x Gems", null),
        RewardType.Resurrections => (PlayerData.resurrection, "x Resurrections", null),
        RewardType.DoubleJump => (PlayerData.doubleJump, "x Double Jumps", null),
        RewardType.SuperResurrections => (PlayerData.superResurrection, "x Super Resurrections", null),
        RewardType.Boost => (PlayerData.boost, "x Boosts", "FreeBoost"),
        RewardType.SuperBoost => (PlayerData.superBoost, "x Super Boosts", "FreeSuperBoost"),
        _ => null,
    };

    bool IsTokenCharacterLocked(int slot) =>
        slot is >= 1 and <= TokenSlots && BZCharacterData.Instance?.GetIsLockedForType(characterTypes[slot - 1]) == true;

    /// <summary>Grants the current prize (again, for the double-up) and writes what was won.</summary>
    public void GiveReward(bool isDoubleReward)
    {
        int value = currentRewardValue;
        switch (Current)
        {
            case RewardType.Coins:
            case RewardType.Coins2:
                PlayerData.Coins = Saturating.Add(PlayerData.Coins, value);
                rewardSuffixString = "x Coins";
                break;
            case RewardType.Characters:
                if (!isDoubleReward && TokensDoubledToday) currentRewardValue = value *= 2;
                GiveTokens(value);
                value = currentRewardValue;
                break;
            default:
                if (StockOf(Current) is not var (stock, stockUnit, analytics)) break;
                stock.Add(value);
                rewardSuffixString = stockUnit;
                if (analytics is not null) QMFirebaseManager.Analytics.LogEvent(analytics);
                break;
        }
        int shown = isDoubleReward ? value * 2 : value;
        string unit = !isDoubleReward && value <= 1 ? rewardSuffixString[..^1] : rewardSuffixString;
        if (rewardText is not null) rewardText.Value = shown.ToString("N0", CultureInfo.CurrentCulture) + " " + unit;
        ShowPrizeIcon();
        PlayerData.SaveAll();
        NMenuManager.UpdateMenuCoinDisplay();
    }

    void GiveTokens(int value)
    {
        int slot = currentCharacterID;
        if (!IsTokenCharacterLocked(slot))
        {
            currentReward = (int)RewardType.Coins;
            currentRewardValue = OwnedCharacterCoins;
            PlayerData.Coins = Saturating.Add(PlayerData.Coins, OwnedCharacterCoins);
            rewardSuffixString = "x Coins";
            return;
        }
        int old = PlayerData.GetCharacterTokenUnlocked(slot);
        int needed = characterAmounts[slot - 1];
        PlayerData.SetCharacterTokenUnlocked(slot, Saturating.Add(old, value));
        string name = slot - 1 < characterNames.Length && characterNames[slot - 1].Length > 0 ? characterNames[slot - 1] : "Collectables";
        rewardSuffixString = "x " + name;
        var character = BZCharacterData.Instance!.GetDataForType(characterTypes[slot - 1]);
        int remaining = needed - old - value;
        if (old + value >= needed)
        {
            canDoubleUp = false;
            GiveCostume(characterTypes[slot - 1]);
        }
        if (collectableText is null) return;
        collectableText.Value = remaining < 1
            ? character.name + " Unlocked!"
            : "Collect " + remaining.ToString(CultureInfo.CurrentCulture) + " More to Unlock \n " + character.name;
        collectableText.GameObject.SetActive(true);
    }

    /// <summary>Unlocks a token character won here (selected when on the main menu) and redraws the character screen.</summary>
    public static void GiveCostume(CharacterNames kind)
    {
        if (BZCharacterData.Instance is not { } table || !table.GetIsLockedForType(kind)) return;
        table.GetDataForType(kind).UnlockAndSelect();
        NMenuManager.Instance?.menuCharacter.DetectCurrentSkinForCharacterSelect();
    }
}
