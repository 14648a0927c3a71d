using System.Numerics;
using Zelna.Engine.UI;

namespace Zelna.Game.UI.Kit;

/// <summary>
/// Paints shapes into RGBA pixels, smooth at every edge, and bakes them into a sprite. Drawing
/// units are pixels divided by <see cref="Scale"/> (icons are drawn on a 100-unit square), y down;
/// each fill is laid over what is there already.
/// </summary>
public sealed class Painter
{
    readonly Vector4[] pixels;

    public Painter(int width, int height, float scale = 1f)
    {
        Width = width;
        Height = height;
        Scale = scale;
        pixels = new Vector4[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Pixels per drawing unit.</summary>
    public float Scale { get; }

    /// <summary>Lays a colour over the shape's inside.</summary>
    public void Fill(Shape shape, Color color) => Fill(shape, (_, _) => color);

    /// <summary>Lays a colour over the shape, by where each point lies (0..1 across the shape's box, y down).</summary>
    public void Fill(Shape shape, Func<float, float, Color> colorAt)
    {
        ArgumentNullException.ThrowIfNull(shape);
        ArgumentNullException.ThrowIfNull(colorAt);
        var (min, max) = shape.Bounds;
        var size = Vector2.Max(max - min, new Vector2(1e-3f));
        int x0 = Math.Max(0, (int)MathF.Floor(min.X * Scale) - 2), x1 = Math.Min(Width - 1, (int)MathF.Ceiling(max.X * Scale) + 2);
        int y0 = Math.Max(0, (int)MathF.Floor(min.Y * Scale) - 2), y1 = Math.Min(Height - 1, (int)MathF.Ceiling(max.Y * Scale) + 2);
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                var p = new Vector2((x + 0.5f) / Scale, (y + 0.5f) / Scale);
                // Half a pixel of ramp either side of the edge.
                float coverage = Math.Clamp(0.5f - shape.Distance(p) * Scale, 0f, 1f);
                if (coverage <= 0f) continue;
                var c = colorAt((p.X - min.X) / size.X, (p.Y - min.Y) / size.Y);
                Over(ref pixels[y * Width + x], c, coverage);
            }
    }

    /// <summary>A soft shadow: the shape blurred over <paramref name="blur"/> units, in one colour.</summary>
    public void Glow(Shape shape, Color color, float blur)
    {
        ArgumentNullException.ThrowIfNull(shape);
        var (min, max) = shape.Bounds;
        int x0 = Math.Max(0, (int)MathF.Floor((min.X - blur) * Scale)), x1 = Math.Min(Width - 1, (int)MathF.Ceiling((max.X + blur) * Scale));
        int y0 = Math.Max(0, (int)MathF.Floor((min.Y - blur) * Scale)), y1 = Math.Min(Height - 1, (int)MathF.Ceiling((max.Y + blur) * Scale));
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                var p = new Vector2((x + 0.5f) / Scale, (y + 0.5f) / Scale);
                float t = Math.Clamp(0.5f - shape.Distance(p) / MathF.Max(blur, 1e-3f), 0f, 1f);
                float coverage = t * t * (3f - 2f * t);
                if (coverage > 0f) Over(ref pixels[y * Width + x], color, coverage);
            }
    }

    static void Over(ref Vector4 dst, Color c, float coverage)
    {
        float a = c.A * coverage;
        float outA = a + dst.W * (1f - a);
        if (outA <= 0f) return;
        var rgb = (new Vector3(c.R, c.G, c.B) * a + new Vector3(dst.X, dst.Y, dst.Z) * dst.W * (1f - a)) / outA;
        dst = new Vector4(rgb, outA);
    }

    /// <summary>The pixels as a sprite (rows from the top), <see cref="Scale"/> pixels a reference unit unless told.</summary>
    public Sprite ToSprite(string name, Vector4 border = default, float? pixelsPerUnit = null)
    {
        BleedEdges();
        var bytes = new byte[Width * Height * 4];
        for (int i = 0; i < pixels.Length; i++)
        {
            var p = pixels[i];
            bytes[i * 4] = ToByte(p.X);
            bytes[i * 4 + 1] = ToByte(p.Y);
            bytes[i * 4 + 2] = ToByte(p.Z);
            bytes[i * 4 + 3] = ToByte(p.W);
        }
        return new Sprite(name, Width, Height, bytes, border, pixelsPerUnit ?? Scale);
    }

    /// <summary>
    /// Gives see-through pixels next to painted ones their neighbour's colour, so a filtered edge
    /// fades to the shape's own colour rather than to black.
    /// </summary>
    void BleedEdges()
    {
        for (int pass = 0; pass < 2; pass++)
        {
            var source = (Vector4[])pixels.Clone();
            for (int y = 0; y < Height; y++)
                for (int x = 0; x < Width; x++)
                {
                    int i = y * Width + x;
                    if (source[i].W > 0f) continue;
                    var sum = Vector3.Zero;
                    float weight = 0f;
                    for (int dy = -1; dy <= 1; dy++)
                        for (int dx = -1; dx <= 1; dx++)
                        {
                            int nx = x + dx, ny = y + dy;
                            if (nx < 0 || ny < 0 || nx >= Width || ny >= Height) continue;
                            var n = source[ny * Width + nx];
                            if (n.W <= 0f) continue;
                            sum += new Vector3(n.X, n.Y, n.Z) * n.W;
                            weight += n.W;
                        }
                    if (weight > 0f) pixels[i] = new Vector4(sum / weight, 0f);
                }
        }
    }

    static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
