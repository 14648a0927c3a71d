using System.Numerics;
using Zelna.Engine.UI;

namespace Zelna.Engine.Tests.UI;

public class ImageFillTests
{
    static Image MakeImage(UiScene scene, Vector2 size)
    {
        var image = scene.Element("Image", Vector2.Zero, size).GameObject.AddComponent<Image>();
        image.Type = ImageType.Filled;
        return image;
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.25f, -100, -50, 50, 100)]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 50, -50, 50, 100)]
    [InlineData(FillMethod.Vertical, 0, 0.5f, -100, -50, 200, 50)]
    [InlineData(FillMethod.Vertical, 1, 1.5f, -100, -50, 200, 100)]
    public void Linear_fills_show_the_share_from_their_origin(FillMethod method, int origin, float amount, float x, float y, float w, float h)
    {
        using var scene = new UiScene();
        var image = MakeImage(scene, new Vector2(200, 100));
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = amount;

        image.GetLinearFill(out var area, out var uv);

        RectTransformTests.AssertRect(new Rect(x, y, w, h), area);
        RectTransformTests.AssertRect(new Rect((x + 100) / 200, (y + 50) / 100, w / 200, h / 100), uv);
    }

    [Fact]
    public void A_radial_fill_sweeps_clockwise_from_the_bottom_through_the_corners()
    {
        using var scene = new UiScene();
        var image = MakeImage(scene, new Vector2(100, 100));
        Span<Vector2> fan = stackalloc Vector2[7];

        image.FillAmount = 0.25f;
        int n = image.GetRadialFan(fan);
        Assert.Equal([Vector2.Zero, new Vector2(0, -50), new Vector2(-50, -50), new Vector2(-50, 0)], Round(fan[..n]));

        image.FillAmount = 0.625f;
        image.FillClockwise = false;
        n = image.GetRadialFan(fan);
        Assert.Equal([Vector2.Zero, new Vector2(0, -50), new Vector2(50, -50), new Vector2(50, 50), new Vector2(-50, 50)], Round(fan[..n]));

        image.FillAmount = 0f;
        Assert.Equal(0, image.GetRadialFan(fan));
    }

    [Fact]
    public void Preserved_aspect_fits_the_sprite_inside_the_rectangle()
    {
        using var scene = new UiScene();
        var image = MakeImage(scene, new Vector2(200, 100));
        image.Type = ImageType.Simple;
        image.Sprite = Sprite.Circle(64);
        image.PreserveAspect = true;
        RectTransformTests.AssertRect(new Rect(-50, -50, 100, 100), image.DrawRect);
    }

    static Vector2[] Round(ReadOnlySpan<Vector2> points)
    {
        var result = new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++) result[i] = new Vector2(MathF.Round(points[i].X, 3), MathF.Round(points[i].Y, 3));
        return result;
    }
}
