using System.Globalization;
using Zelna.Game.Meta;
using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.Game.State.RemoteConfig;
using Zelna.Game.UI.Kit;

namespace Zelna.Game.UI;

// The currency bar, the corner buttons and spending the three currencies.
public sealed partial class NMenuManager
{
    /// <summary>What a spend answered; a HasEnough answer means the balance has already gone down.</summary>
    public enum PurchaseResult
    {
        HasEnoughGold = 0,
        HasEnoughGems = 1,
        HasEnoughGacha = 2,
        NoCurrency = 3,
    }

    /// <summary>The bar's object (shown and hidden with the menus and popups that want it).</summary>
    public GameObject? CurrencyBarObject => topCurrencyPanelAnimator?.GameObject;

    /// <summary>Writes the three balances into the bar.</summary>
    public static void UpdateMenuCoinDisplay()
    {
        if (Instance?.currencyBar is not { } bar) return;
        bar.coins?.SetNumber(PlayerData.Coins);
        bar.gems?.SetNumber(PlayerData.gems.Value);
        bar.tokens?.SetNumber(PlayerData.gacha.Value);
    }

    /// <summary>Shows or hides the bar, sliding in as it comes.</summary>
    public void SetCurrencyBarShown(bool shown)
    {
        if (topCurrencyPanelAnimator is not { } animator) return;
        if (shown)
        {
            UpdateMenuCoinDisplay();
            animator.GameObject.SetActive(true);
            animator.SetTrigger(ScreenMotion.TransitionIn);
        }
        else
        {
            animator.SetTrigger(ScreenMotion.TransitionOut);
            animator.GameObject.SetActive(false);
        }
    }

    public void ShowCornerButton(IconType type)
    {
        HideCornerButton();
        if (type == IconType.None) return;
        cornerButtons?.SetActive(true);
        if (type == IconType.Prizes) prizesButton?.GameObject.SetActive(true);
        else if (type == IconType.Achievements) achievementsButton?.GameObject.SetActive(true);
    }

    public void HideCornerButton()
    {
        prizesButton?.GameObject.SetActive(false);
        achievementsButton?.GameObject.SetActive(false);
        cornerButtons?.SetActive(false);
    }

    /// <summary>
    /// Spends coins: refused (nothing changes) when they fall short or the price is negative, which
    /// only a bad remote price can make. Counts toward the spending award and, when asked, the
    /// spending mission.
    /// </summary>
    public static PurchaseResult CanSpendAmountAndPurchase(int moneyVal, bool spendInMoneyMission)
    {
        if (Refused(moneyVal, "coins")) return PurchaseResult.NoCurrency;
        int balance = PlayerData.Coins;
        if (balance < moneyVal) return PurchaseResult.NoCurrency;
        if (QMRemoteConfigData.AwardsOnOff) AwardManager.AddProgressToAwards(AwardType.SpendCoins, moneyVal);
        if (spendInMoneyMission)
        {
            Mission.AddProgressToMissions(MissionType.SpendCoins, moneyVal);
            Mission.SaveAll();
        }
        PlayerData.Coins = balance - moneyVal;
        UpdateMenuCoinDisplay();
        AudioManager.PlayShopUpgrade();
        if (Instance is { } menus && menus.popupQueue.Count == 0 && menus.currentMenu is { RequiresBanner: true } menu) menu.SetupBanner();
        return PurchaseResult.HasEnoughGold;
    }

    /// <summary>Spends gems; short, it says so in a message box ("Not enough Gems!") and nothing changes.</summary>
    public static PurchaseResult CanSpendGemAmountAndPurchase(int gemVal)
    {
        if (Refused(gemVal, "gems")) return PurchaseResult.NoCurrency;
        if (PlayerData.gems.Value < gemVal)
        {
            QMMsgBox.Show("Not enough Gems!", "Get more gems", QMMsgBoxType.Ok);
            return PurchaseResult.NoCurrency;
        }
        PlayerData.gems.Value -= gemVal;
        UpdateMenuCoinDisplay();
        AudioManager.PlayShopUpgrade();
        return PurchaseResult.HasEnoughGems;
    }

    /// <summary>Spends mystery-box tokens; short, the popup offering the missing tokens comes up over everything.</summary>
    public static PurchaseResult CanSpendGachaAmountAndPurchase(int gachaVal)
    {
        if (Refused(gachaVal, "tokens")) return PurchaseResult.NoCurrency;
        if (PlayerData.gacha.Value < gachaVal)
        {
            DisplayNotEnoughGachaPopup(gachaVal);
            return PurchaseResult.NoCurrency;
        }
        PlayerData.gacha.Value -= gachaVal;
        UpdateMenuCoinDisplay();
        AudioManager.PlayShopUpgrade();
        return PurchaseResult.HasEnoughGacha;
    }

    /// <summary>A negative price would pay the player; it is refused and reported.</summary>
    static bool Refused(int price, string currency)
    {
        if (price >= 0) return false;
        QMDebug.LogError(string.Create(CultureInfo.InvariantCulture, $"Menus: refused a spend of {price} {currency}"));
        return true;
    }

    public static void UpdateCoinDisplay() => MenuPlay.UpdateCoinDisplay();

    public static void OnResurrectionUsed() => MenuPlay.UpdateResurrectionDisplay();

    public static void OnHideStartingConsumables() => MenuPlay.HideStartingConsumables();

    /// <summary>The in-run screen's resume countdown, as a routine of the manager, with no final action.</summary>
    public static void SetPlayResumeCountdown()
    {
        if (Instance is { } menus) menus.StartCoroutine(menus.menuPlay.WaitForPauseResume(null));
    }

    public static IMenu? GetResurrectionMenu() => Instance?.menuResurrection;
}
