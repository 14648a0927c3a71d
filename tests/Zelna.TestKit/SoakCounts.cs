namespace Zelna.TestKit;

/// <summary>
/// What the game holds between two runs: scene objects (and how many of them belong to pooled
/// instances), pooled instances, behaviours, routines and managed memory.
/// </summary>
public readonly record struct SoakCounts(int Runs, int LiveObjects, int PooledObjects, int PooledInstanceObjects, int Behaviours, int Routines, long ManagedBytes)
{
    /// <summary>Scene objects outside the pool's instances: these should never grow from run to run.</summary>
    public int OtherObjects => LiveObjects - PooledInstanceObjects;

    /// <summary>True when nothing here is more than in <paramref name="earlier"/>.</summary>
    public bool NoMoreThan(SoakCounts earlier) =>
        LiveObjects <= earlier.LiveObjects && PooledObjects <= earlier.PooledObjects && Behaviours <= earlier.Behaviours &&
        Routines <= earlier.Routines && ManagedBytes <= earlier.ManagedBytes;

    /// <summary>
    /// True when, beside the pool's instances, nothing is more than in <paramref name="earlier"/>.
    /// A pool only makes a copy when none is idle, so it fills up to the most copies a run ever
    /// holds at once, and may still be filling long after the first runs: that is not a leak.
    /// </summary>
    public bool NothingButThePoolGrew(SoakCounts earlier) => OtherObjects <= earlier.OtherObjects && Routines <= earlier.Routines;

    public override string ToString() => string.Create(System.Globalization.CultureInfo.InvariantCulture,
        $"after run {Runs}: {LiveObjects} objects ({OtherObjects} outside the pool), {PooledObjects} pooled, {Behaviours} behaviours, {Routines} routines, {ManagedBytes / 1024.0:F0} KB managed");
}
