namespace Zelna.Engine.UI;

/// <summary>A ring round a label's glyphs: its colour and its width in the label's local units.</summary>
public readonly record struct TextOutline(Color Color, float Width)
{
    public bool IsVisible => Width > 0f && Color.A > 0f;
}
