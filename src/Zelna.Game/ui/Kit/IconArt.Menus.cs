using System.Numerics;
using Zelna.Engine.UI;
using static Zelna.Game.UI.Kit.Shape;

namespace Zelna.Game.UI.Kit;

// The hub's and the settings' icons: the feature screens, the sound switches, the steering choice.
internal static partial class IconArt
{
    static bool DrawMenuIcon(Painter p, Icon icon)
    {
        switch (icon)
        {
            case Icon.Wheel: Wheel(p); break;
            case Icon.Globe: Globe(p); break;
            case Icon.Person: Person(p); break;
            case Icon.Checklist: Checklist(p); break;
            case Icon.Letters: Letters(p); break;
            case Icon.Video: Video(p); break;
            case Icon.Music: Outlined(p, MusicShape(), White); break;
            case Icon.Speaker: Outlined(p, SpeakerShape(), White); break;
            case Icon.Mail: Mail(p); break;
            case Icon.Shield: ShieldTick(p); break;
            case Icon.Swipe: Swipe(p); break;
            case Icon.Tilt: Tilt(p); break;
            default: return false;
        }
        return true;
    }

    static Vector2 At(Vector2 c, float angle, float r) => c + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;

    static void Wheel(Painter p)
    {
        var c = new Vector2(50, 54);
        const float r = 38f;
        var pointer = Polygon(new(40, 6), new(60, 6), new(50, 24));
        p.Fill(Circle(c, r + Ink).Or(pointer.Grow(Ink)), InkColor);
        Color[] colours = [Color.FromHex(0xFF4B4B), Gold, Color.FromHex(0x3C8DFF), Color.FromHex(0x3DCB4B)];
        for (int i = 0; i < 8; i++)
        {
            float a0 = MathF.Tau * i / 8f - MathF.PI / 2f, a1 = a0 + MathF.Tau / 8f;
            var slice = Polygon(c, At(c, a0, r + 4f), At(c, (a0 + a1) / 2f, r + 6f), At(c, a1, r + 4f)).And(Circle(c, r));
            p.Fill(slice, colours[i % colours.Length]);
        }
        p.Fill(Ring(c, r - 2f, 4f), Color.White.WithAlpha(0.6f));
        p.Fill(Circle(c, 9f + 3f), InkColor);
        p.Fill(Circle(c, 9f), (_, y) => Color.Lerp(GoldLight, GoldDark, y));
        p.Fill(pointer, Color.FromHex(0xFF4B4B));
    }

    static void Globe(Painter p)
    {
        var c = new Vector2(50, 50);
        var disc = Circle(c, 40f);
        p.Fill(Circle(c, 40f + Ink), InkColor);
        p.Fill(disc, (_, y) => Color.Lerp(Color.FromHex(0x5ED0FF), Color.FromHex(0x1A86D0), y));
        var land = Circle(new(36, 38), 15).Or(Circle(new(46, 30), 10)).Or(Circle(new(64, 66), 14)).Or(Circle(new(72, 34), 8)).Or(Circle(new(30, 70), 7)).And(disc);
        p.Fill(land, (_, y) => Color.Lerp(Color.FromHex(0x7BE36A), Color.FromHex(0x2E9E44), y));
        p.Fill(Ring(c + new Vector2(-4, -4), 34f, 5f).And(Box(0, 0, 44, 44)), Shine);
    }

    static void Person(Painter p)
    {
        var head = Circle(new(50, 36), 18);
        var bun = Circle(new(50, 16), 9);
        var body = Circle(new(50, 92), 36).And(Box(0, 62, 100, 90, 0));
        var all = head.Or(bun).Or(body);
        p.Fill(all.Grow(Ink), InkColor);
        p.Fill(body.And(Box(0, 60, 100, 90, 0)), (_, y) => Color.Lerp(Color.FromHex(0x9B6BFF), Color.FromHex(0x6A3FD0), y));
        p.Fill(bun.Or(Circle(new(50, 30), 19).And(Box(0, 0, 100, 30))), Color.FromHex(0xE6E6EE));
        p.Fill(head.Minus(Box(0, 0, 100, 27)), Color.FromHex(0xFFD2B0));
        p.Fill(Ring(new(43, 38), 5f, 2.5f).Or(Ring(new(57, 38), 5f, 2.5f)).Or(Line(new(48, 38), new(52, 38), 2.5f)), InkColor);
    }

    static void Checklist(Painter p)
    {
        var board = Box(16, 14, 84, 90, 8);
        var clip = Box(36, 8, 64, 22, 5);
        p.Fill(board.Or(clip).Grow(Ink), InkColor);
        p.Fill(board, Color.FromHex(0xC98A4B));
        p.Fill(Box(23, 22, 77, 84, 4), White);
        p.Fill(clip, Color.FromHex(0xB7C0CC));
        for (int row = 0; row < 3; row++)
        {
            float y = 36 + row * 17;
            var tick = Line(new(28, y), new(33, y + 5), 5).Or(Line(new(33, y + 5), new(41, y - 4), 5));
            p.Fill(tick, row < 2 ? Color.FromHex(0x3CCB4A) : Color.FromHex(0xD0D6DE));
            p.Fill(Line(new(48, y + 1), new(70, y + 1), 5), Color.FromHex(0x8C97A6));
        }
    }

