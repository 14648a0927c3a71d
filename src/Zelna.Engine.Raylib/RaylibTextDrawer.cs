using System.Text;
using Zelna.Engine.UI;
using static Raylib_cs.Raylib;

namespace Zelna.Engine.Raylib;

/// <summary>Draws a label's laid-out pieces in its own space (y down): text runs in their colour and face, icons as sprites.</summary>
internal sealed class RaylibTextDrawer(RaylibFont regular, RaylibFont bold, RaylibSpriteTextures textures)
{
    int[] codepoints = new int[64];

    public unsafe void Draw(Text text, Color tint)
    {
        var layout = text.GetLayout();
        float size = layout.FontSize;
        var sheet = text.SpriteSheet;
        var pieces = layout.Pieces;
        for (int i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            var color = ((piece.Color ?? text.Color) * tint).ToRaylib();
            if (color.A == 0) continue;
            float top = -piece.Y + (piece.Height - size) * 0.5f;
            if (piece.IsSprite)
            {
                if (sheet is null || piece.SpriteIndex >= sheet.Count) continue;
                var sprite = sheet[piece.SpriteIndex];
                // Icons keep their own colours; only the alpha of the label applies.
                var iconColor = Color.White.WithAlpha(((piece.Color ?? text.Color) * tint).A).ToRaylib();
                RaylibQuads.Quad(textures.Get(sprite), piece.X, top, piece.X + piece.Width, top + size, 0, 0, 1, 1, iconColor);
                continue;
            }
            int count = Fill(piece.Text);
            var font = (piece.Bold ? bold : regular).Font;
            fixed (int* cps = codepoints)
                DrawTextCodepoints(font, cps, count, new System.Numerics.Vector2(piece.X, top), size, 0f, color);
        }
    }

    int Fill(string s)
    {
        if (codepoints.Length < s.Length) codepoints = new int[s.Length * 2];
        int n = 0;
        foreach (Rune rune in s.EnumerateRunes()) codepoints[n++] = rune.Value;
        return n;
    }
}
