namespace Zelna.Game.State.Save;

/// <summary>Which raw preference entry holds a saved key's value.</summary>
public enum QMSaveStorage
{
    Int = 0,
    Float = 1,
    String = 2,
}
