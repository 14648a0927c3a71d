namespace Zelna.Engine;

/// <summary>
/// A source of chance with the semantics the game expects: an int range excludes its maximum,
/// a float range and <see cref="Value"/> include both ends. Seedable; tests may script it.
/// </summary>
public sealed class EngineRandom
{
    System.Random source;
    readonly Queue<double> script = new();

    public EngineRandom(int seed) => source = new System.Random(seed);

    public void Reseed(int seed) => source = new System.Random(seed);

    /// <summary>
    /// Queues unit values in [0, 1] that the next draws use in place of the generator, one
    /// per draw, whatever kind of draw it is. Lets a test choose exactly what a roll yields.
    /// </summary>
    public void Script(params double[] unitValues)
    {
        ArgumentNullException.ThrowIfNull(unitValues);
        foreach (var v in unitValues)
        {
            if (v is < 0 or > 1) throw new ArgumentOutOfRangeException(nameof(unitValues), v, "Scripted values lie in [0, 1].");
            script.Enqueue(v);
        }
    }

    public int ScriptedRemaining => script.Count;

    public void ClearScript() => script.Clear();

    /// <summary>A value in [0, 1], both ends included.</summary>
    public float Value => (float)NextUnit(inclusive: true);

    /// <summary>An int in [min, max); min when max &lt;= min.</summary>
    public int Range(int min, int max)
    {
        if (max <= min) return min;
        double u = NextUnit(inclusive: false);
        long span = (long)max - min;
        long offset = Math.Min((long)(u * span), span - 1);
        return (int)(min + offset);
    }

    /// <summary>A float in [min, max], both ends included.</summary>
    public float Range(float min, float max) => min + (float)NextUnit(inclusive: true) * (max - min);

    double NextUnit(bool inclusive)
    {
        if (script.Count > 0)
        {
            double v = script.Dequeue();
            return inclusive || v < 1 ? v : Math.BitDecrement(1.0);
        }
        // NextDouble never yields 1; stretch it so that the top end is reachable.
        return inclusive ? Math.Min(1.0, source.NextDouble() * (1.0 + 1.0 / int.MaxValue)) : source.NextDouble();
    }
}

/// <summary>Static facade over the current engine's random source.</summary>
public static class Rng
{
    static EngineRandom R => EngineRuntime.Current.Random;

    /// <inheritdoc cref="EngineRandom.Value"/>
    public static float Value => R.Value;

    /// <inheritdoc cref="EngineRandom.Range(int, int)"/>
    public static int Range(int min, int max) => R.Range(min, max);

    /// <inheritdoc cref="EngineRandom.Range(float, float)"/>
    public static float Range(float min, float max) => R.Range(min, max);
}
