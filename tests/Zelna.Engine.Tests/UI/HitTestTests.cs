using System.Numerics;
using Zelna.Engine.UI;

namespace Zelna.Engine.Tests.UI;

public class HitTestTests
{
    [Fact]
    public void Later_siblings_cover_earlier_ones_and_children_cover_parents()
    {
        using var scene = new UiScene();
        var clicks = new List<string>();
        var back = scene.Button("Back", Vector2.Zero, new Vector2(300, 300), clicks);
        UiScene.Button("Child", back.Transform, new Vector2(-100, 0), new Vector2(80, 80), clicks);
        scene.Button("Front", new Vector2(100, 0), new Vector2(150, 150), clicks);

        scene.Ui.Press(UiScene.FromCentre(-100, 0));
        scene.Ui.Release(UiScene.FromCentre(-100, 0));
        scene.Ui.Press(UiScene.FromCentre(100, 0));
        scene.Ui.Release(UiScene.FromCentre(100, 0));
        scene.Ui.Press(UiScene.FromCentre(0, 120));
        scene.Ui.Release(UiScene.FromCentre(0, 120));

        Assert.Equal(["Child", "Front", "Back"], clicks);
    }

    [Fact]
    public void A_higher_sorting_order_wins_whatever_the_creation_order()
    {
        using var scene = new UiScene();
        var clicks = new List<string>();
        var top = scene.AddCanvas("Top", 5);
        var late = scene.AddCanvas("Late", 0);
        UiScene.Button("OnTop", top.Transform, Vector2.Zero, new Vector2(100, 100), clicks);
        UiScene.Button("OnLate", late.Transform, Vector2.Zero, new Vector2(100, 100), clicks);
        scene.Button("OnFirst", Vector2.Zero, new Vector2(100, 100), clicks);

        scene.Ui.Click("OnTop");
        Assert.Throws<Zelna.TestKit.UiDriverException>(() => scene.Ui.Click("OnLate"));
        top.SortingOrder = -1;
        scene.Ui.Click("OnLate");

        Assert.Equal(["OnTop", "OnLate"], clicks);
    }

    [Fact]
    public void The_pointer_passes_what_cannot_catch_it()
    {
        using var scene = new UiScene();
        var clicks = new List<string>();
        scene.Button("Target", Vector2.Zero, new Vector2(200, 200), clicks);
        UiScene.Panel("NotATarget", scene.Canvas.Transform, Vector2.Zero, new Vector2(200, 200)).RaycastTarget = false;
        UiScene.Panel("Hidden", scene.Canvas.Transform, Vector2.Zero, new Vector2(200, 200)).GameObject.SetActive(false);
        UiScene.Panel("Disabled", scene.Canvas.Transform, Vector2.Zero, new Vector2(200, 200)).Enabled = false;
        var passThrough = UiScene.Panel("PassThrough", scene.Canvas.Transform, Vector2.Zero, new Vector2(200, 200));
        passThrough.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        UiScene.Panel("PassThroughChild", passThrough.Transform, Vector2.Zero, new Vector2(200, 200));
        var own = UiScene.Button("OwnGroup", passThrough.Transform, new Vector2(0, 150), new Vector2(100, 100), clicks);
        own.GameObject.AddComponent<CanvasGroup>().IgnoreParentGroups = true;

        scene.Ui.Click("Target");
        scene.Ui.Click("OwnGroup");

        Assert.Equal(["Target", "OwnGroup"], clicks);
    }

    [Fact]
    public void A_blocker_swallows_the_pointer_over_its_rectangle_only()
    {
        using var scene = new UiScene();
        var clicks = new List<string>();
        scene.Button("Under", new Vector2(0, 0), new Vector2(100, 100), clicks);
        scene.Button("Beside", new Vector2(200, 0), new Vector2(100, 100), clicks);
        var blocker = scene.Element("Blocker", new Vector2(0, 0), new Vector2(300, 300));
        blocker.GameObject.AddComponent<InputBlocker>();

        var ex = Assert.Throws<Zelna.TestKit.UiDriverException>(() => scene.Ui.Click("Under"));
        Assert.Contains("Blocker", ex.Message, StringComparison.Ordinal);
        scene.Ui.Press(UiScene.FromCentre(0, 0));
        Assert.True(scene.Module.PointerOverUi);
        Assert.False(scene.Module.PointerOverInteractable);
        scene.Ui.Release(UiScene.FromCentre(0, 0));
        scene.Ui.Click("Beside");

        Assert.Equal(["Beside"], clicks);
    }

