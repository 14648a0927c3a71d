using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.Metrics;
using Zelna.Game.Platform;
using Zelna.Game.Platform.Notifications;
using Zelna.Game.Run;
using Zelna.Game.Run.Coins;
using Zelna.Game.Run.Punks;
using Zelna.Game.Run.Runner;
using Zelna.Game.Run.Track;
using Zelna.Game.State.Analytics;
using Zelna.Game.State.Cloud;
using Zelna.Game.State.RemoteConfig;
using Zelna.Game.State.Save;
using Zelna.Game.UI;

namespace Zelna.Game.State;

/// <summary>
/// Returns every static holder of the game to a fresh install. Saved-value handles are
/// registered here, in one fixed order, so that which keys are registered never depends on
/// which holder happened to be touched first. Hosts call it once at start, tests before each test.
/// </summary>
public static class GameStatics
{
    public static void ResetAll()
    {
        QMSaveRegistry.Reset();
        QMSaveMetadata.Reset();
        QMSaveSync.Reset();

        QMFirebaseManager.ResetStatics();
        QMRemoteConfigData.ResetStatics();
        AgeVerification.ResetStatics();
        DrawingSettings.ResetStatics();
        GameConstants.ResetStatics();

        PlayerData.ResetStatics();
        GameData.ResetStatics();
        Mission.ResetStatics();
        AwardDefinition.ResetStatics();
        AwardManager.ResetStatics();
        ProgressNotices.ResetStatics();
        BZDailyEvents.ResetStatics();
        AchievementsData.ResetStatics();
        GameManager.ResetStatics();
        MenuYard.ResetStatics();
        AudioManager.ResetStatics();
        CameraManager.ResetStatics();
        Preloader.ResetStatics();
        CloudSaveLoader.ResetStatics();
        NMenuManager.ResetStatics();
        ChavManager.ResetStatics();
        PoolWarmer.ResetStatics();
        GameCoinManager.ResetStatics();
        DailyTaskManager.ResetStatics();
        GamePlayer.ResetStatics();
        InputManager.ResetStatics();
        TrackStatics.ResetAll();
        BZCharacterData.ResetStatics();
        EventManager.ResetStatics();
        MenuWeeklyHunt.ResetStatics();
        LoginCalendar.ResetStatics();
        WorldTour.ResetStatics();
        HuxtorBearMissions.ResetStatics();
        ServiceSettings.ResetStatics();
        KXMetricsManager.ResetStatics();
        NotificationDropdown.ResetStatics();
        UI.Menus.MenuMysteryBox.ResetStatics();
        RecordingFiles.ResetStatics();
        RuntimeUtility.ResetStatics();
        GameSaveData.ResetStatics();
        QMSavingManagement.ResetStatics();
        QMGameServicesManager.ResetStatics();
        QMAdMobManager.ResetStatics();
        QMConsentManagement.ResetStatics();
        QMTenjinManager.ResetStatics();
        QMNativeUtilsManager.ResetStatics();
        PluginController.ResetStatics();
        QMNotificationsManager.ResetStatics();
        ShowNotification.ResetStatics();
    }
}
