using System.Globalization;
using System.Numerics;
using Zelna.Engine.UI;
using Zelna.Game.State;
using Zelna.Game.UI.Kit;

namespace Zelna.Game.UI.Menus;

public sealed partial class MenuBoosts
{
    /// <summary>
    /// One row of the shop: what it sells and says, its price on the buy button (with an alert
    /// while the coins cover it), and either the level reached or the quantity owned. Fully
    /// upgraded or owned for good, the buy button gives way to a tick.
    /// </summary>
    public sealed class StoreProduct
    {
        public Button? buyButton;
        public Text? descriptionText;
        public Text? quantityText;
        public readonly List<Text> priceTexts = new();
        public GameObject? canAffordAlert;
        public GameObject? notFullyUpgraded;
        public GameObject? fullyUpgraded;
        public GameObject? upgradeBarParent;
        public readonly List<GameObject> upgradeBarBoxes = new();

        public void SetPrice(int price)
        {
            string text = price.ToString("N0", CultureInfo.CurrentCulture);
            foreach (var label in priceTexts)
            {
                if (label.Value != text) label.Value = text;
            }
        }

        /// <summary>The alert shows exactly while the coins cover the price.</summary>
        public void SetAlert(int price) => canAffordAlert?.SetActive(PlayerData.Coins >= price);

        public void SetDescription(string text)
        {
            if (descriptionText is not null) descriptionText.Value = text;
        }

        public void SetQuantity(string text)
        {
            if (quantityText is not null) quantityText.Value = text;
        }

        /// <summary>A box lit per level; at the top level the row is fully upgraded.</summary>
        public void SetLevel(int level)
        {
            for (int i = 0; i < upgradeBarBoxes.Count; i++) upgradeBarBoxes[i].SetActive(i < level);
            SetFull(level >= GameConstants.UpgradeMaxLevel);
        }

        /// <summary>Nothing more to buy: the tick instead of the buy button.</summary>
        public void SetFull(bool full)
        {
            buyButton?.GameObject.SetActive(!full);
            notFullyUpgraded?.SetActive(!full);
            fullyUpgraded?.SetActive(full);
        }

        /// <summary>
        /// A card: the item's icon and name over its text and its level boxes (or its quantity), and
        /// on the right the buy button with its price.
        /// </summary>
        internal static StoreProduct Build(Transform parent, string name, Kit.Icon icon, string title, StoreRow kind)
        {
            var skin = Skin.Current;
            var product = new StoreProduct();
            var card = UiKit.Card(parent, name);
            var line = UiKit.Row(card, "Line", skin.TouchTarget);
            var group = line.GameObject.GetComponent<HorizontalLayoutGroup>()!;
            group.Spacing = skin.Spacing * 0.5f;
            line.GameObject.AddComponent<ContentSizeFitter>().FitHeight = true;

            const float right = 140f;
            var texts = UiKit.Column(line, "Texts", 4f);
            // The card's inner width less the buy column and the spacing.
            texts.SizeDelta = new Vector2(skin.DialogWidth - 2f * skin.DialogPadding - 2.5f * skin.Spacing - skin.Spacing - right, 0f);
            var heading = UiKit.Row(texts, "Heading", skin.IconSize);
            heading.GameObject.GetComponent<HorizontalLayoutGroup>()!.ChildAlignment = TextAnchor.MiddleLeft;
            heading.GameObject.GetComponent<HorizontalLayoutGroup>()!.Spacing = 8f;
            UiKit.Icon(heading, "Icon", icon, skin.IconSize);
            var nameText = UiKit.Label(heading, "Name", title, TextRole.Heading, TextAnchor.MiddleLeft);
            nameText.RectTransform.SizeDelta = new Vector2(texts.SizeDelta.X - skin.IconSize - 8f, nameText.RectTransform.SizeDelta.Y);
            nameText.Wrap = false;
            nameText.BestFit = true;
            nameText.MinFontSize = skin.MinTextSize;
            product.descriptionText = UiKit.BodyText(texts, "Description", "", TextRole.Small);
            product.descriptionText.Alignment = TextAnchor.UpperLeft;
            product.descriptionText.Color = skin.TextOnPanel;
            if (kind == StoreRow.Upgrade) product.LevelBoxes(texts);
            if (kind == StoreRow.Consumable)
            {
                product.quantityText = UiKit.Label(texts, "Quantity", "", TextRole.Small, TextAnchor.MiddleLeft);
                product.quantityText.Color = skin.TextOnPanel;
            }

            var side = UiKit.Element(line, "Buy", right, skin.TouchTarget);
            var buy = UiKit.Button(side, "BuyButton", "", ButtonRole.Confirm);
            buy.RectTransform.Stretch();
            buy.GetComponentInChildren<Text>()!.GameObject.SetActive(false);
            var price = UiKit.IconNumber(buy.Transform.Find("Face")!, "Price", Kit.Icon.Coin);
            price.GameObject.AddComponent<LayoutIgnorer>();
            price.RectTransform().AnchorMin = price.RectTransform().AnchorMax = new Vector2(0.5f, 0.5f);
            product.priceTexts.Add(price.number!);
            product.canAffordAlert = UiKit.Badge(buy.Transform, "!").GameObject.Transform.Parent!.GameObject;
            product.buyButton = buy;
            product.notFullyUpgraded = buy.GameObject;
            var done = UiKit.Icon(side, "Done", Kit.Icon.Tick, 72f);
            done.RectTransform.AnchorMin = done.RectTransform.AnchorMax = new Vector2(0.5f, 0.5f);
            product.fullyUpgraded = done.GameObject;
            done.GameObject.SetActive(false);
            return product;
        }

        /// <summary>One slot per level, each an empty box with the lit box over it (its second child).</summary>
        void LevelBoxes(Transform parent)
        {
            var skin = Skin.Current;
            var bar = UiKit.Row(parent, "Levels", 22f);
            bar.GameObject.GetComponent<HorizontalLayoutGroup>()!.Spacing = 6f;
            bar.GameObject.GetComponent<HorizontalLayoutGroup>()!.ChildAlignment = TextAnchor.MiddleLeft;
            upgradeBarParent = bar.GameObject;
            for (int i = 0; i < GameConstants.UpgradeMaxLevel; i++)
            {
                var slot = UiKit.Element(bar, "Level" + i, 28f, 20f);
                UiKit.Picture(UiKit.Fill(slot, "Empty"), skin.Rounded(6f), skin.TrackFill);
                UiKit.Picture(UiKit.Fill(slot, "Lit"), skin.Rounded(6f), skin.ProgressFill);
            }
            for (int i = 0; i < bar.ChildCount; i++) upgradeBarBoxes.Add(bar.GetChild(i).GetChild(1).GameObject);
        }
    }
}
