using System.Text;

namespace Zelna.Engine.UI;

/// <summary>Breaks text runs into lines at spaces and places them by alignment.</summary>
internal sealed class TextLayoutBuilder
{
    enum AtomKind { Word, Space, Newline, Sprite }

    readonly record struct Atom(int Run, int Start, int Length, AtomKind Kind, float Width);

    readonly record struct Line(int First, int End, float Width);

    readonly List<Atom> atoms = new();
    readonly List<Line> lines = new();
    readonly StringBuilder visible = new();

    public struct Settings
    {
        public Rect Rect;
        public float FontSize;
        public bool Wrap;
        public bool Truncate;
        public TextAnchor Alignment;
        public float LineSpacing;
        public IReadOnlyList<Sprite>? SpriteSheet;
        public FontFace? Face;
    }

    public void Build(List<TextRun> runs, in Settings s, IFontMetrics metrics, TextLayout output)
    {
        MakeAtoms(runs, s.FontSize, metrics, s.SpriteSheet, s.Face);
        BreakLines(s.Wrap, s.Rect.Width);
        Place(runs, s, metrics, output);
    }

    /// <summary>Lays out without placing: the widest line and the total height.</summary>
    public (float Width, float Height) Measure(List<TextRun> runs, float fontSize, bool wrap, float maxWidth, float lineSpacing,
        IFontMetrics metrics, IReadOnlyList<Sprite>? sheet, FontFace? face)
    {
        MakeAtoms(runs, fontSize, metrics, sheet, face);
        BreakLines(wrap, maxWidth);
        float width = 0;
        foreach (var line in lines) width = MathF.Max(width, line.Width);
        return (width, lines.Count * metrics.LineHeight(fontSize) * lineSpacing);
    }

    void MakeAtoms(List<TextRun> runs, float size, IFontMetrics metrics, IReadOnlyList<Sprite>? sheet, FontFace? face)
    {
        atoms.Clear();
        for (int r = 0; r < runs.Count; r++)
        {
            var run = runs[r];
            if (run.IsSprite)
            {
                atoms.Add(new Atom(r, 0, 0, AtomKind.Sprite, SpriteWidth(run.SpriteIndex, size, sheet)));
                continue;
            }
            string text = run.Text;
            int i = 0;
            while (i < text.Length)
            {
                char c = text[i];
                AtomKind kind = c == '\n' ? AtomKind.Newline : c == ' ' ? AtomKind.Space : AtomKind.Word;
                int j = i + 1;
                if (kind != AtomKind.Newline)
                    while (j < text.Length && text[j] != '\n' && (text[j] == ' ') == (kind == AtomKind.Space)) j++;
                float w = kind == AtomKind.Newline ? 0 : metrics.Measure(text.AsSpan(i, j - i), size, run.Bold, face);
                atoms.Add(new Atom(r, i, j - i, kind, w));
                i = j;
            }
        }
    }

    static float SpriteWidth(int index, float size, IReadOnlyList<Sprite>? sheet)
    {
        if (sheet is null || index >= sheet.Count) return size;
        var sprite = sheet[index];
        return size * sprite.Width / sprite.Height;
    }

    void BreakLines(bool wrap, float maxWidth)
    {
        lines.Clear();
        int start = 0, contentEnd = 0;
        float width = 0, contentWidth = 0;
        bool hasContent = false, afterWrap = false;
        int i = 0;
        while (i < atoms.Count)
        {
            var atom = atoms[i];
            if (atom.Kind == AtomKind.Newline)
            {
                lines.Add(new Line(start, hasContent ? contentEnd : i, contentWidth));
                start = i + 1;
                width = contentWidth = 0;
                hasContent = afterWrap = false;
                i++;
                continue;
            }
            if (atom.Kind == AtomKind.Space)
            {
                if (!hasContent && afterWrap) start = i + 1;
                else width += atom.Width;
                i++;
                continue;
            }
            int j = i;
            float unit = 0;
            while (j < atoms.Count && atoms[j].Kind is AtomKind.Word or AtomKind.Sprite) unit += atoms[j++].Width;
            if (wrap && hasContent && width + unit > maxWidth + 0.01f)
            {
                lines.Add(new Line(start, contentEnd, contentWidth));
                start = i;
                width = 0;
                afterWrap = true;
            }
            width += unit;
            hasContent = true;
            contentEnd = j;
            contentWidth = width;
            i = j;
        }
        if (atoms.Count > 0) lines.Add(new Line(start, hasContent ? contentEnd : atoms.Count, hasContent ? contentWidth : width));
    }

    void Place(List<TextRun> runs, in Settings s, IFontMetrics metrics, TextLayout output)
    {
        output.PieceList.Clear();
        visible.Clear();
        float lineHeight = metrics.LineHeight(s.FontSize) * s.LineSpacing;
        int shown = lines.Count;
        if (s.Truncate && lineHeight > 0) shown = Math.Min(shown, (int)MathF.Floor((s.Rect.Height + 0.01f) / lineHeight));
        float h = s.Alignment.Horizontal(), v = s.Alignment.Vertical();
        float top = s.Rect.Y + s.Rect.Height * v + shown * lineHeight * (1 - v);
        float widest = 0;
        // A label of one stretch of text shows that very string, which spares making it again.
        string? lone = null;
        int appended = 0;
        foreach (var line in lines) widest = MathF.Max(widest, line.Width);

        for (int l = 0; l < shown; l++)
        {
            var line = lines[l];
            float x = s.Rect.X + (s.Rect.Width - line.Width) * h;
            float y = top - l * lineHeight;
            if (l > 0) visible.Append('\n');
            int a = line.First;
            while (a < line.End)
            {
                var atom = atoms[a];
                var run = runs[atom.Run];
                if (atom.Kind == AtomKind.Sprite)
                {
                    output.PieceList.Add(new TextPiece("", run.Color, run.Bold, run.SpriteIndex, x, y, atom.Width, lineHeight));
                    x += atom.Width;
                    a++;
                    continue;
                }
                int b = a;
                while (b < line.End && atoms[b].Run == atom.Run && atoms[b].Kind != AtomKind.Sprite) b++;
                var last = atoms[b - 1];
                string text = run.Text.Substring(atom.Start, last.Start + last.Length - atom.Start);
                float w = metrics.Measure(text, s.FontSize, run.Bold, s.Face);
                output.PieceList.Add(new TextPiece(text, run.Color, run.Bold, -1, x, y, w, lineHeight));
                visible.Append(text);
                lone = appended++ == 0 ? text : null;
                x += w;
                a = b;
            }
        }
        output.LineCount = lines.Count;
        output.Width = widest;
        output.Height = lines.Count * lineHeight;
        output.FontSize = s.FontSize;
        output.VisibleText = visible.Length == 0 ? "" : lone is not null && lone.Length == visible.Length ? lone : visible.ToString();
    }
}
