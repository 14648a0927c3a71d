using System.Numerics;
using Zelna.Engine;
using Zelna.Game.Run.Track;

namespace Zelna.Game.Meta;

/// <summary>The daily word task. Minimal until the task is built: no word, no letters on the street.</summary>
public sealed partial class DailyTaskManager : Behaviour
{
    public static DailyTaskManager? Instance { get; private set; }

    public int letterSpawned;

    /// <summary>Letters of today's word may be placed; off while there is no word.</summary>
    public static bool spawningLetters;

    public static GameObject? letterObject;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public static void CheckForWordReset() { }

    public static void AwardLetter() { }

    public void KillLetter() { }

    public void SpawnLetter(stCell cell, Vector3 position) { }

    internal static void ResetStatics()
    {
        Instance = null;
        spawningLetters = false;
        letterObject = null;
    }
}
