using System.Globalization;
using Zelna.Game.Platform;
using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;

namespace Zelna.Game.UI.Menus;

// What the screen offers beside the way on: the run's coins doubled for a video, and a rating.
public sealed partial class MenuDeath
{
    public const string RateTitle = "Rate Us!";
    public const string RateQuestion = "Are you enjoying Brustle Zelna Run?";
    public const string RateAsk = "Would you like to rate the game?";
    public const string DoubleTitle = "Double Coins!";

    /// <summary>The offer as it stands: done for this run, ready, or not to be had.</summary>
    void RefreshDoubleCoins()
    {
        if (doubleItUpAdButton is null) return;
        bool ready = !hasWatchedDoubleItUpAdThisRun && PlayerData.IsOnline && QMAdMobManager.Rewarded.IsReady();
        doubleItUpAdButton.Interactable = ready;
        if (doubleUpExtraCoinsText is null) return;
        doubleUpExtraCoinsText.Value = hasWatchedDoubleItUpAdThisRun ? "Completed"
            : ready ? "Get " + GameData.coinsCollectedOnRun.ToString("N0", CultureInfo.CurrentCulture) + " Coins"
            : "No Ad Available";
    }

    public void DoubleRewardsVideoClick()
    {
        QMFirebaseManager.Analytics.LogEvent("DoubleCoinsDeathMenu", "DoubleCoinsDeathMenu", "PressedDoubleCoins");
        QMAdMobManager.Rewarded.Show("", OnDoubleCoinsWatched);
    }

    void OnDoubleCoinsWatched()
    {
        AudioManager.ResumeAllAudio();
        hasWatchedDoubleItUpAdThisRun = true;
        RefreshDoubleCoins();
        int coins = GameData.coinsCollectedOnRun;
        QMMsgBox.Show(DoubleTitle, coins.ToString(CultureInfo.InvariantCulture) + " Coins added", QMMsgBoxType.Ok);
        PlayerData.Coins = Saturating.Add(PlayerData.Coins, coins);
        GameData.coinsCollectedOnRun = Saturating.Multiply(coins, 2);
        NMenuManager.UpdateCoinDisplay();
        NMenuManager.UpdateMenuCoinDisplay();
        int doubled = GameData.coinsCollectedOnRun;
        StartCoroutine(TallyText(doubled, coinsText, doubled / 2, "", stopsOnSkip: false));
    }

    /// <summary>Asks for a rating, at most once ever and never on the first request after the game starts.</summary>
    void ShowRateMe()
    {
        if (GameData.Instance is not { } data || data.hasRated.Value || !PlayerData.IsOnline) return;
        advertShowTimes++;
        if (advertShowTimes < 2) return;
        QMMsgBox.Show(RateTitle, RateQuestion, QMMsgBoxType.YesNo, answer =>
        {
            if (answer != QMMsgBoxResponse.Yes) return;
            SetOkLabel("YES");
            QMMsgBox.Show(RateTitle, RateAsk, QMMsgBoxType.Ok, _ =>
            {
                QMNativeUtilsManager.RequestRate();
                SetOkLabel("OK");
            });
        });
        data.hasRated.Value = true;
        SetOkLabel("OK");
    }

    static void SetOkLabel(string label)
    {
        if (QMMsgBox.Instance?.okButtonText is { } ok) ok.Value = label;
    }
}
