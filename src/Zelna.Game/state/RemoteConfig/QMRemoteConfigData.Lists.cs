using Zelna.Game.State.Analytics;

namespace Zelna.Game.State.RemoteConfig;

/// <summary>The settings whose values are converted beyond a plain read.</summary>
public sealed partial class QMRemoteConfigData
{
    /// <summary>A setting read as an int, for tables that name their settings (the award targets).</summary>
    public static int IntValue(RemoteConfigType type) => ToInt(GetValue(type).DoubleValue);

    public static float PunkTileChance => (float)GetValue(RemoteConfigType.PunkTileChance).DoubleValue;

    public static TenMissionReward TenMissionRewardType => GetValue(RemoteConfigType.TenMissionRewardType).DoubleValue switch
    {
        1 => TenMissionReward.Gems,
        2 => TenMissionReward.Coins,
        _ => TenMissionReward.Gacha,
    };

    public static AwardRewardType AwardBronzeRewardType => AwardReward(RemoteConfigType.AwardBronzeRewardType);

    public static AwardRewardType AwardSilverRewardType => AwardReward(RemoteConfigType.AwardSilverRewardType);

    public static AwardRewardType AwardGoldRewardType => AwardReward(RemoteConfigType.AwardGoldRewardType);

    public static ConsentFormType WhichConsentFormToShow => (ConsentFormType)GetValue(RemoteConfigType.WhichConsentFormToShow).LongValue;

    /// <summary>Character iDs in menu order; a new copy on every read.</summary>
    public static List<int> CharacterOrder => new(LoadCharacterOrder());

    /// <summary>The same iDs without the copy, for a reader that only walks them.</summary>
    public static ReadOnlySpan<int> CharacterOrderInPlace => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(LoadCharacterOrder());

    /// <summary>[character iD on offer, videos needed, 0]; read once for the life of the process.</summary>
    public static int[] AdRewardCharacterArray => CachedWithZero(ref adRewardCharacterArray, RemoteConfigType.AdRewardCharacter);

    public static int AdRewardCharacter => AdRewardCharacterArray[0];

    public static int TotalAdForRewardCharacter => AdRewardCharacterArray.Length > 1 ? AdRewardCharacterArray[1] : 0;

    public static int[] magnetPrices => PriceList(0, RemoteConfigType.MagnetPrices);

    public static int[] multiCoinPrices => PriceList(1, RemoteConfigType.MultiCoinsPrices);

    public static int[] coinsMultiplierPrices => PriceList(2, RemoteConfigType.CoinsMultiplierPrices);

    public static int[] invincibilityPrices => PriceList(3, RemoteConfigType.InvincibilityPrices);

    public static int[] sprintPrices => PriceList(4, RemoteConfigType.SprintPrices);

    public static int[] timeSlowPrices => PriceList(5, RemoteConfigType.TimeSlowPrices);

    static AwardRewardType AwardReward(RemoteConfigType type) => ToInt(GetValue(type).DoubleValue) switch
    {
        2 => AwardRewardType.Gacha,
        1 => AwardRewardType.Gems,
        _ => AwardRewardType.Coins,
    };
}
