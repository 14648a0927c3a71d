using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.UI;

namespace Zelna.Engine.Tests.UI;

public class RectTransformTests
{
    // Window sizes: the reference itself, a taller phone (width matched), and a landscape window (height matched).
    [Theory]
    [InlineData(640, 960, 640, 960, 1f)]
    [InlineData(1080, 1920, 640, 1137.7778f, 1.6875f)]
    [InlineData(960, 480, 1920, 960, 0.5f)]
    public void Canvas_expands_the_reference_layout_to_the_window(int w, int h, float canvasW, float canvasH, float scale)
    {
        using var scene = new UiScene(w, h);
        Assert.Equal(scale, scene.Canvas.ScaleFactor, 4);
        Assert.Equal(canvasW, scene.Canvas.Size.X, 3);
        Assert.Equal(canvasH, scene.Canvas.Size.Y, 3);
        AssertRect(new Rect(0, 0, canvasW, canvasH), scene.Canvas.RectTransform.CanvasRect);
    }

    [Theory]
    [InlineData(640, 960)]
    [InlineData(1080, 1920)]
    public void Anchors_and_pivots_place_elements_against_the_canvas_edges(int w, int h)
    {
        using var scene = new UiScene(w, h);
        var size = scene.Canvas.Size;

        // Top-right corner badge: anchored and pivoted at the corner, inset by 10.
        var badge = scene.Element("Badge", Vector2.Zero, new Vector2(80, 40));
        badge.AnchorMin = badge.AnchorMax = badge.Pivot = Vector2.One;
        badge.AnchoredPosition = new Vector2(-10, -10);

        // A bar stretched along the bottom with 20 either side, 100 tall, pivot at its bottom edge.
        var bar = scene.Element("Bar", Vector2.Zero, Vector2.Zero);
        bar.AnchorMin = Vector2.Zero;
        bar.AnchorMax = new Vector2(1, 0);
        bar.Pivot = new Vector2(0.5f, 0);
        bar.OffsetMin = new Vector2(20, 0);
        bar.OffsetMax = new Vector2(-20, 100);

        // A centred child of the bar, shifted right and rotated by a quarter turn about its pivot.
        var icon = UiScene.Element("Icon", bar, new Vector2(50, 50), new Vector2(40, 20));
        icon.LocalEulerAngles = new Vector3(0, 0, 90);

        AssertRect(new Rect(size.X - 90, size.Y - 50, 80, 40), badge.CanvasRect);
        AssertRect(new Rect(20, 0, size.X - 40, 100), bar.CanvasRect);
        AssertRect(new Rect(size.X / 2 + 40, 80, 20, 40), icon.CanvasRect);
        Assert.Equal(new Vector2(20, 0), bar.OffsetMin);
        Assert.Equal(new Vector2(-20, 100), bar.OffsetMax);
    }

    [Fact]
    public void Elements_follow_a_window_resize_without_changing_their_anchored_position()
    {
        using var scene = new UiScene(640, 960);
        var top = scene.Element("Top", Vector2.Zero, new Vector2(100, 100));
        top.AnchorMin = top.AnchorMax = new Vector2(0.5f, 1);
        top.AnchoredPosition = new Vector2(0, -50);
        scene.Resize(1080, 1920);
        scene.Engine.StepFrame();
        Assert.Equal(new Vector2(0, -50), top.AnchoredPosition);
        Assert.Equal(scene.Canvas.Size.Y - 50, top.CanvasRect.Center.Y, 3);
    }

    [Fact]
    public void Moving_or_reparenting_through_the_transform_moves_the_anchored_position()
    {
        using var scene = new UiScene();
        var e = scene.Element("E", new Vector2(10, 20), new Vector2(50, 50));
        e.Position += new Vector3(5, -5, 0);
        Assert.Equal(new Vector2(15, 15), e.AnchoredPosition);
        e.AnchoredPosition = new Vector2(-100, 0);
        Assert.Equal(new Vector3(220, 480, 0), e.Position);

        // Anchored at the lower-left corner, then re-parented keeping its place on screen.
        e.AnchorMin = e.AnchorMax = Vector2.Zero;
        e.AnchoredPosition = new Vector2(220, 480);
        var panel = scene.Element("Panel", new Vector2(100, 100), new Vector2(200, 200));
        e.SetParent(panel, worldPositionStays: true);
        scene.Engine.StepFrame();
        AssertRect(new Rect(195, 455, 50, 50), e.CanvasRect);
        Assert.Equal(new Vector2(-100, 0), e.AnchoredPosition);
    }

    internal static void AssertRect(Rect expected, Rect actual)
    {
        const float tolerance = 0.01f;
        bool close = MathF.Abs(expected.X - actual.X) < tolerance && MathF.Abs(expected.Y - actual.Y) < tolerance
            && MathF.Abs(expected.Width - actual.Width) < tolerance && MathF.Abs(expected.Height - actual.Height) < tolerance;
        Assert.True(close, $"Expected {expected.X}, {expected.Y}, {expected.Width} x {expected.Height}; got {actual.X}, {actual.Y}, {actual.Width} x {actual.Height}.");
    }

    [Fact]
    public void A_kept_size_follows_every_change_it_is_made_from()
    {
        using var scene = new UiScene(640, 960);
        var outer = scene.Element("Outer", Vector2.Zero, new Vector2(400, 300));
        var inner = (RectTransform)GameObject.Create<RectTransform>("Inner", outer).Transform;
        inner.Stretch();
        inner.OffsetMin = new Vector2(10, 10);
        inner.OffsetMax = new Vector2(-10, -10);
        Assert.Equal(new Vector2(380, 280), inner.Rect.Size);

        outer.SizeDelta = new Vector2(200, 100);
        Assert.Equal(new Vector2(180, 80), inner.Rect.Size);

        outer.AnchorMin = Vector2.Zero;
        outer.AnchorMax = new Vector2(0.5f, 0f);
        Assert.Equal(new Vector2(320 + 200 - 20, 100 - 20), inner.Rect.Size);

        var other = scene.Element("Other", Vector2.Zero, new Vector2(50, 60));
        inner.SetParent(other, false);
        Assert.Equal(new Vector2(30, 40), inner.Rect.Size);

        other.Stretch();
        scene.Resize(1280, 960);
        Assert.Equal(new Vector2(1280 - 20, 960 - 20), inner.Rect.Size);

        scene.Canvas.ScaleMode = CanvasScaleMode.Shrink;
        Assert.Equal(scene.Canvas.Size - new Vector2(20, 20), inner.Rect.Size);
    }
}
