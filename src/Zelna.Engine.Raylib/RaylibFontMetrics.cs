using Zelna.Engine.UI;

namespace Zelna.Engine.Raylib;

/// <summary>Text measured with the window's real font faces, so layout matches what is drawn.</summary>
internal sealed class RaylibFontMetrics(RaylibFontSet fonts) : IFontMetrics
{
    public float Measure(ReadOnlySpan<char> text, float fontSize, bool bold, FontFace? face) => fonts.Measure(text, fontSize, bold, face);

    public float LineHeight(float fontSize) => fontSize * 1.2f;
}
