using Zelna.Engine;
using Zelna.Engine.UI;
using Zelna.Game.UI;
using Zelna.Game.UI.Widgets;
using Zelna.TestKit;

namespace Zelna.Game.Tests.UI;

/// <summary>The screen against the reference layout, and the sprite digits of the counters.</summary>
public class ScreenMetricsTests
{
    [Theory]
    [InlineData(1080, 1920, 1.6875f, 2f, 1.6875f)]
    [InlineData(640, 960, 1f, 1f, 1f)]
    [InlineData(1280, 960, 2f, 1f, 1f)]
    public void The_multipliers_measure_the_screen_against_640_by_960(int width, int height, float across, float down, float scale)
    {
        using var game = new TestGame();
        game.Runtime.Input.ScreenWidth = width;
        game.Runtime.Input.ScreenHeight = height;
        DrawingSettings.DetectDimensions();

        Assert.Equal((across, down, scale), (DrawingSettings.WidthMultiplier, DrawingSettings.HeightMultiplier, DrawingSettings.ScaleMultiplier));
    }

    [Theory]
    [InlineData("x12", "<sprite=10><sprite=1><sprite=2>")]
    [InlineData("x1,250", "<sprite=10><sprite=1><sprite=2><sprite=5><sprite=0>")]
    [InlineData("AZ 9", "<sprite=0><sprite=25><sprite=26><sprite=9>")]
    [InlineData("abc", "abc")]
    [InlineData("x3<sprite=40>", "<sprite=10><sprite=3><sprite=40>")]
    [InlineData("", "")]
    public void Counters_are_written_in_sprite_digits_with_other_characters_dropped(string text, string tags)
    {
        using var game = new TestGame();
        var label = GameObject.Create<RectTransform>("Label").AddComponent<Text>();
        label.SetPenrowText(text);
        Assert.Equal(tags, label.Value);
    }
}
