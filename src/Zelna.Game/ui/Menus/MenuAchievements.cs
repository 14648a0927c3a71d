using System.Collections;
using System.Globalization;
using System.Numerics;
using Zelna.Engine.UI;
using Zelna.Game.Platform;
using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Preview;

namespace Zelna.Game.UI.Menus;

/// <summary>
/// The achievements and the player's lifetime statistics: the best run's score, coins and
/// distance, the totals and the time played, over a scrolling list of the game services'
/// achievements, each ticked once completed (as kept on this computer, signed in or not). The
/// characters and the platform's own achievements screen are a press away; back returns to
/// the end-of-run screen after a run, else to the main menu.
/// </summary>
public sealed class MenuAchievements : IMenu, IScreenPreview
{
    public const string PlayTimeFormat = "{0}d, {1}h, {2}m {3}s";

    /// <summary>One row of the list: the record's tick, name and description.</summary>
    public sealed class AchievementTab
    {
        public GameObject? parentObject;
        public GameObject? completedIcon;

        /// <summary>Shown in the tick's place while the achievement is still to win.</summary>
        public GameObject? lockedIcon;
        public Text? name;
        public Text? desc;
        public AchievementType achType;
    }

    public Button? backButton, charactersButton, nativeAchievementsButton;
    public Text? bestScore, mostCoins, farthestDistance, totalCoins, totalDistance, totalTimePlayed;
    public ScrollRect? scrollRect;
    public RectTransform? achievementContainer;
    public readonly List<AchievementTab> achievementTabs = new();

    public MenuAchievements() => RequiresCoinsGemsShown = true;

    protected override bool Dimmed => true;

    protected override void Build()
    {
        var page = UiKit.Page(Content, "Dialog", "ACHIEVEMENTS", reachBottom: true);
        backButton = page.Close;
        var stats = UiKit.Card(page, "Statistics");
        bestScore = Statistic(stats, "BestScore", "BEST SCORE");
        mostCoins = Statistic(stats, "MostCoins", "MOST COINS");
        farthestDistance = Statistic(stats, "FarthestDistance", "FARTHEST RUN");
        totalCoins = Statistic(stats, "TotalCoins", "TOTAL COINS");
        totalDistance = Statistic(stats, "TotalDistance", "TOTAL DISTANCE");
        totalTimePlayed = Statistic(stats, "TotalTimePlayed", "TIME PLAYED");
        achievementContainer = UiKit.ScrollList(page, "Achievements");
        scrollRect = achievementContainer.Parent!.GameObject.GetComponent<ScrollRect>();
        var more = UiKit.Row(page, "More", Skin.Current.ButtonHeight, shareWidth: true);
        charactersButton = UiKit.Button(more, "Characters", "CHARACTERS", ButtonRole.Secondary);
        nativeAchievementsButton = UiKit.Button(more, "GameServices", "GAME SERVICES", ButtonRole.Secondary);
    }

    /// <summary>One statistic: its name on the left, its value on the right.</summary>
    static Text Statistic(Transform card, string name, string caption)
    {
        var row = UiKit.Row(card, name, Skin.Current.HeadingSize * 1.3f, shareWidth: true);
        UiKit.Label(row, "Caption", caption, TextRole.Small, TextAnchor.MiddleLeft);
        var value = UiKit.Label(row, "Value", "", TextRole.Heading, TextAnchor.MiddleRight);
        value.UpperCase = false;
        return value;
    }

    public override void Prepare()
    {
        base.Prepare();
        backButton?.OnClick.AddListener(BackButtonOnClick);
        charactersButton?.OnClick.AddListener(CharacterSelectOnClick);
        nativeAchievementsButton?.OnClick.AddListener(GameCenterButtonOnClick);
        BuildRows();
    }

