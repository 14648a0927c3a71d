using System.Collections;
using Zelna.Engine.Routines;
using Zelna.Engine.UI;
using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.State.RemoteConfig;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Preview;

namespace Zelna.Game.UI.Menus;

/// <summary>
/// The awards: a scrolling list of the thirty awards, those ready to collect first and the fully
/// complete ones last, with a run and the characters a press away. The rows are built once, from
/// the awards bound at start-up, while the loading screen still covers the game; where the game
/// starts without one, a few seconds in (the start is busy enough).
/// </summary>
public sealed class MenuAwards : IMenu, IScreenPreview
{
    /// <summary>How long after the game's start the rows are built; the onboarding run waits longer.</summary>
    public const float RowsDelay = 5f;
    public const float RowsDelayInTutorial = 15f;

    public AwardPanel? baseAwardPanel;
    public ScrollRect? awardScroll;
    public Button? backButton;
    public Button? playButton;
    public Button? charactersButton;

    Coroutine? rowsRoutine;

    public MenuAwards() => RequiresCoinsGemsShown = true;

    /// <summary>The rows have been built (awards on) or will never be (awards off).</summary>
    public bool RowsSetUp { get; private set; }

    protected override bool Dimmed => true;

    protected override void Build()
    {
        var page = UiKit.Page(Content, "Dialog", "AWARDS", reachBottom: true);
        backButton = page.Close;
        var rows = UiKit.ScrollList(page, "Awards");
        awardScroll = rows.Parent!.GameObject.GetComponent<ScrollRect>();
        baseAwardPanel = AwardPanel.Build(rows, "AwardTemplate");
        var more = UiKit.Row(page, "More", Skin.Current.ButtonHeight, shareWidth: true);
        playButton = UiKit.Button(more, "Play", "PLAY", ButtonRole.Primary);
        charactersButton = UiKit.Button(more, "Characters", "CHARACTERS", ButtonRole.Secondary);
    }

    public override void Prepare()
    {
        base.Prepare();
        rowsRoutine = StartCoroutine(SetUpPanels());
        backButton?.OnClick.AddListener(BackButtonOnClick);
        playButton?.OnClick.AddListener(() =>
        {
            NMenuManager.EndGame();
            NMenuManager.PlayGame(BzEventTypeEnum.DailyHighScore);
            AudioManager.PlaySound(AudioManager.Instance?.menuBongoTry);
        });
        charactersButton?.OnClick.AddListener(() =>
        {
            AudioManager.PlayMenuBack();
            NMenuManager.DisplayCharacterSelectMenu();
        });
    }

    IEnumerator SetUpPanels()
    {
        yield return new WaitForSeconds(GameData.isInTutorial ? RowsDelayInTutorial : RowsDelay);
        rowsRoutine = null;
        SetUpRows();
    }

    /// <summary>The rows, once, from the awards the manager bound at start-up; none while awards are off.</summary>
    public void SetUpRows()
    {
        if (RowsSetUp) return;
        RowsSetUp = true;
        StopCoroutine(rowsRoutine);
        if (!QMRemoteConfigData.AwardsOnOff || AwardManager.Instance is not { } manager) return;
        manager.basePanel = baseAwardPanel;
        manager.SetupAwardPanels();
        if (IsPanelShowing()) manager.SortPanels();
    }

    public override void Show()
    {
        if (AwardManager.Instance is { } manager)
        {
            manager.UpdatePanelData();
            manager.SortPanels();
        }
        base.Show();
        if (awardScroll is not null) awardScroll.VerticalNormalizedPosition = 1f;
        QMFirebaseManager.Analytics.LogPageView("menuAwards");
        StartCoroutine(BZRewards.CheckCharactersForAwards());
    }

    public override void OnBackButtonPressed()
    {
        if (CheckIfCanGoBack()) BackButtonOnClick();
    }

    public static void BackButtonOnClick()
    {
        NMenuManager.PopMenu(true);
        AudioManager.PlaySound(AudioManager.Instance?.menuBongoTry);
    }

    /// <summary>Alone, it is a player with a jump award to collect, another half way and one fully complete.</summary>
    public IEnumerator Preview()
    {
        SetUpRows();
        if (AwardManager.Instance is { } manager)
        {
            manager.Find(AwardType.Jump)?.progress?.Value = 130;
            manager.Find(AwardType.Slide)?.progress?.Value = 50;
            // The character award's bronze notice has dropped in on an earlier visit.
            manager.Find(AwardType.CharacterCollection)?.shownAlertRef?.Value = true;
            if (manager.Find(AwardType.CollectCoins) is { progress: { } coins } done)
            {
                coins.Value = int.MaxValue / 2;
                while (done.Collect()) { }
            }
        }
        NMenuManager.DisplayAwardsMenu();
        yield break;
    }
}
