using System.Numerics;
using Zelna.Engine.UI;
using static Zelna.Game.UI.Kit.Shape;

namespace Zelna.Game.UI.Kit;

/// <summary>
/// Draws the icons on a 100-unit square: bold shapes with a dark ink outline and a light shine,
/// so each reads at a glance on a panel, on a button or over the street. The power-ups wear the
/// colour and the symbol of their pick-ups on the street.
/// </summary>
internal static partial class IconArt
{
    public const int Pixels = 128;

    const float Ink = 5f;

    static readonly Color InkColor = Color.FromHex(0x2A1F3D);
    static readonly Color Gold = Color.FromHex(0xFFC531);
    static readonly Color GoldLight = Color.FromHex(0xFFE98A);
    static readonly Color GoldDark = Color.FromHex(0xE08A00);
    static readonly Color White = Color.White;
    static readonly Color Shine = Color.White.WithAlpha(0.55f);

    public static Sprite Draw(Icon icon)
    {
        var p = new Painter(Pixels, Pixels, Pixels / 100f);
        switch (icon)
        {
            case Icon.Coin: Coin(p); break;
            case Icon.Gem: Gem(p); break;
            case Icon.Token: Token(p); break;
            case Icon.SlowTime: PowerUp(p, new Color(0.35f, 0.75f, 1f), HourGlass); break;
            case Icon.CoinMultiplier: PowerUp(p, new Color(0.3f, 0.95f, 0.4f), TimesTwo); break;
            case Icon.Sprint: PowerUp(p, new Color(1f, 0.42f, 0.1f), Bolt); break;
            case Icon.Invincibility: PowerUp(p, new Color(0.72f, 0.38f, 1f), ShieldMark); break;
            case Icon.Magnet: PowerUp(p, new Color(1f, 0.2f, 0.25f), MagnetMark); break;
            case Icon.TimeFreeze: PowerUp(p, new Color(0.62f, 0.95f, 1f), Stopwatch); break;
            case Icon.Collectable: PowerUp(p, new Color(0.2f, 0.92f, 0.86f), Medal); break;
            case Icon.Lock: Lock(p); break;
            case Icon.Tick: Outlined(p, TickShape(), Color.FromHex(0x3CCB4A)); break;
            case Icon.Cross: Outlined(p, CrossShape(), Color.FromHex(0xFF4B4B)); break;
            case Icon.ArrowLeft: Outlined(p, Arrow(MathF.PI), White); break;
            case Icon.ArrowRight: Outlined(p, Arrow(0f), White); break;
            case Icon.ArrowUp: Outlined(p, Arrow(-MathF.PI / 2f), White); break;
            case Icon.ArrowDown: Outlined(p, Arrow(MathF.PI / 2f), White); break;
            case Icon.Play: Outlined(p, Polygon(new(32, 18), new(82, 50), new(32, 82)).Grow(4f), White); break;
            case Icon.Gear: Outlined(p, GearShape(), White); break;
            case Icon.Pause: Outlined(p, Box(24, 18, 42, 82, 6).Or(Box(58, 18, 76, 82, 6)), White); break;
            case Icon.Home: Outlined(p, HomeShape(), White); break;
            case Icon.Trophy: Trophy(p); break;
            case Icon.Star: Star(p); break;
            case Icon.Calendar: Calendar(p); break;
            case Icon.DoubleJump: PowerUp(p, new Color(0.25f, 0.62f, 1f), TwoChevrons); break;
            case Icon.Wings: PowerUp(p, new Color(0.35f, 0.7f, 1f), q => WingPair(q, White)); break;
            case Icon.SuperWings: PowerUp(p, new Color(0.35f, 0.7f, 1f), q => WingPair(q, Color.FromHex(0xFF9A2E))); break;
            case Icon.Boost: PowerUp(p, new Color(1f, 0.35f, 0.55f), Rocket); break;
            case Icon.Medal: MedalGrey(p); break;
            default:
                if (!DrawMenuIcon(p, icon)) throw new ArgumentOutOfRangeException(nameof(icon), icon, null);
                break;
        }
        return p.ToSprite("Icon " + icon, pixelsPerUnit: 2f);
    }

