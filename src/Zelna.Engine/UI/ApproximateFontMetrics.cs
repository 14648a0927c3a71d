namespace Zelna.Engine.UI;

/// <summary>
/// Headless font metrics: a fixed width per kind of character, so layouts are the same on every
/// machine. Close enough to a plain sans-serif face for wrapping to break in similar places.
/// </summary>
public sealed class ApproximateFontMetrics : IFontMetrics
{
    public static readonly ApproximateFontMetrics Instance = new();

    public float Measure(ReadOnlySpan<char> text, float fontSize, bool bold, FontFace? face)
    {
        float em = 0f;
        foreach (char c in text) em += Width(c);
        return em * fontSize * (bold ? 1.08f : 1f) * (face?.ApproximateWidth ?? 1f);
    }

    public float LineHeight(float fontSize) => fontSize * 1.2f;

    static float Width(char c) => c switch
    {
        ' ' => 0.32f,
        'i' or 'j' or 'l' or '.' or ',' or ':' or ';' or '\'' or '!' or '|' or 'I' => 0.28f,
        'f' or 't' or 'r' or '(' or ')' or '-' => 0.4f,
        'm' or 'w' or 'M' or 'W' => 0.88f,
        >= '0' and <= '9' => 0.64f,
        >= 'A' and <= 'Z' => 0.7f,
        _ => 0.56f,
    };
}
