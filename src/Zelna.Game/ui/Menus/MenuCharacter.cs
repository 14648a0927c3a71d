using Zelna.Game.Meta;

namespace Zelna.Game.UI.Menus;

/// <summary>Stands in for the character screen until it is built.</summary>
[StandInScreen]
public sealed class MenuCharacter : IMenu
{
    /// <summary>The characters in the order the carousel shows them, set when the menus are set up.</summary>
    public static CharacterData[] orderedCharacterData = [];

    /// <summary>The screen's one-time set-up, run by the menu manager's set-up rather than when it first runs.</summary>
    public void OnStart() => Prepare();
}
