using Zelna.Game.UI;

namespace Zelna.Game.Tests.UI;

/// <summary>Menus pushed and popped through the transitions, and what a refused one leaves.</summary>
public class MenuStackTests
{
    [Fact]
    public void A_push_shows_its_menu_after_the_half_second_with_the_blocker_up_meanwhile()
    {
        using var rig = new MenuRig();
        NMenuManager.PushMenu(rig.Menus.menuPause, false);

        Assert.True(rig.Menus.isTransitioning);
        Assert.True(rig.Menus.transitionBlocker!.ActiveSelf);
        rig.Seconds(0.45f);
        Assert.False(rig.Menus.menuPause.IsPanelShowing());
        rig.Seconds(0.1f);
        Assert.True(rig.Menus.menuPause.IsPanelShowing());
        Assert.Same(rig.Menus.menuPause, rig.Menus.menuStack.Top);
        Assert.False(rig.Menus.isTransitioning);
        Assert.False(rig.Menus.transitionBlocker.ActiveSelf);
    }

    [Fact]
    public void A_push_during_a_transition_and_a_push_of_the_menu_on_screen_are_refused()
    {
        using var rig = new MenuRig();
        NMenuManager.PushMenu(rig.Menus.menuPause, false);
        NMenuManager.PushMenu(rig.Menus.menuHouseAd, false);
        rig.Seconds(1f);

        Assert.Equal([rig.Menus.menuPause], rig.Menus.menuStack);
        Assert.False(rig.Menus.menuHouseAd.IsPanelShowing());
        Assert.Contains("Cannot Push menu because in a transition", rig.Log);

        NMenuManager.PushMenu(rig.Menus.menuPause, false);
        Assert.False(rig.Menus.isTransitioning);
        Assert.False(rig.Menus.transitionBlocker!.ActiveSelf);
        Assert.Single(rig.Menus.menuStack);
    }

    [Fact]
    public void A_pop_returns_to_the_menu_beneath_and_the_one_left_animates_out()
    {
        using var rig = new MenuRig();
        rig.Open(rig.Menus.menuPause);
        rig.Open(rig.Menus.menuHouseAd);

        NMenuManager.PopMenu(true);
        rig.Seconds(0.3f);
        Assert.False(rig.Menus.menuHouseAd.IsPanelShowing());
        rig.Seconds(0.3f);

        Assert.Same(rig.Menus.menuPause, rig.Menus.currentMenu);
        Assert.True(rig.Menus.menuPause.IsPanelShowing());
        Assert.False(rig.Menus.transitionBlocker!.ActiveSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_pop_with_no_menu_beneath_is_refused_and_leaves_no_blocker(int menus)
    {
        using var rig = new MenuRig();
        if (menus > 0) rig.Open(rig.Menus.menuPause);

        NMenuManager.PopMenu(true);
        rig.Seconds(1f);

        Assert.Equal(menus, rig.Menus.menuStack.Count);
        Assert.False(rig.Menus.isTransitioning);
        Assert.False(rig.Menus.transitionBlocker!.ActiveSelf);
        Assert.Equal(menus > 0, rig.Menus.menuPause.IsPanelShowing());
    }

    [Fact]
    public void Going_home_pushes_the_home_menu_again_so_the_stack_keeps_growing()
    {
        using var rig = new MenuRig();
        for (int i = 0; i < 3; i++)
        {
            rig.Open(rig.Menus.menuPause);
            rig.Open(rig.Menus.menuHouseAd);
        }
        Assert.Equal(6, rig.Menus.menuStack.Count);
    }
}
