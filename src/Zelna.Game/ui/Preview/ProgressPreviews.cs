using Zelna.Game.Meta;

namespace Zelna.Game.UI.Preview;

/// <summary>The mission progress the progress screens are looked at with, written straight to the saved values so that no notice drops in.</summary>
public static class ProgressPreviews
{
    /// <summary>Three sets done and claimed; in the fourth, mission A done and claimed, mission B part way.</summary>
    public static void MissionsUnderWay()
    {
        for (int i = 0; i < 3; i++) Reach(Mission.MissionSets[i], claimable: false);
        Mission.currentMissionIndex.Value = 3;
        Mission.fullyCompletedTenMissionsCounter.Value = 4;
        var set = Mission.MissionSets[3];
        Reach(set.missionA, claimable: false);
        set.missionB.progress.Value = set.missionB.Goal * 3 / 5;
        Mission.UpdateCurrentMissionSet();
    }

    /// <summary>A run that has just reached the first set's first two goals.</summary>
    public static void TwoMissionsToClaim()
    {
        var set = Mission.MissionSets[0];
        Reach(set.missionA, claimable: true);
        Reach(set.missionB, claimable: true);
        set.missionC.progress.Value = set.missionC.Goal / 4;
        Mission.fullyCompletedTenMissionsCounter.Value = 3;
        DailyTaskManager.wordLetterIndex.Value = 2;
    }

    static void Reach(MissionSet set, bool claimable)
    {
        Reach(set.missionA, claimable);
        Reach(set.missionB, claimable);
        Reach(set.missionC, claimable);
    }

    static void Reach(Mission mission, bool claimable)
    {
        mission.progress.Value = mission.Goal;
        mission.isClaimable.Value = claimable;
    }
}
