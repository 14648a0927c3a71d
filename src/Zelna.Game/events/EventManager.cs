using System.Globalization;
using Zelna.Engine;
using Zelna.Engine.Storage;

namespace Zelna.Game.Events;

/// <summary>
/// The competitive events. Minimal until the events are built: every event is held in Paris, the
/// scene sets the time trial's timer pick-up, and only the best score of each kind is kept, in its
/// plain preference entry.
/// </summary>
public static class EventManager
{
    public static int GetEventLocationID(BzEventTypeEnum type) => 1;

    public static int GetCurrentScore(BzEventTypeEnum type) => Prefs.GetInt(ScoreKey(type), 0);

    public static void SetCurrentScore(BzEventTypeEnum type, int value) => Prefs.SetInt(ScoreKey(type), value);

    static string ScoreKey(BzEventTypeEnum type) => string.Format(CultureInfo.InvariantCulture, "{0}Score", type);

    /// <summary>The time-trial run's timer pick-up, set by the scene.</summary>
    public static GameObject? timerPrefab;

    public static GameObject? GetTimerPrefab() => timerPrefab;

    internal static void ResetStatics() => timerPrefab = null;
}
