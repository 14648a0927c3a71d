using System.Numerics;

namespace Zelna.Engine.UI;

/// <summary>
/// A picture for images and inline text icons: either plain white (no pixels; the image's colour
/// alone shows) or RGBA pixels, rows from the top. The procedural shapes are baked into pixels
/// here, so a backend only uploads them. <see cref="Border"/> (left, bottom, right, top, in
/// pixels) marks the edges that sliced images keep unstretched. <see cref="PixelsPerUnit"/>
/// pixels make one reference unit: art baked at 2 stays sharp on a window twice the reference size.
/// </summary>
public sealed class Sprite
{
    static int nextId;

    public Sprite(string name, int width, int height, byte[]? pixels = null, Vector4 border = default, float pixelsPerUnit = 1f)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A sprite needs a positive size.");
        if (!(pixelsPerUnit > 0f)) throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit), "A sprite needs a positive pixel density.");
        if (pixels is not null && pixels.Length != width * height * 4)
            throw new ArgumentException("Pixel data must hold width x height RGBA values.", nameof(pixels));
        Id = Interlocked.Increment(ref nextId);
        Name = name;
        Width = width;
        Height = height;
        Pixels = pixels;
        Border = border;
        PixelsPerUnit = pixelsPerUnit;
    }

    /// <summary>Unique for the process: backends key their textures by it.</summary>
    public int Id { get; }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>RGBA bytes, rows from the top; null for a plain white sprite.</summary>
    public byte[]? Pixels { get; }

    public Vector4 Border { get; }

    public float PixelsPerUnit { get; }

    /// <summary>The border in reference units: what a sliced image keeps unstretched.</summary>
    public Vector4 BorderUnits => Border / PixelsPerUnit;

    /// <summary>Bumped by <see cref="MarkPixelsChanged"/> so a backend uploads the pixels again.</summary>
    public int Version { get; private set; }

    public Vector2 Size => new(Width, Height);

    /// <summary>The sprite's size in reference units.</summary>
    public Vector2 UnitSize => Size / PixelsPerUnit;

    public void MarkPixelsChanged() => Version++;

    /// <summary>A plain white sprite.</summary>
    public static Sprite Solid(string name = "solid") => new(name, 1, 1);

    /// <summary>A white rounded rectangle, sliced at its corners so it stretches to any size.</summary>
    public static Sprite RoundedRect(float radius, string name = "rounded") => SpriteShapes.RoundedRect(name, radius);

    /// <summary>A white disc of the given diameter in pixels, smooth at the edge.</summary>
    public static Sprite Circle(int diameter = 128, string name = "circle") => SpriteShapes.Circle(name, diameter);

    /// <summary>A gradient from <paramref name="from"/> (bottom or left) to <paramref name="to"/> (top or right).</summary>
    public static Sprite Gradient(Color from, Color to, bool vertical = true, string name = "gradient")
        => SpriteShapes.Gradient(name, from, to, vertical);

    public override string ToString() => $"Sprite '{Name}' {Width}x{Height}";
}
