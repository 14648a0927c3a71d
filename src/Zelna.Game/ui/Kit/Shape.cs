using System.Numerics;

namespace Zelna.Game.UI.Kit;

/// <summary>
/// A 2D shape by its signed distance: negative inside, positive outside, in the painter's units
/// (y down). Shapes combine (union, cut, grow) so an icon's parts and its outline share one silhouette.
/// </summary>
public abstract class Shape
{
    /// <summary>The distance from a point to the shape's edge, negative inside.</summary>
    public abstract float Distance(Vector2 p);

    /// <summary>A box that holds the shape, for skipping pixels far from it.</summary>
    public abstract (Vector2 Min, Vector2 Max) Bounds { get; }

    public static Shape Circle(Vector2 centre, float radius) => new CircleShape(centre, radius);

    public static Shape Box(float x0, float y0, float x1, float y1, float radius = 0f) => new BoxShape(new(x0, y0), new(x1, y1), radius);

    public static Shape Polygon(params Vector2[] points) => new PolygonShape(points);

    /// <summary>A line from a to b with round ends, <paramref name="width"/> thick.</summary>
    public static Shape Line(Vector2 a, Vector2 b, float width) => new CapsuleShape(a, b, width * 0.5f);

    /// <summary>A ring of a circle's edge, <paramref name="width"/> thick.</summary>
    public static Shape Ring(Vector2 centre, float radius, float width) => new CircleShape(centre, radius).Hollow(width);

    /// <summary>A star of <paramref name="points"/> points, the first straight up.</summary>
    public static Shape Star(Vector2 centre, float outer, float inner, int points = 5, float turn = 0f)
    {
        var corners = new Vector2[points * 2];
        for (int i = 0; i < corners.Length; i++)
        {
            float a = -MathF.PI / 2f + turn + MathF.PI * i / points;
            float r = i % 2 == 0 ? outer : inner;
            corners[i] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        return new PolygonShape(corners);
    }

    public Shape Or(Shape other) => new Combined(this, other, Combine.Union);

    public Shape Minus(Shape other) => new Combined(this, other, Combine.Cut);

    public Shape And(Shape other) => new Combined(this, other, Combine.Intersect);

    /// <summary>The shape grown outwards (or shrunk, for a negative amount) by <paramref name="amount"/>.</summary>
    public Shape Grow(float amount) => new Grown(this, amount);

    /// <summary>Only the band of the edge, <paramref name="width"/> thick.</summary>
    public Shape Hollow(float width) => new Hollowed(this, width * 0.5f);

    enum Combine { Union, Cut, Intersect }

    sealed class CircleShape(Vector2 c, float r) : Shape
    {
        public override float Distance(Vector2 p) => Vector2.Distance(p, c) - r;
        public override (Vector2 Min, Vector2 Max) Bounds => (c - new Vector2(r), c + new Vector2(r));
    }

    sealed class BoxShape(Vector2 min, Vector2 max, float radius) : Shape
    {
        public override float Distance(Vector2 p)
        {
            var centre = (min + max) * 0.5f;
            var half = (max - min) * 0.5f;
            float r = MathF.Min(radius, MathF.Min(half.X, half.Y));
            var q = Vector2.Abs(p - centre) - half + new Vector2(r);
            return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - r;
        }

        public override (Vector2 Min, Vector2 Max) Bounds => (min, max);
    }

    sealed class CapsuleShape(Vector2 a, Vector2 b, float r) : Shape
    {
        public override float Distance(Vector2 p)
        {
            var ab = b - a;
            float t = ab.LengthSquared() > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f) : 0f;
            return Vector2.Distance(p, a + ab * t) - r;
        }

        public override (Vector2 Min, Vector2 Max) Bounds => (Vector2.Min(a, b) - new Vector2(r), Vector2.Max(a, b) + new Vector2(r));
    }

    sealed class PolygonShape : Shape
    {
        readonly Vector2[] points;
        readonly (Vector2 Min, Vector2 Max) bounds;

        public PolygonShape(Vector2[] points)
        {
            if (points.Length < 3) throw new ArgumentException("A polygon needs three corners.", nameof(points));
            this.points = points;
            var min = points[0];
            var max = points[0];
            foreach (var p in points)
            {
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
            bounds = (min, max);
        }

        public override float Distance(Vector2 p)
        {
            float best = float.MaxValue;
            bool inside = false;
            for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
            {
                var a = points[j];
                var b = points[i];
                var ab = b - a;
                float t = Math.Clamp(Vector2.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-9f), 0f, 1f);
                best = MathF.Min(best, Vector2.DistanceSquared(p, a + ab * t));
                // Crossings of a ray to the right decide inside (even-odd).
                if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < a.X + (p.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y)) inside = !inside;
            }
            float d = MathF.Sqrt(best);
            return inside ? -d : d;
        }

        public override (Vector2 Min, Vector2 Max) Bounds => bounds;
    }

    sealed class Combined(Shape a, Shape b, Combine how) : Shape
    {
        public override float Distance(Vector2 p) => how switch
        {
            Combine.Union => MathF.Min(a.Distance(p), b.Distance(p)),
            Combine.Cut => MathF.Max(a.Distance(p), -b.Distance(p)),
            _ => MathF.Max(a.Distance(p), b.Distance(p)),
        };

        public override (Vector2 Min, Vector2 Max) Bounds => how == Combine.Union
            ? (Vector2.Min(a.Bounds.Min, b.Bounds.Min), Vector2.Max(a.Bounds.Max, b.Bounds.Max))
            : a.Bounds;
    }

    sealed class Grown(Shape inner, float amount) : Shape
    {
        public override float Distance(Vector2 p) => inner.Distance(p) - amount;
        public override (Vector2 Min, Vector2 Max) Bounds => (inner.Bounds.Min - new Vector2(amount), inner.Bounds.Max + new Vector2(amount));
    }

    sealed class Hollowed(Shape inner, float half) : Shape
    {
        public override float Distance(Vector2 p) => MathF.Abs(inner.Distance(p)) - half;
        public override (Vector2 Min, Vector2 Max) Bounds => (inner.Bounds.Min - new Vector2(half), inner.Bounds.Max + new Vector2(half));
    }
}
