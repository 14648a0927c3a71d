namespace Zelna.Game.UI.Kit;

/// <summary>How wide a labelled button is: the whole width of its column, or a centred medium or small one.</summary>
public enum ButtonSize
{
    Wide,
    Medium,
    Small,
}
