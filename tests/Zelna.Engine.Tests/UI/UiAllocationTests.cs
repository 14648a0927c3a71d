using System.Numerics;
using Zelna.Engine.Input;
using Zelna.Engine.UI;

namespace Zelna.Engine.Tests.UI;

public class UiAllocationTests
{
    [Fact]
    public void Steady_frames_with_a_held_finger_allocate_nothing()
    {
        using var scene = new UiScene();
        var clicks = new List<string>();
        var list = scene.Element("List", Vector2.Zero, new Vector2(300, 400));
        list.GameObject.AddComponent<Mask>();
        list.GameObject.AddComponent<Image>();
        var content = UiScene.Element("Content", list, Vector2.Zero, new Vector2(300, 400));
        content.GameObject.AddComponent<VerticalLayoutGroup>().Spacing = 4;
        content.GameObject.AddComponent<ContentSizeFitter>().FitHeight = true;
        list.GameObject.AddComponent<ScrollRect>().Content = content;
        for (int i = 0; i < 20; i++)
        {
            var row = UiScene.Button($"Row{i}", content, Vector2.Zero, new Vector2(300, 60), clicks);
            UiScene.Element("Label", row.Transform, Vector2.Zero, new Vector2(280, 50)).GameObject.AddComponent<Text>().Value = $"Row <b>{i}</b>";
        }
        var pixels = new Vector2(320, 480) * scene.Canvas.ScaleFactor;
        var touch = new Touch(0, TouchPhase.Stationary, pixels, Vector2.Zero, 1);
        scene.Ui.Press(new Vector2(320, 480));
        scene.Engine.StepFrames(30); // the driver keeps the finger down

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++)
        {
            scene.Engine.Runtime.Input.BeginFrame();
            scene.Engine.Runtime.Input.AddTouch(touch);
            scene.Engine.Runtime.Frame(1 / 60f);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