    static void Letters(Painter p)
    {
        var back = Box(10, 30, 56, 76, 8);
        var front = Box(44, 20, 90, 66, 8);
        p.Fill(back.Or(front).Grow(Ink), InkColor);
        p.Fill(back, (_, y) => Color.Lerp(GoldLight, GoldDark, y));
        var a = Line(new(22, 68), new(33, 38), 6).Or(Line(new(33, 38), new(44, 68), 6)).Or(Line(new(26, 58), new(40, 58), 6));
        p.Fill(a, InkColor);
        p.Fill(front.Grow(Ink * 0.6f).Minus(front), InkColor);
        p.Fill(front, (_, y) => Color.Lerp(Color.FromHex(0x6FE07A), Color.FromHex(0x2E9E44), y));
        var z = Line(new(56, 31), new(78, 31), 6).Or(Line(new(78, 31), new(56, 55), 6)).Or(Line(new(56, 55), new(78, 55), 6));
        p.Fill(z, White);
    }

    static void Video(Painter p)
    {
        var body = Box(10, 36, 66, 80, 8);
        var lens = Polygon(new(62, 52), new(90, 38), new(90, 78), new(62, 64));
        var reels = Circle(new(26, 24), 12).Or(Circle(new(52, 24), 12));
        p.Fill(body.Or(lens).Or(reels).Grow(Ink), InkColor);
        p.Fill(reels, Color.FromHex(0x5C6B80));
        p.Fill(Circle(new(26, 24), 4).Or(Circle(new(52, 24), 4)), InkColor);
        p.Fill(body, (_, y) => Color.Lerp(Color.FromHex(0xFF6B6B), Color.FromHex(0xC42A2A), y));
        p.Fill(lens, Color.FromHex(0x3A4656));
        p.Fill(Polygon(new(30, 48), new(48, 58), new(30, 68)), White);
    }

    static Shape MusicShape() =>
        Circle(new(30, 74), 13).Or(Circle(new(70, 64), 13))
            .Or(Box(37, 22, 45, 74)).Or(Box(77, 12, 85, 64))
            .Or(Polygon(new(37, 22), new(85, 12), new(85, 26), new(37, 36)));

    static Shape SpeakerShape() =>
        Polygon(new(12, 38), new(30, 38), new(52, 18), new(52, 82), new(30, 62), new(12, 62))
            .Or(Ring(new(52, 50), 18, 8).Minus(Box(0, 0, 60, 100)))
            .Or(Ring(new(52, 50), 34, 8).Minus(Box(0, 0, 64, 100)));

    static void Mail(Painter p)
    {
        var envelope = Box(10, 24, 90, 78, 8);
        p.Fill(envelope.Grow(Ink), InkColor);
        p.Fill(envelope, White);
        p.Fill(Line(new(14, 30), new(50, 56), 6).Or(Line(new(50, 56), new(86, 30), 6)), Color.FromHex(0xFF4B4B));
    }

    static void ShieldTick(Painter p)
    {
        var shield = Polygon(new(20, 20), new(50, 10), new(80, 20), new(78, 54), new(50, 90), new(22, 54));
        p.Fill(shield.Grow(Ink), InkColor);
        p.Fill(shield, (_, y) => Color.Lerp(Color.FromHex(0x6FB0FF), Color.FromHex(0x1B48A8), y));
        p.Fill(Line(new(34, 50), new(46, 62), 9).Or(Line(new(46, 62), new(68, 36), 9)), White);
    }

    static void Swipe(Painter p)
    {
        var left = Polygon(new(6, 50), new(24, 34), new(24, 66));
        var right = Polygon(new(94, 50), new(76, 34), new(76, 66));
        var finger = Line(new(50, 40), new(50, 86), 22).Or(Circle(new(50, 40), 12));
        p.Fill(left.Or(right).Or(finger).Or(Box(24, 46, 76, 54)).Grow(Ink), InkColor);
        p.Fill(left.Or(right).Or(Box(24, 46, 76, 54)), Color.FromHex(0x5ED0FF));
        p.Fill(finger, Color.FromHex(0xFFD2B0));
        p.Fill(Box(43, 30, 57, 40, 5), White);
    }

    static void Tilt(Painter p)
    {
        var c = new Vector2(50, 54);
        float a = -0.35f, cos = MathF.Cos(a), sin = MathF.Sin(a);
        Vector2 R(float x, float y) => c + new Vector2(x * cos - y * sin, x * sin + y * cos);
        var phone = Polygon(R(-20, -34), R(20, -34), R(20, 34), R(-20, 34));
        var screen = Polygon(R(-14, -26), R(14, -26), R(14, 24), R(-14, 24));
        var arcLeft = Ring(c, 44, 7).And(Box(0, 0, 22, 46));
        var arcRight = Ring(c, 44, 7).And(Box(78, 56, 100, 100));
        p.Fill(phone.Grow(3f).Or(arcLeft).Or(arcRight).Grow(Ink), InkColor);
        p.Fill(phone.Grow(3f), Color.FromHex(0x3A4656));
        p.Fill(screen, (_, y) => Color.Lerp(Color.FromHex(0x9BE8FF), Color.FromHex(0x3C8DFF), y));
        p.Fill(arcLeft.Or(arcRight), Color.FromHex(0xFFC531));
    }
}
