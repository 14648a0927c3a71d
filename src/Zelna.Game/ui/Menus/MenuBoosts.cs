using System.Collections;
using System.Globalization;
using Zelna.Engine.UI;
using Zelna.Game.Meta;
using Zelna.Game.Platform;
using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.State.Cloud;
using Zelna.Game.State.RemoteConfig;
using Zelna.Game.State.Save;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Preview;
using static Zelna.Game.State.PlayerData;

namespace Zelna.Game.UI.Menus;

/// <summary>
/// The coin shop: the six power-ups' levels, the consumables a run can start with, the permanent
/// items that replace three of them, and mystery-box tokens. Every purchase is a coin spend of
/// the menu manager, which counts it for the spending award and mission; what it buys is saved at once.
/// </summary>
public sealed partial class MenuBoosts : IMenu, IScreenPreview
{
    public const string QuantityFormat = "QUANTITY: {0}";
    public const string Unlimited = "UNLIMITED";

    public StoreProduct SlowTimeUpgrade = null!, SprintUpgrade = null!, InvincibilityUpgrade = null!,
        CoinMultiplierUpgrade = null!, MagnetUpgrade = null!, MultiCoinUpgrade = null!;
    public StoreProduct DoubleJumpConsumable = null!, ResurrectionConsumable = null!, SuperResurrectionConsumable = null!,
        BoostConsumable = null!, SuperBoostConsumable = null!;
    public StoreProduct PermaDoubleJumpConsumable = null!, PermaBoostConsumable = null!, PermaSuperBoostConsumable = null!;
    public StoreProduct MysteryBoxConsumable = null!, MysteryBoxMoreConsumable = null!;
    public Button? backButton;
    public Button? freeStuffButton;
    public readonly List<Button> mysteryBoxViewMoreButtons = new();
    public ScrollRect? storeScroll;

    /// <summary>A power-up's row, its saved level, its prices by level, its analytics name and its text.</summary>
    sealed record Upgrade(StoreProduct Row, QMSaveInt Level, Func<int[]> Prices, string Name, Func<int, string?> Describe);

    /// <summary>A consumable's row, its saved count and price, and the permanent item that replaces it (if any).</summary>
    sealed record Consumable(StoreProduct Row, QMSaveInt Count, int Price, QMSaveInt? ReplacedBy);

    /// <summary>A permanent item's row, its saved flag (0 or 1) and price.</summary>
    sealed record Permanent(StoreProduct Row, QMSaveInt Owned, int Price);

    Upgrade[] upgrades = [];
    Consumable[] consumables = [];
    Permanent[] permanents = [];

    public MenuBoosts() => RequiresCoinsGemsShown = true;

    protected override bool Dimmed => true;

    protected override void Build()
    {
        var page = UiKit.Page(Content, "Dialog", "STORE", reachBottom: true);
        backButton = page.Close;
        var rows = UiKit.ScrollList(page, "Products");
        storeScroll = rows.Parent!.GameObject.GetComponent<ScrollRect>();
        StoreProduct Row(string name, Kit.Icon icon, string title, StoreRow kind) => StoreProduct.Build(rows, name, icon, title, kind);

        SlowTimeUpgrade = Row("SlowTime", Kit.Icon.SlowTime, "SLOW TIME", StoreRow.Upgrade);
        SprintUpgrade = Row("Sprint", Kit.Icon.Sprint, "SPRINT", StoreRow.Upgrade);
        InvincibilityUpgrade = Row("Invincibility", Kit.Icon.Invincibility, "INVINCIBILITY", StoreRow.Upgrade);
        CoinMultiplierUpgrade = Row("CoinMultiplier", Kit.Icon.CoinMultiplier, "COIN MULTIPLIER", StoreRow.Upgrade);
        MagnetUpgrade = Row("Magnet", Kit.Icon.Magnet, "MAGNET", StoreRow.Upgrade);
        MultiCoinUpgrade = Row("MultiCoin", Kit.Icon.Coin, "COIN VALUE", StoreRow.Upgrade);
        DoubleJumpConsumable = Row("DoubleJump", Kit.Icon.DoubleJump, "DOUBLE JUMP", StoreRow.Consumable);
        ResurrectionConsumable = Row("Resurrection", Kit.Icon.Wings, "RESURRECTION", StoreRow.Consumable);
        SuperResurrectionConsumable = Row("SuperResurrection", Kit.Icon.SuperWings, "SUPER RESURRECTION", StoreRow.Consumable);
        BoostConsumable = Row("Boost", Kit.Icon.Boost, "BOOST", StoreRow.Consumable);
        SuperBoostConsumable = Row("SuperBoost", Kit.Icon.Boost, "SUPER BOOST", StoreRow.Consumable);
        PermaDoubleJumpConsumable = Row("PermaDoubleJump", Kit.Icon.DoubleJump, "UNLIMITED DOUBLE JUMP", StoreRow.Permanent);
        PermaBoostConsumable = Row("PermaBoost", Kit.Icon.Boost, "PERMANENT BOOST", StoreRow.Permanent);
        PermaSuperBoostConsumable = Row("PermaSuperBoost", Kit.Icon.Boost, "PERMANENT SUPER BOOST", StoreRow.Permanent);
        MysteryBoxConsumable = Row("MysteryBox", Kit.Icon.Token, "1 TOKEN", StoreRow.Token);
        MysteryBoxMoreConsumable = Row("MysteryBoxMore", Kit.Icon.Token, "10 TOKENS", StoreRow.Token);
        mysteryBoxViewMoreButtons.Add(UiKit.Button(rows, "Prizes", "SEE THE PRIZES", ButtonRole.Secondary));
        WriteFixedTexts();

        freeStuffButton = UiKit.Button(page, "FreeStuff", "FREE COINS", ButtonRole.Primary);
    }

