using Zelna.Engine;

namespace Zelna.Game.Meta;

/// <summary>The daily word task. Minimal until the task is built: no word, no letters on the street.</summary>
public sealed class DailyTaskManager : Behaviour
{
    public static DailyTaskManager? Instance { get; private set; }

    public int letterSpawned;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    internal static void ResetStatics() => Instance = null;

    public static void CheckForWordReset() { }

    public void KillLetter() { }
}
