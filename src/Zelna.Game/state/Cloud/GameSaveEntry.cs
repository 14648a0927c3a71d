namespace Zelna.Game.State.Cloud;

/// <summary>One compared cloud value; nothing makes these yet.</summary>
public sealed class GameSaveEntry
{
    public int intValue = int.MinValue;
    public DateTime dateTimeValue = DateTime.MinValue;
}
