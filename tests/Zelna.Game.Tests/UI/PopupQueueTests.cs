using Zelna.Game.UI;

namespace Zelna.Game.Tests.UI;

/// <summary>Popups queued behind one another or forced over one, and what each dismissal leaves.</summary>
public class PopupQueueTests
{
    static (MenuRig Rig, IPopup A, IPopup B) TwoPopups()
    {
        var rig = new MenuRig();
        return (rig, rig.Menus.popupNotEnoughGacha, rig.Menus.popupMissedDailyTask);
    }

    [Fact]
    public void A_popup_presented_while_another_shows_waits_and_comes_up_when_that_one_goes()
    {
        var (rig, a, b) = TwoPopups();
        using var _ = rig;
        a.Present(false);
        b.Present(false);
        Assert.True(a.panel.ActiveSelf);
        Assert.False(b.panel.ActiveSelf);
        Assert.Equal([a, b], rig.Menus.popupQueue);

        a.Dismiss();
        Assert.True(b.panel.ActiveSelf);
        Assert.Same(b, rig.Menus.currentPopup);
        Assert.Equal([b], rig.Menus.popupQueue);
        Assert.Contains("Popup: Queued " + b.Name + " last1", rig.Log);
    }

    [Fact]
    public void A_forced_popup_shows_over_the_one_on_screen_which_stays_and_is_dismissed_by_the_next_back()
    {
        var (rig, a, b) = TwoPopups();
        using var _ = rig;
        a.Present(false);
        b.Present(true);
        Assert.True(a.panel.ActiveSelf && b.panel.ActiveSelf);
        Assert.Equal([b, a], rig.Menus.popupQueue);

        b.Dismiss();
        rig.Seconds(0.5f);
        Assert.False(b.panel.ActiveSelf);
        Assert.True(a.panel.ActiveSelf);
        Assert.Equal([a], rig.Menus.popupQueue);
        Assert.Null(rig.Menus.currentPopup);

        rig.Back();
        rig.Seconds(0.5f);
        Assert.False(a.panel.ActiveSelf);
        Assert.Empty(rig.Menus.popupQueue);
    }

    [Fact]
    public void Dismissing_a_popup_that_is_not_at_the_head_leaves_the_head_alone()
    {
        var (rig, a, b) = TwoPopups();
        using var _ = rig;
        a.Present(false);
        b.Present(false);

        b.Dismiss();
        Assert.Equal([a], rig.Menus.popupQueue);
        Assert.True(a.panel.ActiveSelf);
        Assert.Same(a, rig.Menus.currentPopup);

        a.Present(false);
        a.Dismiss();
        Assert.Equal([a], rig.Menus.popupQueue);
    }

    [Fact]
    public void Dismiss_while_a_message_box_shows_does_nothing()
    {
        var (rig, a, _) = TwoPopups();
        using var __ = rig;
        a.Present(false);
        QMMsgBox.Show("Wait", "A box is open.");
        rig.Game.StepFrame();

        a.Dismiss();
        rig.Seconds(0.5f);
        Assert.True(a.panel.ActiveSelf);
        Assert.Equal([a], rig.Menus.popupQueue);
        Assert.Same(a, rig.Menus.currentPopup);
    }

    [Fact]
    public void A_popup_with_the_currency_bar_shows_it_with_the_balances_and_gives_back_what_lay_beneath()
    {
        using var rig = new MenuRig();
        rig.Open(rig.Menus.menuPause);
        Zelna.Game.State.PlayerData.gacha.Value = 3;
        var popup = rig.Menus.popupNotEnoughGacha;

        popup.Present(false);
        Assert.True(rig.Menus.CurrencyBarObject!.ActiveSelf);
        Assert.Equal("3", rig.Menus.currentGachaLabel!.Value);
        popup.Dismiss();
        Assert.False(rig.Menus.CurrencyBarObject.ActiveSelf);
    }
}
