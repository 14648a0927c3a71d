using System.Numerics;
using Raylib_cs;

namespace Zelna.Engine.Raylib;

/// <summary>
/// Textured quads and triangles through rlgl, in the current matrix's space with y down.
/// Texture coordinates have v = 0 at the top row of the picture.
/// </summary>
internal static class RaylibQuads
{
    public static void Quad(Texture2D texture, float x0, float y0, float x1, float y1, float u0, float v0, float u1, float v1, Raylib_cs.Color color)
    {
        if (x1 <= x0 || y1 <= y0) return;
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        Rlgl.TexCoord2f(u0, v0); Rlgl.Vertex2f(x0, y0);
        Rlgl.TexCoord2f(u0, v1); Rlgl.Vertex2f(x0, y1);
        Rlgl.TexCoord2f(u1, v1); Rlgl.Vertex2f(x1, y1);
        Rlgl.TexCoord2f(u1, v0); Rlgl.Vertex2f(x1, y0);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>A fan about points[0]; <paramref name="uvs"/> pairs with each point.</summary>
    public static void Fan(Texture2D texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, Raylib_cs.Color color)
    {
        if (points.Length < 3) return;
        Rlgl.CheckRenderBatchLimit((points.Length - 2) * 3);
        // Changing the draw mode resets the batch's texture, so the texture is set after Begin.
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (int i = 1; i + 1 < points.Length; i++)
        {
            Vertex(points[0], uvs[0]);
            Vertex(points[i], uvs[i]);
            Vertex(points[i + 1], uvs[i + 1]);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    static void Vertex(Vector2 p, Vector2 uv)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
