using System.Numerics;
using Zelna.Engine.UI;

namespace Zelna.Engine.Tests.UI;

public class PointerTests
{
    [Fact]
    public void A_click_needs_the_release_over_the_control_pressed()
    {
        using var scene = new UiScene();
        var clicks = new List<string>();
        var a = scene.Button("A", new Vector2(-100, 0), new Vector2(100, 100), clicks);
        scene.Button("B", new Vector2(100, 0), new Vector2(100, 100), clicks);
        scene.Module.DragThreshold = 1000f; // only the release point matters here

        scene.Ui.Press(UiScene.FromCentre(-100, 0));
        Assert.True(a.IsPressed);
        Assert.Empty(clicks);
        scene.Ui.Release(UiScene.FromCentre(100, 0));
        Assert.False(a.IsPressed);
        Assert.Empty(clicks);

        scene.Ui.Press(UiScene.FromCentre(-100, 0));
        scene.Ui.MoveTo(UiScene.FromCentre(100, 0));
        scene.Ui.MoveTo(UiScene.FromCentre(-90, 0));
        scene.Ui.Release(UiScene.FromCentre(-90, 0));
        Assert.Equal(["A"], clicks);
    }

    [Theory]
    [InlineData(6f, true)]
    [InlineData(30f, false)]
    public void Moving_past_the_drag_threshold_cancels_the_click(float distance, bool clicked)
    {
        using var scene = new UiScene(1080, 1920); // threshold is in reference units, whatever the window
        var clicks = new List<string>();
        scene.Button("A", Vector2.Zero, new Vector2(200, 200), clicks);
        var start = UiScene.FromCentre(0, 0);

        scene.Ui.Press(start);
        scene.Ui.MoveTo(start + new Vector2(distance, 0));
        scene.Ui.MoveTo(start);
        scene.Ui.Release(start);

        Assert.Equal(clicked ? ["A"] : [], clicks);
    }

    [Fact]
    public void A_finger_that_vanishes_without_going_up_clicks_nothing()
    {
        using var scene = new UiScene();
        var clicks = new List<string>();
        var a = scene.Button("A", Vector2.Zero, new Vector2(200, 200), clicks);
        scene.Ui.Press(UiScene.FromCentre(0, 0));
        scene.Ui.MoveTo(UiScene.FromCentre(0, 0));
        scene.Engine.Runtime.Input.BeginFrame();
        scene.Engine.Runtime.Frame(1 / 60f);
        Assert.False(a.IsPressed);
        Assert.Empty(clicks);
    }

    [Fact]
    public void The_interface_leaves_the_touches_for_the_game_to_read()
    {
        using var scene = new UiScene();
        var clicks = new List<string>();
        scene.Button("A", Vector2.Zero, new Vector2(200, 200), clicks);
        var reader = new GameObject("Reader").AddComponent<TouchCounter>();
        scene.Ui.Click("A");
        Assert.Equal(["A"], clicks);
        Assert.Equal(2, reader.Touches);
    }

    sealed class TouchCounter : Behaviour
    {
        public int Touches;
        protected override void Update() => Touches += Zelna.Engine.Input.Input.TouchCount;
    }

    [Fact]
    public void Dragging_a_scroll_view_moves_its_content_then_it_coasts_and_stops_at_the_end()
    {
        using var scene = new UiScene();
        var clicks = new List<string>();
        var view = scene.Element("View", Vector2.Zero, new Vector2(300, 400));
        view.GameObject.AddComponent<Mask>();
        view.GameObject.AddComponent<Image>();
        var content = UiScene.Element("Content", view, Vector2.Zero, new Vector2(300, 1200));
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
        content.AnchoredPosition = Vector2.Zero;
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        UiScene.Button("Row", content, new Vector2(0, -100), new Vector2(300, 100), clicks);
        scene.Engine.StepFrame();
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);

        // Drag upwards over a row: the row is not clicked, the content follows the finger.
        scene.Ui.Press(UiScene.FromCentre(0, 80));
        for (int i = 1; i <= 4; i++) scene.Ui.MoveTo(UiScene.FromCentre(0, 80 + 25 * i));
        float afterDrag = content.AnchoredPosition.Y;
        Assert.Equal(100f, afterDrag, 1);
        scene.Ui.Release(UiScene.FromCentre(0, 180));
        Assert.Empty(clicks);

        scene.Engine.StepFrames(3);
        Assert.True(content.AnchoredPosition.Y > afterDrag, "The content coasts on after release.");
        scene.Engine.StepFrames(600);
        Assert.Equal(Vector2.Zero, scroll.Velocity);

        // A long fling ends against the bottom edge, never past it.
        scroll.VerticalNormalizedPosition = 1f;
        scene.Ui.Drag(UiScene.FromCentre(0, -150), UiScene.FromCentre(0, 150), steps: 2);
        scene.Engine.StepFrames(600);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 3);
        Assert.Equal(800f, content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void A_slider_follows_the_finger_in_whole_numbers()
    {
        using var scene = new UiScene();
        var track = scene.Element("Track", Vector2.Zero, new Vector2(400, 40));
        track.GameObject.AddComponent<Image>();
        var slider = track.GameObject.AddComponent<Slider>();
        var fill = UiScene.Element("Fill", track, Vector2.Zero, Vector2.Zero);
        fill.Stretch();
        slider.FillRect = fill;
        slider.MaxValue = 10;
        slider.WholeNumbers = true;
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);

        scene.Ui.Press(UiScene.FromCentre(-80, 0));
        scene.Ui.MoveTo(UiScene.FromCentre(150, 10));
        scene.Ui.MoveTo(UiScene.FromCentre(500, 0));
        scene.Ui.Release(UiScene.FromCentre(500, 0));

        Assert.Equal([3f, 9f, 10f], values);
        Assert.Equal(1f, fill.AnchorMax.X);
        slider.Value = 2.4f;
        Assert.Equal(2f, slider.Value);
        Assert.Equal(0.2f, fill.AnchorMax.X, 4);
    }

    [Fact]
    public void Toggles_of_a_group_switch_each_other_off_and_the_last_stays_on()
    {
        using var scene = new UiScene();
        var group = scene.Canvas.GameObject.AddComponent<ToggleGroup>();
        Toggle Make(string name, float x)
        {
            var t = UiScene.Panel(name, scene.Canvas.Transform, new Vector2(x, 0), new Vector2(80, 80)).GameObject.AddComponent<Toggle>();
            t.Graphic = UiScene.Panel(name + "Check", t.Transform, Vector2.Zero, new Vector2(40, 40));
            t.Graphic.RaycastTarget = false;
            t.Group = group;
            return t;
        }
        var a = Make("A", -100);
        var b = Make("B", 100);
        a.IsOn = true;
        var changes = new List<string>();
        a.OnValueChanged.AddListener(on => changes.Add($"A {on}"));
        b.OnValueChanged.AddListener(on => changes.Add($"B {on}"));

        scene.Ui.Click("B");
        scene.Ui.Click("B");

        Assert.Equal(["A False", "B True"], changes);
        Assert.True(b.IsOn);
        Assert.False(a.Graphic!.Enabled);
        Assert.True(b.Graphic!.Enabled);
    }
}
