using System.Collections.Concurrent;
using System.Numerics;
using Zelna.Engine.UI;

namespace Zelna.Game.UI.Kit;

/// <summary>
/// Bakes the skin's pictures at two pixels a reference unit, once per process: they are plain
/// pixels that never change, shared by every screen and every test.
/// </summary>
internal static class SkinArt
{
    public const float Density = 2f;

    // Each kind of picture is found by its own values, so that asking again for one baked makes nothing.
    static readonly ConcurrentDictionary<float, Sprite> Rounds = new(), Faces = new();
    static readonly ConcurrentDictionary<Icon, Sprite> Icons = new();
    static readonly ConcurrentDictionary<Color, Sprite> Chevrons = new();
    static readonly ConcurrentDictionary<(float Radius, float Blur), Sprite> Shadows = new();

    public static Sprite Rounded(float radius) => Rounds.GetOrAdd(radius, static r => Sliced(r, static (p, shape) => p.Fill(shape, Color.White)));

    public static Sprite Face(float radius) => Faces.GetOrAdd(radius, static r => Sliced(r,
        static (p, shape) => p.Fill(shape, static (_, y) => Color.Lerp(Color.White, new Color(0.86f, 0.86f, 0.86f), y))));

    public static Sprite Icon(Icon icon) => Icons.GetOrAdd(icon, IconArt.Draw);

    /// <summary>A chevron pointing right, in a colour, ringed in ink: one step of a row of progress.</summary>
    public static Sprite Chevron(Color fill) => Chevrons.GetOrAdd(fill, static fill =>
    {
        var painter = new Painter(48, 64, 1f);
        var shape = Shape.Polygon(new(6, 6), new(24, 6), new(42, 32), new(24, 58), new(6, 58), new(24, 32));
        painter.Fill(shape.Grow(3f), Skin.Current.Ink);
        painter.Fill(shape, (_, y) => Color.Lerp(fill, new Color(fill.R * 0.8f, fill.G * 0.8f, fill.B * 0.8f), y));
        return painter.ToSprite("Chevron", pixelsPerUnit: 2f);
    });

    /// <summary>A black rounded rectangle blurred at its edge; the border keeps the whole blur and corner.</summary>
    public static Sprite Shadow(float radius, float blur) => Shadows.GetOrAdd((radius, blur), static key =>
    {
        var (radius, blur) = key;
        float edge = radius + blur;
        int size = (int)MathF.Ceiling(edge * 2f * Density) + 8;
        var painter = new Painter(size, size, Density);
        float s = size / Density;
        painter.Glow(Shape.Box(blur, blur, s - blur, s - blur, radius), Color.Black, blur);
        float border = edge * Density + 2;
        return painter.ToSprite($"Shadow {radius} {blur}", new Vector4(border));
    });

    /// <summary>A rounded rectangle just larger than its corners, drawn by <paramref name="paint"/> and sliced at them.</summary>
    static Sprite Sliced(float radius, Action<Painter, Shape> paint)
    {
        float r = MathF.Max(1f, radius);
        int size = (int)MathF.Ceiling(r * 2f * Density) + 8;
        var painter = new Painter(size, size, Density);
        float s = size / Density;
        paint(painter, Shape.Box(0f, 0f, s, s, r));
        float border = r * Density + 2;
        return painter.ToSprite($"Rounded {radius}", new Vector4(border));
    }
}
