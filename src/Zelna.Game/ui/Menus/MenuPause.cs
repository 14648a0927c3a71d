using System.Collections;
using System.Globalization;
using Zelna.Engine.UI;
using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.Run;
using Zelna.Game.Run.Runner;
using Zelna.Game.Run.Themes;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Preview;

namespace Zelna.Game.UI.Menus;

/// <summary>
/// The pause screen, over the dimmed street of a paused run: resume (through the in-run screen's
/// countdown), the day's word so far with what its streak pays, the settings, and the way home
/// after a yes in a message box. The back key resumes. The pattern every menu follows: fields,
/// <see cref="Build"/> with the kit, then the overrides.
/// </summary>
public sealed class MenuPause : IMenu, IScreenPreview
{
    public const string HomeTitle = "Main Menu";
    public const string HomeQuestion = "Are you sure you want to go back to the menu?";

    public Button? homeButton;
    public Button? settingsButton;
    public Button? resumeButton;
    public Text? wholeWordText;
    public Text? collectedLettersText;
    public Text? wordGemRewardText;
    public Text? wordCoinRewardText;
    public GameObject? wordHolder;
    public GameObject? returnTomorrowObject;
    public GameObject? gachaShine;
    public GameObject? rewardsPanel;

    protected override bool Dimmed => true;

    protected override void Build()
    {
        var dialog = UiKit.Dialog(Content, "Dialog", "PAUSED");

        var word = UiKit.Card(dialog, "DailyWord");
        UiKit.Label(word, "Heading", "DAILY WORD", TextRole.Heading);
        var holder = UiKit.Row(word, "Word", Skin.Current.TitleSize * 1.3f);
        wordHolder = holder.GameObject;
        wholeWordText = UiKit.Label(holder, "WholeWord", "", TextRole.Title, TextAnchor.MiddleLeft);
        wholeWordText.Color = Skin.Current.Disabled;
        wholeWordText.Wrap = false;
        wholeWordText.GameObject.AddComponent<ContentSizeFitter>().FitWidth = true;
        // The letters found lie over the whole word, glyph on glyph.
        collectedLettersText = UiKit.Write(UiKit.Fill(wholeWordText.Transform, "Collected"), "", Skin.Current.Text(TextRole.Title)
            .WithColor(Skin.Current.Confirm), TextAnchor.MiddleLeft);
        collectedLettersText.Wrap = false;
        var rewards = UiKit.Row(word, "Rewards", Skin.Current.IconSize);
        rewardsPanel = rewards.GameObject;
        wordGemRewardText = UiKit.IconNumber(rewards, "Gems", Kit.Icon.Gem).number;
        wordCoinRewardText = UiKit.IconNumber(rewards, "Coins", Kit.Icon.Coin).number;
        returnTomorrowObject = UiKit.BodyText(word, "ReturnTomorrow", "Come back tomorrow for a new word!").GameObject;

        resumeButton = UiKit.Button(dialog, "Resume", "RESUME", ButtonRole.Primary);
        var row = UiKit.Row(dialog, "More", Skin.Current.IconButtonSize);
        homeButton = UiKit.IconButton(row, "Home", Kit.Icon.Home, ButtonRole.Secondary);
        settingsButton = UiKit.IconButton(row, "Settings", Kit.Icon.Gear, ButtonRole.Secondary);
        gachaShine = UiKit.Badge(settingsButton.Transform, "!").GameObject.Transform.Parent!.GameObject;
    }

    public override void Prepare()
    {
        base.Prepare();
        resumeButton?.OnClick.AddListener(ResumeButtonOnClick);
        settingsButton?.OnClick.AddListener(SettingsOnClick);
        homeButton?.OnClick.AddListener(HomeButtonOnClick);
    }

    public override void Show()
    {
        base.Show();
        GameData.gameState = GameState.Pause;
        if (homeButton is not null) homeButton.Interactable = !GameData.isInTutorial;
        bool collecting = DailyTaskManager.spawningLetters;
        rewardsPanel?.SetActive(collecting);
        wordHolder?.SetActive(collecting);
        returnTomorrowObject?.SetActive(!collecting);
        if (collecting)
        {
            int day = Math.Clamp(DailyTaskManager.GetDaysCompleted, 0, DailyTaskManager.coinRewards.Length - 1);
            wholeWordText?.Value = DailyTaskManager.GetCurrentWord;
            collectedLettersText?.Value = DailyTaskManager.GetCurrentProgress;
            wordGemRewardText?.Value = DailyTaskManager.gemRewards[day].ToString("N0", CultureInfo.CurrentCulture);
            wordCoinRewardText?.Value = DailyTaskManager.coinRewards[day].ToString("N0", CultureInfo.CurrentCulture);
        }
        QMFirebaseManager.Analytics.LogPageView("menuPause");
    }


    public override void OnBackButtonPressed()
    {
        if (CheckIfCanGoBack()) ResumeButtonOnClick();
    }

    /// <summary>Back to the run: the in-run screen on top again, and its countdown before the street moves.</summary>
    public void ResumeButtonOnClick()
    {
        NMenuManager.DisplayPlayMenu();
        NMenuManager.SetPlayResumeCountdown();
        AudioManager.PlayMenuForward();
    }

    public void SettingsOnClick()
    {
        gachaShine?.SetActive(false);
        NMenuManager.DisplaySettingsPopup(false);
    }

    public void HomeButtonOnClick()
    {
        AudioManager.PlayMenuForward();
        QMMsgBox.Show(HomeTitle, HomeQuestion, QMMsgBoxType.YesNo, answer =>
        {
            if (answer == QMMsgBoxResponse.Yes) StartCoroutine(GoHome());
        });
    }

    /// <summary>Ends the run unsaved and goes to the main menu; an event run first brings the month's destination back.</summary>
    IEnumerator GoHome()
    {
        AudioManager.PlayMenuBack();
        var kind = GamePlayer.Instance?.eventType ?? BzEventTypeEnum.None;
        if (kind is not (BzEventTypeEnum.DailyHighScore or BzEventTypeEnum.None) && CloudSaveLoader.themeLoader is { } loader)
        {
            loader.LoadTheme(Math.Clamp(Clock.Now.Month - 1, 0, ThemeLoader.DestinationCount - 1));
            while (!loader.ThemeLoaded) yield return null;
        }
        GamePlayer.Instance?.KillPlayer(true);
        NMenuManager.EndGame();
        NMenuManager.DisplayMainMenu();
    }

    public override string ToString() => "Pause";

    /// <summary>Alone, it pauses a run a couple of seconds in, two letters of the day's word found.</summary>
    public IEnumerator Preview()
    {
        DailyTaskManager.wordLetterIndex.Value = 2;
        // An ordinary run's pause: in the onboarding run home cannot be pressed.
        ScreenOpener.PastOnboarding();
        yield return ScreenOpener.RunUnderWay();
        NMenuManager.DisplayPauseMenu();
    }
}
