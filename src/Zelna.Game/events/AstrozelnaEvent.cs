namespace Zelna.Game.Events;

/// <summary>The astronaut event, which lists the astronaut character while it runs; it never runs yet.</summary>
public static class AstrozelnaEvent
{
    public static bool IsEventActive => false;
}
