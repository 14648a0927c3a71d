using Zelna.Engine.UI;

namespace Zelna.Engine.Raylib;

/// <summary>Text measured with the window's real font faces, so layout matches what is drawn.</summary>
internal sealed class RaylibFontMetrics(RaylibFont regular, RaylibFont bold) : IFontMetrics
{
    public float Measure(ReadOnlySpan<char> text, float fontSize, bool isBold) => (isBold ? bold : regular).Measure(text, fontSize);

    public float LineHeight(float fontSize) => fontSize * 1.2f;
}
