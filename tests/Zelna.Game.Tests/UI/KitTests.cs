using System.Numerics;
using Zelna.Engine.UI;
using Zelna.Game.UI;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Preview;

namespace Zelna.Game.Tests.UI;

/// <summary>The kit's promises: buttons give way, every built screen keeps the look's rules on every window shape.</summary>
public class KitTests
{
    [Fact]
    public void A_button_sinks_while_the_finger_holds_it_and_rises_when_it_lifts()
    {
        using var rig = new MenuRig();
        rig.Open(rig.Menus.menuPause);
        rig.Seconds(0.3f);
        var face = (RectTransform)rig.Menus.menuPause.resumeButton!.Transform.Find("Face")!;
        var rest = face.AnchoredPosition;
        var point = rig.Game.Ui.ClickablePoint("Resume");

        rig.Game.Ui.Press(point);
        rig.Game.StepFrame();
        Assert.Equal(rest.Y - Skin.Current.ButtonPressDepth, face.AnchoredPosition.Y, 3);
        rig.Game.Ui.Release(point);
        Assert.Equal(rest, face.AnchoredPosition);
    }

    [Fact]
    public void A_button_that_cannot_be_pressed_turns_grey()
    {
        using var rig = new MenuRig();
        rig.Open(rig.Menus.menuPause);
        var home = rig.Menus.menuPause.homeButton!;
        home.Interactable = false;
        rig.Game.StepFrame();
        Assert.Equal(Skin.Current.Disabled, home.Transform.Find("Face")!.GameObject.GetComponent<Image>()!.Color);
    }

    [Fact]
    public void A_balance_that_rises_on_screen_counts_up_to_it_and_one_that_falls_is_written_at_once()
    {
        using var rig = new MenuRig();
        Zelna.Game.State.PlayerData.Coins = 100;
        rig.Menus.SetCurrencyBarShown(true);
        var label = rig.Menus.currentCoinsLabel!;
        Assert.Equal("100", label.Value);

        Zelna.Game.State.PlayerData.Coins = 1100;
        NMenuManager.UpdateMenuCoinDisplay();
        rig.Seconds(IconNumber.CountSeconds / 2f);
        int halfway = int.Parse(label.Value, System.Globalization.NumberStyles.AllowThousands, System.Globalization.CultureInfo.CurrentCulture);
        Assert.InRange(halfway, 400, 1099);
        rig.Seconds(IconNumber.CountSeconds);
        Assert.Equal("1,100", label.Value);

        Zelna.Game.State.PlayerData.Coins = 50;
        NMenuManager.UpdateMenuCoinDisplay();
        Assert.Equal("50", label.Value);
    }

    [Fact]
    public void Every_icon_is_drawn_once_into_its_own_picture()
    {
        var sprites = Enum.GetValues<Icon>().Select(Skin.Current.Icon).ToList();
        Assert.Equal(sprites.Count, sprites.Select(s => s.Id).Distinct().Count());
        Assert.All(Enum.GetValues<Icon>(), icon => Assert.Same(Skin.Current.Icon(icon), Skin.Current.Icon(icon)));
        // Each one paints a good part of its square and leaves its corners clear.
        foreach (var sprite in sprites)
        {
            var pixels = sprite.Pixels!;
            int painted = 0;
            for (int i = 3; i < pixels.Length; i += 4) if (pixels[i] > 128) painted++;
            Assert.InRange(painted, pixels.Length / 4 / 5, pixels.Length / 4 * 9 / 10);
            Assert.True(pixels[3] == 0, sprite.Name + " fills its corner");
        }
    }

    public static TheoryData<string, int, int> BuiltScreensOnWindows()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var name in ScreenNames.Built)
            foreach (var (w, h) in new[] { (540, 960), (1080, 1920), (1280, 720), (720, 1600) })
                data.Add(name, w, h);
        return data;
    }

    [Theory]
    [MemberData(nameof(BuiltScreensOnWindows))]
    public void A_built_screen_fits_its_window_reads_at_20_and_its_controls_take_a_finger(string screen, int width, int height)
    {
        using var rig = new MenuRig();
        rig.Game.Runtime.Input.ScreenWidth = width;
        rig.Game.Runtime.Input.ScreenHeight = height;
        rig.Game.Runtime.StartRoutine(ScreenOpener.Show(rig.Menus, screen));
        rig.Seconds(3.2f);

        var report = ScreenCheck.Read(rig.Game.Runtime);
        Assert.True(report.Texts > 0, screen + " shows no text");
        Assert.Empty(report.Cut);
        foreach (var canvas in rig.Game.Runtime.Module<UiModule>().Canvases)
            foreach (var text in canvas.GameObject.GetComponentsInChildren<Text>())
                if (text.GetLayout().VisibleText.Length > 0)
                    Assert.True(text.GetLayout().FontSize >= Skin.Current.MinTextSize, $"'{text.Value}' is drawn at {text.GetLayout().FontSize}");
        foreach (var canvas in rig.Game.Runtime.Module<UiModule>().Canvases)
            foreach (var control in canvas.GameObject.GetComponentsInChildren<Selectable>())
            {
                var size = control.RectTransform.CanvasRect.Size;
                Assert.True(size.X >= Skin.Current.TouchTarget - 0.5f && size.Y >= Skin.Current.TouchTarget - 0.5f,
                    $"{control.Name} is {size.X:F0} x {size.Y:F0}");
            }
    }
}
