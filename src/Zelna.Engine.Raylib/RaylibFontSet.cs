using Zelna.Engine.UI;

namespace Zelna.Engine.Raylib;

/// <summary>
/// The faces the interface uses, loaded from the font folder on first use and kept until
/// <see cref="Unload"/>. A glyph the asked-for face lacks comes from the default face of the same
/// weight, both when measuring and when drawing, so layout and picture agree.
/// </summary>
internal sealed class RaylibFontSet
{
    readonly string folder;
    readonly Dictionary<(FontFace Face, bool Bold), RaylibFont> loaded = new();
    readonly List<RaylibFont> owned = new();

    public RaylibFontSet(string folder)
    {
        this.folder = folder;
        // The default face must exist: every other face falls back on it.
        Get(FontFace.Default, false);
        Get(FontFace.Default, true);
    }

    public RaylibFont Get(FontFace? face, bool bold)
    {
        face ??= FontFace.Default;
        if (loaded.TryGetValue((face, bold), out var font)) return font;
        if (bold && face.BoldFile is null) font = Get(face, false);
        else
        {
            string file = bold ? face.BoldFile! : face.RegularFile;
            string path = Path.Combine(folder, file);
            if (File.Exists(path))
            {
                font = RaylibFont.Load(path);
                owned.Add(font);
            }
            else if (face != FontFace.Default)
            {
                Log.Warning($"Font file '{file}' of {face} is missing; the default face stands in.");
                font = Get(FontFace.Default, bold);
            }
            else if (bold) font = Get(face, false);
            else throw new FileNotFoundException($"Font file not found: {path}", path);
        }
        loaded[(face, bold)] = font;
        return font;
    }

    /// <summary>The face that draws a glyph: the asked-for one when it has it, else the default face.</summary>
    public RaylibFont For(RaylibFont primary, bool bold, int codepoint) =>
        primary.HasGlyph(codepoint) ? primary : Get(FontFace.Default, bold);

    public float Measure(ReadOnlySpan<char> text, float fontSize, bool bold, FontFace? face)
    {
        var primary = Get(face, bold);
        float sum = 0;
        foreach (var rune in text.EnumerateRunes()) sum += For(primary, bold, rune.Value).Advance(rune.Value);
        return sum * fontSize / RaylibFont.BaseSize;
    }

    public void Unload()
    {
        foreach (var font in owned) font.Unload();
        owned.Clear();
        loaded.Clear();
    }
}
