using System.Collections;
using System.Globalization;
using Zelna.Engine.UI;
using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.State.Cloud;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Preview;

namespace Zelna.Game.UI.Menus;

/// <summary>
/// The missions screen: how many missions are done and the score multiplier they give, the way
/// to the daily word and the month's hunt, and beneath it the manager's mission panel with the
/// current set's three missions and their skip buttons.
/// </summary>
public sealed class MenuMissions : IMenu, IScreenPreview
{
    public const string CompletedFormat = "MISSIONS COMPLETED: {0}";

    public Button? backButton;
    public Button? tasksButton;
    public Button? weeklyButton;
    public Text? missionsCompletedText;
    public Text? multiplierText;

    public MenuMissions()
    {
        RequiresCoinsGemsShown = true;
        RequiresMissionPanel = true;
    }

    protected override bool Dimmed => true;

    protected override void Build()
    {
        var page = UiKit.Page(Content, "Dialog", "MISSIONS");
        backButton = page.Close;
        var progress = UiKit.Card(page, "Progress");
        missionsCompletedText = UiKit.Label(progress, "Completed", "", TextRole.Heading);
        UiKit.Label(progress, "MultiplierCaption", "SCORE MULTIPLIER", TextRole.Small);
        multiplierText = UiKit.Label(progress, "Multiplier", "", TextRole.Title);
        multiplierText.UpperCase = false;
        tasksButton = UiKit.Button(page, "DailyWord", "DAILY WORD", ButtonRole.Primary);
        weeklyButton = UiKit.Button(page, "WeeklyHunt", "MONTHLY HUNT", ButtonRole.Secondary);
    }

    public override void Prepare()
    {
        base.Prepare();
        backButton?.OnClick.AddListener(MenuMoves.Back);
        tasksButton?.OnClick.AddListener(MenuMoves.Forward(NMenuManager.DisplayDailyTaskMenu));
        weeklyButton?.OnClick.AddListener(MenuMoves.Forward(NMenuManager.DisplayWeeklyMenu));
        UpdateTexts();
    }

    public override void Show()
    {
        base.Show();
        Mission.UpdateCurrentMissionSet();
        UpdateTexts();
        PlayerData.showingNewMissionTag.Value = false;
        weeklyButton?.GameObject.SetActive(IsWeeklyHuntOpen);
        NMenuManager.UpdateGachaChevrons();
        QMFirebaseManager.Analytics.LogPageView("menuMissions");
        Mission.HasFinishedTenGachaMissions();
    }

    public override void Hide()
    {
        base.Hide();
        MenuMain.hasClickedMissions.Value = true;
        QMSavingManagement.Push();
    }

    public override void OnBackButtonPressed()
    {
        if (CheckIfCanGoBack()) MenuMoves.Back();
    }

    /// <summary>The month's token hunt can still be played: its cut-off is ahead and its costume not yet won.</summary>
    public static bool IsWeeklyHuntOpen => Clock.Now < MenuWeeklyHunt.CutOffDate && !MenuWeeklyHunt.HasUnlocked;

    /// <summary>The count and the multiplier again, after a skip has completed a mission.</summary>
    public static void UpdateAllMissionTabs()
    {
        if (NMenuManager.Instance?.menuMissions is { } menu) menu.UpdateTexts();
    }

    void UpdateTexts()
    {
        var culture = CultureInfo.CurrentCulture;
        if (missionsCompletedText is not null)
            missionsCompletedText.Value = string.Format(culture, CompletedFormat, Mission.CompletedCount.ToString("N0", culture));
        if (multiplierText is not null) multiplierText.Value = "x" + GameData.GetCurrentInGameMultiplier().ToString("N0", culture);
    }

    public override string ToString() => "Missions";

    /// <summary>Alone, it is a player part way through the fourth set, one mission of it done.</summary>
    public IEnumerator Preview()
    {
        ProgressPreviews.MissionsUnderWay();
        NMenuManager.PushMenu(this, false);
        yield break;
    }
}
