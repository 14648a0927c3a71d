namespace Zelna.Game.UI.Kit;

/// <summary>What a button does, which decides its colour: the one main action, a lesser one, a yes, a no or a close.</summary>
public enum ButtonRole
{
    Primary,
    Secondary,
    Confirm,
    Close,
}
