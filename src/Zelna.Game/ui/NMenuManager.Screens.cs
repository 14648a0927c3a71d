using Zelna.Game.Meta;
using Zelna.Game.UI.Menus;
using Zelna.Game.UI.Popups;

namespace Zelna.Game.UI;

// Making the screens, once, and their explicit set-up hooks.
public sealed partial class NMenuManager
{
    Transform screens = null!;

    void MakeScreens()
    {
        screens = new GameObject("Screens", Transform).Transform;
        menuMain = Menu<MenuMain>();
        menuPlay = Menu<MenuPlay>();
        menuPause = Menu<MenuPause>();
        menuResurrection = Menu<MenuResurrection>();
        menuDeath = Menu<MenuDeath>();
        menuCharacter = Menu<MenuCharacter>();
        menuMysteryBox = Menu<MenuMysteryBox>();
        menuPrizeWheel = Menu<MenuPrizeWheel>();
        menuFreeStuff = Menu<MenuFreeStuff>();
        menuMissions = Menu<MenuMissions>();
        menuClaimRewards = Menu<MenuClaimRewards>();
        menuDailyTask = Menu<MenuDailyTask>();
        menuAwards = Menu<MenuAwards>();
        menuBoosts = Menu<MenuBoosts>();
        menuWorldTour = Menu<MenuWorldTour>();
        menuWeeklyHunt = Menu<MenuWeeklyHuntScreen>();
        menuAchievements = Menu<MenuAchievements>();
        menuDeveloper = Menu<MenuDeveloper>();
        menuHouseAd = Menu<MenuHouseAd>();

        menuSettings = Popup<MenuSettings>();
        popupControlSelect = Popup<ControlSelectPopup>();
        menuMysteryPrize = Popup<MenuMysteryPrize>();
        popupNotEnoughGacha = Popup<PopupNotEnoughGacha>();
        popupWatchAdsForChar = Popup<PopupWatchAdsForCharacter>();
        popupMissedDailyTask = Popup<PopupMissedDailyTask>();
        popupDailyEvent = Popup<PopupDailyEvent>();
        popupDailyHighScore = Popup<MenuDailyHighScore>();
        popupNewEvent = Popup<PopupNewEvent>();
        popupAstrozelnaEvent = Popup<AstrozelnaEvent>();
        popupXmasEvent = Popup<XmasEvent>();
        popupICloud = Popup<iCloudPopup>();
    }

    T Menu<T>() where T : IMenu, new() => Screen<T>();

    T Popup<T>() where T : IPopup, new() => Screen<T>();

    /// <summary>A screen on an object of its own beside the manager, named for its type; its panel goes on its canvas.</summary>
    T Screen<T>() where T : Behaviour, new() => new GameObject(typeof(T).Name, screens).AddComponent<T>();

    /// <summary>Called once by the frame driver's first initialisation: the character list, then the three menus' own set-up hooks.</summary>
    public static void InitialiseMenus()
    {
        if (Instance is not { } menus) return;
        MenuCharacter.orderedCharacterData = BZCharacterData.Instance?.UpdateCharacterList() ?? [];
        menus.menuWeeklyHunt.OnStart();
        menus.menuPlay.OnStart();
        menus.menuCharacter.OnStart();
    }
}
