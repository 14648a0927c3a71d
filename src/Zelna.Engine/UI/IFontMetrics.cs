namespace Zelna.Engine.UI;

/// <summary>How wide text is and how tall its lines are, in the units of the font size.</summary>
public interface IFontMetrics
{
    /// <summary>The advance width of a run of text at a font size, in a face (null: the default face).</summary>
    float Measure(ReadOnlySpan<char> text, float fontSize, bool bold, FontFace? face);

    /// <summary>The distance from one line's top to the next one's at a font size.</summary>
    float LineHeight(float fontSize);
}
