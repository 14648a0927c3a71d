using Zelna.Game.UI.Menus;
using Zelna.Game.UI.Popups;

namespace Zelna.Game.UI;

/// <summary>
/// Makes every menu and popup the manager holds, once, each on an object of its own beside the
/// manager, named for its type (its panel goes on its canvas when it is woken).
/// </summary>
internal static class ScreenSet
{
    public static void Make(NMenuManager menus)
    {
        var holder = new GameObject("Screens", menus.Transform).Transform;
        menus.menuMain = Make<MenuMain>(holder);
        menus.menuPlay = Make<MenuPlay>(holder);
        Widgets.InGameScoresPanel.Attach(menus.menuPlay);
        menus.menuPause = Make<MenuPause>(holder);
        menus.menuResurrection = Make<MenuResurrection>(holder);
        menus.menuDeath = Make<MenuDeath>(holder);
        menus.menuCharacter = Make<MenuCharacter>(holder);
        menus.menuMysteryBox = Make<MenuMysteryBox>(holder);
        menus.menuPrizeWheel = Make<MenuPrizeWheel>(holder);
        menus.menuFreeStuff = Make<MenuFreeStuff>(holder);
        menus.menuMissions = Make<MenuMissions>(holder);
        menus.menuClaimRewards = Make<MenuClaimRewards>(holder);
        menus.menuDailyTask = Make<MenuDailyTask>(holder);
        menus.menuAwards = Make<MenuAwards>(holder);
        menus.menuBoosts = Make<MenuBoosts>(holder);
        menus.menuWorldTour = Make<MenuWorldTour>(holder);
        menus.menuWeeklyHunt = Make<MenuWeeklyHuntScreen>(holder);
        menus.menuAchievements = Make<MenuAchievements>(holder);
        menus.menuDeveloper = Make<MenuDeveloper>(holder);
        menus.menuHouseAd = Make<MenuHouseAd>(holder);
        menus.menuSettings = Make<MenuSettings>(holder);
        menus.popupControlSelect = Make<ControlSelectPopup>(holder);
        menus.menuMysteryPrize = Make<MenuMysteryPrize>(holder);
        menus.popupNotEnoughGacha = Make<PopupNotEnoughGacha>(holder);
        menus.popupWatchAdsForChar = Make<PopupWatchAdsForCharacter>(holder);
        menus.popupMissedDailyTask = Make<PopupMissedDailyTask>(holder);
        menus.popupDailyEvent = Make<PopupDailyEvent>(holder);
        menus.popupDailyHighScore = Make<MenuDailyHighScore>(holder);
        menus.popupNewEvent = Make<PopupNewEvent>(holder);
        menus.popupAstrozelnaEvent = Make<AstrozelnaEvent>(holder);
        menus.popupXmasEvent = Make<XmasEvent>(holder);
        menus.popupHuxtorBear = Make<HuxtorBearPopup>(holder);
        menus.popupICloud = Make<iCloudPopup>(holder);
        Make<CloudSaveSyncPanel>(holder);
    }

    static T Make<T>(Transform holder) where T : Behaviour, new() => new GameObject(typeof(T).Name, holder).AddComponent<T>();
}
