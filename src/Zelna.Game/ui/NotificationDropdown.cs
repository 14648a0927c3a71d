using Zelna.Game.Meta;

namespace Zelna.Game.UI;

/// <summary>The drop-down banner; a stand-in that shows nothing until the banner is built.</summary>
public sealed class NotificationDropdown : Behaviour { public static NotificationDropdown? Instance { get; private set; } public bool hasShownTenMissionsNotification; internal static void ResetStatics() => Instance = null; public void ShowNotification(NotificationType type, string achievementName, string achievementDescription, string missionDescription, string dailyWord, string collectedWord, Awards? award, string highScoreText, string highScoreTitle) { } }
