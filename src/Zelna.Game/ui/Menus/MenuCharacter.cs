using System.Collections;
using Zelna.Game.Events;
using Zelna.Game.Meta;

namespace Zelna.Game.UI.Menus;

/// <summary>
/// Stands in for the character screen until it is built: reached by the end-of-run screen's next
/// button, it starts the next run at once, as its play button would; from the main menu the back
/// key leads home.
/// </summary>
[StandInScreen]
public sealed class MenuCharacter : IMenu
{
    /// <summary>The characters in the order the carousel shows them, set when the menus are set up.</summary>
    public static CharacterData[] orderedCharacterData = [];

    /// <summary>The screen's one-time set-up, run by the menu manager's set-up rather than when it first runs.</summary>
    public void OnStart() => Prepare();

    public override void Show()
    {
        base.Show();
        if (NMenuManager.Instance is { pressedPlayAgain: true }) StartCoroutine(PlayOnceShown());
    }

    /// <summary>The run starts once the push that showed this screen has ended, so the in-run screen can follow it.</summary>
    static IEnumerator PlayOnceShown()
    {
        yield return null;
        NMenuManager.PlayGame(BzEventTypeEnum.DailyHighScore);
    }

    public void DetectCurrentSkinForCharacterSelect() { }

    public override void OnBackButtonPressed()
    {
        if (CheckIfCanGoBack()) NMenuManager.DisplayMainMenu();
    }
}
