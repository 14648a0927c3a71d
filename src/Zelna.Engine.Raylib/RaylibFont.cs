using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Zelna.Engine.Raylib;

/// <summary>One loaded TTF face: its glyph atlas and the advance of each glyph, for measuring without the native side.</summary>
internal sealed class RaylibFont
{
    /// <summary>Large enough to stay sharp on big titles; smaller text is filtered down.</summary>
    public const int BaseSize = 64;

    readonly Dictionary<int, float> advances = new();
    float fallbackAdvance;

    RaylibFont(Font font)
    {
        Font = font;
        ReadAdvances();
    }

    public Font Font { get; }

    /// <summary>Latin-1 and the few typographic marks and symbols the game's texts use.</summary>
    static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c <= 126; c++) list.Add(c);
        for (int c = 160; c <= 255; c++) list.Add(c);
        list.AddRange([0x152, 0x153, 0x160, 0x161, 0x178, 0x17D, 0x17E, 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D,
            0x2022, 0x2026, 0x20AC, 0x2122, 0x2190, 0x2191, 0x2192, 0x2193, 0x2212, 0x2605, 0x2665, 0x2713, 0x2715]);
        return list.ToArray();
    }

    public static RaylibFont Load(string path)
    {
        if (!File.Exists(path)) throw new FileNotFoundException($"Font file not found: {path}", path);
        var codepoints = Codepoints();
        var font = LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
        if (!IsFontValid(font) || font.GlyphCount == 0) throw new InvalidOperationException($"Font could not be loaded: {path}");
        // Small labels are drawn well below the atlas size: mipmaps keep them from shimmering.
        var texture = font.Texture;
        GenTextureMipmaps(ref texture);
        font.Texture = texture;
        SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        return new RaylibFont(font);
    }

    unsafe void ReadAdvances()
    {
        for (int i = 0; i < Font.GlyphCount; i++)
        {
            var glyph = Font.Glyphs[i];
            float advance = glyph.AdvanceX != 0 ? glyph.AdvanceX : Font.Recs[i].Width + glyph.OffsetX;
            advances[glyph.Value] = advance;
        }
        fallbackAdvance = advances.TryGetValue('?', out float q) ? q : BaseSize * 0.5f;
    }

    public bool HasGlyph(int codepoint) => advances.ContainsKey(codepoint);

    /// <summary>A glyph's advance at the atlas size; a glyph the face lacks advances like '?'.</summary>
    public float Advance(int codepoint) => advances.TryGetValue(codepoint, out float a) ? a : fallbackAdvance;

    public void Unload() => UnloadFont(Font);
}
