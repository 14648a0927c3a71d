using Zelna.Engine.Input;
using Zelna.Game.State;
using Zelna.Game.UI;
using Zelna.Game.UI.Kit;

namespace Zelna.Game.Tests.UI;

/// <summary>The back key: one action per press, a rest of half a second, nothing during a transition, popups first.</summary>
public class BackKeyTests
{
    static MenuRig Paused()
    {
        var rig = new MenuRig();
        rig.Open(rig.Menus.menuHouseAd);
        rig.Open(rig.Menus.menuPause);
        return rig;
    }

    [Fact]
    public void Two_presses_a_third_of_a_second_apart_act_once()
    {
        using var rig = Paused();
        rig.Back();
        rig.Seconds(0.3f);
        rig.Back();
        rig.Seconds(1f);

        // The pause menu's back resumes the run: the in-run screen comes on top, once.
        Assert.Same(rig.Menus.menuPlay, rig.Menus.currentMenu);
        Assert.Equal(3, rig.Menus.menuStack.Count);
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.P)]
    public void A_press_during_a_transition_does_nothing(Key key)
    {
        using var rig = Paused();
        NMenuManager.PopMenu(true);
        rig.Input.PressKey(key);
        rig.Seconds(1f);

        Assert.Same(rig.Menus.menuHouseAd, rig.Menus.currentMenu);
        Assert.False(rig.Menus.hasJustPressedBack);
    }

    [Fact]
    public void With_a_popup_on_screen_the_press_dismisses_it_and_leaves_the_menu_alone()
    {
        using var rig = Paused();
        rig.Menus.popupNotEnoughGacha.Present(false);
        rig.Game.StepFrame();
        rig.Back();
        rig.Seconds(1f);

        Assert.Empty(rig.Menus.popupQueue);
        Assert.False(rig.Menus.popupNotEnoughGacha.panel.ActiveSelf);
        Assert.Same(rig.Menus.menuPause, rig.Menus.currentMenu);
        Assert.Equal(GameState.Pause, GameData.gameState);
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.P)]
    public void A_press_on_a_message_box_answers_the_box_and_not_the_menu_beneath(Key key)
    {
        using var rig = Paused();
        var answers = new List<QMMsgBoxResponse>();
        QMMsgBox.Show("Sure?", "Really?", QMMsgBoxType.YesNo, answers.Add);
        rig.Game.StepFrame();
        rig.Input.PressKey(key);
        rig.Game.StepFrame();
        rig.Seconds(1f);

        Assert.Equal([QMMsgBoxResponse.No], answers);
        Assert.Same(rig.Menus.menuPause, rig.Menus.currentMenu);
        Assert.False(QMMsgBox.IsShowingDialog());
    }

    [Fact]
    public void A_box_that_a_press_opens_is_not_answered_by_that_same_press()
    {
        using var rig = new MenuRig();
        var asking = UiKit.Fill(rig.Menus.menusCanvas, "Asking").GameObject.AddComponent<AskingMenu>();
        rig.Open(asking);
        rig.Back();
        rig.Game.StepFrame();

        Assert.True(QMMsgBox.IsShowingDialog());
        Assert.Equal("LEAVE?", QMMsgBox.Instance!.currentMessage!.title);
        Assert.Empty(asking.Answers);
    }

    sealed class AskingMenu : IMenu
    {
        public List<QMMsgBoxResponse> Answers { get; } = new();

        public override void OnBackButtonPressed() => QMMsgBox.Show("Leave?", "Leave the run?", QMMsgBoxType.YesNo, Answers.Add);
    }
}
