using Zelna.Game.Events;
using Zelna.Game.Platform;
using Zelna.Game.Run;
using Zelna.Game.Run.Runner;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.UI.Menus;
using Zelna.Game.UI.Popups;

namespace Zelna.Game.UI;

// The display operations: the one way a screen opens another.
public sealed partial class NMenuManager
{
    static void Push(Func<NMenuManager, IMenu> menu)
    {
        if (Instance is { } menus) PushMenu(menu(menus), false);
    }

    static void Present(Func<NMenuManager, IPopup?> popup, bool forced = false)
    {
        if (Instance is { } menus) popup(menus)?.Present(forced);
    }

    public static void DisplayMainMenu() => Push(m => m.menuMain);

    public static void DisplayWorldTourMenu() => Push(m => m.menuWorldTour);

    public static void DisplayCharacterSelectMenu() => Push(m => m.menuCharacter);

    /// <summary>The costume number is not used: the character screen opens on the selected character.</summary>
    public static void DisplayCharacterSelectMenu(int costume) => DisplayCharacterSelectMenu();

    public static void DisplayBoostsMenu() => Push(m => m.menuBoosts);

    public static void DisplayFreeStuffMenu() => Push(m => m.menuFreeStuff);

    public static void DisplayMissionsMenu()
    {
        AchievementsData.CheckAchievements();
        Push(m => m.menuMissions);
    }

    public static void DisplayDailyTaskMenu() => Push(m => m.menuDailyTask);

    public static void DisplayAwardsMenu() => Push(m => m.menuAwards);

    public static void DisplayAchievementsMenu()
    {
        AudioManager.PlayMenuForward();
        Push(m => m.menuAchievements);
    }

    public static void DisplayWeeklyMenu() => Push(m => m.menuWeeklyHunt);

    public static void DisplayPrizeWheelMenu() => Push(m => m.menuPrizeWheel);

    public static void DisplayMysteryBoxMenu()
    {
        if (Instance is { } menus) menus.mysteryBoxAfterDeath = false;
        Push(m => m.menuMysteryBox);
    }

    public static void DisplayPlayMenu()
    {
        if (Instance is { } menus) menus.pressedPlayAgain = false;
        if (!GameData.isInTutorial) AchievementsData.CheckAchievements();
        Push(m => m.menuPlay);
    }

    public static void DisplayPauseMenu() => Push(m => m.menuPause);

    /// <summary>The revival offer, at once over the fallen runner; with no screens (a runner alone) nobody can take it, and the run ends.</summary>
    public static void OpenResurrectionMenu()
    {
        if (Instance is { } menus) PushMenu(menus.menuResurrection, true);
        else GamePlayer.Instance?.SendToDeathMenu();
    }

    public static void DisplayLevelEndMenu() => Push(m => m.menuDeath);

    public static void DisplayHouseAdMenu()
    {
        QMFirebaseManager.Analytics.LogEvent("HouseAd", "ShownHouseAd", "House_Ad_Displayed");
        Push(m => m.menuHouseAd);
    }

    public static void DisplayDeveloperMenu() => Push(m => m.menuDeveloper);

    public static void DisplaySettingsPopup(bool withClouds)
    {
        MenuSettings.showWithCloudSaveOption = withClouds;
        Present(m => m.menuSettings);
    }

    public static void DisplayControlsPopup(bool showFromSettings)
    {
        ControlSelectPopup.fromSettings = showFromSettings;
        Present(m => m.popupControlSelect, forced: true);
    }

    public static void DisplayDailyHighScoreMenu(BzEventTypeEnum eventType)
    {
        if (Instance is { } menus) menus.popupDailyHighScore.eventType = eventType;
        Present(m => m.popupDailyHighScore);
    }

    public static void DisplayMysteryPrizePopup() => Present(m => m.menuMysteryPrize);

    public static void DisplayNotEnoughGachaPopup(int cost)
    {
        PopupNotEnoughGacha.PurchaseCost = cost;
        Present(m => m.popupNotEnoughGacha, forced: true);
    }

    public static void DisplayWatchAdsForCharacterPopup(bool showDeathMenuOnHide)
    {
        if (Instance is { } menus) menus.popupWatchAdsForChar.showDeathMenuOnHide = showDeathMenuOnHide;
        Present(m => m.popupWatchAdsForChar);
    }

    public static void DisplayMissedDailyTaskPopup() => Present(m => m.popupMissedDailyTask);

    public static void DisplayDailyEventPopup() => Present(m => m.popupDailyEvent);

    /// <summary>Presents the bear event's popup while the event runs (never, in this build).</summary>
    public static void DisplayHuxtorBearEventPopup()
    {
        if (HuxtorBearEvent.IsEventActive) Present(m => m.popupHuxtorBear);
    }

    public static void DisplayAstrozelnaEvent() => Present(m => m.popupAstrozelnaEvent);

    public static void DisplayXmasEvent() => Present(m => m.popupXmasEvent);

    public static void DisplayNewEventPopup() => Present(m => m.popupNewEvent);

    public static void DisplayICloudPopup() => Present(m => m.popupICloud, forced: true);
}
