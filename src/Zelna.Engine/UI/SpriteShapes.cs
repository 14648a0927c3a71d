using System.Numerics;

namespace Zelna.Engine.UI;

/// <summary>Bakes the procedural sprite shapes into pixels, with an anti-aliased edge.</summary>
internal static class SpriteShapes
{
    public static Sprite RoundedRect(string name, float radius)
    {
        int r = Math.Max(1, (int)MathF.Ceiling(radius));
        int size = r * 2 + 2;
        var pixels = new byte[size * size * 4];
        float inner = size * 0.5f - r;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // Distance outside the rectangle shrunk by the radius, measured from pixel centres.
                float dx = MathF.Max(MathF.Abs(x + 0.5f - size * 0.5f) - inner, 0f);
                float dy = MathF.Max(MathF.Abs(y + 0.5f - size * 0.5f) - inner, 0f);
                float coverage = Math.Clamp(r - MathF.Sqrt(dx * dx + dy * dy) + 0.5f, 0f, 1f);
                Put(pixels, (y * size + x) * 4, Color.White.WithAlpha(coverage));
            }
        return new Sprite(name, size, size, pixels, new Vector4(r, r, r, r));
    }

    public static Sprite Circle(string name, int diameter)
    {
        int d = Math.Max(2, diameter);
        var pixels = new byte[d * d * 4];
        float c = d * 0.5f;
        for (int y = 0; y < d; y++)
            for (int x = 0; x < d; x++)
            {
                float dx = x + 0.5f - c, dy = y + 0.5f - c;
                float coverage = Math.Clamp(c - MathF.Sqrt(dx * dx + dy * dy) + 0.5f, 0f, 1f);
                Put(pixels, (y * d + x) * 4, Color.White.WithAlpha(coverage));
            }
        return new Sprite(name, d, d, pixels);
    }

    public static Sprite Gradient(string name, Color from, Color to, bool vertical)
    {
        const int steps = 64;
        int w = vertical ? 1 : steps, h = vertical ? steps : 1;
        var pixels = new byte[w * h * 4];
        for (int i = 0; i < steps; i++)
        {
            // Rows run from the top, so a vertical gradient fills them from the top colour down.
            float t = i / (steps - 1f);
            var color = vertical ? Color.Lerp(to, from, t) : Color.Lerp(from, to, t);
            Put(pixels, i * 4, color);
        }
        return new Sprite(name, w, h, pixels);
    }

    static void Put(byte[] pixels, int at, Color c)
    {
        pixels[at] = c.R8;
        pixels[at + 1] = c.G8;
        pixels[at + 2] = c.B8;
        pixels[at + 3] = c.A8;
    }
}
