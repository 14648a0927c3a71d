namespace Zelna.Game.Events;

/// <summary>
/// The bear event's five missions, in play order: runs and the daily word feed them here, and the
/// bear popup shows them from here, so neither reaches into the other. Empty until the event's
/// missions are set up; a feed to a mission that is not there is dropped.
/// </summary>
public static class HuxtorBearMissions
{
    public const int PunksBashed = 0;
    public const int RunDistance = 1;
    public const int MagnetCoins = 2;
    public const int PunksMissed = 3;
    public const int DailyWords = 4;

    public static HuxtorBearEvent.Mission[] missions = [];

    /// <summary>The mission at its place in the list, or none.</summary>
    public static HuxtorBearEvent.Mission? Get(int index) => index >= 0 && index < missions.Length ? missions[index] : null;

    internal static void ResetStatics() => missions = [];
}
