using System.Globalization;
using Zelna.Engine;
using Zelna.Game.Meta;
using Zelna.Game.State;
using Zelna.Game.State.Save;
using Zelna.Game.UI;

namespace Zelna.Game.Events;

/// <summary>
/// The bear mission event: five missions played in turn over fourteen days, the last paying
/// Huxtor The Bear. The event is switched off (<see cref="IsEventActive"/>), so no mission is
/// ever the active one and the run's feeds change nothing; what runs is the first start's
/// <see cref="InitializeEvent"/>, which fixes the window once. Its popup reads the state here.
/// </summary>
public sealed partial class HuxtorBearEvent : Behaviour
{
    public const int MissionCount = 5;
    public const int EventDays = 14;

    /// <summary>The missions the popup shows; they live with the event's state, not in the popup.</summary>
    public Mission[] missions => HuxtorBearMissions.missions;

    public readonly QMSaveBool[] claimedMissions = MakeClaims();
    public readonly QMSaveBool countdownToEventStartTriggered = QMSaveBool.Get("countdownToEventStartTriggered", false, true);
    public readonly QMSaveInt currentMissionIndex = QMSaveInt.Get("currentHuxtorBearMissionIndex", -1, true);
    public readonly QMSaveDateTime eventStartTime = QMSaveDateTime.Get("eventStartTime", null, true);
    public readonly QMSaveDateTime eventEndTime = QMSaveDateTime.Get("eventEndTime", null, true);

    /// <summary>The five missions in play order, handed to <see cref="HuxtorBearMissions"/> when the event wakes.</summary>
    static Mission[] CreateMissions() =>
    [
        new(HuxtorBearMissions.PunksBashed, 50, "Bash 50 punks", "1,500 Coins"),
        new(HuxtorBearMissions.RunDistance, 5000, "Run 5,000m", "30 Double Jumps"),
        new(HuxtorBearMissions.MagnetCoins, 250, "Collect 250 coins with the magnet", "2 Super Resurrections"),
        new(HuxtorBearMissions.PunksMissed, 30, "Pass 30 punks in a row without bashing one", "2 Gems"),
        new(HuxtorBearMissions.DailyWords, 3, "Complete 3 daily words", "Huxtor The Bear"),
    ];

    protected override void Awake() => HuxtorBearMissions.missions = CreateMissions();

    /// <summary>The event is switched off in this build.</summary>
    public static bool IsEventActive => false;

    /// <summary>At game-scene start: the first time ever, the window opens tomorrow for fourteen days at the first mission.</summary>
    public void InitializeEvent()
    {
        if (countdownToEventStartTriggered.Value) return;
        countdownToEventStartTriggered.Value = true;
        var start = Clock.Now.AddDays(1);
        eventStartTime.Value = start;
        eventEndTime.Value = start.AddDays(EventDays);
        currentMissionIndex.Value = 0;
    }

    public Mission? CurrentMission => (uint)currentMissionIndex.Value < MissionCount ? missions[currentMissionIndex.Value] : null;

    /// <summary>The current mission has reached its goal and is not yet paid.</summary>
    public bool IsRewardReadyToClaim =>
        CurrentMission is { } m && !claimedMissions[m.index].Value && m.missionProgress.Value >= m.missionGoal;

    /// <summary>
    /// The popup's payout when it is presented: the current mission's reward, and the next
    /// mission becomes the active one. Returns the message box's title and text; null when
    /// nothing is ready.
    /// </summary>
    public (string Title, string Text)? ClaimReadyReward()
    {
        if (!IsRewardReadyToClaim || CurrentMission is not { } mission) return null;
        PayReward(mission.index);
        claimedMissions[mission.index].Value = true;
        mission.isTheActiveMission = false;
        currentMissionIndex.Value++;
        if (CurrentMission is { } next) next.isTheActiveMission = true;
        return (string.Format(CultureInfo.InvariantCulture, "Mission {0} Complete", mission.index + 1), "You have received\n" + mission.missionRewardDescription);
    }

    static void PayReward(int index)
    {
        switch (index)
        {
            case 0:
                PlayerData.Coins += 1500;
                NMenuManager.UpdateMenuCoinDisplay();
                break;
            case 1:
                PlayerData.doubleJump.Value += 30;
                break;
            case 2:
                PlayerData.superResurrection.Value += 2;
                break;
            case 3:
                PlayerData.gems.Value += 2;
                NMenuManager.UpdateMenuCoinDisplay();
                break;
            case 4:
                BZCharacterData.Instance?.GetDataForType(CharacterNames.HuxtorBear).UnlockAndSelect();
                break;
        }
    }

    /// <summary>The all-missions bar: "{claimed} / 5".</summary>
    public string AllMissionsText => string.Format(CultureInfo.InvariantCulture, "{0} / {1}", Math.Clamp(currentMissionIndex.Value, 0, MissionCount), MissionCount);

    /// <summary>The popup's countdown to the window's end.</summary>
    public string TimeRemainingText => QMUtility.FormattedStringFromTimespan(eventEndTime.Utc - Clock.UtcNow);

    /// <summary>Seconds until the countdown next needs redrawing: rarely while hours remain, every second at the end.</summary>
    public float CountdownRefreshSeconds
    {
        get
        {
            var left = eventEndTime.Utc - Clock.UtcNow;
            return left > TimeSpan.FromHours(1) ? 1200f : left > TimeSpan.FromMinutes(1) ? 20f : 1f;
        }
    }

    static QMSaveBool[] MakeClaims()
    {
        var claims = new QMSaveBool[MissionCount];
        for (int i = 0; i < MissionCount; i++) claims[i] = QMSaveBool.Get("ClaimedMission" + (i + 1).ToString(CultureInfo.InvariantCulture), false, true);
        return claims;
    }
}
