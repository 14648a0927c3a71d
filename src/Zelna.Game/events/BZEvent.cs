namespace Zelna.Game.Events;

/// <summary>Today's weekday bonus.</summary>
public sealed class BZEvent
{
    /// <summary>Character iD the event is about (Monday, Thursday); -1 on Tuesday; 0 otherwise.</summary>
    public int ID;
    public int AmountOffset;
    public float Multiplier;
    public string Name = "";
    public string Subtitle = "";
    public string Desc = "";
    public BZEventType Type;
    public DayOfWeek DayOfWeekStarted;
}
