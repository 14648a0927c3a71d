using Zelna.Engine.UI;
using Zelna.Game.Meta;
using Zelna.Game.State;
using Zelna.Game.UI.Menus;

namespace Zelna.Game.Tests.UI;

/// <summary>The coin shop: what each row shows, buying levels, consumables, permanent items and tokens, and what is refused.</summary>
public class BoostsScreenTests
{
    static MenuRig Shop(int coins, Action? before = null)
    {
        var rig = new MenuRig();
        rig.Remote();
        new GameObject("Awards").AddComponent<AwardManager>();
        PlayerData.Coins = coins;
        before?.Invoke();
        rig.Open(rig.Menus.menuBoosts);
        return rig;
    }

    static MenuBoosts Boosts(MenuRig rig) => rig.Menus.menuBoosts;

    /// <summary>Brings a row into the list's view and presses its buy button through the hit test.</summary>
    static void Buy(MenuRig rig, string row)
    {
        var button = rig.Game.Ui.Get(row + "/Line/Buy/BuyButton");
        var scroll = Boosts(rig).storeScroll!;
        var content = scroll.Content!;
        rig.Game.Runtime.Module<UiModule>().UpdateLayout();
        float top = content.CanvasRect.YMax - ((RectTransform)button.Transform.Parent!.Parent!.Parent!).CanvasRect.YMax;
        content.AnchoredPosition = new System.Numerics.Vector2(content.AnchoredPosition.X, top);
        rig.Game.StepFrame();
        rig.Game.Ui.Click(row + "/Line/Buy/BuyButton");
    }

    static int LitBoxes(MenuBoosts.StoreProduct row) => row.upgradeBarBoxes.Count(b => b.ActiveSelf);

    [Fact]
    public void A_new_player_sees_one_level_of_each_power_up_its_next_price_and_no_alert()
    {
        using var rig = Shop(coins: 0);
        var shop = Boosts(rig);
        var upgrades = new[] { shop.SlowTimeUpgrade, shop.SprintUpgrade, shop.InvincibilityUpgrade, shop.CoinMultiplierUpgrade, shop.MagnetUpgrade, shop.MultiCoinUpgrade };

        Assert.All(upgrades, row => Assert.Equal(1, LitBoxes(row)));
        Assert.All(upgrades, row => Assert.False(row.canAffordAlert!.ActiveSelf));
        Assert.Equal(["1,000", "1,000", "1,000", "1,750", "1,000", "1,500"], upgrades.Select(r => r.priceTexts[0].Value));
        Assert.Equal("Multiply coins on pickup.\nMultiplies by 104%.", shop.CoinMultiplierUpgrade.descriptionText!.Value);
    }

    [Fact]
    public void Buying_slow_time_raises_its_level_spends_the_coins_counts_them_and_says_what_it_does_now()
    {
        using var rig = Shop(coins: 1000);
        var spent = new List<(MissionType, int)>();
        var awarded = new List<(AwardType, int)>();
        Mission.ProgressReported += (t, n) => spent.Add((t, n));
        AwardManager.ProgressReported += (t, n) => awarded.Add((t, n));
        Assert.True(Boosts(rig).SlowTimeUpgrade.canAffordAlert!.ActiveSelf);

        Buy(rig, "SlowTime");
        Assert.Equal(2, PlayerData.timeSlow.Value);
        Assert.Equal(0, PlayerData.Coins);
        Assert.Contains((MissionType.SpendCoins, 1000), spent);
        Assert.Contains((AwardType.SpendCoins, 1000), awarded);
        Assert.Contains(rig.Game.Analytics.Events, e => e.Name == "Powerup" && e.Parameters[0].Name == "SlowTime" && e.Parameters[0].Text == "2");
        var row = Boosts(rig).SlowTimeUpgrade;
        Assert.Equal("Slows time when picked up.\nSlows time for 7 seconds.", row.descriptionText!.Value);
        Assert.Equal((2, "2,500"), (LitBoxes(row), row.priceTexts[0].Value));
        Assert.False(row.canAffordAlert!.ActiveSelf);
    }

