using System.Collections;
using System.Globalization;
using Zelna.Engine.UI;
using Zelna.Game.State;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Preview;

namespace Zelna.Game.UI.Popups;

/// <summary>
/// Offers the mystery-box tokens a spend fell short of, for coins: what is missing, what it costs,
/// buy, and the way back. The pattern every popup follows: fields, <see cref="Build"/> with the
/// kit (one dialog), then the overrides.
/// </summary>
public sealed class PopupNotEnoughGacha : IPopup, IScreenPreview
{
    /// <summary>Coins for ten tokens bought at once; any other number costs this each.</summary>
    public const int TenTokenPrice = 7000;
    public const int TokenPrice = 750;

    /// <summary>Tokens the refused action needed; set before the popup is presented.</summary>
    public static int PurchaseCost { get; set; }

    public int amountNeeded;
    public Text? mainText;
    public Text? amountText;
    public Text? priceText;
    public Button? buyButton;
    public Button? closeButton;

    public PopupNotEnoughGacha() => showCurrencyBar = true;

    protected override void Build()
    {
        var dialog = UiKit.Dialog(Content, "Dialog", "NOT ENOUGH TOKENS", closable: true);
        closeButton = dialog.Close;
        amountText = UiKit.IconNumber(dialog, "Amount", Kit.Icon.Token).number;
        mainText = UiKit.BodyText(dialog, "Text", "");
        buyButton = UiKit.Button(dialog, "Buy", "BUY", ButtonRole.Confirm, ButtonSize.Medium);
        var price = UiKit.IconNumber(buyButton.Transform.Find("Face")!, "Price", Kit.Icon.Coin);
        price.RectTransform().GameObject.AddComponent<LayoutIgnorer>();
        priceText = price.number;
        buyButton.GetComponentInChildren<Text>()!.GameObject.SetActive(false);
    }

    public override void Prepare()
    {
        base.Prepare();
        buyButton?.OnClick.AddListener(BuyButtonOnClick);
        closeButton?.OnClick.AddListener(Dismiss);
    }

    /// <summary>Ten tokens together are cheaper; every other number costs the single price each.</summary>
    public static int GetCostOfNeededTokens(int n) => n == 10 ? TenTokenPrice : TokenPrice * n;

    public override void Present(bool forceShow)
    {
        base.Present(forceShow);
        amountNeeded = PurchaseCost - PlayerData.gacha.Value;
        int cost = GetCostOfNeededTokens(amountNeeded);
        var culture = CultureInfo.CurrentCulture;
        if (mainText is not null)
            mainText.Value = string.Format(culture, "You need {0} Tokens!\nWould you like to buy {1} more for {2}?", amountNeeded, amountNeeded, cost);
        if (amountText is not null) amountText.Value = amountNeeded.ToString("N0", culture);
        if (priceText is not null) priceText.Value = cost.ToString("N0", culture);
    }

    /// <summary>Alone, it is what a player with 3 tokens and 12,500 coins sees on trying to spend 10.</summary>
    public IEnumerator Preview()
    {
        PlayerData.gacha.Value = 3;
        PlayerData.Coins = 12500;
        NMenuManager.CanSpendGachaAmountAndPurchase(10);
        yield break;
    }

    public void BuyButtonOnClick()
    {
        if (NMenuManager.CanSpendAmountAndPurchase(GetCostOfNeededTokens(amountNeeded), true) != NMenuManager.PurchaseResult.HasEnoughGold) return;
        PlayerData.gacha.Value += amountNeeded;
        NMenuManager.UpdateMenuCoinDisplay();
        Dismiss();
    }
}
