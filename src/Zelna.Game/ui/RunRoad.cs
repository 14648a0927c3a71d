using System.Collections;
using System.Globalization;
using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.Run;
using Zelna.Game.Run.Runner;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.State.RemoteConfig;
using Zelna.Game.State.Cloud;
using Zelna.Game.State.Save;
using Zelna.Game.UI.Popups;
using static Zelna.Game.UI.NMenuManager;

namespace Zelna.Game.UI;

/// <summary>
/// A run's road through the menus: its start (counted, timed, logged, on the in-run screen), its
/// end back to the menus, and after a death exactly one of the claim screen, the mystery box (old
/// token system), the character offer, the bear event or the end-of-run screen.
/// </summary>
internal static class RunRoad
{
    public static void PlayGame(BzEventTypeEnum eventType)
    {
        GameData.CalculateMultiplier();
        if (GamePlayer.Instance is { } player) player.eventType = eventType;
        runStartTime = Clock.Now;
        GameManager.Instance?.StartNewGame();
        PlayerData.totalNumberOfRuns.Add(1);
        int runs = PlayerData.totalNumberOfRuns.Value;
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

    public static void OnDeathMenuShow(NMenuManager menus)
    {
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
        ShowPromo(menus);
    }

    public static void ShowPromo(NMenuManager menus)
    {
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
        menus.StartCoroutine(ShowHuxtorBearEvent(menus));
        if (!menus.showingHuxtorBearEventNow) ShowDeathMenu();
    }

    /// <summary>Every run with -1, never with 0, else every N-th run since the app was opened; never once the offered character is won.</summary>
    public static bool IsPromotionDue(int runsBetween, int runsThisPlay) =>
        (runsBetween == -1 || (runsBetween != 0 && runsThisPlay % runsBetween == 0)) && !PopupWatchAdsForCharacter.hasUnlocked.Value;

    /// <summary>The bear event takes over the end of a run: the end-of-run screen first, its popup 1.2 s later.</summary>
    public static IEnumerator ShowHuxtorBearEvent(NMenuManager menus)
    {
        bool firstTime = !menus.showedHuxtorBearEventOnce.Value;
        bool ready = HuxtorBearEvent.IsEventActive && menus.popupHuxtorBearEvent is { IsRewardReadyToClaim: true };
        if (firstTime ? !HuxtorBearEvent.IsEventActive : !ready) yield break;
        menus.showingHuxtorBearEventNow = true;
        ShowDeathMenu();
        yield return GameData.waitForSecondsOnePointTwo;
        DisplayHuxtorBearEventPopup();
        if (firstTime) menus.showedHuxtorBearEventOnce.Value = true;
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
