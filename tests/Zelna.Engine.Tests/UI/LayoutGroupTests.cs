using System.Numerics;
using Zelna.Engine.UI;

namespace Zelna.Engine.Tests.UI;

public class LayoutGroupTests
{
    static (UiScene Scene, RectTransform Group, RectTransform[] Children) Build<T>(Vector2 groupSize, params Vector2[] childSizes) where T : LayoutGroup, new()
    {
        var scene = new UiScene();
        var group = scene.Element("Group", Vector2.Zero, groupSize);
        group.GameObject.AddComponent<T>();
        var children = childSizes.Select((s, i) => UiScene.Element($"C{i}", group, new Vector2(999, 999), s)).ToArray();
        return (scene, group, children);
    }

    [Fact]
    public void A_column_stacks_from_the_top_with_padding_spacing_and_alignment()
    {
        var (scene, group, c) = Build<VerticalLayoutGroup>(new Vector2(300, 400), new(100, 50), new(200, 80), new(60, 30));
        using var _ = scene;
        var layout = group.GameObject.GetComponent<VerticalLayoutGroup>()!;
        layout.Padding = new RectOffset(10, 20, 15, 5);
        layout.Spacing = 10;
        layout.ChildAlignment = TextAnchor.UpperCenter;
        c[1].GameObject.SetActive(false);

        scene.Engine.StepFrame();

        // Group spans x -150..150, y -200..200; inner width 270 centred at x -5.
        RectTransformTests.AssertRect(new Rect(-55, 135, 100, 50), Local(c[0]));
        RectTransformTests.AssertRect(new Rect(-35, 95, 60, 30), Local(c[2]));
        Assert.Equal(new Vector2(130, 110), layout.PreferredSize);
    }

    [Fact]
    public void A_row_can_share_its_width_and_fill_its_height()
    {
        var (scene, group, c) = Build<HorizontalLayoutGroup>(new Vector2(310, 100), new(10, 10), new(10, 10), new(10, 10));
        using var _ = scene;
        var layout = group.GameObject.GetComponent<HorizontalLayoutGroup>()!;
        layout.Spacing = 5;
        layout.ChildControlWidth = layout.ChildForceExpandWidth = layout.ChildControlHeight = true;

        layout.LayoutNow();

        RectTransformTests.AssertRect(new Rect(-155, -50, 100, 100), Local(c[0]));
        RectTransformTests.AssertRect(new Rect(55, -50, 100, 100), Local(c[2]));
    }

    [Fact]
    public void A_grid_fills_rows_of_as_many_cells_as_fit()
    {
        var sizes = Enumerable.Repeat(new Vector2(1, 1), 5).ToArray();
        var (scene, group, c) = Build<GridLayoutGroup>(new Vector2(350, 300), sizes);
        using var _ = scene;
        var grid = group.GameObject.GetComponent<GridLayoutGroup>()!;
        grid.CellSize = new Vector2(100, 50);
        grid.Spacing = new Vector2(10, 20);
        grid.Padding = new RectOffset(5, 5, 5, 5);

        scene.Engine.StepFrame();

        RectTransformTests.AssertRect(new Rect(-170, 95, 100, 50), Local(c[0]));
        RectTransformTests.AssertRect(new Rect(50, 95, 100, 50), Local(c[2]));
        RectTransformTests.AssertRect(new Rect(-170, 25, 100, 50), Local(c[3]));
        Assert.Equal(new Vector2(330, 130), grid.PreferredSize);
    }

    [Fact]
    public void A_fitted_content_grows_with_its_rows()
    {
        var (scene, group, c) = Build<VerticalLayoutGroup>(new Vector2(300, 10), new(300, 90), new(300, 90));
        using var _ = scene;
        group.GameObject.GetComponent<VerticalLayoutGroup>()!.Spacing = 10;
        group.GameObject.AddComponent<ContentSizeFitter>().FitHeight = true;

        scene.Engine.StepFrame();
        Assert.Equal(190f, group.Rect.Height, 3);
        c[1].SizeDelta = new Vector2(300, 180);
        scene.Engine.StepFrame();
        Assert.Equal(280f, group.Rect.Height, 3);
        RectTransformTests.AssertRect(new Rect(-150, -140, 300, 180), Local(c[1]));
    }

    [Fact]
    public void A_fitted_child_takes_the_width_its_column_gives_it_and_keeps_it_from_pass_to_pass()
    {
        var (scene, group, c) = Build<VerticalLayoutGroup>(new Vector2(132, 200), new Vector2(80, 40));
        using var _ = scene;
        group.GameObject.GetComponent<VerticalLayoutGroup>()!.ChildControlWidth = true;
        // The child's own content would make it 50 wide; the column sets its width, so only its height fits.
        c[0].GameObject.AddComponent<HorizontalLayoutGroup>();
        UiScene.Element("Content", c[0], new Vector2(999, 999), new Vector2(50, 30));
        var fitter = c[0].GameObject.AddComponent<ContentSizeFitter>();
        fitter.FitWidth = fitter.FitHeight = true;

        scene.Engine.StepFrame();
        int settled = RectTransform.SizeVersion;
        scene.Engine.StepFrames(3);

        Assert.Equal(new Vector2(132, 30), c[0].Rect.Size);
        // Fitting and placing in turn would resize it twice a pass, and make every element measure itself again.
        Assert.Equal(settled, RectTransform.SizeVersion);
    }

    /// <summary>A child's rectangle in its parent's space (centred on the parent's pivot).</summary>
    static Rect Local(RectTransform child)
    {
        var r = child.Rect;
        var p = child.AnchoredPosition + AnchorPoint(child);
        return new Rect(p.X + r.X, p.Y + r.Y, r.Width, r.Height);
    }

    static Vector2 AnchorPoint(RectTransform child)
    {
        var parent = ((RectTransform)child.Parent!).Rect;
        var a = child.AnchorMin + (child.AnchorMax - child.AnchorMin) * child.Pivot;
        return parent.Min + parent.Size * a;
    }
}
