namespace Zelna.Game.Events;

/// <summary>The monthly token hunt. Minimal until the hunt is built: tokens are not kept.</summary>
public static class MenuWeeklyHunt
{
    public static void AddCollectable(int amount) { }

    public static int GetCollectablesFound() => 0;
}
