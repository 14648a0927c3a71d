using System.Collections;
using System.Globalization;
using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.Platform;
using Zelna.Game.Run;
using Zelna.Game.Run.Runner;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.State.RemoteConfig;
using Zelna.Game.State.Save;
using Zelna.Game.UI.Popups;

namespace Zelna.Game.UI;

// A run's start and end, and the road of screens after a death.
public sealed partial class NMenuManager
{
    /// <summary>The start of every run: the multiplier, the run's kind, the run itself, its count and analytics, the in-run screen.</summary>
    public static void PlayGame(BzEventTypeEnum eventType)
    {
        GameData.CalculateMultiplier();
        if (GamePlayer.Instance is { } player) player.eventType = eventType;
        runStartTime = Clock.Now;
        GameManager.Instance?.StartNewGame();
        int runs = ++PlayerData.totalNumberOfRuns.Value;
        GameData.totalRunsthisPlay++;
        var analytics = QMFirebaseManager.Analytics;
        if (runs < 2)
        {
            analytics.LogEvent("FirstOpen", "FirstOpen", "TutorialStart");
            analytics.LogEvent("Onboarding", "value", "TapToPlay");
        }
        else if (runs == 2) analytics.LogEvent("Onboarding", "value", "StartOfSecondRun");
        analytics.LogEvent("Runs", "NumberOfRuns", (runs + 1).ToString(CultureInfo.InvariantCulture));
        DisplayPlayMenu();
    }

    /// <summary>Leaves the run for the menus: coins and cells cleared, the state back to the main menu.</summary>
    public static void EndGame()
    {
        GameManager.Instance?.EndGame();
        GameData.gameState = GameState.MainMenu;
    }

    public static void RestartGame()
    {
        GameData.CalculateMultiplier();
        GameManager.Instance?.RunAgain();
    }

    /// <summary>After a run: the claim screen while a mission waits to be claimed, else the promotions, else the end-of-run screen.</summary>
    public static void OnDeathMenuShow()
    {
        if (Instance is not { } menus) return;
        if (GameData.isInTutorial)
        {
            ShowDeathMenu();
            return;
        }
        var sets = Mission.MissionSets;
        int index = Mission.currentMissionIndex.Value;
        if (sets is not null && (uint)index < (uint)sets.Length && sets[index].IsClaimable())
        {
            PushMenu(menus.menuClaimRewards, false);
            return;
        }
        ShowPromo();
    }

    public static void ShowPromo()
    {
        if (Instance is not { } menus) return;
        if (GameData.hasGotMysteryBoxTokenThisRun)
        {
            if (!QMRemoteConfigData.NewGachaSystemOnOff)
            {
                DisplayMysteryBoxMenu();
                menus.mysteryBoxAfterDeath = true;
                if (QMRemoteConfigData.AwardsOnOff) AwardManager.AddProgressToAwards(AwardType.CollectTokens, 1);
                return;
            }
            PlayerData.gacha.Value++;
            UpdateMenuCoinDisplay();
            if (QMRemoteConfigData.AwardsOnOff) AwardManager.AddProgressToAwards(AwardType.CollectTokens, 1);
            GameData.hasGotMysteryBoxTokenThisRun = false;
        }
        if (IsPromotionDue(QMRemoteConfigData.NumberRunsBetweenPromo, GameData.totalRunsthisPlay))
        {
            menus.popupWatchAdsForChar.showDeathMenuOnHide = true;
            menus.popupWatchAdsForChar.Present(false);
            return;
        }
        menus.showingHuxtorBearEventNow = false;
        menus.StartCoroutine(menus.ShowHuxtorBearEvent());
        if (!menus.showingHuxtorBearEventNow) ShowDeathMenu();
    }

    /// <summary>
    /// The character offer after a run: every run with -1, never with 0, else every N-th run since
    /// the app was opened; never once the offered character is won.
    /// </summary>
    public static bool IsPromotionDue(int runsBetween, int runsThisPlay) =>
        (runsBetween == -1 || (runsBetween != 0 && runsThisPlay % runsBetween == 0)) && !PopupWatchAdsForCharacter.hasUnlocked;

    /// <summary>The bear event takes over the end of a run: the end-of-run screen first, its popup 1.2 s later.</summary>
    public IEnumerator ShowHuxtorBearEvent()
    {
        bool firstTime = !showedHuxtorBearEventOnce.Value;
        if (firstTime ? !HuxtorBearEvent.IsEventActive : !(HuxtorBearEvent.IsEventActive && popupHuxtorBearEvent is { IsRewardReadyToClaim: true }))
            yield break;
        showingHuxtorBearEventNow = true;
        ShowDeathMenu();
        yield return GameData.waitForSecondsOnePointTwo;
        DisplayHuxtorBearEventPopup();
        if (firstTime) showedHuxtorBearEventOnce.Value = true;
    }

    public static void ShowDeathMenu()
    {
        DisplayLevelEndMenu();
        QMSavingManagement.Push();
        int score = (int)GameData.scoreThisRun;
        if (PlayerData.bestScore.Value > 0 && score > PlayerData.bestScore.Value) Mission.AddProgressToMissions(MissionType.SetBestScore, 1);
        if (!QMRemoteConfigData.AwardsOnOff) return;
        AwardManager.AddProgressToAwards(AwardType.MagnetCollection, GameData.magnetCoinsCollectedThisRun);
        GameData.magnetCoinsCollectedThisRun = 0;
        AwardManager.AddProgressToAwards(AwardType.ScorePoints, score);
    }
}