    /// <summary>A row per achievement, in the table's order, once.</summary>
    void BuildRows()
    {
        if (achievementContainer is null) return;
        for (int i = achievementContainer.ChildCount - 1; i >= 0; i--) Destroy(achievementContainer.GetChild(i).GameObject);
        achievementTabs.Clear();
        var skin = Skin.Current;
        foreach (var record in AchievementsData.achievements)
        {
            var card = UiKit.Card(achievementContainer, "Achievement" + record.type);
            var line = UiKit.Row(card, "Line", skin.TouchTarget);
            var mark = UiKit.Element(line, "Mark", skin.IconSize, skin.IconSize);
            var texts = UiKit.Column(line, "Texts", skin.Spacing * 0.2f);
            texts.SizeDelta = new Vector2(skin.DialogWidth - 2f * skin.DialogPadding - 2f * skin.Spacing - skin.IconSize, 0f);
            var name = UiKit.Label(texts, "Name", record.name, TextRole.Heading, TextAnchor.MiddleLeft);
            name.Wrap = false;
            name.BestFit = true;
            name.MinFontSize = skin.MinTextSize;
            var desc = UiKit.Label(texts, "Desc", record.description, TextRole.Small, TextAnchor.MiddleLeft);
            desc.UpperCase = false;
            var locked = UiKit.Icon(mark, "Locked", Kit.Icon.Lock, skin.IconSize * 0.7f);
            locked.Color = skin.MutedOnPanel;
            achievementTabs.Add(new AchievementTab
            {
                parentObject = card.GameObject,
                lockedIcon = locked.GameObject,
                completedIcon = UiKit.Icon(mark, "Completed", Kit.Icon.Tick, skin.IconSize).GameObject,
                name = name,
                desc = desc,
                achType = (AchievementType)record.type,
            });
        }
    }

    public override void Show()
    {
        nativeAchievementsButton?.GameObject.SetActive(QMGameServicesManager.IsSignedIn == GameServicesSignedIn.SignedIn);
        QMAdMobManager.Banner.Hide();
        foreach (var tab in achievementTabs)
        {
            var record = QMGameServicesManager.GetForType(tab.achType);
            bool completed = record is { Completed: true };
            tab.completedIcon?.SetActive(completed);
            tab.lockedIcon?.SetActive(!completed);
        }
        ShowStatistics();
        base.Show();
        if (scrollRect is not null) scrollRect.VerticalNormalizedPosition = 1f;
        QMFirebaseManager.Analytics.LogPageView("menuAchievements");
    }

    void ShowStatistics()
    {
        var culture = CultureInfo.CurrentCulture;
        bestScore?.Value = PlayerData.bestScore.Value.ToString("N0", culture);
        mostCoins?.Value = PlayerData.mostCoins.Value.ToString("N0", culture);
        farthestDistance?.Value = PlayerData.furthestDistance.Value.ToString("N0", culture) + "m";
        totalCoins?.Value = PlayerData.totalCoins.Value.ToString("N0", culture);
        totalDistance?.Value = PlayerData.totalDistance.Value.ToString("N0", culture) + "m";
        totalTimePlayed?.Value = PlayTimeText(GameData.Instance?.totalPlayTime.Value ?? 0);
    }

    /// <summary>Seconds played as days, hours, minutes and seconds: "1d, 1h, 1m 1s".</summary>
    public static string PlayTimeText(int seconds)
    {
        var time = TimeSpan.FromSeconds(Math.Max(0, seconds));
        return string.Format(CultureInfo.InvariantCulture, PlayTimeFormat, time.Days, time.Hours, time.Minutes, time.Seconds);
    }


    public override void OnBackButtonPressed()
    {
        if (CheckIfCanGoBack()) BackButtonOnClick();
    }

    /// <summary>Back to the end-of-run screen after a run, else to the main menu.</summary>
    public static void BackButtonOnClick()
    {
        AudioManager.PlayMenuBack();
        // Only the screen comes back: the run's end was counted once, when it was first shown.
        if (GameData.gameState != GameState.MainMenu) NMenuManager.DisplayLevelEndMenu();
        else NMenuManager.DisplayMainMenu();
    }

    public static void CharacterSelectOnClick()
    {
        AudioManager.PlayMenuForward();
        NMenuManager.DisplayCharacterSelectMenu();
    }

    /// <summary>The platform's own achievements screen (on this computer, a word that they are kept here).</summary>
    public static void GameCenterButtonOnClick()
    {
        QMGameServicesManager.ShowAchievements();
        AudioManager.PlayMenuForward();
    }

    public override string ToString() => "Achievements";

    /// <summary>Alone, it is a player some days in: a few achievements done and the statistics to match.</summary>
    public IEnumerator Preview()
    {
        PlayerData.bestScore.Value = 184250;
        PlayerData.mostCoins.Value = 1320;
        PlayerData.furthestDistance.Value = 4275;
        PlayerData.totalCoins.Value = 28640;
        PlayerData.totalDistance.Value = 96400;
        GameData.Instance?.totalPlayTime.Value = 93912;
        // Won on earlier days: their notices have long gone.
        foreach (var done in (AchievementType[])[AchievementType.BabySteps, AchievementType.LowScorer, AchievementType.TheKilometer, AchievementType.Competitor])
            QMGameServicesManager.GetForType(done)?.Completed = true;
        NMenuManager.DisplayAchievementsMenu();
        yield break;
    }
}
