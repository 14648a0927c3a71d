using Zelna.Game.Meta;
using Zelna.Game.State;
using Zelna.Game.UI;

namespace Zelna.Game.Tests.UI;

/// <summary>Spending the three currencies: what is paid, what a shortage says, and that nothing can pay out.</summary>
public class SpendingTests
{
    [Fact]
    public void Spending_exactly_the_coin_balance_succeeds_leaves_nothing_and_counts_toward_the_award()
    {
        using var rig = new MenuRig();
        var awards = new List<(AwardType, int)>();
        AwardManager.ProgressReported += (t, n) => awards.Add((t, n));
        PlayerData.Coins = 750;

        Assert.Equal(NMenuManager.PurchaseResult.HasEnoughGold, NMenuManager.CanSpendAmountAndPurchase(750, false));
        Assert.Equal(0, PlayerData.Coins);
        Assert.Contains((AwardType.SpendCoins, 750), awards);
        Assert.Equal(NMenuManager.PurchaseResult.NoCurrency, NMenuManager.CanSpendAmountAndPurchase(1, false));
    }

    [Fact]
    public void A_spend_in_a_money_mission_counts_toward_the_spending_mission()
    {
        using var rig = new MenuRig();
        var missions = new List<(MissionType, int)>();
        Mission.ProgressReported += (t, n) => missions.Add((t, n));
        PlayerData.Coins = 1000;

        NMenuManager.CanSpendAmountAndPurchase(400, true);
        NMenuManager.CanSpendAmountAndPurchase(100, false);
        Assert.Equal([(MissionType.SpendCoins, 400)], missions);
    }

    [Fact]
    public void Short_of_gems_the_box_says_so_and_nothing_changes()
    {
        using var rig = new MenuRig();
        PlayerData.gems.Value = 3;

        Assert.Equal(NMenuManager.PurchaseResult.NoCurrency, NMenuManager.CanSpendGemAmountAndPurchase(5));
        Assert.Equal(3, PlayerData.gems.Value);
        rig.Game.StepFrame();
        Assert.Equal("NOT ENOUGH GEMS!", QMMsgBox.Instance!.currentMessage!.title);
        Assert.Equal("Get more gems", QMMsgBox.Instance.currentMessage.message);

        Assert.Equal(NMenuManager.PurchaseResult.HasEnoughGems, NMenuManager.CanSpendGemAmountAndPurchase(3));
        Assert.Equal(0, PlayerData.gems.Value);
    }

    [Fact]
    public void Short_of_tokens_the_token_offer_comes_up_over_everything_with_the_price_asked()
    {
        using var rig = new MenuRig();
        PlayerData.gacha.Value = 2;
        rig.Menus.popupMissedDailyTask.Present(false);

        Assert.Equal(NMenuManager.PurchaseResult.NoCurrency, NMenuManager.CanSpendGachaAmountAndPurchase(10));
        Assert.Equal(10, Zelna.Game.UI.Popups.PopupNotEnoughGacha.PurchaseCost);
        Assert.Same(rig.Menus.popupNotEnoughGacha, rig.Menus.popupQueue.Head);
        Assert.Equal(2, PlayerData.gacha.Value);
    }

    [Theory]
    [InlineData("coins")]
    [InlineData("gems")]
    [InlineData("tokens")]
    public void A_negative_price_is_refused_and_pays_nothing(string currency)
    {
        using var rig = new MenuRig();
        PlayerData.Coins = 100;
        PlayerData.gems.Value = 10;
        PlayerData.gacha.Value = 1;

        var result = currency switch
        {
            "coins" => NMenuManager.CanSpendAmountAndPurchase(-500, true),
            "gems" => NMenuManager.CanSpendGemAmountAndPurchase(-500),
            _ => NMenuManager.CanSpendGachaAmountAndPurchase(-500),
        };

        Assert.Equal(NMenuManager.PurchaseResult.NoCurrency, result);
        Assert.Equal((100, 10, 1), (PlayerData.Coins, PlayerData.gems.Value, PlayerData.gacha.Value));
        Assert.Contains(rig.Game.Errors, e => e.Text.Contains("refused a spend of -500", StringComparison.Ordinal));
    }
}
