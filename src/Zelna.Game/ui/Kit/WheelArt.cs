using System.Numerics;
using Zelna.Engine.UI;

namespace Zelna.Game.UI.Kit;

/// <summary>The prize wheel's face: one slice per segment, centred on its angle clockwise from the top, in the prize colours taken in turn, ringed in ink.</summary>
internal static class WheelArt
{
    public static Sprite Draw(IReadOnlyList<float> angles, IReadOnlyList<Color> colors, float size)
    {
        const float scale = 2f;
        int px = (int)(size * scale);
        var p = new Painter(px, px, scale);
        var c = new Vector2(size * 0.5f);
        float r = size * 0.5f;
        p.Fill(Shape.Circle(c, r), Skin.Current.Ink);
        float half = angles.Count > 0 ? 180f / angles.Count : 180f;
        for (int i = 0; i < angles.Count; i++)
        {
            var points = new List<Vector2> { c };
            for (int s = 0; s <= 8; s++)
            {
                float a = (angles[i] - half + s * half * 2f / 8f) * MathF.PI / 180f;
                // Clockwise from the top, in a picture whose y grows downwards.
                points.Add(c + new Vector2(MathF.Sin(a), -MathF.Cos(a)) * (r - 8f));
            }
            p.Fill(Shape.Polygon([.. points]).Grow(-1.5f), colors[i % colors.Count]);
        }
        p.Fill(Shape.Circle(c, r * 0.16f), Skin.Current.Ink);
        p.Fill(Shape.Circle(c, r * 0.12f), Skin.Current.Gold);
        return p.ToSprite("wheel " + angles.Count);
    }
}
