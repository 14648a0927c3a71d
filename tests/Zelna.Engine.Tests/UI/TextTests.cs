using System.Numerics;
using Zelna.Engine.UI;

namespace Zelna.Engine.Tests.UI;

public class TextTests
{
    [Theory]
    [InlineData("Score <sprite=3>x12", false, "Score |x12", "3")]
    [InlineData("best <color=#ff8800>run</color>!", true, "BEST |RUN|!", "")]
    [InlineData("<sprite=10><sprite=1><sprite=2>", false, "", "10,1,2")]
    [InlineData("<sprite index=7> a<3 <b>b</b>", true, " A<3 |B", "7")]
    [InlineData("<sprite=x> <color=#12>", false, "<sprite=x> <color=#12>", "")]
    public void Tags_split_the_text_and_upper_casing_leaves_them_alone(string value, bool upper, string texts, string sprites)
    {
        using var scene = new UiScene();
        var text = scene.Element("Label", Vector2.Zero, new Vector2(600, 100)).GameObject.AddComponent<Text>();
        text.Value = value;
        text.UpperCase = upper;

        var runs = text.Runs;
        Assert.Equal(texts, string.Join("|", runs.Where(r => !r.IsSprite && r.Text.Length > 0).Select(r => r.Text)));
        Assert.Equal(sprites, string.Join(",", runs.Where(r => r.IsSprite).Select(r => r.SpriteIndex)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_counter_without_tags_lays_out_each_new_value_without_making_strings(bool rich)
    {
        using var scene = new UiScene();
        var text = scene.Element("Counter", Vector2.Zero, new Vector2(300, 100)).GameObject.AddComponent<Text>();
        text.RichTextEnabled = rich;
        string[] values = ["7", "12", "x3", "750m"];
        foreach (var v in values)
        {
            text.Value = v;
            text.GetLayout();
        }

        var shown = new string[values.Length];
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < values.Length; i++)
        {
            text.Value = values[i];
            shown[i] = text.GetLayout().VisibleText;
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        for (int i = 0; i < values.Length; i++) Assert.Same(values[i], shown[i]);
    }

    [Fact]
    public void Colour_and_bold_tags_style_their_runs_and_nest()
    {
        using var scene = new UiScene();
        var text = scene.Element("Label", Vector2.Zero, new Vector2(600, 100)).GameObject.AddComponent<Text>();
        text.Value = "a<color=#FF0000>b<b>c<color=#00FF0080>d</color>e</b></color>f";

        var runs = text.Runs.Select(r => (r.Text, r.Color, r.Bold)).ToArray();
        var red = new Color(1, 0, 0);
        Assert.Equal([("a", (Color?)null, false), ("b", red, false), ("c", red, true), ("d", new Color(0, 1, 0, 128 / 255f), true), ("e", red, true), ("f", null, false)], runs);
    }

    [Fact]
    public void Long_text_wraps_at_spaces_and_aligns_each_line()
    {
        using var scene = new UiScene();
        var rt = scene.Element("Label", Vector2.Zero, new Vector2(200, 300));
        var text = rt.GameObject.AddComponent<Text>();
        text.FontSize = 20;
        text.Alignment = TextAnchor.MiddleRight;
        text.Value = "one two three four five six\nseven";

        var layout = text.GetLayout();
        var lines = layout.VisibleText.Split('\n');
        Assert.True(lines.Length >= 3, layout.VisibleText);
        Assert.Equal("seven", lines[^1]);
        foreach (var piece in layout.Pieces)
        {
            Assert.True(piece.X + piece.Width <= rt.Rect.XMax + 0.01f && piece.X >= rt.Rect.XMin - 0.01f, $"'{piece.Text}' leaves the rectangle");
            Assert.False(piece.Text.StartsWith(' ') || piece.Text.EndsWith(' '), $"'{piece.Text}' keeps the space it broke at");
        }
        Assert.All(layout.Pieces, p => Assert.Equal(rt.Rect.XMax, p.X + p.Width, 2));
        float middle = (layout.Pieces[0].Y + layout.Pieces[^1].Y - layout.Pieces[^1].Height) / 2;
        Assert.Equal(0f, middle, 2);
    }

    [Fact]
    public void Truncation_drops_lines_that_do_not_fit_and_best_fit_shrinks_instead()
    {
        using var scene = new UiScene();
        var rt = scene.Element("Label", Vector2.Zero, new Vector2(120, 60));
        var text = rt.GameObject.AddComponent<Text>();
        text.FontSize = 24;
        text.Value = "many words that need several lines";
        text.TruncateVertically = true;

        var truncated = text.GetLayout();
        Assert.Equal(2, truncated.VisibleText.Split('\n').Length);
        Assert.True(truncated.LineCount > 2);

        text.BestFit = true;
        var fitted = text.GetLayout();
        Assert.True(fitted.FontSize < 24);
        Assert.Equal("many words that need several lines", fitted.VisibleText.Replace('\n', ' '));
        Assert.True(fitted.Height <= 60.01f);
    }

    [Fact]
    public void Inline_sprites_take_the_width_of_their_aspect_at_the_font_size()
    {
        using var scene = new UiScene();
        var text = scene.Element("Label", Vector2.Zero, new Vector2(600, 100)).GameObject.AddComponent<Text>();
        text.FontSize = 30;
        text.SpriteSheet = [new Sprite("wide", 20, 10), new Sprite("square", 8, 8)];
        text.Value = "<sprite=0><sprite=1>";

        var pieces = text.GetLayout().Pieces;
        Assert.Equal([60f, 30f], pieces.Select(p => p.Width));
        Assert.Equal(pieces[0].X + 60f, pieces[1].X, 3);
    }

    [Fact]
    public void The_driver_reads_what_a_player_sees()
    {
        using var scene = new UiScene();
        var text = scene.Element("Title", Vector2.Zero, new Vector2(600, 100)).GameObject.AddComponent<Text>();
        text.Value = "<color=#FFFFFF>Game</color> over<sprite=2>";
        text.UpperCase = true;
        Assert.Equal("GAME OVER", scene.Ui.TextOf("Title"));
    }
}
