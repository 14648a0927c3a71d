using System.Globalization;

namespace Zelna.Engine.UI;

/// <summary>
/// Reads the tags labels understand: <c>&lt;sprite=N&gt;</c> (an icon from the label's sprite
/// list), <c>&lt;color=#RRGGBB&gt;</c> or <c>#RRGGBBAA</c> up to <c>&lt;/color&gt;</c>, and
/// <c>&lt;b&gt;</c> up to <c>&lt;/b&gt;</c>. Size, italic and underline tags are dropped; any
/// other angle-bracketed text stays as written. Upper-casing touches the text, never the tags.
/// </summary>
public static class RichText
{
    public static void Parse(string source, bool upperCase, bool bold, List<TextRun> runs)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(runs);
        runs.Clear();
        // The text between tags is one stretch of the source, so a label without tags keeps its own string.
        int pendingStart = 0, pendingEnd = 0;
        List<Color>? colors = null;
        int boldDepth = 0;

        void Flush()
        {
            if (pendingEnd == pendingStart) return;
            string text = pendingStart == 0 && pendingEnd == source.Length ? source : source[pendingStart..pendingEnd];
            if (upperCase) text = text.ToUpper(CultureInfo.CurrentCulture);
            runs.Add(new TextRun(text, colors is { Count: > 0 } ? colors[^1] : null, bold || boldDepth > 0));
        }

        int i = 0;
        while (i < source.Length)
        {
            char c = source[i];
            int close = c == '<' ? source.IndexOf('>', i + 1) : -1;
            if (close < 0)
            {
                pendingEnd = ++i;
                continue;
            }
            var tag = source.AsSpan(i + 1, close - i - 1).Trim();
            if (TryTag(tag, out var kind, out int number, out var color))
            {
                Flush();
                switch (kind)
                {
                    case TagKind.Sprite: runs.Add(new TextRun("", colors is { Count: > 0 } ? colors[^1] : null, bold || boldDepth > 0, number)); break;
                    case TagKind.Color: (colors ??= new List<Color>(2)).Add(color); break;
                    case TagKind.EndColor: if (colors is { Count: > 0 }) colors.RemoveAt(colors.Count - 1); break;
                    case TagKind.Bold: boldDepth++; break;
                    case TagKind.EndBold: boldDepth = Math.Max(0, boldDepth - 1); break;
                }
                i = close + 1;
                pendingStart = pendingEnd = i;
            }
            else
            {
                pendingEnd = ++i;
            }
        }
        Flush();
    }

    enum TagKind { Sprite, Color, EndColor, Bold, EndBold, Dropped }

    static bool TryTag(ReadOnlySpan<char> tag, out TagKind kind, out int number, out Color color)
    {
        kind = TagKind.Dropped;
        number = -1;
        color = Color.White;
        if (StartsWith(tag, "sprite"))
        {
            var rest = tag[6..].Trim();
            if (StartsWith(rest, "index")) rest = rest[5..].Trim();
            if (rest.Length == 0 || rest[0] != '=') return false;
            rest = rest[1..].Trim().Trim('"');
            kind = TagKind.Sprite;
            return int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out number);
        }
        if (StartsWith(tag, "color="))
        {
            kind = TagKind.Color;
            return Color.TryParseHex(tag[6..].Trim().Trim('"'), out color);
        }
        if (Is(tag, "/color")) { kind = TagKind.EndColor; return true; }
        if (Is(tag, "b")) { kind = TagKind.Bold; return true; }
        if (Is(tag, "/b")) { kind = TagKind.EndBold; return true; }
        return Is(tag, "i") || Is(tag, "/i") || Is(tag, "u") || Is(tag, "/u") || Is(tag, "/size") || StartsWith(tag, "size=");
    }

    static bool StartsWith(ReadOnlySpan<char> s, string prefix) => s.StartsWith(prefix, StringComparison.OrdinalIgnoreCase);

    static bool Is(ReadOnlySpan<char> s, string word) => s.Equals(word, StringComparison.OrdinalIgnoreCase);
}
