using System.Collections;
using System.Globalization;
using Zelna.Engine.UI;
using Zelna.Game.Meta;
using Zelna.Game.Platform;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Preview;

namespace Zelna.Game.UI.Popups;

/// <summary>
/// Offers to keep a daily-word streak after a missed day, for gems or a video; closing it
/// starts the streak again. The streak rule never calls a day missed, so the game does not
/// offer it of its own accord; it is here for whoever decides when a day counts as missed.
/// </summary>
public sealed class PopupMissedDailyTask : IPopup, IScreenPreview
{
    public const int GemCost = 5;

    /// <summary>How far back a restarted streak puts its last completion: well before yesterday.</summary>
    static readonly TimeSpan RestartedCompletionAge = TimeSpan.FromHours(72);

    public Text? titleText;
    public Text? costText;
    public Text? timeLeftText;
    public Button? gemsButton;
    public Button? videoButton;
    public Button? closeButton;

    public PopupMissedDailyTask() => showCurrencyBar = true;

    protected override void Build()
    {
        var dialog = UiKit.Dialog(Content, "Dialog", "DAY 1", closable: true);
        titleText = dialog.Title;
        closeButton = dialog.Close;
        UiKit.BodyText(dialog, "Text", "You missed a day! Keep your streak going?");
        timeLeftText = UiKit.Label(dialog, "TimeLeft", "", TextRole.Number);
        gemsButton = UiKit.Button(dialog, "KeepForGems", "KEEP", ButtonRole.Confirm, ButtonSize.Medium);
        var cost = UiKit.IconNumber(gemsButton.Transform.Find("Face")!, "Cost", Kit.Icon.Gem, GemCost);
        cost.RectTransform().GameObject.AddComponent<LayoutIgnorer>();
        costText = cost.number;
        gemsButton.GetComponentInChildren<Text>()!.GameObject.SetActive(false);
        videoButton = UiKit.Button(dialog, "KeepForVideo", "WATCH A VIDEO", ButtonRole.Secondary, ButtonSize.Medium);
    }

    public override void Prepare()
    {
        base.Prepare();
        gemsButton?.OnClick.AddListener(GemsButtonOnClick);
        videoButton?.OnClick.AddListener(VideoButtonOnClick);
        closeButton?.OnClick.AddListener(CloseButtonOnClick);
    }

    public override void Present(bool forceShow)
    {
        base.Present(forceShow);
        var culture = CultureInfo.CurrentCulture;
        if (titleText is not null) titleText.Value = string.Format(culture, "DAY {0}", DailyTaskManager.currentDay.Value + 1);
        if (costText is not null) costText.Value = GemCost.ToString("N0", culture);
        videoButton?.GameObject.SetActive(QMAdMobManager.Rewarded.IsReady());
        timeLeftText?.GameObject.SetActive(false);
        QMFirebaseManager.Analytics.LogEvent("MissedADayPopUp", "MissedADayPopUpShown", "MissedADayPopUpShown");
    }

    /// <summary>The daily-word screen writes the time left until midnight here while the popup is up.</summary>
    public void SetTimeLeft(string text)
    {
        if (timeLeftText is null || !panel.ActiveSelf) return;
        timeLeftText.GameObject.SetActive(true);
        timeLeftText.Value = text;
    }

    public void GemsButtonOnClick()
    {
        if (NMenuManager.CanSpendGemAmountAndPurchase(GemCost) != NMenuManager.PurchaseResult.HasEnoughGems) return;
        NMenuManager.UpdateMenuCoinDisplay();
        KeepStreak();
    }

    public void VideoButtonOnClick() => QMAdMobManager.Rewarded.Show("", KeepStreak);

    public void CloseButtonOnClick()
    {
        RestartStreak();
        Dismiss();
    }

    /// <summary>The streak carries on as if the missed day had been played: its start moves up by the gap, less a day.</summary>
    void KeepStreak()
    {
        var now = Clock.Now;
        var start = DailyTaskManager.dateOfStartingTaskStreak;
        start.Value = start.Value + (now - DailyTaskManager.dateOfMostRecentTaskComplete.Value) - TimeSpan.FromDays(1);
        DailyTaskManager.spawningLetters = true;
        DailyTaskManager.CheckForStreakReset();
        DailyTaskManager.ResetWord();
        PlayerData.SaveAll();
        Dismiss();
    }

    static void RestartStreak()
    {
        DailyTaskManager.dateOfMostRecentTaskComplete.Value = Clock.Now - RestartedCompletionAge;
        DailyTaskManager.currentDay.Value = 0;
        DailyTaskManager.CheckForStreakReset();
        PlayerData.SaveAll();
    }

    /// <summary>Alone, it is what a player three days into a streak with 12 gems would be offered.</summary>
    public IEnumerator Preview()
    {
        DailyTaskManager.currentDay.Value = 3;
        PlayerData.gems.Value = 12;
        NMenuManager.DisplayMissedDailyTaskPopup();
        yield break;
    }
}
