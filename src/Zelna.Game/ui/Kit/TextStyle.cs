using Zelna.Engine.UI;

namespace Zelna.Game.UI.Kit;

/// <summary>How one role of text looks; <see cref="ApplyTo"/> puts it on a label.</summary>
public readonly record struct TextStyle(FontFace Face, float Size, Color Color, TextOutline Outline, TextShadow Shadow, bool UpperCase)
{
    public void ApplyTo(Text text)
    {
        ArgumentNullException.ThrowIfNull(text);
        text.Face = Face;
        text.FontSize = Size;
        text.Color = Color;
        text.Outline = Outline;
        text.Shadow = Shadow;
        text.UpperCase = UpperCase;
        text.RaycastTarget = false;
    }

    /// <summary>The same style in another colour, its edge kept.</summary>
    public TextStyle WithColor(Color color) => this with { Color = color };

    /// <summary>The same style with its ring in another colour (a button's label takes the button's dark shade).</summary>
    public TextStyle WithOutlineColor(Color color) => this with { Outline = Outline with { Color = color }, Shadow = Shadow with { Color = color } };
}
