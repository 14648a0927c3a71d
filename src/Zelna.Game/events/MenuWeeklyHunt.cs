namespace Zelna.Game.Events;

/// <summary>The monthly token hunt. Minimal until the hunt is built: tokens are not kept.</summary>
public static class MenuWeeklyHunt
{
    /// <summary>The hunt is switched on.</summary>
    public static bool isCollectablesActive = true;

    /// <summary>The month's costume is already won, so no more tokens are placed.</summary>
    public static bool HasUnlocked => false;

    public static void AddCollectable(int amount) { }

    public static int GetCollectablesFound() => 0;

    internal static void ResetStatics() => isCollectablesActive = true;
}
