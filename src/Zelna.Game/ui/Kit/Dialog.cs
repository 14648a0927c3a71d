using Zelna.Engine.UI;

namespace Zelna.Game.UI.Kit;

/// <summary>What <see cref="UiKit.Dialog"/> makes: the panel (a column: add the content to it), its title and its close button.</summary>
public readonly record struct Dialog(RectTransform Content, Text? Title, Button? Close)
{
    public static implicit operator Transform(Dialog dialog) => dialog.Content;
}
