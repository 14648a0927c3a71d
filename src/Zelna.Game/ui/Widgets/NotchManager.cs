using System.Numerics;
using Zelna.Engine.UI;

namespace Zelna.Game.UI.Widgets;

/// <summary>
/// Lowers the interface below a display cut-out and fills the strip above with black. A desktop
/// window has no cut-out, so the offset set on the component stands.
/// </summary>
public sealed class NotchManager : Behaviour
{
    public RectTransform? uiHolder;
    public RectTransform? topBlackBox;
    public float notchOffset;

    protected override void Awake()
    {
        if (uiHolder is not null) uiHolder.OffsetMax = new Vector2(uiHolder.OffsetMin.X, -notchOffset);
        if (topBlackBox is not null) topBlackBox.OffsetMin = new Vector2(topBlackBox.OffsetMax.X, -notchOffset);
    }
}