    /// <summary>A silhouette in one colour with the ink ring round it and a soft top shine.</summary>
    static void Outlined(Painter p, Shape shape, Color color)
    {
        p.Fill(shape.Grow(Ink), InkColor);
        p.Fill(shape, (_, y) => Color.Lerp(color, Shade(color, 0.84f), y));
    }

    static Color Shade(Color c, float k) => new(c.R * k, c.G * k, c.B * k, c.A);

    static Color Lighten(Color c, float t) => Color.Lerp(c, Color.White, t);

    static void Coin(Painter p)
    {
        var c = new Vector2(50, 50);
        p.Fill(Circle(c, 42f + Ink), InkColor);
        p.Fill(Circle(c, 42f), (_, y) => Color.Lerp(GoldLight, GoldDark, y));
        p.Fill(Circle(c, 33f), (_, y) => Color.Lerp(Gold, Shade(Gold, 0.9f), y));
        p.Fill(Ring(c, 33f, 4f), GoldDark);
        p.Fill(Shape.Star(c, 18f, 8f), (_, y) => Color.Lerp(GoldLight, Gold, y));
        p.Fill(Ring(c + new Vector2(-4, -4), 34f, 5f).And(Box(0, 0, 46, 46)), Shine);
    }

    static void Gem(Painter p)
    {
        Vector2 a = new(14, 38), b = new(32, 16), cc = new(68, 16), d = new(86, 38), e = new(50, 88);
        var whole = Polygon(a, b, cc, d, e);
        p.Fill(whole.Grow(Ink), InkColor);
        var blue = Color.FromHex(0x2FB8F5);
        p.Fill(whole, blue);
        p.Fill(Polygon(a, b, cc, d), Color.FromHex(0x9BE8FF));
        p.Fill(Polygon(new(32, 38), new(68, 38), e), Color.FromHex(0x5ED0FF));
        p.Fill(Polygon(new(68, 38), d, e), Color.FromHex(0x1A86D0));
        p.Fill(Polygon(b, new(42, 16), new(36, 38), new(22, 38)), Color.White.WithAlpha(0.7f));
    }

    static void Token(Painter p)
    {
        var box = Box(18, 44, 82, 88, 6);
        var lid = Box(12, 30, 88, 48, 6);
        var bow = Circle(new(37, 24), 11).Or(Circle(new(63, 24), 11));
        p.Fill(box.Or(lid).Or(bow).Grow(Ink), InkColor);
        var pink = Color.FromHex(0xFF4FA8);
        p.Fill(bow, pink);
        p.Fill(Circle(new(37, 24), 5).Or(Circle(new(63, 24), 5)), Shade(pink, 0.7f));
        p.Fill(box, (_, y) => Color.Lerp(Color.FromHex(0x3F86F0), Color.FromHex(0x2256B8), y));
        p.Fill(lid, Color.FromHex(0x5C9BFF));
        p.Fill(Box(43, 30, 57, 88), pink);
        p.Fill(Box(16, 33, 84, 37, 2), Color.White.WithAlpha(0.45f));
    }

    /// <summary>A pick-up's badge: a disc of its colour with a darker rim, its symbol inside.</summary>
    static void PowerUp(Painter p, Color color, Action<Painter> symbol)
    {
        var c = new Vector2(50, 50);
        p.Fill(Circle(c, 44f + Ink), InkColor);
        p.Fill(Circle(c, 44f), (_, y) => Color.Lerp(Lighten(color, 0.25f), Shade(color, 0.75f), y));
        p.Fill(Ring(c, 40f, 4f), Lighten(color, 0.55f));
        symbol(p);
        p.Fill(Ring(c + new Vector2(-3, -3), 38f, 4f).And(Box(0, 0, 44, 44)), Shine);
    }

    static void HourGlass(Painter p)
    {
        var wood = Color.FromHex(0x8B5A2B);
        var glass = Polygon(new(34, 28), new(66, 28), new(54, 50), new(66, 72), new(34, 72), new(46, 50));
        var frame = Box(28, 20, 72, 30, 3).Or(Box(28, 70, 72, 80, 3));
        p.Fill(glass.Or(frame).Grow(3f), InkColor);
        p.Fill(glass, Color.FromHex(0xE8F6FF));
        p.Fill(Polygon(new(40, 72), new(60, 72), new(50, 58)), Color.FromHex(0xF2B33D));
        p.Fill(Polygon(new(40, 34), new(60, 34), new(50, 46)), Color.FromHex(0xF2B33D));
        p.Fill(frame, wood);
    }

