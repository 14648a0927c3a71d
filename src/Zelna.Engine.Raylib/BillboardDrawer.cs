using System.Numerics;
using Raylib_cs;
using Zelna.Engine.Rendering;
using EngineColor = Zelna.Engine.Color;

namespace Zelna.Engine.Raylib;

/// <summary>Camera-facing squares (sprites and particles) through Raylib's immediate batch, in engine world space.</summary>
internal sealed class BillboardDrawer(TextureCache textures)
{
    /// <summary>What particles without a texture of their own look like: a soft round dot.</summary>
    readonly Rendering.Texture2D dot = SoftDot(32);
    Vector3 right;
    Vector3 up;

    /// <summary>The camera's axes, once per camera.</summary>
    public void Begin(Camera camera)
    {
        right = camera.Transform.Right;
        up = camera.Transform.Up;
    }

    public void DrawSprite(SpriteRenderer sprite)
    {
        var scale = sprite.Transform.LossyScale;
        var size = new Vector2(sprite.Size.X * scale.X, sprite.Size.Y * scale.Y);
        var material = sprite.Material;
        var color = (material?.Color ?? EngineColor.White) * sprite.Color;
        Quad(sprite.Transform.Position, size, color, TextureOf(material));
    }

    public void DrawParticles(ParticleSystem system)
    {
        var material = system.Material;
        var tint = material?.Color ?? EngineColor.White;
        uint texture = textures.Get(material?.Texture ?? dot).Id;
        var particles = system.Particles;
        for (int i = 0; i < particles.Length; i++)
        {
            ref readonly var p = ref particles[i];
            float size = system.SizeOf(p);
            Quad(system.WorldPosition(p), new Vector2(size, size), system.ColorOf(p) * tint, texture);
        }
    }

    static Rendering.Texture2D SoftDot(int size)
    {
        var t = new Rendering.Texture2D(size, size, "Particle");
        float half = size / 2f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float d = MathF.Sqrt((x + 0.5f - half) * (x + 0.5f - half) + (y + 0.5f - half) * (y + 0.5f - half)) / half;
                float a = Math.Clamp(1f - d, 0f, 1f);
                t.SetPixel(x, y, EngineColor.White.WithAlpha(a * a * (3f - 2f * a)));
            }
        t.Apply();
        return t;
    }

    uint TextureOf(Rendering.Material? material) =>
        material?.Texture is { } t ? textures.Get(t).Id : Rlgl.GetTextureIdDefault();

    void Quad(Vector3 center, Vector2 size, EngineColor color, uint texture)
    {
        var r = right * (size.X * 0.5f);
        var u = up * (size.Y * 0.5f);
        var tl = center - r + u;
        var bl = center - r - u;
        var br = center + r - u;
        var tr = center + r + u;
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R8, color.G8, color.B8, color.A8);
        Rlgl.TexCoord2f(0, 0);
        Rlgl.Vertex3f(tl.X, tl.Y, tl.Z);
        Rlgl.TexCoord2f(0, 1);
        Rlgl.Vertex3f(bl.X, bl.Y, bl.Z);
        Rlgl.TexCoord2f(1, 1);
        Rlgl.Vertex3f(br.X, br.Y, br.Z);
        Rlgl.TexCoord2f(1, 0);
        Rlgl.Vertex3f(tr.X, tr.Y, tr.Z);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
