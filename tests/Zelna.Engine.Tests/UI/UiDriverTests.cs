using System.Numerics;
using Zelna.Engine.UI;
using Zelna.TestKit;

namespace Zelna.Engine.Tests.UI;

public class UiDriverTests
{
    [Theory]
    [InlineData("Missing", "no active object")]
    [InlineData("Hidden", "exists but is inactive")]
    [InlineData("Locked", "not interactable")]
    [InlineData("Covered", "reaches 'Canvas/Cover'")]
    [InlineData("Label", "has no button")]
    public void Click_fails_clearly_when_the_control_cannot_be_clicked(string name, string reason)
    {
        using var scene = new UiScene();
        var clicks = new List<string>();
        scene.Button("Hidden", new Vector2(0, 300), new Vector2(100, 100), clicks).GameObject.SetActive(false);
        scene.Button("Locked", new Vector2(0, 150), new Vector2(100, 100), clicks).Interactable = false;
        scene.Button("Covered", new Vector2(0, 0), new Vector2(100, 100), clicks);
        UiScene.Panel("Cover", scene.Canvas.Transform, Vector2.Zero, new Vector2(300, 300));
        scene.Element("Label", new Vector2(0, -300), new Vector2(100, 100)).GameObject.AddComponent<Text>();

        var ex = Assert.Throws<UiDriverException>(() => scene.Ui.Click(name));

        Assert.Contains(reason, ex.Message, StringComparison.Ordinal);
        Assert.Empty(clicks);
    }

    [Fact]
    public void Find_takes_a_path_and_prefers_the_topmost_of_equal_names()
    {
        using var scene = new UiScene();
        var clicks = new List<string>();
        var menu = scene.Element("Menu", Vector2.Zero, new Vector2(600, 600));
        var popup = scene.Element("Popup", Vector2.Zero, new Vector2(300, 300));
        var menuClose = UiScene.Button("Close", menu, new Vector2(-200, 0), new Vector2(80, 80), clicks);
        var popupClose = UiScene.Button("Close", popup, Vector2.Zero, new Vector2(80, 80), clicks);

        Assert.Same(popupClose.GameObject, scene.Ui.Find("Close"));
        Assert.Same(menuClose.GameObject, scene.Ui.Find("Menu/Close"));
        Assert.Null(scene.Ui.Find("Popup/Menu/Close"));
        popup.GameObject.SetActive(false);
        Assert.Same(menuClose.GameObject, scene.Ui.Find("Close"));
    }
}
