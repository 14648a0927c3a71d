using System.Globalization;
using Zelna.Engine.UI;
using Zelna.Game.UI.Kit;

namespace Zelna.Game.UI.Menus;

/// <summary>
/// What the character screen's buy button says: a word ("EQUIP", "EQUIPPED"), the lock alone, or
/// the lock with a price or a token count beside its icon.
/// </summary>
public sealed class BuyButtonFace
{
    public Text fullButtonText = null!;
    public Text priceText = null!;
    public Image coinImage = null!;
    public GameObject lockedObj = null!;
    public GameObject MoneyParent = null!;

    /// <summary>Puts the lock and the price over a labelled button's face, beside its own label.</summary>
    public static BuyButtonFace On(Button button)
    {
        ArgumentNullException.ThrowIfNull(button);
        var face = button.Transform.Find("Face")!;
        var row = UiKit.Row(face, "Price", Skin.Current.IconSize);
        row.GameObject.AddComponent<LayoutIgnorer>();
        row.Stretch();
        var price = UiKit.IconNumber(row, "Money", Kit.Icon.Coin);
        var result = new BuyButtonFace
        {
            fullButtonText = face.Find("Label")!.GetComponent<Text>()!,
            lockedObj = UiKit.Icon(row, "Lock", Kit.Icon.Lock, 44f).GameObject,
            coinImage = price.icon!,
            priceText = price.number!,
            MoneyParent = price.GameObject,
        };
        result.lockedObj.Transform.SetSiblingIndex(0);
        return result;
    }

    public void Word(string text)
    {
        lockedObj.SetActive(false);
        MoneyParent.SetActive(false);
        fullButtonText.Value = text;
        fullButtonText.GameObject.SetActive(true);
    }

    public void LockAlone()
    {
        lockedObj.SetActive(true);
        MoneyParent.SetActive(false);
        fullButtonText.GameObject.SetActive(false);
    }

    public void Price(int price) => Cost(price.ToString("N0", CultureInfo.CurrentCulture), Kit.Icon.Coin);

    public void Cost(string text, Icon icon)
    {
        lockedObj.SetActive(true);
        MoneyParent.SetActive(true);
        fullButtonText.GameObject.SetActive(false);
        coinImage.Sprite = Skin.Current.Icon(icon);
        priceText.Value = text;
    }
}
