using System.Collections;
using System.Globalization;
using Zelna.Engine.UI;
using Zelna.Game.Meta;
using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Preview;

namespace Zelna.Game.UI.Menus;

/// <summary>
/// The daily word: today's word with the letters found so far (or the promise of tomorrow's once
/// it is done), the time left until a new word, the five days of the streak with what each pays,
/// and the way to the missions and the month's hunt.
/// </summary>
public sealed partial class MenuDailyTask : IMenu, IScreenPreview
{
    public Button? backButton;
    public Button? missionsButton;
    public Button? weeklyHuntButton;
    public Text? timeRemainingText;
    public GameObject? dailyWordHolder;
    public GameObject? returnTomorrowParentObject;
    public Text? wholeWordText;
    public Text? collectedLettersText;
    public GameObject? newIcon;
    public RewardTab TabA = null!, TabB = null!, TabC = null!, TabD = null!, TabE = null!;
    public Sprite? tickSprite;

    public int previousSecond = -1;
    public TimeSpan untilMidnight;
    public string timeRemaining = "";

    RewardTab[] tabs = [];

    public MenuDailyTask() => RequiresCoinsGemsShown = true;

    protected override bool Dimmed => true;

    protected override void Build()
    {
        var skin = Skin.Current;
        var page = UiKit.Page(Content, "Dialog", "DAILY WORD");
        backButton = page.Close;

        var word = UiKit.Card(page, "Word");
        var letters = UiKit.LetterWord(word, "Letters");
        dailyWordHolder = letters.Holder;
        wholeWordText = letters.Whole;
        collectedLettersText = letters.Collected;
        returnTomorrowParentObject = UiKit.BodyText(word, "ReturnTomorrow", "Come back tomorrow for a new word!").GameObject;
        var time = UiKit.Row(word, "Time", skin.HeadingSize * 1.25f);
        var caption = UiKit.Label(time, "Caption", "NEW WORD IN", TextRole.Small);
        caption.Wrap = false;
        caption.GameObject.AddComponent<ContentSizeFitter>().FitWidth = true;
        timeRemainingText = UiKit.Label(time, "TimeRemaining", "", TextRole.Heading);
        timeRemainingText.Wrap = false;
        timeRemainingText.GameObject.AddComponent<ContentSizeFitter>().FitWidth = true;

        var streak = UiKit.Card(page, "Streak");
        tabs = [TabA = RewardTab.Build(streak, "TabA"), TabB = RewardTab.Build(streak, "TabB"), TabC = RewardTab.Build(streak, "TabC"),
            TabD = RewardTab.Build(streak, "TabD"), TabE = RewardTab.Build(streak, "TabE")];
        tickSprite = skin.Icon(Kit.Icon.Tick);

        var more = UiKit.Row(page, "More", skin.ButtonHeight, shareWidth: true);
        missionsButton = UiKit.Button(more, "Missions", "MISSIONS", ButtonRole.Secondary);
        newIcon = UiKit.Badge(missionsButton.Transform, "!").GameObject.Transform.Parent!.GameObject;
        weeklyHuntButton = UiKit.Button(more, "WeeklyHunt", "MONTHLY HUNT", ButtonRole.Secondary);
    }

    public override void Prepare()
    {
        base.Prepare();
        backButton?.OnClick.AddListener(MenuMoves.Back);
        missionsButton?.OnClick.AddListener(MenuMoves.Forward(NMenuManager.DisplayMissionsMenu));
        weeklyHuntButton?.OnClick.AddListener(MenuMoves.Forward(NMenuManager.DisplayWeeklyMenu));
    }

    public override void Show()
    {
        base.Show();
        if (MenuMain.hasClickedMissions.Value) newIcon?.SetActive(false);
        DailyTaskManager.CheckForWordReset();
        for (int k = 0; k < tabs.Length; k++) tabs[k].SetRewards(DailyTaskManager.coinRewards[k], DailyTaskManager.gemRewards[k]);
        ShowLetters();
        ShowTabs();
        PlayerData.showingNewDailyMissionTag.Value = false;
        weeklyHuntButton?.GameObject.SetActive(MenuMissions.IsWeeklyHuntOpen);
        previousSecond = -1;
        OnUpdate();
        QMFirebaseManager.Analytics.LogPageView("menuDailyTask");
    }

    void ShowLetters()
    {
        bool collecting = DailyTaskManager.spawningLetters;
        dailyWordHolder?.SetActive(collecting);
        returnTomorrowParentObject?.SetActive(!collecting);
        if (!collecting) return;
        if (wholeWordText is not null) wholeWordText.Value = DailyTaskManager.GetCurrentWord;
        if (collectedLettersText is not null) collectedLettersText.Value = DailyTaskManager.GetCurrentProgress;
    }

    void ShowTabs()
    {
        int today = DailyTaskManager.daysSinceStarting;
        int done = DailyTaskManager.GetDaysCompleted;
        for (int k = 0; k < tabs.Length; k++)
        {
            tabs[k].SetDay(k == today ? "TODAY" : "DAY " + (k + 1).ToString(CultureInfo.InvariantCulture));
            tabs[k].SetComplete(k < done, tickSprite);
        }
    }

    /// <summary>The time left until midnight, written again only when its second changes.</summary>
    public override void OnUpdate()
    {
        base.OnUpdate();
        var now = Clock.Now;
        untilMidnight = now.Date.AddDays(1) - now;
        if (untilMidnight.Seconds == previousSecond) return;
        previousSecond = untilMidnight.Seconds;
        timeRemaining = QMUtility.FormattedStringFromTimespan(untilMidnight);
        if (timeRemainingText is not null) timeRemainingText.Value = timeRemaining;
        NMenuManager.Instance?.popupMissedDailyTask.SetTimeLeft(timeRemaining);
    }

    public override void OnBackButtonPressed()
    {
        if (CheckIfCanGoBack()) MenuMoves.Back();
    }

    public override string ToString() => "Daily Task";

    /// <summary>Alone, it is the third day of a streak, two days done and two letters of today's word found.</summary>
    public IEnumerator Preview()
    {
        DailyTaskManager.currentDay.Value = 2;
        DailyTaskManager.daysSinceStarting = 2;
        DailyTaskManager.wordLetterIndex.Value = 2;
        NMenuManager.DisplayDailyTaskMenu();
        yield break;
    }
}