    [Fact]
    public void The_sixth_level_bought_fills_the_bar_and_nothing_more_can_be_bought()
    {
        using var rig = Shop(coins: 100_000, () => PlayerData.magnet.Value = 6);
        Buy(rig, "Magnet");
        var row = Boosts(rig).MagnetUpgrade;
        Assert.Equal((7, 40_000), (PlayerData.magnet.Value, PlayerData.Coins));
        Assert.Equal(7, LitBoxes(row));
        Assert.False(row.buyButton!.GameObject.ActiveSelf);
        Assert.True(row.fullyUpgraded!.ActiveSelf);

        row.buyButton.OnClick.Invoke();
        Assert.Equal((7, 40_000), (PlayerData.magnet.Value, PlayerData.Coins));
    }

    [Fact]
    public void With_too_few_coins_nothing_is_bought()
    {
        using var rig = Shop(coins: 150);
        Buy(rig, "DoubleJump");
        Assert.Equal((0, 150), (PlayerData.doubleJump.Value, PlayerData.Coins));
    }

    [Fact]
    public void A_consumable_bought_adds_one_to_the_quantity_shown()
    {
        using var rig = Shop(coins: 5000, () => PlayerData.resurrection.Value = 2);
        Assert.Equal("QUANTITY: 2", Boosts(rig).ResurrectionConsumable.quantityText!.Value);
        Buy(rig, "Resurrection");
        Assert.Equal((3, 3000), (PlayerData.resurrection.Value, PlayerData.Coins));
        Assert.Equal("QUANTITY: 3", Boosts(rig).ResurrectionConsumable.quantityText!.Value);
    }

    [Fact]
    public void The_permanent_boost_shows_the_boost_as_unlimited_and_no_longer_for_sale()
    {
        using var rig = Shop(coins: 160_000);
        Buy(rig, "PermaBoost");
        var shop = Boosts(rig);
        Assert.Equal((1, 10_000), (PlayerData.permaBoost.Value, PlayerData.Coins));
        Assert.Equal("QUANTITY: UNLIMITED", shop.BoostConsumable.quantityText!.Value);
        Assert.False(shop.BoostConsumable.buyButton!.GameObject.ActiveSelf);
        Assert.True(shop.PermaBoostConsumable.fullyUpgraded!.ActiveSelf);
        Assert.False(shop.PermaBoostConsumable.canAffordAlert!.ActiveSelf);

        shop.BoostConsumable.buyButton.OnClick.Invoke();
        shop.PermaBoostConsumable.buyButton!.OnClick.Invoke();
        Assert.Equal((0, 1, 10_000), (PlayerData.boost.Value, PlayerData.permaBoost.Value, PlayerData.Coins));
    }

    [Theory]
    [InlineData("MysteryBox", 1, 750)]
    [InlineData("MysteryBoxMore", 10, 7000)]
    public void Tokens_bought_are_banked_and_counted_for_the_award(string row, int tokens, int price)
    {
        using var rig = Shop(coins: 8000);
        Buy(rig, row);
        Assert.Equal((tokens, 8000 - price), (PlayerData.gacha.Value, PlayerData.Coins));
        Assert.Equal(tokens, AwardManager.Instance!.Find(AwardType.CollectTokens)!.Progress);
        rig.Seconds(1f);
        Assert.Equal(tokens.ToString(System.Globalization.CultureInfo.CurrentCulture), rig.Menus.currentGachaLabel!.Value);
    }

    [Theory]
    [InlineData(0, "Adds double value coins\nafter 2,000m.")]
    [InlineData(2, "Adds double value coins\nafter 1,500m.")]
    [InlineData(3, "Adds triple value coins\nafter 2,000m.")]
    [InlineData(6, "Adds triple value coins\nafter 750m.")]
    [InlineData(7, "Adds triple value coins\nafter 500m.")]
    [InlineData(9, "Adds triple value coins\nafter 1,000m.")]
    [InlineData(11, null)]
    public void The_coin_value_row_says_what_its_level_gives(int level, string? text) =>
        Assert.Equal(text, MenuBoosts.MultiCoinDescription(level));

    [Theory]
    [InlineData(0, "Unlock the Magnet powerup.\nDraws coins towards you.")]
    [InlineData(4, "Draws coins to you when picked up.\nActive for 10 seconds.")]
    public void A_power_up_at_level_0_offers_to_unlock_it(int level, string text) => Assert.Equal(text, MenuBoosts.MagnetDescription(level));
}