    void WriteFixedTexts()
    {
        DoubleJumpConsumable.SetDescription("A second jump in mid-air. One use.");
        ResurrectionConsumable.SetDescription("Wings that carry you past a crash.");
        SuperResurrectionConsumable.SetDescription("Orange wings that last until they save you.");
        BoostConsumable.SetDescription("Rocket through the first 1,000m of a run.");
        SuperBoostConsumable.SetDescription("Rocket through the first 2,500m of a run.");
        PermaDoubleJumpConsumable.SetDescription("Double jump as often as you like, for good.");
        PermaBoostConsumable.SetDescription("A boost at the start of every run.");
        PermaSuperBoostConsumable.SetDescription("A super boost at the start of every run.");
        MysteryBoxConsumable.SetDescription("One mystery-box token.");
        MysteryBoxMoreConsumable.SetDescription("Ten mystery-box tokens.");
    }

    public override void Prepare()
    {
        base.Prepare();
        upgrades =
        [
            new(SlowTimeUpgrade, timeSlow, () => timeSlowPrices, "SlowTime", SlowTimeDescription),
            new(SprintUpgrade, sprint, () => sprintPrices, "Sprint", SprintDescription),
            new(InvincibilityUpgrade, invincibility, () => invincibilityPrices, "Invincibility", InvincibilityDescription),
            new(CoinMultiplierUpgrade, coinMultiplier, () => coinMultiplierPrices, "CoinMultiplier", CoinMultiplierDescription),
            new(MagnetUpgrade, magnet, () => magnetPrices, "Magnet", MagnetDescription),
            new(MultiCoinUpgrade, tripleValue, () => tripleValuePrices, "MultiCoins", MultiCoinDescription),
        ];
        consumables =
        [
            new(DoubleJumpConsumable, doubleJump, doubleJumpPrice, permaDoubleJump),
            new(ResurrectionConsumable, resurrection, resurrectionPrice, null),
            new(SuperResurrectionConsumable, superResurrection, superResurrectionPrice, null),
            new(BoostConsumable, boost, boostPrice, permaBoost),
            new(SuperBoostConsumable, superBoost, superBoostPrice, permaSuperBoost),
        ];
        permanents =
        [
            new(PermaDoubleJumpConsumable, permaDoubleJump, permaDoubleJumpPrice),
            new(PermaBoostConsumable, permaBoost, permaBoostPrice),
            new(PermaSuperBoostConsumable, permaSuperBoost, permaSuperBoostPrice),
        ];
        backButton?.OnClick.AddListener(MenuMoves.Back);
        freeStuffButton?.OnClick.AddListener(FreeStuffOnClick);
        foreach (var button in mysteryBoxViewMoreButtons) button.OnClick.AddListener(NMenuManager.DisplayMysteryPrizePopup);
        foreach (var upgrade in upgrades) upgrade.Row.buyButton?.OnClick.AddListener(() => BuyUpgrade(upgrade));
        foreach (var consumable in consumables) consumable.Row.buyButton?.OnClick.AddListener(() => BuyConsumable(consumable));
        foreach (var permanent in permanents) permanent.Row.buyButton?.OnClick.AddListener(() => BuyPermanent(permanent));
        MysteryBoxConsumable.buyButton?.OnClick.AddListener(() => BuyTokens(1, mysteryBoxPrice));
        MysteryBoxMoreConsumable.buyButton?.OnClick.AddListener(() => BuyTokens(10, mysteryBoxMorePrice));
    }

    public override void Show()
    {
        base.Show();
        foreach (var upgrade in upgrades) RefreshUpgrade(upgrade);
        RefreshAlerts();
        RefreshConsumables();
        AchievementsData.CheckAchievements();
        QMFirebaseManager.Analytics.LogPageView("menuBoosts");
    }

    public override void Hide()
    {
        base.Hide();
        QMSavingManagement.Push();
    }

    public override void OnBackButtonPressed()
    {
        if (CheckIfCanGoBack()) MenuMoves.Back();
    }

    public override string ToString() => "Store";

    static void FreeStuffOnClick()
    {
        NMenuManager.DisplayFreeStuffMenu();
        AudioManager.PlayMenuForward();
        QMFirebaseManager.Analytics.LogEvent("Boost", "FreeCoins", "Pressed");
    }

