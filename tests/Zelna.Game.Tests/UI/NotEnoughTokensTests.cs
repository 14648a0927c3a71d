using Zelna.Game.State;
using Zelna.Game.UI;
using Zelna.Game.UI.Popups;

namespace Zelna.Game.Tests.UI;

/// <summary>The missing-tokens offer, the pattern popup: its price, its text, buying and closing.</summary>
public class NotEnoughTokensTests
{
    [Theory]
    [InlineData(1, 750)]
    [InlineData(7, 5250)]
    [InlineData(10, 7000)]
    [InlineData(11, 8250)]
    public void Ten_tokens_together_are_cheaper_and_any_other_number_costs_750_each(int tokens, int coins) =>
        Assert.Equal(coins, PopupNotEnoughGacha.GetCostOfNeededTokens(tokens));

    static MenuRig Offered(int owned, int needed, int coins)
    {
        var rig = new MenuRig();
        PlayerData.gacha.Value = owned;
        PlayerData.Coins = coins;
        NMenuManager.CanSpendGachaAmountAndPurchase(needed);
        rig.Seconds(0.3f);
        return rig;
    }

    [Fact]
    public void It_says_what_is_missing_and_what_it_costs()
    {
        using var rig = Offered(owned: 3, needed: 10, coins: 12500);
        var popup = rig.Menus.popupNotEnoughGacha;
        Assert.Equal(7, popup.amountNeeded);
        Assert.Equal("You need 7 Tokens!\nWould you like to buy 7 more for 5250?", popup.mainText!.Value);
        Assert.Equal("5,250", rig.Game.Ui.TextOf("Buy/Face/Price/Number"));
        Assert.True(rig.Menus.CurrencyBarObject!.ActiveSelf);
    }

    [Fact]
    public void Buying_pays_the_coins_adds_the_tokens_and_closes()
    {
        using var rig = Offered(owned: 3, needed: 10, coins: 12500);
        rig.Game.Ui.Click("Buy");
        rig.Seconds(0.5f);

        Assert.Equal(10, PlayerData.gacha.Value);
        Assert.Equal(12500 - 5250, PlayerData.Coins);
        Assert.Empty(rig.Menus.popupQueue);
        Assert.False(rig.Menus.popupNotEnoughGacha.panel.ActiveSelf);
    }

    [Fact]
    public void Short_of_coins_buying_does_nothing_and_the_close_button_closes()
    {
        using var rig = Offered(owned: 0, needed: 2, coins: 1000);
        rig.Game.Ui.Click("Buy");
        Assert.Equal((0, 1000), (PlayerData.gacha.Value, PlayerData.Coins));
        Assert.Same(rig.Menus.popupNotEnoughGacha, rig.Menus.popupQueue.Head);

        rig.Game.Ui.Click("PopupNotEnoughGachaPanel/Content/Dialog/Close");
        rig.Seconds(0.5f);
        Assert.Empty(rig.Menus.popupQueue);
    }
}
