using System.Numerics;
using Zelna.Engine.UI;
using static Zelna.Game.UI.Kit.Shape;

namespace Zelna.Game.UI.Kit;

// The shop's consumables and the awards' medal.
internal static partial class IconArt
{
    static void TwoChevrons(Painter p)
    {
        var upper = Line(new(30, 44), new(50, 26), 11).Or(Line(new(50, 26), new(70, 44), 11));
        var lower = Line(new(30, 68), new(50, 50), 11).Or(Line(new(50, 50), new(70, 68), 11));
        p.Fill(upper.Or(lower).Grow(3f), InkColor);
        p.Fill(upper.Or(lower), White);
    }

    /// <summary>Two wings spread up and out from a heart, in the colour of the wings the runner wears.</summary>
    static void WingPair(Painter p, Color wing)
    {
        var wings = Feathers(-1f).Or(Feathers(1f));
        var heart = Circle(new(44, 54), 8).Or(Circle(new(56, 54), 8)).Or(Polygon(new(37, 57), new(63, 57), new(50, 72)));
        p.Fill(wings.Or(heart).Grow(3f), InkColor);
        p.Fill(wings, (_, y) => Color.Lerp(wing, Shade(wing, 0.82f), y));
        p.Fill(heart, Color.FromHex(0xFF4B6E));
    }

    /// <summary>One wing of three rounded feathers sweeping up and out to the left (-1) or the right (+1).</summary>
    static Shape Feathers(float side)
    {
        Vector2 At(float x, float y) => new(50 + side * x, y);
        return Line(At(8, 50), At(34, 24), 12).Or(Line(At(8, 56), At(36, 40), 11)).Or(Line(At(8, 62), At(32, 56), 10));
    }

    static void Rocket(Painter p)
    {
        var body = Polygon(new(50, 16), new(62, 34), new(62, 64), new(38, 64), new(38, 34));
        var fins = Polygon(new(38, 48), new(28, 68), new(38, 64)).Or(Polygon(new(62, 48), new(72, 68), new(62, 64)));
        var flame = Polygon(new(42, 66), new(58, 66), new(50, 86));
        p.Fill(body.Or(fins).Or(flame).Grow(3f), InkColor);
        p.Fill(flame, (_, y) => Color.Lerp(Color.FromHex(0xFFF27A), Color.FromHex(0xFF7A1F), y));
        p.Fill(fins, Color.FromHex(0xD8232A));
        p.Fill(body, (x, _) => Color.Lerp(White, Color.FromHex(0xC9D3DD), x));
        p.Fill(Circle(new(50, 40), 6), Color.FromHex(0x2FB8F5));
    }

    /// <summary>A medal on its ribbon in light greys: tinted, it becomes bronze, silver or gold.</summary>
    static void MedalGrey(Painter p)
    {
        var ribbon = Polygon(new(30, 8), new(46, 8), new(56, 44), new(40, 44)).Or(Polygon(new(54, 8), new(70, 8), new(60, 44), new(44, 44)));
        var c = new Vector2(50, 62);
        var disc = Circle(c, 28);
        p.Fill(ribbon.Or(disc).Grow(Ink), InkColor);
        p.Fill(ribbon, Color.FromHex(0xB8B8B8));
        p.Fill(disc, (_, y) => Color.Lerp(White, Color.FromHex(0xB0B0B0), y));
        p.Fill(Ring(c, 21, 4), Color.FromHex(0x9A9A9A));
        p.Fill(Shape.Star(c, 14, 6), Color.FromHex(0xF2F2F2));
    }
}
