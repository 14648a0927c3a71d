using System.Globalization;
using System.Numerics;
using Zelna.Engine.UI;
using Zelna.Game.UI.Kit;

namespace Zelna.Game.UI;

/// <summary>One start-boost button and the three faces it can wear: free, owned, or for sale.</summary>
public sealed class BoostButton
{
    public Button? button;
    public GameObject? permaPanel, buyPanel, usePanel, mainPanel;
    public Text? coinCostText, ownedAmountText;
    public ButtonMode buttonMode;

    public enum ButtonMode { INVALID = 0, Perma = 1, Use = 2, Buy = 3 }

    public void SetMode(ButtonMode mode, int coinCost, int ownedAmount)
    {
        buttonMode = mode;
        DeactivateAllPanels();
        switch (mode)
        {
            case ButtonMode.Buy:
                buyPanel?.SetActive(true);
                WriteCost(coinCost);
                break;
            case ButtonMode.Use:
                usePanel?.SetActive(true);
                if (ownedAmountText is not null && ownedAmount != shownOwned)
                {
                    shownOwned = ownedAmount;
                    ownedAmountText.Value = ownedAmount.ToString("N0", CultureInfo.CurrentCulture);
                }
                break;
            case ButtonMode.Perma:
                permaPanel?.SetActive(true);
                break;
        }
    }

    // The numbers last written: the offer shown again at each run's start makes no string.
    int shownCost = -1;
    int shownOwned = -1;

    /// <summary>Writes the price beneath the button; the screen's build writes it ahead of the first offer.</summary>
    public void WriteCost(int coinCost)
    {
        if (coinCostText is null || coinCost == shownCost) return;
        shownCost = coinCost;
        coinCostText.Value = coinCost.ToString("N0", CultureInfo.CurrentCulture);
    }

    public void DeactivateAllPanels()
    {
        permaPanel?.SetActive(false);
        buyPanel?.SetActive(false);
        usePanel?.SetActive(false);
    }

    public void SetShown(bool shown) => mainPanel?.SetActive(shown);

    /// <summary>A boost's button with its caption beneath: a price with a coin, the count owned, or free.</summary>
    internal static BoostButton Build(Transform parent, string name, Kit.Icon icon)
    {
        var s = Skin.Current;
        var slot = UiKit.Column(parent, name + "Slot", 4f);
        slot.SizeDelta = new Vector2(s.IconButtonSize + s.Spacing * 2f, 0f);
        var made = new BoostButton { mainPanel = slot.GameObject };
        made.button = UiKit.IconButton(slot, name, icon, ButtonRole.Confirm);
        var caption = UiKit.Element(slot, "Caption", s.IconButtonSize + s.Spacing * 2f, s.SmallSize * 1.4f);
        var buy = UiKit.Row(caption, "Buy", s.SmallSize * 1.4f);
        buy.Stretch();
        UiKit.Icon(buy, "Coin", Kit.Icon.Coin, s.SmallSize * 1.2f);
        made.coinCostText = Caption(buy, "Cost");
        made.buyPanel = buy.GameObject;
        var use = UiKit.Fill(caption, "Use");
        made.ownedAmountText = Caption(use, "Owned");
        made.usePanel = use.GameObject;
        var perma = UiKit.Fill(caption, "Perma");
        Caption(perma, "Free").Value = "FREE";
        made.permaPanel = perma.GameObject;
        made.DeactivateAllPanels();
        made.SetShown(false);
        return made;
    }

    static Text Caption(Transform parent, string name)
    {
        var style = Skin.Current.Text(TextRole.Number) with { Size = Skin.Current.SmallSize };
        var rt = UiKit.Element(parent, name, 80f, style.Size * 1.3f);
        if (parent.GetComponent<HorizontalLayoutGroup>() is null) rt.Stretch();
        else rt.GameObject.AddComponent<ContentSizeFitter>().FitWidth = true;
        var label = UiKit.Write(rt, "", style);
        label.Wrap = false;
        return label;
    }
}
