namespace Zelna.Engine.Rendering;

/// <summary>
/// How a surface looks: a colour, an optional texture, and whether it is see-through, unlit
/// (emissive: light and fog leave its colour alone) or drawn from both sides, with how much it
/// catches a rim light and glows. Renderers share
/// materials; copy one with <see cref="Clone"/> (or a renderer's <c>MaterialInstance</c>) to
/// change it for one object only.
/// </summary>
public sealed class Material
{
    public Material(string name = "Material") => Name = name;

    public Material(string name, Color color) : this(name) => Color = color;

    public string Name { get; set; }

    public Color Color { get; set; } = Color.White;

    public Texture2D? Texture { get; set; }

    /// <summary>Blended by alpha and drawn after the opaque surfaces, back to front.</summary>
    public bool Transparent { get; set; }

    /// <summary>Shows its colour as it is, untouched by the lights and the fog.</summary>
    public bool Unlit { get; set; }

    /// <summary>Shows both sides of each triangle.</summary>
    public bool DoubleSided { get; set; }

    /// <summary>How strongly its outline catches a rim of light (0 none, 1 full), lifting a figure off what stands behind it.</summary>
    public float Rim { get; set; }

    /// <summary>The least share of its own colour it shows in any light (0 none, 1 all): something that glows in the dark.</summary>
    public float Glow { get; set; }

    public Material Clone() => (Material)MemberwiseClone();

    public override string ToString() => $"Material '{Name}'";
}
