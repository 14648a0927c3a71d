using Zelna.Game.State.Save;

namespace Zelna.Game.Meta;

// What the mission panel reads of a mission, until the mission table is built: no sets yet.
public partial class Mission
{
    public string name = "";
    public int goal;
    public int cost;
    public MissionType missionType;
    public bool skipping;

    public static MissionSet[] MissionSets { get; } = [];

    /// <summary>Missions claimed since the last ten-missions reward.</summary>
    public static QMSaveInt fullyCompletedTenMissionsCounter => QMSaveInt.Get("TotalCompletedMissions", 0, true);

    public int Goal => goal;

    public int Cost => cost;

    public int Progress { get; set; }

    public MissionType GetMissionTypeEnum() => missionType;

    public string GetMissionType() => missionType.ToString();

    public static string GenerateDescriptionFromMission(Mission mission) => mission?.name ?? "";

    public static void UpdateCurrentMissionSet() { }
}
