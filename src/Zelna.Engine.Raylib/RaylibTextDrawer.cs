using System.Numerics;
using System.Text;
using Zelna.Engine.UI;
using static Raylib_cs.Raylib;

namespace Zelna.Engine.Raylib;

/// <summary>
/// Draws a label's laid-out pieces in its own space (y down): first its shadow, then its outline
/// (the glyphs drawn again round a ring of offsets), then the text itself, each run in its colour
/// and face; glyphs the face lacks come from the default face. Icons are drawn as sprites.
/// </summary>
internal sealed class RaylibTextDrawer(RaylibFontSet fonts, RaylibSpriteTextures textures)
{
    // Enough directions that a ring of up to a few pixels reads as a smooth edge.
    static readonly Vector2[] Ring = MakeRing(12);

    int[] codepoints = new int[64];

    public void Draw(Text text, Color tint)
    {
        var layout = text.GetLayout();
        if (text.Shadow is { IsVisible: true } shadow)
            DrawPass(text, layout, tint, shadow.Color, shadow.Offset, 0f, icons: true);
        if (text.Outline is { IsVisible: true } outline)
            DrawPass(text, layout, tint, outline.Color, Vector2.Zero, outline.Width, icons: false);
        DrawPass(text, layout, tint, null, Vector2.Zero, 0f, icons: true);
    }

    /// <summary>One pass over the pieces: in their own colours when <paramref name="flat"/> is null, else all in that colour.</summary>
    void DrawPass(Text text, TextLayout layout, Color tint, Color? flat, Vector2 offset, float ring, bool icons)
    {
        float size = layout.FontSize;
        var sheet = text.SpriteSheet;
        var pieces = layout.Pieces;
        for (int i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            var own = piece.Color ?? text.Color;
            // A shadow or ring fades with the text it belongs to.
            var color = flat is { } f ? f.WithAlpha(f.A * own.A) * tint : own * tint;
            if (color.A <= 0f) continue;
            float top = -piece.Y + (piece.Height - size) * 0.5f + offset.Y;
            float left = piece.X + offset.X;
            if (piece.IsSprite)
            {
                if (!icons || sheet is null || piece.SpriteIndex >= sheet.Count) continue;
                var sprite = sheet[piece.SpriteIndex];
                // Icons keep their own colours (a shadow darkens them); only the alpha of the label applies.
                var iconColor = (flat is null ? Color.White.WithAlpha(color.A) : color).ToRaylib();
                RaylibQuads.Quad(textures.Get(sprite), left, top, left + piece.Width, top + size, 0, 0, 1, 1, iconColor);
                continue;
            }
            if (ring <= 0f) DrawRun(piece, text.Face, left, top, size, color);
            else
                foreach (var d in Ring) DrawRun(piece, text.Face, left + d.X * ring, top + d.Y * ring, size, color);
        }
    }

    /// <summary>The piece's text, split where the glyphs change face.</summary>
    unsafe void DrawRun(in TextPiece piece, FontFace? face, float x, float top, float size, Color color)
    {
        var primary = fonts.Get(face, piece.Bold);
        var tint = color.ToRaylib();
        int count = Fill(piece.Text);
        int start = 0;
        while (start < count)
        {
            var font = fonts.For(primary, piece.Bold, codepoints[start]);
            int end = start + 1;
            float advance = font.Advance(codepoints[start]);
            while (end < count && fonts.For(primary, piece.Bold, codepoints[end]) == font) advance += font.Advance(codepoints[end++]);
            fixed (int* cps = codepoints)
                DrawTextCodepoints(font.Font, cps + start, end - start, new Vector2(x, top), size, 0f, tint);
            x += advance * size / RaylibFont.BaseSize;
            start = end;
        }
    }

    int Fill(string s)
    {
        if (codepoints.Length < s.Length) codepoints = new int[s.Length * 2];
        int n = 0;
        foreach (Rune rune in s.EnumerateRunes()) codepoints[n++] = rune.Value;
        return n;
    }

    static Vector2[] MakeRing(int directions)
    {
        var ring = new Vector2[directions];
        for (int i = 0; i < directions; i++)
        {
            float a = MathF.Tau * i / directions;
            ring[i] = new Vector2(MathF.Cos(a), MathF.Sin(a));
        }
        return ring;
    }
}
