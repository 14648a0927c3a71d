namespace Zelna.Engine.UI;

/// <summary>
/// A label's text broken into lines and placed in its rectangle. Made again only when the text,
/// its style or its rectangle change, so drawing it every frame costs no allocation.
/// </summary>
public sealed class TextLayout
{
    internal readonly List<TextPiece> PieceList = new();

    public IReadOnlyList<TextPiece> Pieces => PieceList;

    public int LineCount { get; internal set; }

    /// <summary>The widest line, in local units.</summary>
    public float Width { get; internal set; }

    /// <summary>The height of every line, shown or not, in local units.</summary>
    public float Height { get; internal set; }

    /// <summary>The size the text was laid out at (smaller than asked when best fit shrank it).</summary>
    public float FontSize { get; internal set; }

    /// <summary>The text of the shown pieces joined, inline sprites left out (what a reader sees).</summary>
    public string VisibleText { get; internal set; } = "";
}