    static void TimesTwo(Painter p)
    {
        var x = Line(new(24, 40), new(42, 64), 8).Or(Line(new(42, 40), new(24, 64), 8));
        var two = Line(new(52, 40), new(58, 33), 8).Or(Line(new(58, 33), new(68, 33), 8)).Or(Line(new(68, 33), new(73, 40), 8))
            .Or(Line(new(73, 40), new(52, 64), 8)).Or(Line(new(52, 64), new(76, 64), 8));
        p.Fill(x.Or(two).Grow(3f), InkColor);
        p.Fill(x.Or(two), White);
    }

    static Shape BoltShape() => Polygon(new(56, 14), new(28, 54), new(48, 54), new(40, 86), new(72, 42), new(52, 42), new(62, 14));

    static void Bolt(Painter p)
    {
        p.Fill(BoltShape().Grow(3f), InkColor);
        p.Fill(BoltShape(), (_, y) => Color.Lerp(Color.FromHex(0xFFF27A), Color.FromHex(0xFFC21F), y));
    }

    static Shape ShieldShape() => Polygon(new(26, 24), new(50, 16), new(74, 24), new(72, 52), new(50, 84), new(28, 52));

    static void ShieldMark(Painter p)
    {
        p.Fill(ShieldShape().Grow(3f), InkColor);
        p.Fill(ShieldShape(), Color.FromHex(0xD9C6F5));
        p.Fill(ShieldShape().Grow(-5f), Color.FromHex(0x6A2FB8));
        p.Fill(Shape.Star(new(50, 46), 15, 6.5f), Gold);
    }

    static void MagnetMark(Painter p)
    {
        var c = new Vector2(50, 52);
        var u = Ring(c, 20, 16).Minus(Box(0, 0, 100, c.Y)).Or(Box(22, 30, 38, 52)).Or(Box(62, 30, 78, 52));
        var tips = Box(22, 20, 38, 32).Or(Box(62, 20, 78, 32));
        p.Fill(u.Or(tips).Grow(3f), InkColor);
        p.Fill(u, Color.FromHex(0xD8232A));
        p.Fill(tips, Color.FromHex(0xE6EBF0));
    }

    static void Stopwatch(Painter p)
    {
        var c = new Vector2(50, 55);
        var body = Circle(c, 26).Or(Box(45, 20, 55, 30)).Or(Box(40, 15, 60, 21, 2));
        p.Fill(body.Grow(3f), InkColor);
        p.Fill(body, Color.FromHex(0x2E8BC0));
        p.Fill(Circle(c, 20), Color.FromHex(0xF5FBFF));
        p.Fill(Line(c, c + new Vector2(0, -14), 5).Or(Line(c, c + new Vector2(10, 4), 5)), Color.FromHex(0x1B2A3A));
    }

    static void Medal(Painter p)
    {
        var c = new Vector2(50, 52);
        p.Fill(Circle(c, 26).Grow(3f), InkColor);
        p.Fill(Circle(c, 26), Color.FromHex(0x14847C));
        p.Fill(Shape.Star(c, 20, 9), (_, y) => Color.Lerp(GoldLight, Gold, y));
    }

    static void Lock(Painter p)
    {
        var shackle = Ring(new(50, 40), 20, 10).Minus(Box(0, 40, 100, 100)).Or(Box(25, 38, 35, 50)).Or(Box(65, 38, 75, 50));
        var body = Box(18, 46, 82, 90, 10);
        p.Fill(shackle.Or(body).Grow(Ink), InkColor);
        p.Fill(shackle, (_, y) => Color.Lerp(Color.FromHex(0xE7EDF3), Color.FromHex(0xA9B6C4), y));
        p.Fill(body, (_, y) => Color.Lerp(GoldLight, GoldDark, y));
        p.Fill(Circle(new(50, 63), 7).Or(Box(46, 64, 54, 78, 3)), InkColor);
        p.Fill(Box(22, 50, 78, 55, 3), Color.White.WithAlpha(0.5f));
    }

