using Zelna.Game.UI.Menus;
using Zelna.Game.UI.Popups;

namespace Zelna.Game.UI;

/// <summary>The values screens keep between showings, back to a fresh install's.</summary>
internal static class ScreenStatics
{
    public static void Reset()
    {
        MenuCharacter.orderedCharacterData = [];
        MenuSettings.showWithCloudSaveOption = false;
        ControlSelectPopup.fromSettings = false;
        PopupNotEnoughGacha.PurchaseCost = 0;
        PopupWatchAdsForCharacter.rewardChar = null;
        MenuPlay.pauseOnFocusLoss = true;
    }
}
