using System.Numerics;

namespace Zelna.Engine.UI;

/// <summary>
/// A coloured rectangle showing a sprite (plain white when none): simple, sliced at the sprite's
/// borders, or filled by an amount horizontally, vertically or radially. The shape helpers here
/// are what backends draw, so headless tests see the same geometry.
/// </summary>
public sealed class Image : Graphic
{
    float fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;

    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;

    /// <summary>Where the fill starts; see <see cref="UI.FillMethod"/> for the meaning of each value.</summary>
    public int FillOrigin { get; set; }

    /// <summary>Radial fills sweep clockwise when on.</summary>
    public bool FillClockwise { get; set; } = true;

    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Keeps the sprite's proportions inside the rectangle (simple and filled images).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Sizes the rectangle to the sprite's own size in reference units.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null) return;
        var rt = RectTransform;
        var size = Sprite.UnitSize;
        rt.SetSizeWithCurrentAnchors(0, size.X);
        rt.SetSizeWithCurrentAnchors(1, size.Y);
    }

    /// <summary>The part of the local rectangle the sprite covers, shrunk to its aspect when asked.</summary>
    public Rect DrawRect
    {
        get
        {
            var r = RectTransform.Rect;
            if (!PreserveAspect || Sprite is null || Type == ImageType.Sliced || r.Width <= 0 || r.Height <= 0) return r;
            float aspect = Sprite.Width / (float)Sprite.Height;
            if (r.Width / r.Height > aspect)
            {
                float w = r.Height * aspect;
                return new Rect(r.X + (r.Width - w) * RectTransform.Pivot.X, r.Y, w, r.Height);
            }
            float h = r.Width / aspect;
            return new Rect(r.X, r.Y + (r.Height - h) * RectTransform.Pivot.Y, r.Width, h);
        }
    }

    /// <summary>The shown part of a horizontal or vertical fill and its texture coordinates (0..1, v up).</summary>
    public void GetLinearFill(out Rect area, out Rect uv)
    {
        var r = DrawRect;
        float a = Type == ImageType.Filled ? fillAmount : 1f;
        area = r;
        uv = new Rect(0, 0, 1, 1);
        if (Type != ImageType.Filled || FillMethod == FillMethod.Radial360) return;
        bool fromEnd = FillOrigin == 1;
        if (FillMethod == FillMethod.Horizontal)
        {
            float w = r.Width * a;
            area = new Rect(fromEnd ? r.XMax - w : r.X, r.Y, w, r.Height);
            uv = new Rect(fromEnd ? 1 - a : 0, 0, a, 1);
        }
        else
        {
            float h = r.Height * a;
            area = new Rect(r.X, fromEnd ? r.YMax - h : r.Y, r.Width, h);
            uv = new Rect(0, fromEnd ? 1 - a : 0, 1, a);
        }
    }

    /// <summary>
    /// The outline of a radial fill as a fan: the centre first, then points along the edge of the
    /// rectangle in sweep order. Returns how many points were written (0 when nothing shows).
    /// </summary>
    public int GetRadialFan(Span<Vector2> points)
    {
        if (points.Length < 7) throw new ArgumentException("Seven points are needed.", nameof(points));
        var r = DrawRect;
        if (fillAmount <= 0f || r.Width <= 0 || r.Height <= 0) return 0;
        var c = r.Center;
        float hw = r.Width * 0.5f, hh = r.Height * 0.5f;
        float start = (FillOrigin & 3) switch { 0 => -90f, 1 => 0f, 2 => 90f, _ => 180f };
        float dir = FillClockwise ? -1f : 1f;
        float sweep = fillAmount * 360f;

        Span<float> corners = stackalloc float[4];
        for (int i = 0; i < 4; i++)
        {
            float sx = i is 0 or 3 ? 1 : -1, sy = i < 2 ? 1 : -1;
            float angle = MathF.Atan2(sy * hh, sx * hw) * 180f / MathF.PI;
            corners[i] = Wrap360((angle - start) * dir);
        }
        corners.Sort();

        int n = 0;
        points[n++] = c;
        points[n++] = EdgePoint(c, hw, hh, start);
        foreach (float rel in corners)
            if (rel > 0f && rel < sweep) points[n++] = EdgePoint(c, hw, hh, start + rel * dir);
        points[n++] = EdgePoint(c, hw, hh, start + sweep * dir);
        return n;
    }

    static float Wrap360(float degrees)
    {
        float d = degrees % 360f;
        return d < 0 ? d + 360f : d;
    }

    static Vector2 EdgePoint(Vector2 centre, float hw, float hh, float degrees)
    {
        float rad = degrees * MathF.PI / 180f;
        float cos = MathF.Cos(rad), sin = MathF.Sin(rad);
        float tx = MathF.Abs(cos) < 1e-6f ? float.MaxValue : hw / MathF.Abs(cos);
        float ty = MathF.Abs(sin) < 1e-6f ? float.MaxValue : hh / MathF.Abs(sin);
        float t = MathF.Min(tx, ty);
        return centre + new Vector2(cos * t, sin * t);
    }
}
