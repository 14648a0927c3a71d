using Zelna.Game.Platform;
using Zelna.Game.State.Analytics;

namespace Zelna.Game.Run;

public sealed partial class GameManager
{
    /// <summary>Reports which local notification opened the app, if one did.</summary>
    public void LogNotifcationOpen()
    {
        int id = QMNotificationsManager.FromNotification();
        if (id == -1) return;
        QMFirebaseManager.Analytics.LogEvent("NotificationOpen", "value", NotificationOpenName(id));
    }

    /// <summary>The analytics name of a local notification id.</summary>
    public static string NotificationOpenName(int id) => id switch
    {
        2 => "DailyReturn",
        >= 3 and <= 7 => "MondayCharacter",
        8 => "TuesdayPrompt",
        9 => "WednesdayPrompt",
        >= 10 and <= 14 => "ThursdayCharacter",
        15 => "FridayPrompt",
        16 => "DistanceEventStart",
        17 => "DistanceEventEnding",
        18 => "PunkBashEventStart",
        19 => "PunkBashEventEnding",
        20 => "TimeTrialEventStart",
        21 => "TimeTrialEventEnding",
        22 => "EventRewardsClaimable",
        _ => "NewEnvironment",
    };
}
