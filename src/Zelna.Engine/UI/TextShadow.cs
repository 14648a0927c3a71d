using System.Numerics;

namespace Zelna.Engine.UI;

/// <summary>A copy of a label drawn beneath it: its colour and its offset (x right, y down) in the label's local units.</summary>
public readonly record struct TextShadow(Color Color, Vector2 Offset)
{
    public bool IsVisible => Color.A > 0f && Offset != Vector2.Zero;
}
