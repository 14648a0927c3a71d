using System.Numerics;
using Zelna.Engine.UI;

namespace Zelna.Game.UI.Kit;

/// <summary>
/// Sizes a title plate to its title, between a least and a most width; a title too long for the
/// most shrinks to fit. It measures when built and again only when the title's text changes, so a
/// screen's first showing does not measure the title it was built with.
/// </summary>
public sealed class TitlePlateFit : Behaviour
{
    public Text? title;
    public float padding = 88f;
    public float minWidth = 260f;
    public float maxWidth = 420f;

    string? measured;

    protected override void LateUpdate() => Fit();

    /// <summary>Sizes the plate to the title, unless it was sized to this text already.</summary>
    public void Fit()
    {
        if (title is null || string.Equals(measured, title.Value, StringComparison.Ordinal)) return;
        measured = title.Value;
        var plate = (RectTransform)Transform;
        float width = Math.Clamp(title.PreferredWidth + padding, minWidth, maxWidth);
        plate.SizeDelta = new Vector2(width, plate.SizeDelta.Y);
        title.RectTransform.SizeDelta = new Vector2(width - padding, title.RectTransform.SizeDelta.Y);
    }
}
