using System.Numerics;

namespace Zelna.Engine.Rendering;

/// <summary>
/// A flat picture at its object's position that always turns to face the camera, drawn unlit
/// with its material's texture and colour times <see cref="Color"/>.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>Width and height in world units, before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Color Color { get; set; } = Color.White;
}
