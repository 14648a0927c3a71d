namespace Zelna.Engine.UI;

/// <summary>
/// Swallows the pointer over its rectangle: nothing drawn beneath it is pressed or clicked, and
/// it counts as interface for <see cref="UiModule.PointerOverUi"/>. Stretch it over the canvas to
/// block the whole screen.
/// </summary>
public sealed class InputBlocker : Behaviour
{
    public RectTransform RectTransform => (RectTransform)Transform;
}
