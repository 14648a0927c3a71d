using System.Globalization;
using Zelna.Engine;
using Zelna.Engine.Storage;
using Zelna.Game.Meta;
using Zelna.Game.Run;
using Zelna.Game.Run.Themes;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.State.Save;
using Zelna.Game.UI;

namespace Zelna.Game.Events;

/// <summary>
/// The monthly token hunt: the month's token count and the four prize flags, all saved under
/// keys that carry the month's destination, so every month starts from zero. Tokens come from
/// runs and rewards through <see cref="AddCollectable"/>; prizes are paid at 10, 25, 50 and 75
/// and the month's costume at 100. The menu manager binds it to the month when the menus are
/// set up (<see cref="OnStart"/>); the hunt's screen only reads it.
/// </summary>
public static partial class MenuWeeklyHunt
{
    public const string UnboundKey = "HuntCollectablesFound";

    public const string EventOverText = "Event Over, Come Back Next Month for More!";

    /// <summary>Seconds the in-run notice of a won prize stays on screen.</summary>
    public const float WonNoticeSeconds = 2f;

    /// <summary>The hunt is switched on.</summary>
    public static bool isCollectablesActive = true;

    /// <summary>Tokens that win the month's costume.</summary>
    public static int characterAmount = 100;

    public static CharacterNames monthlyCostumeID;

    /// <summary>Thresholds of tiers 4, 3, 2 and 1.</summary>
    public static int prizeAmount0 = 75, prizeAmount1 = 50, prizeAmount2 = 25, prizeAmount3 = 10;

    public static QMSaveInt currentCollectables { get; private set; } = null!;

    /// <summary>The prize of tier 4, 3, 2 or 1 has been paid this month; null until bound to the month.</summary>
    public static QMSaveBool? prize0Unlocked, prize1Unlocked, prize2Unlocked, prize3Unlocked;

    /// <summary>What the in-run notice says about the prize won last.</summary>
    public static string wonTierText = "";

    /// <summary>The destination the hunt is bound to; null until the menus are set up.</summary>
    public static Theme? boundTheme;

    static float wonNoticeUntil = float.NegativeInfinity;

    /// <summary>The in-run notice of a won prize is on screen.</summary>
    public static bool IsWonNoticeShowing => Time.GameTime < wonNoticeUntil;

    /// <summary>Once, when the menus are set up: binds the count and the prize flags to the loaded month.</summary>
    public static void OnStart()
    {
        var theme = BZTheme.CurrentTheme;
        if (theme.collectableSaveDataKey.Length == 0) return;
        boundTheme = theme;
        currentCollectables = QMSaveInt.Get(theme.collectableSaveDataKey, 0, true);
        Initialize();
    }

    public static void Initialize()
    {
        if (boundTheme is not { } theme) return;
        if (Costume is { } costume) monthlyCostumeID = costume.characterEnum;
        string key = theme.collectableSaveDataKey;
        prize0Unlocked = QMSaveBool.Get("Prize0Unlocked" + key, false, true);
        prize1Unlocked = QMSaveBool.Get("Prize1Unlocked" + key, false, true);
        prize2Unlocked = QMSaveBool.Get("Prize2Unlocked" + key, false, true);
        prize3Unlocked = QMSaveBool.Get("Prize3Unlocked" + key, false, true);
    }

    /// <summary>The month's costume character; null before the hunt is bound.</summary>
    public static CharacterData? Costume => boundTheme is { } theme ? BZCharacterData.Instance?.CharacterOfMonth(theme.monthNumber) : null;

    /// <summary>The one way tokens are added: pays the costume at 100 and every prize whose threshold the count has passed.</summary>
    public static void AddCollectable(int quantity)
    {
        currentCollectables.Value += quantity;
        Prefs.Save();
        int count = currentCollectables.Value;
        if (count >= characterAmount)
        {
            GiveCostume();
            QMFirebaseManager.Analytics.LogEvent("MonthlyCharacterTokensCharacter", "UnlockedCharacter", "true");
            ShowWonNotice("You Unlocked\n" + boundTheme?.collectableCharacterName + "!");
        }
        PayTier(4, prize0Unlocked, prizeAmount0, count, () => PlayerData.superBoost.Value += 10);
        PayTier(3, prize1Unlocked, prizeAmount1, count, () => PlayerData.superResurrection.Value += 2);
        PayTier(2, prize2Unlocked, prizeAmount2, count, () => PlayerData.boost.Value += 5);
        PayTier(1, prize3Unlocked, prizeAmount3, count, () => PlayerData.resurrection.Value += 2);
        PlayerData.SaveAll();
        Prefs.Save();
        NMenuManager.Instance?.menuPlay?.CollectMonthlyToken();
    }

    static void PayTier(int tier, QMSaveBool? paid, int threshold, int count, Action prize)
    {
        if (paid is null || paid.Value || count < threshold) return;
        paid.Value = true;
        prize();
        string number = tier.ToString(CultureInfo.InvariantCulture);
        QMFirebaseManager.Analytics.LogEvent("MonthlyCharacterTokensTier" + number, "UnlockedTier" + number, "True");
        ShowWonNotice("Tier " + number + " \n Rewarded!");
    }

    static void ShowWonNotice(string text)
    {
        wonTierText = text;
        wonNoticeUntil = Time.GameTime + WonNoticeSeconds;
    }

    /// <summary>The costume is won: 100 tokens, or the month's character is already owned.</summary>
    public static bool HasUnlocked => GetCollectablesFound() >= characterAmount || Costume is { IsUnlocked: true };

    public static int GetCollectablesFound() => currentCollectables.Value;

    public static void GiveCostume()
    {
        if (Costume is { IsUnlocked: false } costume) costume.UnlockAndSelect();
    }

    // Handles register on first use in the same order a reset gives them.
    static MenuWeeklyHunt() => ResetStatics();

    internal static void ResetStatics()
    {
        isCollectablesActive = true;
        characterAmount = 100;
        monthlyCostumeID = default;
        (prizeAmount0, prizeAmount1, prizeAmount2, prizeAmount3) = (75, 50, 25, 10);
        currentCollectables = QMSaveInt.Get(UnboundKey, 0, true);
        prize0Unlocked = prize1Unlocked = prize2Unlocked = prize3Unlocked = null;
        wonTierText = "";
        boundTheme = null;
        wonNoticeUntil = float.NegativeInfinity;
    }
}