    static Shape TickShape() => Line(new(20, 52), new(42, 74), 18).Or(Line(new(42, 74), new(82, 28), 18));

    static Shape CrossShape() => Line(new(24, 24), new(76, 76), 18).Or(Line(new(76, 24), new(24, 76), 18));

    /// <summary>A chunky arrow pointing along <paramref name="angle"/> (0: right), round the centre.</summary>
    static Shape Arrow(float angle)
    {
        Vector2[] points = [new(14, 40), new(50, 40), new(50, 18), new(86, 50), new(50, 82), new(50, 60), new(14, 60)];
        var c = new Vector2(50, 50);
        float cos = MathF.Cos(angle), sin = MathF.Sin(angle);
        for (int i = 0; i < points.Length; i++)
        {
            var d = points[i] - c;
            points[i] = c + new Vector2(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos);
        }
        return Polygon(points).Grow(3f);
    }

    static Shape GearShape()
    {
        const int teeth = 8;
        var corners = new Vector2[teeth * 4];
        var c = new Vector2(50, 50);
        for (int i = 0; i < teeth; i++)
        {
            float a = MathF.Tau * i / teeth;
            float step = MathF.Tau / teeth;
            float[] at = [a - step * 0.3f, a - step * 0.18f, a + step * 0.18f, a + step * 0.3f];
            float[] radius = [32f, 44f, 44f, 32f];
            for (int k = 0; k < 4; k++) corners[i * 4 + k] = c + new Vector2(MathF.Cos(at[k]), MathF.Sin(at[k])) * radius[k];
        }
        return Polygon(corners).Or(Circle(c, 34)).Minus(Circle(c, 13));
    }

    static Shape HomeShape() =>
        Polygon(new(50, 12), new(90, 48), new(78, 48), new(78, 86), new(22, 86), new(22, 48), new(10, 48))
            .Minus(Box(42, 60, 58, 86, 3));

    static void Trophy(Painter p)
    {
        var cup = Box(26, 14, 74, 40).Or(Circle(new(50, 40), 24).And(Box(0, 40, 100, 100)));
        var handles = Ring(new(26, 34), 12, 7).Minus(Box(26, 0, 100, 100)).Or(Ring(new(74, 34), 12, 7).Minus(Box(0, 0, 74, 100)));
        var stem = Box(44, 60, 56, 76);
        var foot = Box(30, 74, 70, 88, 4);
        var all = cup.Or(handles).Or(stem).Or(foot);
        p.Fill(all.Grow(Ink), InkColor);
        p.Fill(handles, GoldDark);
        p.Fill(cup, (x, _) => Color.Lerp(GoldLight, GoldDark, x));
        p.Fill(stem.Or(foot), (_, y) => Color.Lerp(Gold, GoldDark, y));
        p.Fill(Shape.Star(new(50, 36), 11, 5), White.WithAlpha(0.85f));
        p.Fill(Box(32, 18, 38, 44, 3), Color.White.WithAlpha(0.45f));
    }

    static void Star(Painter p)
    {
        var star = Shape.Star(new(50, 54), 44, 20).Grow(2f);
        p.Fill(star.Grow(Ink), InkColor);
        p.Fill(star, (_, y) => Color.Lerp(GoldLight, GoldDark, y));
        p.Fill(Shape.Star(new(50, 54), 26, 11), (_, y) => Color.Lerp(Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0f), y));
    }

    static void Calendar(Painter p)
    {
        var page = Box(14, 20, 86, 88, 10);
        p.Fill(page.Or(Box(28, 10, 38, 28, 4)).Or(Box(62, 10, 72, 28, 4)).Grow(Ink), InkColor);
        p.Fill(page, White);
        p.Fill(page.And(Box(0, 0, 100, 40)), Color.FromHex(0xFF4B4B));
        p.Fill(Box(28, 10, 38, 28, 4).Or(Box(62, 10, 72, 28, 4)), Color.FromHex(0xC9D3DD));
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 4; col++)
                p.Fill(Box(23 + col * 15, 47 + row * 13, 32 + col * 15, 56 + row * 13, 2), row == 1 && col == 2 ? Color.FromHex(0xFF4B4B) : Color.FromHex(0xB7C0CC));
    }
}
