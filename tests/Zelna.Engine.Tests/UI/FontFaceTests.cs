using System.Numerics;
using Zelna.Engine.UI;

namespace Zelna.Engine.Tests.UI;

/// <summary>Labels in a face of their own, with rings and shadows, and pictures baked at a pixel density.</summary>
public class FontFaceTests
{
    [Fact]
    public void A_wider_face_lays_the_same_text_out_wider_and_its_layout_follows_a_change_of_face()
    {
        using var scene = new UiScene();
        var label = scene.Element("Label", Vector2.Zero, new Vector2(1000, 100)).GameObject.AddComponent<Text>();
        label.Value = "Brustle";
        float plain = label.PreferredWidth;

        label.Face = new FontFace("Wide", "Wide.ttf", approximateWidth: 1.5f);
        Assert.Equal(plain * 1.5f, label.PreferredWidth, 3);
        Assert.Equal(plain * 1.5f, label.GetLayout().Width, 3);
    }

    [Fact]
    public void A_sliced_picture_at_two_pixels_a_unit_keeps_borders_of_half_its_pixels()
    {
        var sprite = new Sprite("Panel", 40, 40, new byte[40 * 40 * 4], new Vector4(12), pixelsPerUnit: 2f);
        Assert.Equal(new Vector4(6), sprite.BorderUnits);
        Assert.Equal(new Vector2(20, 20), sprite.UnitSize);
        Assert.Throws<ArgumentOutOfRangeException>(() => new Sprite("Bad", 4, 4, pixelsPerUnit: 0f));
    }

    [Fact]
    public void Outlines_and_shadows_show_only_with_a_width_or_an_offset_and_a_colour()
    {
        Assert.False(default(TextOutline).IsVisible);
        Assert.True(new TextOutline(Color.Black, 3f).IsVisible);
        Assert.False(new TextOutline(Color.Clear, 3f).IsVisible);
        Assert.False(new TextShadow(Color.Black, Vector2.Zero).IsVisible);
        Assert.True(new TextShadow(Color.Black, new Vector2(0, 3)).IsVisible);
    }
}
