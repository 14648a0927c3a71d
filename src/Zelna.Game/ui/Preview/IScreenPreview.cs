using System.Collections;

namespace Zelna.Game.UI.Preview;

/// <summary>
/// A screen that needs game state before it can be shown alone (<c>--open</c>, the gallery): its
/// routine sets that state up (a run under way, a balance, a price), over as many frames as it
/// needs, then opens the screen through the menu manager as the game would.
/// </summary>
public interface IScreenPreview
{
    IEnumerator Preview();
}
