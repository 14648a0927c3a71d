using System.Numerics;
using Zelna.Engine.UI;

namespace Zelna.Engine.Raylib;

/// <summary>Draws an image in its own space (the current matrix maps its local units, y down, to the window).</summary>
internal static class RaylibImageDrawer
{
    public static void Draw(Image image, RaylibSpriteTextures textures, Raylib_cs.Color color)
    {
        var texture = textures.Get(image.Sprite);
        switch (image.Type)
        {
            case ImageType.Sliced when image.Sprite is { } sprite && sprite.Border != Vector4.Zero:
                DrawSliced(image.RectTransform.Rect, sprite, texture, color);
                break;
            case ImageType.Filled when image.FillMethod == FillMethod.Radial360:
                DrawRadial(image, texture, color);
                break;
            default:
                image.GetLinearFill(out var area, out var uv);
                // Local y up becomes y down: the top edge is at -YMax, and texture rows run from the top.
                RaylibQuads.Quad(texture, area.XMin, -area.YMax, area.XMax, -area.YMin, uv.XMin, 1 - uv.YMax, uv.XMax, 1 - uv.YMin, color);
                break;
        }
    }

    static void DrawSliced(Rect r, Sprite sprite, Raylib_cs.Texture2D texture, Raylib_cs.Color color)
    {
        var b = sprite.BorderUnits; // left, bottom, right, top
        var px = sprite.Border;
        float sx = b.X + b.Z > r.Width && b.X + b.Z > 0 ? r.Width / (b.X + b.Z) : 1f;
        float sy = b.Y + b.W > r.Height && b.Y + b.W > 0 ? r.Height / (b.Y + b.W) : 1f;
        Span<float> xs = [r.XMin, r.XMin + b.X * sx, r.XMax - b.Z * sx, r.XMax];
        Span<float> us = [0f, px.X / sprite.Width, 1f - px.Z / sprite.Width, 1f];
        // Rows from the top: the top border first.
        Span<float> ys = [-r.YMax, -r.YMax + b.W * sy, -r.YMin - b.Y * sy, -r.YMin];
        Span<float> vs = [0f, px.W / sprite.Height, 1f - px.Y / sprite.Height, 1f];
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
                RaylibQuads.Quad(texture, xs[col], ys[row], xs[col + 1], ys[row + 1], us[col], vs[row], us[col + 1], vs[row + 1], color);
    }

    static void DrawRadial(Image image, Raylib_cs.Texture2D texture, Raylib_cs.Color color)
    {
        Span<Vector2> points = stackalloc Vector2[7];
        Span<Vector2> uvs = stackalloc Vector2[7];
        int n = image.GetRadialFan(points);
        var r = image.DrawRect;
        for (int i = 0; i < n; i++)
        {
            var p = points[i];
            uvs[i] = new Vector2((p.X - r.X) / r.Width, 1 - (p.Y - r.Y) / r.Height);
            points[i] = new Vector2(p.X, -p.Y);
        }
        RaylibQuads.Fan(texture, points[..n], uvs[..n], color);
    }
}
