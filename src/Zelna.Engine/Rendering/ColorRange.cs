namespace Zelna.Engine.Rendering;

/// <summary>A colour picked between two ends; equal ends make a constant.</summary>
public readonly record struct ColorRange(Color Min, Color Max)
{
    public ColorRange(Color constant) : this(constant, constant) { }

    public Color Pick(EngineRandom random) => Min == Max ? Min : Color.Lerp(Min, Max, random.Value);
}
