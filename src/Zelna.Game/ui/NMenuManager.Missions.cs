using Zelna.Game.Meta;
using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;

namespace Zelna.Game.UI;

// The start-up steps, and the mission panel's entry points (the panel does the work).
public sealed partial class NMenuManager
{
    public readonly MissionPanel missionPanel = new();

    /// <summary>Missions claimed since the last ten-missions reward.</summary>
    public static int MissionsCompleted => MissionPanel.MissionsCompleted;

    void StartUp()
    {
        GameData.CalculateMultiplier();
        UpdateGachaChevrons();
        missionPanel.Bind();
        prizesButton?.OnClick.AddListener(() =>
        {
            AudioManager.PlayMenuForward();
            menuMysteryPrize.Present(false);
        });
        achievementsButton?.OnClick.AddListener(() =>
        {
            AudioManager.PlayMenuForward();
            DisplayAchievementsMenu();
        });
        if (PlayerData.numberOfTimesOpened.Value <= 0) QMFirebaseManager.Analytics.LogEvent("FirstOpen", "OpenedApp", "OpenedApp");
        PlayerData.numberOfTimesOpened.Value++;
        PlayerData.SaveAll();
        Mission.UpdateCurrentMissionSet();
        UpdateAllMissionTabs();
    }

    public void SetMissionPanelShown(bool shown) => missionPanel.SetShown(shown);

    public static void UpdateAllMissionTabs() => Instance?.missionPanel.UpdateAllTabs();

    public static void UpdateGachaChevrons() => Instance?.missionPanel.UpdateChevrons();

    public static void FinishMissionAOnClick() => MissionPanel.SkipMissionOfSet(s => s.missionA);

    public static void FinishMissionBOnClick() => MissionPanel.SkipMissionOfSet(s => s.missionB);

    public static void FinishMissionCOnClick() => MissionPanel.SkipMissionOfSet(s => s.missionC);

    public static void SkipMission(Mission mission) => MissionPanel.SkipMission(mission);

    public static void RewardTenMissions() => MissionPanel.RewardTenMissions();
}
