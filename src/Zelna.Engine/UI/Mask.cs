namespace Zelna.Engine.UI;

/// <summary>
/// Clips the drawing and the pointer of everything below it to its rectangle (taken axis-aligned
/// in canvas space), as scroll views need. The object's own graphic still draws unless
/// <see cref="ShowMaskGraphic"/> is off.
/// </summary>
public sealed class Mask : Behaviour
{
    public bool ShowMaskGraphic { get; set; } = true;

    public RectTransform RectTransform => (RectTransform)Transform;
}
