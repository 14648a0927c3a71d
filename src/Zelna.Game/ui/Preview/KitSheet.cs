using System.Numerics;
using Zelna.Engine.UI;
using Zelna.Game.Content.Characters;
using Zelna.Game.Meta;
using Zelna.Game.UI.Kit;

namespace Zelna.Game.UI.Preview;

/// <summary>
/// Every part of the kit on one sheet, in the skin's look: the four button roles, icon buttons
/// with a badge, every icon, icons with numbers, a progress bar, a card, and a model turning in
/// its view. Opened as "KitSheet"; it is how a change of the skin is looked at in one picture.
/// </summary>
public static class KitSheet
{
    public const string Name = "KitSheet";

    public static void Show(NMenuManager menus)
    {
        ArgumentNullException.ThrowIfNull(menus);
        var skin = Skin.Current;
        var root = UiKit.Fill(menus.popupsCanvas, Name);
        UiKit.Scrim(root);
        var dialog = UiKit.Dialog(root, "Sheet", "THE KIT", closable: true);
        dialog.Content.GameObject.GetComponent<VerticalLayoutGroup>()!.Spacing = 10f;

        var roles = UiKit.Row(dialog, "Roles", skin.ButtonHeight, shareWidth: true);
        UiKit.Button(roles, "Primary", "PLAY", ButtonRole.Primary);
        UiKit.Button(roles, "Secondary", "SHOP", ButtonRole.Secondary);
        var answers = UiKit.Row(dialog, "Answers", skin.ButtonHeight, shareWidth: true);
        UiKit.Button(answers, "Confirm", "YES", ButtonRole.Confirm);
        UiKit.Button(answers, "Cancel", "NO", ButtonRole.Close);

        var iconButtons = UiKit.Row(dialog, "IconButtons", skin.IconButtonSize);
        UiKit.IconButton(iconButtons, "Pause", Kit.Icon.Pause, ButtonRole.Secondary);
        UiKit.Badge(UiKit.IconButton(iconButtons, "Gear", Kit.Icon.Gear, ButtonRole.Secondary).Transform, "3");
        UiKit.IconButton(iconButtons, "Home", Kit.Icon.Home, ButtonRole.Primary);
        UiKit.IconButton(iconButtons, "Play", Kit.Icon.Play, ButtonRole.Confirm);

        var icons = Enum.GetValues<Icon>();
        const int perRow = 14;
        for (int start = 0; start < icons.Length; start += perRow)
        {
            var row = UiKit.Row(dialog, "Icons" + start / perRow, 30f);
            row.GameObject.GetComponent<HorizontalLayoutGroup>()!.Spacing = 4f;
            for (int i = start; i < Math.Min(start + perRow, icons.Length); i++) UiKit.Icon(row, icons[i].ToString(), icons[i], 30f);
        }

        var lower = UiKit.Row(dialog, "Lower", 190f);
        var card = UiKit.Card(lower, "Card");
        card.SizeDelta = new Vector2(300f, 190f);
        UiKit.IconNumber(card, "Coins", Kit.Icon.Coin, 12500);
        UiKit.IconNumber(card, "Gems", Kit.Icon.Gem, 35);
        var bar = UiKit.ProgressBar(card, "Progress");
        bar.Value = 0.6f;
        bar.SetText("6 / 10");
        var view = UiKit.ModelView(lower, "Model", 160f, 190f);
        var model = view.Show(CharacterModels.Build(CharacterNames.ZelnaOriginal));
        model.Transform.LocalRotation = Transform.FromEuler(new Vector3(0f, 200f, 0f));
        model.SetActive(true);

        UiKit.BodyText(dialog, "Body", "Long texts are set in the plain face, dark on the warm panel.");
        menus.SetCurrencyBarShown(true);
    }
}
