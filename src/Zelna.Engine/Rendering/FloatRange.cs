namespace Zelna.Engine.Rendering;

/// <summary>A value picked between two ends (both included); equal ends make a constant.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public FloatRange(float constant) : this(constant, constant) { }

    public float Pick(EngineRandom random) => Min == Max ? Min : random.Range(Min, Max);
}
