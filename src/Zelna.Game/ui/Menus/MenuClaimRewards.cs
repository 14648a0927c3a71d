using System.Collections;
using Zelna.Engine.Routines;
using Zelna.Engine.UI;
using Zelna.Game.Meta;
using Zelna.Game.State;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Preview;

namespace Zelna.Game.UI.Menus;

/// <summary>
/// The first stop after a run whose missions wait to be claimed: the current set's three missions,
/// each claimable one paying its coins at a press, the ten claims toward the ten-missions reward,
/// and the day's word. It stays while a mission of the current set waits; once none does, it moves
/// on along the end-of-run road two seconds later. The back key does nothing here.
/// </summary>
public sealed class MenuClaimRewards : IMenu, IScreenPreview
{
    /// <summary>How long the screen shows the last claim before the road goes on.</summary>
    public const float MoveOnSeconds = 2f;

    public readonly MissionClaimRow[] missionRows = new MissionClaimRow[3];
    public Button? claimAllButton;
    public readonly List<Image> missionTallyImages = new();
    public Sprite? emptyTallySprite;
    public Sprite? filledTallySprite;
    public GameObject? dailyWordHolder;
    public GameObject? returnTomorrowHolder;
    public Text? wotdBackgroundText;
    public Text? wotdForegroundText;

    public Mission? missionOne;
    public Mission? missionTwo;
    public Mission? missionThree;

    Coroutine? afterClaim;

    public MenuClaimRewards() => RequiresCoinsGemsShown = true;

    /// <summary>The road has moved on or is about to: the screen waits out its last two seconds.</summary>
    public bool IsMovingOn { get; private set; }

    protected override bool Dimmed => true;

    protected override void Build()
    {
        var skin = Skin.Current;
        var page = UiKit.Page(Content, "Dialog", "MISSIONS", closable: false);
        var missions = UiKit.Card(page, "Missions");
        var tally = UiKit.Row(missions, "Tally", skin.IconSize);
        tally.GameObject.GetComponent<HorizontalLayoutGroup>()!.Spacing = 2f;
        emptyTallySprite = skin.Chevron(false);
        filledTallySprite = skin.Chevron(true);
        missionTallyImages.AddRange(UiKit.ChevronRow(tally, Mission.TenMissions));
        for (int i = 0; i < missionRows.Length; i++) missionRows[i] = MissionClaimRow.Build(missions, "Mission" + (char)('A' + i));

        var word = UiKit.Card(page, "DailyWord");
        UiKit.Label(word, "Heading", "DAILY WORD", TextRole.Heading);
        var letters = UiKit.LetterWord(word, "Word");
        dailyWordHolder = letters.Holder;
        wotdBackgroundText = letters.Whole;
        wotdForegroundText = letters.Collected;
        returnTomorrowHolder = UiKit.BodyText(word, "ReturnTomorrow", "Come back tomorrow for a new word!").GameObject;

        claimAllButton = UiKit.Button(page, "ClaimAll", "CLAIM ALL", ButtonRole.Primary);
    }

    public override void Prepare()
    {
        base.Prepare();
        missionRows[0].claimButton?.OnClick.AddListener(() => ClaimMission(missionOne));
        missionRows[1].claimButton?.OnClick.AddListener(() => ClaimMission(missionTwo));
        missionRows[2].claimButton?.OnClick.AddListener(() => ClaimMission(missionThree));
        claimAllButton?.OnClick.AddListener(ClaimAllOnClick);
    }

    public override void Show()
    {
        claimAllButton?.GameObject.SetActive(true);
        base.Show();
        IsMovingOn = false;
        FillMissions();
        FillTally();
        FillDailyWord();
        // Shown with nothing left to claim (the saved values changed under it): the road goes on.
        if (Mission.CurrentSet?.IsClaimable() != true) StartAfterClaim();
    }

    public override void OnBackButtonPressed() { }

    /// <summary>Pays one mission; a press on a mission that is no longer claimable pays nothing and starts nothing.</summary>
    public void ClaimMission(Mission? mission)
    {
        if (mission is null || !mission.Claim()) return;
        StartAfterClaim();
    }

    /// <summary>Pays every claimable mission of the three, in order, then looks once at what comes next.</summary>
    public void ClaimAllOnClick()
    {
        claimAllButton?.GameObject.SetActive(false);
        int paid = (missionOne?.Claim() == true ? 1 : 0) + (missionTwo?.Claim() == true ? 1 : 0) + (missionThree?.Claim() == true ? 1 : 0);
        if (paid > 0) StartAfterClaim();
    }

    // One look at a time: a claim while the last one is being settled starts the look again.
    void StartAfterClaim()
    {
        StopCoroutine(afterClaim);
        afterClaim = StartCoroutine(CheckWaitAndClose());
    }

    /// <summary>
    /// After a claim: the balances and the tally, the ten-missions reward (whose mystery box, with
    /// the old token system, is waited out), the next set once this one is complete; then either
    /// the screen stays for what is still claimable or the road goes on two seconds later.
    /// </summary>
    IEnumerator CheckWaitAndClose()
    {
        NMenuManager.UpdateMenuCoinDisplay();
        FillTally();
        Mission.HasFinishedTenGachaMissions();
        Mission.SaveAllMissions();
        yield return null;
        while (NMenuManager.Instance?.menuMysteryBox.IsPanelShowing() == true) yield return null;
        FillTally();
        Mission.UpdateCurrentMissionSet();
        FillMissions();
        if (Mission.CurrentSet?.IsClaimable() == true) yield break;
        claimAllButton?.GameObject.SetActive(false);
        IsMovingOn = true;
        yield return GameData.waitForSecondsTwo;
        afterClaim = null;
        // Another screen took over meanwhile (a run started, the mystery box): the road is not this screen's to move.
        if (NMenuManager.Instance?.currentMenu != this) yield break;
        // The promotions come next: they bank the run's mystery-box token before the end-of-run screen.
        NMenuManager.ShowPromo();
    }

    void FillMissions()
    {
        if (Mission.CurrentSet is not { } set) return;
        (missionOne, missionTwo, missionThree) = (set.missionA, set.missionB, set.missionC);
        missionRows[0].Fill(set.missionA);
        missionRows[1].Fill(set.missionB);
        missionRows[2].Fill(set.missionC);
    }

    void FillTally()
    {
        int filled = Mission.fullyCompletedTenMissionsCounter.Value;
        for (int i = 0; i < missionTallyImages.Count; i++) missionTallyImages[i].Sprite = i < filled ? filledTallySprite : emptyTallySprite;
    }

    void FillDailyWord()
    {
        bool collecting = DailyTaskManager.spawningLetters;
        if (collecting)
        {
            if (wotdBackgroundText is not null) wotdBackgroundText.Value = DailyTaskManager.GetCurrentWord;
            if (wotdForegroundText is not null) wotdForegroundText.Value = DailyTaskManager.GetCurrentProgress;
        }
        dailyWordHolder?.SetActive(collecting);
        returnTomorrowHolder?.SetActive(!collecting);
    }

    /// <summary>Alone, it is the end of a run that reached the first set's first two goals.</summary>
    public IEnumerator Preview()
    {
        ProgressPreviews.TwoMissionsToClaim();
        NMenuManager.OnDeathMenuShow();
        yield break;
    }
}
