namespace Zelna.Engine.UI;

/// <summary>
/// A text label: its string (with the tags <see cref="RichText"/> reads), size, colour,
/// alignment, upper-casing, wrapping at the rectangle's width, vertical truncation and best fit.
/// Widths come from the engine's <see cref="UiModule.FontMetrics"/>; the layout is cached and
/// made again only when something it depends on changes.
/// </summary>
public sealed class Text : Graphic
{
    string value = "";
    List<TextRun> runs = new();
    TextLayout layout = new();
    TextLayoutBuilder? builder;
    LayoutKey builtFor;
    bool parsed;
    // The layout passes ask for the preferred sizes twice a frame; one kept result for each way of measuring.
    Measured[] measured = new Measured[2];

    /// <summary>The text as written, tags included.</summary>
    public string Value
    {
        get => value;
        set => this.value = value ?? "";
    }

    public float FontSize { get; set; } = 28f;

    /// <summary>The typeface; null is <see cref="FontFace.Default"/>.</summary>
    public FontFace? Face { get; set; }

    public bool Bold { get; set; }

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Shows the text in capitals (tags untouched).</summary>
    public bool UpperCase { get; set; }

    /// <summary>Breaks lines at spaces to fit the rectangle's width; off, lines run past it.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Lines that do not fit the rectangle's height are not shown.</summary>
    public bool TruncateVertically { get; set; }

    /// <summary>Shrinks the font, down to <see cref="MinFontSize"/>, until the text fits the rectangle.</summary>
    public bool BestFit { get; set; }

    public float MinFontSize { get; set; } = 10f;

    public float LineSpacing { get; set; } = 1f;

    /// <summary>When off, tags show as written.</summary>
    public bool RichTextEnabled { get; set; } = true;

    /// <summary>The icons that <c>&lt;sprite=N&gt;</c> picks from.</summary>
    public IReadOnlyList<Sprite>? SpriteSheet { get; set; }

    /// <summary>A ring drawn round every glyph, so the text reads over a busy picture; none while its width is 0.</summary>
    public TextOutline Outline { get; set; }

    /// <summary>A copy drawn beneath the text, offset down and right in local units; none while its colour is clear.</summary>
    public TextShadow Shadow { get; set; }

    readonly record struct LayoutKey(string Value, float FontSize, bool Bold, TextAnchor Alignment, bool UpperCase, bool Wrap,
        bool Truncate, bool BestFit, float MinFontSize, float LineSpacing, bool Rich, object? Sheet, Rect Rect, IFontMetrics? Metrics,
        FontFace? Face);

    /// <summary>The runs of the current text after tags and upper-casing.</summary>
    public IReadOnlyList<TextRun> Runs
    {
        get
        {
            GetLayout();
            return runs;
        }
    }

    /// <summary>The layout for the current text and rectangle.</summary>
    public TextLayout GetLayout()
    {
        var metrics = EngineRuntime.Current.Module<UiModule>().FontMetrics;
        var key = new LayoutKey(value, FontSize, Bold, Alignment, UpperCase, Wrap, TruncateVertically, BestFit, MinFontSize,
            LineSpacing, RichTextEnabled, SpriteSheet, RectTransform.Rect, metrics, Face);
        if (parsed && key == builtFor) return layout;
        bool textChanged = !parsed || key.Value != builtFor.Value || key.UpperCase != builtFor.UpperCase || key.Bold != builtFor.Bold
            || key.Rich != builtFor.Rich;
        if (textChanged) ParseRuns();
        builtFor = key;
        parsed = true;
        builder ??= new TextLayoutBuilder();
        var settings = new TextLayoutBuilder.Settings
        {
            Rect = key.Rect,
            FontSize = FontSize,
            Wrap = Wrap,
            Truncate = TruncateVertically,
            Alignment = Alignment,
            LineSpacing = LineSpacing,
            SpriteSheet = SpriteSheet,
            Face = Face,
        };
        if (BestFit) settings.FontSize = FitSize(metrics, key.Rect);
        builder.Build(runs, settings, metrics, layout);
        return layout;
    }

    void ParseRuns()
    {
        if (RichTextEnabled)
        {
            RichText.Parse(value, UpperCase, Bold, runs);
            return;
        }
        runs.Clear();
        if (value.Length > 0) runs.Add(new TextRun(UpperCase ? value.ToUpper(System.Globalization.CultureInfo.CurrentCulture) : value, null, Bold));
    }

    float FitSize(IFontMetrics metrics, Rect rect)
    {
        float size = FontSize;
        float floor = MathF.Min(MinFontSize, FontSize);
        while (size > floor)
        {
            var (w, h) = builder!.Measure(runs, size, Wrap, rect.Width, LineSpacing, metrics, SpriteSheet, Face);
            if (w <= rect.Width + 0.01f && h <= rect.Height + 0.01f) break;
            size = MathF.Max(floor, size - 1f);
        }
        return size;
    }

    /// <summary>The width the text needs on one line per paragraph.</summary>
    public float PreferredWidth => Measure(false, 0).Width;

    /// <summary>The height the text needs when wrapped at the rectangle's current width.</summary>
    public float PreferredHeight => Measure(Wrap, RectTransform.Rect.Width).Height;

    (float Width, float Height) Measure(bool wrap, float width)
    {
        GetLayout();
        ref var kept = ref measured[wrap ? 1 : 0];
        if (kept.Valid && kept.For == builtFor && kept.AtWidth == width) return kept.Size;
        var metrics = EngineRuntime.Current.Module<UiModule>().FontMetrics;
        var size = builder!.Measure(runs, FontSize, wrap, width, LineSpacing, metrics, SpriteSheet, Face);
        kept = new Measured { Valid = true, For = builtFor, AtWidth = width, Size = size };
        return size;
    }

    struct Measured
    {
        public bool Valid;
        public LayoutKey For;
        public float AtWidth;
        public (float Width, float Height) Size;
    }

    protected internal override void OnCloned(Component original, CloneMap map)
    {
        layout = new TextLayout();
        builder = null;
        parsed = false;
        measured = new Measured[2];
    }

    public override string ToString() => $"Text '{Name}': \"{value}\"";
}
