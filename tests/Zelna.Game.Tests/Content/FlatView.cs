using System.Numerics;
using Zelna.Engine.Rendering;

namespace Zelna.Game.Tests.Content;

/// <summary>
/// A coarse picture of a model seen along one direction, without perspective or light: each
/// cell holds the colour of the nearest opaque part, or nothing. Small enough to compare looks
/// the way a player's eye does at a glance: by outline and by the colours of its patches.
/// </summary>
public sealed class FlatView
{
    public const float Cell = 0.008f;
    const int Width = 36, Height = 40;
    const float Left = -Width / 2 * Cell, Bottom = -0.08f;

    readonly Color?[] cells = new Color?[Width * Height];

    /// <summary>From behind and above, as the run's follow camera sees her (about 39 degrees down).</summary>
    public static readonly Vector3 FromBehind = Vector3.Normalize(new Vector3(0f, -0.48f, 0.6f));

    /// <summary>From her left side, level.</summary>
    public static readonly Vector3 FromSide = Vector3.UnitX;

    FlatView() { }

    public int Covered => cells.Count(c => c is not null);

    /// <summary>The height of the view's top covered row above the ground line, in world units along the view's up.</summary>
    public float Top
    {
        get
        {
            for (int y = Height - 1; y >= 0; y--)
                for (int x = 0; x < Width; x++)
                    if (cells[y * Width + x] is not null) return Bottom + (y + 1) * Cell;
            return 0f;
        }
    }

    /// <summary>How far across the view the model reaches, in world units: from the side, her length along the street.</summary>
    public float Extent
    {
        get
        {
            int min = Width, max = -1;
            for (int i = 0; i < cells.Length; i++)
            {
                if (cells[i] is null) continue;
                min = Math.Min(min, i % Width);
                max = Math.Max(max, i % Width);
            }
            return max < min ? 0f : (max - min + 1) * Cell;
        }
    }

    /// <summary>The model's active, opaque parts drawn along <paramref name="look"/>, its root's feet at the view's origin.</summary>
    public static FlatView Of(GameObject model, Vector3 look)
    {
        var view = new FlatView();
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, look));
        var up = Vector3.Cross(look, right);
        var feet = model.Transform.Position;
        var depth = new float[Width * Height];
        Array.Fill(depth, float.MaxValue);
        foreach (var renderer in model.GetComponentsInChildren<MeshRenderer>())
        {
            if (renderer.Mesh is not { } mesh || renderer.Material is not { } material || material.Color.A < 0.6f) continue;
            var world = renderer.Transform.LocalToWorld;
            var v = mesh.Vertices;
            var t = mesh.Triangles;
            for (int i = 0; i + 2 < t.Length; i += 3)
                view.Fill(Project(v[t[i]]), Project(v[t[i + 1]]), Project(v[t[i + 2]]), material.Color, depth);

            Vector3 Project(Vector3 local)
            {
                var p = Vector3.Transform(local, world) - feet;
                return new Vector3((Vector3.Dot(p, right) - Left) / Cell, (Vector3.Dot(p, up) - Bottom) / Cell, Vector3.Dot(p, look));
            }
        }
        return view;
    }

    void Fill(Vector3 a, Vector3 b, Vector3 c, Color colour, float[] depth)
    {
        float area = Edge(a, b, c);
        if (MathF.Abs(area) < 1e-9f) return;
        int x0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))));
        int x1 = Math.Min(Width - 1, (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))));
        int y0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
        int y1 = Math.Min(Height - 1, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                var p = new Vector3(x + 0.5f, y + 0.5f, 0f);
                float wa = Edge(b, c, p) / area, wb = Edge(c, a, p) / area, wc = 1f - wa - wb;
                if (wa < 0f || wb < 0f || wc < 0f) continue;
                float z = wa * a.Z + wb * b.Z + wc * c.Z;
                int at = y * Width + x;
                if (z >= depth[at]) continue;
                depth[at] = z;
                cells[at] = colour;
            }
    }

    static float Edge(Vector3 a, Vector3 b, Vector3 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);

    /// <summary>
    /// How unlike two views are, 0 to 1, compared in blocks of 2 x 2 cells (about what a player
    /// tells apart at the run's scale): a block counts by how much more of it one view covers, and
    /// by how far apart the two views' mean colours are over what both cover.
    /// </summary>
    public float DistanceTo(FlatView other)
    {
        float sum = 0f, union = 0f;
        for (int y = 0; y < Height; y += 2)
            for (int x = 0; x < Width; x += 2)
            {
                var (coverA, colourA) = Block(x, y);
                var (coverB, colourB) = other.Block(x, y);
                union += MathF.Max(coverA, coverB);
                sum += MathF.Abs(coverA - coverB) + MathF.Min(coverA, coverB) * MathF.Min(1f, Vector3.Distance(colourA, colourB) / 0.35f);
            }
        return union == 0f ? 0f : sum / union;
    }

    (float Cover, Vector3 Colour) Block(int x0, int y0)
    {
        int n = 0;
        var sum = Vector3.Zero;
        for (int y = y0; y < y0 + 2; y++)
            for (int x = x0; x < x0 + 2; x++)
                if (cells[y * Width + x] is { } c)
                {
                    n++;
                    sum += new Vector3(c.R, c.G, c.B);
                }
        return (n / 4f, n > 0 ? sum / n : sum);
    }

    /// <summary>How many cells differ between two views: covered by one only, or of another colour.</summary>
    public int CellsChangedFrom(FlatView other)
    {
        int changed = 0;
        for (int i = 0; i < cells.Length; i++)
            if (cells[i] != other.cells[i]) changed++;
        return changed;
    }

    /// <summary>How many of this view's covered cells show something else in <paramref name="other"/>: what it hides of this.</summary>
    public int CellsHiddenIn(FlatView other)
    {
        int hidden = 0;
        for (int i = 0; i < cells.Length; i++)
            if (cells[i] is not null && cells[i] != other.cells[i]) hidden++;
        return hidden;
    }

    /// <summary>How unlike two outlines are, 0 to 1: the share of the cells either covers that only one does.</summary>
    public float OutlineDistanceTo(FlatView other)
    {
        int union = 0, apart = 0;
        for (int i = 0; i < cells.Length; i++)
        {
            bool a = cells[i] is not null, b = other.cells[i] is not null;
            if (a || b) union++;
            if (a != b) apart++;
        }
        return union == 0 ? 0f : apart / (float)union;
    }
}
