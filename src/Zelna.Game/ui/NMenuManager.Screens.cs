using Zelna.Game.Meta;
using Zelna.Game.UI.Menus;

namespace Zelna.Game.UI;

// The screens' explicit set-up hooks.
public sealed partial class NMenuManager
{
    /// <summary>Called once by the frame driver's first initialisation: the hunt bound to its month, the character list, then the three menus' own set-up hooks.</summary>
    public static void InitialiseMenus()
    {
        Events.MenuWeeklyHunt.OnStart();
        if (Instance is not { } menus) return;
        MenuCharacter.orderedCharacterData = BZCharacterData.Instance?.UpdateCharacterList() ?? [];
        menus.menuWeeklyHunt.OnStart();
        menus.menuPlay.OnStart();
        menus.menuCharacter.OnStart();
    }
}