    [Fact]
    public void A_canvas_group_that_is_not_interactable_stops_its_controls()
    {
        using var scene = new UiScene();
        var clicks = new List<string>();
        var panel = scene.Element("Panel", Vector2.Zero, new Vector2(400, 400));
        var group = panel.GameObject.AddComponent<CanvasGroup>();
        UiScene.Button("Inside", panel, Vector2.Zero, new Vector2(100, 100), clicks);
        var point = scene.Ui.ClickablePoint("Inside");

        group.Interactable = false;
        scene.Ui.Press(point);
        Assert.False(scene.Module.PointerOverInteractable);
        scene.Ui.Release(point);
        Assert.Throws<Zelna.TestKit.UiDriverException>(() => scene.Ui.Click("Inside"));
        group.Interactable = true;
        scene.Ui.Click("Inside");

        Assert.Equal(["Inside"], clicks);
    }

    [Fact]
    public void A_mask_clips_the_pointer_to_its_rectangle()
    {
        using var scene = new UiScene();
        var clicks = new List<string>();
        var viewport = scene.Element("Viewport", Vector2.Zero, new Vector2(200, 200));
        viewport.GameObject.AddComponent<Mask>();
        UiScene.Button("Row", viewport, new Vector2(0, 150), new Vector2(200, 200), clicks);

        scene.Ui.Press(UiScene.FromCentre(0, 150));
        scene.Ui.Release(UiScene.FromCentre(0, 150));
        Assert.Empty(clicks);
        scene.Ui.Press(UiScene.FromCentre(0, 80));
        scene.Ui.Release(UiScene.FromCentre(0, 80));
        Assert.Equal(["Row"], clicks);
    }

    [Fact]
    public void Rotated_elements_are_hit_inside_their_turned_rectangle()
    {
        using var scene = new UiScene();
        var clicks = new List<string>();
        var bar = scene.Button("Bar", Vector2.Zero, new Vector2(300, 40), clicks);
        bar.Transform.LocalEulerAngles = new Vector3(0, 0, 90);

        scene.Ui.Press(UiScene.FromCentre(130, 0));
        scene.Ui.Release(UiScene.FromCentre(130, 0));
        scene.Ui.Press(UiScene.FromCentre(0, 130));
        scene.Ui.Release(UiScene.FromCentre(0, 130));

        Assert.Equal(["Bar"], clicks);
    }

    [Fact]
    public void A_canvas_inside_an_element_belongs_to_the_outer_canvas()
    {
        using var scene = new UiScene();
        var clicks = new List<string>();
        var panel = scene.Element("Panel", Vector2.Zero, new Vector2(400, 400));
        var inner = GameObject.Create<RectTransform>("Inner", panel).AddComponent<Canvas>();
        inner.SortingOrder = 10;
        ((RectTransform)inner.Transform).Stretch();
        UiScene.Button("InnerButton", inner.Transform, new Vector2(-100, 0), new Vector2(100, 100), clicks);
        scene.Button("Later", new Vector2(-100, 0), new Vector2(100, 100), clicks);
        UiScene.Button("Free", inner.Transform, new Vector2(100, 0), new Vector2(100, 100), clicks);

        Assert.Equal(new Vector2(400, 400), inner.RectTransform.Rect.Size);
        Assert.Throws<Zelna.TestKit.UiDriverException>(() => scene.Ui.Click("InnerButton"));
        scene.Ui.Click("Free");
        Assert.Equal(["Free"], clicks);
    }
}
