using Zelna.Game.State;
using Zelna.Game.UI.Kit;

namespace Zelna.Game.UI;

// The currency bar, the corner buttons, the spend operations and what the run tells the in-run screen.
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

    /// <summary>Shows the bar, up to date and sliding in, or hides it.</summary>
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

    public static PurchaseResult CanSpendAmountAndPurchase(int moneyVal, bool spendInMoneyMission) => CurrencySpending.Coins(moneyVal, spendInMoneyMission);

    public static PurchaseResult CanSpendGemAmountAndPurchase(int gemVal) => CurrencySpending.Gems(gemVal);

    public static PurchaseResult CanSpendGachaAmountAndPurchase(int gachaVal) => CurrencySpending.Tokens(gachaVal);

    public static void UpdateCoinDisplay() => Instance?.menuPlay?.UpdateCoinDisplay();

    public static void OnResurrectionUsed() => Instance?.menuPlay?.UpdateResurrectionDisplay();

    public static void OnHideStartingConsumables() => Instance?.menuPlay?.HideStartingConsumables();

    /// <summary>Hides the in-run screen's boost buttons as the runner is hit.</summary>
    public static void DisablePowerup() => Instance?.menuPlay?.DisablePowerup();

    /// <summary>Shows or hides the input blocker over the screens while an event's destination loads.</summary>
    public static void ShowInterstitialBlocker(bool on) => Instance?.interstitialBlocker?.SetActive(on);

    /// <summary>The in-run screen's resume countdown, as a routine of the manager, with no final action.</summary>
    public static void SetPlayResumeCountdown()
    {
        if (Instance is { } menus) menus.StartCoroutine(menus.menuPlay.WaitForPauseResume(null));
    }

    public static IMenu? GetResurrectionMenu() => Instance?.menuResurrection;
}
