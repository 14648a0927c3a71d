using System.Globalization;
using System.Numerics;
using Zelna.Engine.UI;
using Zelna.Game.Meta;
using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.State.RemoteConfig;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Menus;

namespace Zelna.Game.UI.Popups;

/// <summary>
/// The mystery box's counter: open one ball or ten with tokens, buy a token for coins, and the
/// way back. Without the token currency a token bought opens the box at once.
/// </summary>
public sealed class MenuMysteryPrize : IPopup
{
    public const int TokenPrice = PopupNotEnoughGacha.TokenPrice;

    public Button? buyButton;
    public Button? closeScreen;
    public Button? useOneGacha;
    public Button? useTenGacha;
    public GameObject? gachaAlertOne;
    public GameObject? gachaAlertTen;
    public RectTransform? unlockButtonsHolder;
    public RectTransform? mainPanel;

    public MenuMysteryPrize() => showCurrencyBar = true;

    protected override void Build()
    {
        var dialog = UiKit.Dialog(Content, "Dialog", "MYSTERY BOX PRIZES", closable: true);
        mainPanel = dialog.Content;
        closeScreen = dialog.Close;
        UiKit.BodyText(dialog, "Text", "Each ball holds coins, gems, boosts or the tokens that win Quib, Navie, Hotdog Hero and Pimsel.");
        unlockButtonsHolder = UiKit.Column(dialog, "Use");
        useOneGacha = UseButton(unlockButtonsHolder, "UseOne", "OPEN 1", ButtonRole.Primary, out gachaAlertOne);
        useTenGacha = UseButton(unlockButtonsHolder, "UseTen", "OPEN 10", ButtonRole.Secondary, out gachaAlertTen);
        buyButton = UiKit.Button(dialog, "Buy", "", ButtonRole.Confirm);
        var row = UiKit.Row(buyButton.Transform.Find("Face")!, "Price", Skin.Current.IconSize);
        row.GameObject.AddComponent<LayoutIgnorer>();
        row.Stretch();
        UiKit.Label(row, "One", "+1", TextRole.Number).RectTransform.SizeDelta = new Vector2(60f, 50f);
        UiKit.Icon(row, "Token", Kit.Icon.Token);
        UiKit.IconNumber(row, "Cost", Kit.Icon.Coin, TokenPrice);
    }

    static Button UseButton(Transform parent, string name, string label, ButtonRole role, out GameObject alert)
    {
        var button = UiKit.Button(parent, name, label, role);
        alert = UiKit.Badge(button.Transform.Find("Face")!, "!").RectTransform.Parent!.GameObject;
        return button;
    }

    public override void Prepare()
    {
        base.Prepare();
        buyButton?.OnClick.AddListener(BuyTokenClick);
        closeScreen?.OnClick.AddListener(CloseClick);
        useOneGacha?.OnClick.AddListener(UseOneGachaOnClick);
        useTenGacha?.OnClick.AddListener(UseTenGachaOnClick);
    }

    public override void Present(bool forceShow)
    {
        base.Present(forceShow);
        bool currency = QMRemoteConfigData.NewGachaSystemOnOff;
        if (mainPanel is not null) mainPanel.AnchoredPosition = new Vector2(0f, currency ? 0f : -Skin.Current.CurrencyHeight);
        unlockButtonsHolder?.GameObject.SetActive(currency);
        RefreshAlerts();
    }

    void RefreshAlerts()
    {
        bool currency = QMRemoteConfigData.NewGachaSystemOnOff;
        int tokens = PlayerData.gacha.Value;
        gachaAlertOne?.SetActive(currency && tokens > 0);
        gachaAlertTen?.SetActive(currency && tokens >= 10);
    }

    public void BuyTokenClick()
    {
        var analytics = QMFirebaseManager.Analytics;
        if (NMenuManager.CanSpendAmountAndPurchase(TokenPrice, true) != NMenuManager.PurchaseResult.HasEnoughGold)
        {
            analytics.LogEvent("Gacha", "BoughtToken", "Failure");
            return;
        }
        analytics.LogEvent("Gacha", "BoughtToken", "Success");
        if (QMRemoteConfigData.NewGachaSystemOnOff)
        {
            PlayerData.gacha.Add(1);
            NMenuManager.UpdateMenuCoinDisplay();
            RefreshAlerts();
        }
        else
        {
            Dismiss();
            NMenuManager.DisplayMysteryBoxMenu();
        }
        if (QMRemoteConfigData.AwardsOnOff) AwardManager.AddProgressToAwards(AwardType.CollectTokens, 1);
    }

    public void UseOneGachaOnClick() => Use(1, "RedeemedOneToken");

    public void UseTenGachaOnClick() => Use(10, "RedeemedTenTokens");

    void Use(int balls, string what)
    {
        if (NMenuManager.CanSpendGachaAmountAndPurchase(balls) != NMenuManager.PurchaseResult.HasEnoughGacha) return;
        QMFirebaseManager.Analytics.LogEvent("Gacha", what, what);
        Dismiss();
        MenuMysteryBox.boughtAmount = balls;
        NMenuManager.DisplayMysteryBoxMenu();
    }

    public void CloseClick() => Dismiss();

    public void BackButtonOnClick()
    {
        AudioManager.PlayMenuBack();
        NMenuManager.PopMenu(true);
    }

    public override string ToString() => "Mystery Box Prizes";
}