    static int PriceAt(Upgrade upgrade) => At(upgrade.Prices(), upgrade.Level.Value);

    /// <summary>The next level of a power-up, unless it is at the top already or the coins fall short.</summary>
    void BuyUpgrade(Upgrade upgrade)
    {
        if (upgrade.Level.Value > GameConstants.UpgradeMaxLevel - 1) return;
        if (NMenuManager.CanSpendAmountAndPurchase(PriceAt(upgrade), true) != NMenuManager.PurchaseResult.HasEnoughGold) return;
        upgrade.Level.Add(1);
        SaveAll();
        RefreshAlerts();
        RefreshUpgrade(upgrade);
        QMFirebaseManager.Analytics.LogEvent("Powerup", upgrade.Name, upgrade.Level.Value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>One more of a consumable; nothing while the permanent item that replaces it is owned.</summary>
    void BuyConsumable(Consumable consumable)
    {
        if (consumable.ReplacedBy is { Value: not 0 }) return;
        if (NMenuManager.CanSpendAmountAndPurchase(consumable.Price, true) != NMenuManager.PurchaseResult.HasEnoughGold) return;
        consumable.Count.Add(1);
        SaveAll();
        RefreshAlerts();
        RefreshConsumable(consumable);
    }

    void BuyPermanent(Permanent permanent)
    {
        if (permanent.Owned.Value != 0) return;
        if (NMenuManager.CanSpendAmountAndPurchase(permanent.Price, true) != NMenuManager.PurchaseResult.HasEnoughGold) return;
        permanent.Owned.Add(1);
        SaveAll();
        RefreshConsumables();
        RefreshAlerts();
    }

    /// <summary>Tokens for coins: banked with the token currency, or, with the old token system, opened at once in the mystery box.</summary>
    void BuyTokens(int tokens, int price)
    {
        if (NMenuManager.CanSpendAmountAndPurchase(price, true) != NMenuManager.PurchaseResult.HasEnoughGold) return;
        if (QMRemoteConfigData.NewGachaSystemOnOff)
        {
            gacha.Add(tokens);
            NMenuManager.UpdateMenuCoinDisplay();
        }
        else
        {
            MenuMysteryBox.boughtAmount = tokens;
            NMenuManager.DisplayMysteryBoxMenu();
            QMFirebaseManager.Analytics.LogEvent("Powerup", "GachaToken", "x" + tokens.ToString(CultureInfo.InvariantCulture));
        }
        RefreshAlerts();
        if (QMRemoteConfigData.AwardsOnOff) AwardManager.AddProgressToAwards(AwardType.CollectTokens, tokens);
    }

    void RefreshUpgrade(Upgrade upgrade)
    {
        int level = upgrade.Level.Value;
        upgrade.Row.SetAlert(PriceAt(upgrade));
        upgrade.Row.SetPrice(PriceAt(upgrade));
        if (upgrade.Describe(level) is { } text) upgrade.Row.SetDescription(text);
        upgrade.Row.SetLevel(level);
    }

    void RefreshConsumable(Consumable consumable)
    {
        bool unlimited = consumable.ReplacedBy is { Value: 1 };
        consumable.Row.SetPrice(consumable.Price);
        consumable.Row.SetQuantity(string.Format(CultureInfo.CurrentCulture, QuantityFormat,
            unlimited ? Unlimited : consumable.Count.Value.ToString("N0", CultureInfo.CurrentCulture)));
        // Replaced for good, it is not for sale.
        consumable.Row.SetFull(consumable.ReplacedBy is { Value: not 0 });
    }

    void RefreshConsumables()
    {
        foreach (var consumable in consumables) RefreshConsumable(consumable);
        foreach (var permanent in permanents)
        {
            bool owned = permanent.Owned.Value != 0;
            permanent.Row.SetFull(owned);
            if (!owned) permanent.Row.SetPrice(permanent.Price);
        }
        MysteryBoxConsumable.SetPrice(mysteryBoxPrice);
        MysteryBoxMoreConsumable.SetPrice(mysteryBoxMorePrice);
    }

    void RefreshAlerts()
    {
        foreach (var consumable in consumables) consumable.Row.SetAlert(consumable.Price);
        foreach (var permanent in permanents)
        {
            if (permanent.Owned.Value != 0) permanent.Row.canAffordAlert?.SetActive(false);
            else permanent.Row.SetAlert(permanent.Price);
        }
        MysteryBoxConsumable.SetAlert(mysteryBoxPrice);
        MysteryBoxMoreConsumable.SetAlert(mysteryBoxMorePrice);
        foreach (var upgrade in upgrades) upgrade.Row.SetAlert(PriceAt(upgrade));
    }

    /// <summary>Alone, it is a player with 12,500 coins, slow time at level 3 and the permanent boost owned.</summary>
    public IEnumerator Preview()
    {
        Coins = 12500;
        timeSlow.Value = 3;
        permaBoost.Value = 1;
        resurrection.Value = 2;
        NMenuManager.PushMenu(this, false);
        yield break;
    }
}
