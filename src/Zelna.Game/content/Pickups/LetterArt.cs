using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;
using Zelna.Game.Content.Obstacles;
using Zelna.Game.Meta;

namespace Zelna.Game.Content.Pickups;

/// <summary>
/// The daily word's letter pick-up, drawn in code: a cream face showing the letter inside a gold
/// ring, the size of the other pick-ups once placed at the manager's letter scale, and the 26
/// letter pictures the face takes in turn.
/// </summary>
public static class LetterArt
{
    const int Size = 64;
    const float FaceRadius = 0.27f, RingOuter = 0.32f;
    const float StrokeHalf = 3.4f;

    static readonly Color Cream = Color.FromHex(0xFFF6DE);
    static readonly Color Ink = Color.FromHex(0x5B2A86);
    static readonly Color RingGold = Color.FromHex(0xF4C430);

    public static DailyTaskManager Fill(DailyTaskManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        for (int k = 0; k < LetterGlyphs.Count; k++) manager.letterTextures[k] = Paint(k);
        var holder = new GameObject("Letter Templates", manager.Transform);
        holder.SetActive(false);
        manager.letterPrefab = Template(holder.Transform);
        return manager;
    }

    static GameObject Template(Transform parent)
    {
        var root = new GameObject("Daily word letter", parent);
        var face = root.AddComponent<MeshRenderer>();
        face.Mesh = Disc(FaceRadius, 28);
        face.Material = new Material("Letter face", Color.White) { Unlit = true, DoubleSided = true };

        var ring = new PropMesh();
        ring.RingFacingRunner(new(0f, 0f, 0.005f), FaceRadius - 0.01f, RingOuter, 28, RingGold);
        new PropKit().Attach(new GameObject("Ring", root.Transform), new PropMesh(), ring);
        return root;
    }

    /// <summary>A disc facing the runner (-z), its uvs covering the picture.</summary>
    static Mesh Disc(float radius, int sides)
    {
        var vertices = new Vector3[sides + 1];
        var uvs = new Vector2[sides + 1];
        var triangles = new int[sides * 3];
        uvs[0] = new Vector2(0.5f, 0.5f);
        for (int s = 0; s < sides; s++)
        {
            float a = s / (float)sides * MathF.Tau;
            float x = MathF.Cos(a), y = MathF.Sin(a);
            vertices[s + 1] = new Vector3(x * radius, y * radius, 0f);
            uvs[s + 1] = new Vector2(0.5f + 0.5f * x, 0.5f + 0.5f * y);
            triangles[s * 3] = 0;
            triangles[s * 3 + 1] = s + 1;
            triangles[s * 3 + 2] = (s + 1) % sides + 1;
        }
        return Mesh.Build("Letter face", vertices, uvs, triangles);
    }

    /// <summary>Letter k ('a' + k) in ink on cream, its strokes softened at the edge.</summary>
    static Texture2D Paint(int k)
    {
        var texture = new Texture2D(Size, Size, $"Letter {(char)('A' + k)}");
        var segments = LetterGlyphs.Segments(k);
        // The 4 x 6 grid, centred, a unit to 6.5 pixels.
        const float unit = 6.5f;
        var origin = new Vector2((Size - LetterGlyphs.Width * unit) / 2f, (Size + LetterGlyphs.Height * unit) / 2f);
        for (int py = 0; py < Size; py++)
        {
            for (int px = 0; px < Size; px++)
            {
                var grid = new Vector2((px + 0.5f - origin.X) / unit, (origin.Y - py - 0.5f) / unit);
                float distance = float.MaxValue;
                foreach (var (from, to) in segments) distance = MathF.Min(distance, DistanceToSegment(grid, from, to));
                float ink = Math.Clamp(StrokeHalf + 0.5f - distance * unit, 0f, 1f);
                texture.SetPixel(px, py, Color.Lerp(Cream, Ink, ink));
            }
        }
        texture.Apply();
        return texture;
    }

    static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }
}
