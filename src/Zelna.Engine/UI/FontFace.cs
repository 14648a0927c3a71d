namespace Zelna.Engine.UI;

/// <summary>
/// A typeface by its files (TTF names in the window backend's font folder): a regular and a bold
/// weight. A face lacking a glyph borrows it from <see cref="Default"/>, so a display face for
/// titles never shows a hole for a mark it does not carry. Headless layout measures every face
/// with the approximate metrics, scaled by <see cref="ApproximateWidth"/>.
/// </summary>
public sealed class FontFace
{
    public FontFace(string name, string regularFile, string? boldFile = null, float approximateWidth = 1f)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentException.ThrowIfNullOrEmpty(regularFile);
        Name = name;
        RegularFile = regularFile;
        BoldFile = boldFile;
        ApproximateWidth = approximateWidth > 0f ? approximateWidth : 1f;
    }

    /// <summary>The plain sans shipped with the backend: long texts, and every glyph another face lacks.</summary>
    public static FontFace Default { get; } = new("DejaVu Sans", "DejaVuSans.ttf", "DejaVuSans-Bold.ttf");

    public string Name { get; }

    public string RegularFile { get; }

    /// <summary>The bold weight's file; without one bold text uses the regular file.</summary>
    public string? BoldFile { get; }

    /// <summary>How wide the face runs against the plain sans, for headless measuring.</summary>
    public float ApproximateWidth { get; }

    public override string ToString() => $"FontFace '{Name}'";
}
