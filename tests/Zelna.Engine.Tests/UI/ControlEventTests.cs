using System.Numerics;
using Zelna.Engine.UI;

namespace Zelna.Engine.Tests.UI;

public class ControlEventTests
{
    [Fact]
    public void A_throwing_listener_is_logged_and_the_rest_still_run()
    {
        using var scene = new UiScene();
        var calls = new List<int>();
        var e = new UiEvent();
        void Second() => calls.Add(2);
        e.AddListener(() => calls.Add(1));
        e.AddListener(() => throw new InvalidOperationException("boom"));
        e.AddListener(Second);
        e.AddListener(() => { calls.Add(3); e.RemoveListener(Second); });

        e.Invoke();
        e.Invoke();

        Assert.Equal([1, 2, 3, 1, 3], calls);
        Assert.Equal(2, scene.Engine.Errors.Count);
    }

    [Fact]
    public void An_instantiated_control_has_listener_lists_of_its_own()
    {
        using var scene = new UiScene();
        var clicks = new List<string>();
        var original = scene.Button("Play", new Vector2(-150, 0), new Vector2(100, 100), clicks);
        var slider = original.GameObject.AddComponent<Slider>();
        slider.Interactable = false;
        var text = UiScene.Element("Label", original.Transform, Vector2.Zero, new Vector2(100, 40)).GameObject.AddComponent<Text>();
        text.Value = "play";
        _ = text.GetLayout();

        var copy = EngineObject.Instantiate(original, scene.Canvas.Transform);
        copy.GameObject.Name = "PlayCopy";
        ((RectTransform)copy.Transform).AnchoredPosition = new Vector2(150, 0);
        copy.OnClick.AddListener(() => clicks.Add("copy only"));
        copy.GetComponent<Slider>()!.OnValueChanged.AddListener(_ => clicks.Add("copy slider"));
        var copiedText = copy.GetComponentInChildren<Text>()!;
        copiedText.Value = "copy";

        scene.Ui.Click("Play");
        scene.Ui.Click("PlayCopy");
        slider.Value = 0.5f;

        Assert.Equal(["Play", "Play", "copy only"], clicks);
        Assert.Equal(1, original.OnClick.ListenerCount);
        Assert.Equal(0, slider.OnValueChanged.ListenerCount);
        Assert.Equal("play", text.GetLayout().VisibleText);
        Assert.Equal("copy", copiedText.GetLayout().VisibleText);
    }
}
