using System.Globalization;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.State.RemoteConfig;
using Zelna.Game.State.Save;

namespace Zelna.Game.Meta;

/// <summary>
/// One mission of the table: a kind of progress, a goal, the set's skip cost, and its saved
/// progress and claimable flag. Only the three missions of the current set are
/// <see cref="Active"/> and take progress; one that reaches its goal stops there and waits to be
/// claimed. The table and the shared counters are the statics of this class (see its other files).
/// </summary>
public partial class Mission
{
    /// <summary>Coins a claimed mission pays.</summary>
    public const int ClaimCoins = 1200;

    public readonly string name;
    public readonly int goal;
    public readonly int cost;
    public readonly MissionType missionType;

    /// <summary>Progress must be made within one run; unfinished progress is cleared at every run end.</summary>
    public readonly bool oneRun;

    /// <summary>True only for the three missions of the current set; not saved.</summary>
    public bool Active;

    /// <summary>Set by the skip just before it completes the mission, so that the completion stays quiet.</summary>
    public bool skipping;

    public readonly QMSaveInt progress;
    public readonly QMSaveBool isClaimable;

    /// <param name="keyStem">What the save keys are made from; the name unless two missions share one.</param>
    Mission(string name, int goal, int cost, MissionType missionType, bool oneRun, string keyStem)
    {
        this.name = name;
        this.goal = goal;
        this.cost = cost;
        this.missionType = missionType;
        this.oneRun = oneRun;
        progress = QMSaveInt.Get(QMUtility.ScrambleStringFlip("M" + keyStem), 0, true);
        isClaimable = QMSaveBool.Get(QMUtility.ScrambleStringFlip("M" + keyStem + "Claimable"), false, true);
        missionList.Add(this);
    }

    public string Name => name;
    public int Goal => goal;
    public int Cost => cost;
    public MissionType GetMissionTypeEnum() => missionType;
    public string GetMissionType() => missionType.ToString();

    public bool HasReachedGoal => progress.Value >= goal;

    /// <summary>
    /// The saved progress. Setting it on an active mission below its goal stores the value; a
    /// value at or past the goal stores the goal, makes the mission claimable and announces it.
    /// </summary>
    public int Progress
    {
        get => progress.Value;
        set
        {
            if (!Active || HasReachedGoal) return;
            progress.Value = Math.Min(value, goal);
            if (value < goal) return;
            isClaimable.Value = true;
            Complete();
        }
    }

    void Complete()
    {
        var analytics = QMFirebaseManager.Analytics;
        analytics.LogEvent("Missions", "MissionComplete", name.Replace(" ", "", StringComparison.Ordinal));
        if (!skipping)
        {
            ProgressNotices.Mission(GenerateDescriptionFromMission(this));
            analytics.LogEvent("Mission", "Complete",
                string.Create(CultureInfo.InvariantCulture, $"{currentMissionIndex.Value}_{missionType}"));
            if (QMRemoteConfigData.AwardsOnOff) AwardManager.AddProgressToAwards(AwardType.CompleteMissions, 1);
        }
        skipping = false;
    }

    /// <summary>
    /// Pays a claimable mission: the coins, one step toward the ten-missions reward, and the
    /// flag cleared. A mission that is not claimable pays nothing, so a second press of its
    /// button before the screen has caught up cannot pay twice.
    /// </summary>
    public bool Claim()
    {
        if (!isClaimable.Value) return false;
        isClaimable.Value = false;
        fullyCompletedTenMissionsCounter.Value++;
        PlayerData.Coins = Saturating.Add(PlayerData.Coins, ClaimCoins);
        return true;
    }

    /// <summary>Writes the progress again, which stamps it for the cloud snapshot.</summary>
    public void ForceSave() => progress.Value = progress.Value;

    public override string ToString() => $"{name} ({missionType} {progress.Value}/{goal})";
}
