using System.Globalization;
using System.Text;
using Zelna.Engine.UI;

namespace Zelna.Game.UI.Widgets;

/// <summary>
/// Writes counters in sprite digits: every letter, digit, "x" and space outside a tag becomes the
/// tag of its glyph in the label's sprite sheet (A to Z 0 to 25, digits 0 to 9, "x" 10, space 26);
/// other characters drop out, and existing tags stay as they were.
/// </summary>
public static class TextLabelExtension
{
    public static void SetPenrowText(this Text label, string text)
    {
        ArgumentNullException.ThrowIfNull(label);
        label.Value = text ?? "";
        var pieces = label.Value.Split(['<', '>'], StringSplitOptions.RemoveEmptyEntries);
        bool rewritten = false;
        var result = new StringBuilder();
        foreach (var piece in pieces)
        {
            if (piece.Contains('=', StringComparison.Ordinal))
            {
                result.Append('<').Append(piece).Append('>');
                continue;
            }
            var tags = new StringBuilder();
            foreach (char c in piece)
                if (GlyphOf(c) is int n) tags.Append(CultureInfo.InvariantCulture, $"<sprite={n}>");
            if (tags.Length > 0)
            {
                rewritten = true;
                result.Append(tags);
            }
            else result.Append(piece);
        }
        if (rewritten) label.Value = result.ToString();
    }

    static int? GlyphOf(char c) => c switch
    {
        >= 'A' and <= 'Z' => c - 'A',
        >= '0' and <= '9' => c - '0',
        'x' => 10,
        ' ' => 26,
        _ => null,
    };
}
