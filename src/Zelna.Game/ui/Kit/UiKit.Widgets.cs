using System.Numerics;
using Zelna.Engine.UI;

namespace Zelna.Game.UI.Kit;

public static partial class UiKit
{
    /// <summary>
    /// An icon with a number to its right, in the number style (outlined, readable over anything);
    /// with <paramref name="small"/> the icon is no taller than the text, for a line of small print.
    /// </summary>
    public static IconNumber IconNumber(Transform parent, string name, Icon icon, long value = 0, TextRole role = TextRole.Number, bool small = false)
    {
        var style = S.Text(role);
        float iconSize = small ? style.Size * 1.3f : S.IconSize;
        var row = Row(parent, name, MathF.Max(iconSize, style.Size * 1.3f));
        var group = row.GameObject.GetComponent<HorizontalLayoutGroup>()!;
        group.Spacing = 8f;
        row.GameObject.AddComponent<ContentSizeFitter>().FitWidth = true;
        var image = Icon(row, "Icon", icon, iconSize);
        var numberRt = Element(row, "Number", 80f, style.Size * 1.25f);
        var number = Write(numberRt, "", style, TextAnchor.MiddleLeft);
        number.Wrap = false;
        numberRt.GameObject.AddComponent<ContentSizeFitter>().FitWidth = true;
        var widget = row.GameObject.AddComponent<IconNumber>();
        widget.icon = image;
        widget.number = number;
        widget.SetNumber(value);
        return widget;
    }

    /// <summary>A progress bar the width of its column, with its label over the fill.</summary>
    public static ProgressBar ProgressBar(Transform parent, string name, bool withText = true)
    {
        float h = S.ProgressHeight;
        var root = Element(parent, name, 300f, h);
        Picture(Fill(root, "Track"), S.Rounded(h * 0.5f), S.TrackFill);
        var fill = Fill(root, "Fill", 3f, 3f, 3f, 3f);
        Picture(fill, S.Rounded(h * 0.5f - 3f), S.ProgressFill);
        var gloss = Fill(fill, "Gloss", 6f, 0f, 6f, 3f);
        gloss.AnchorMin = new Vector2(0f, 0.5f);
        Picture(gloss, S.Rounded(h * 0.25f), S.Highlight);
        var bar = root.GameObject.AddComponent<ProgressBar>();
        bar.fill = fill;
        if (withText)
        {
            var label = Write(Fill(root, "Text"), "", S.Text(TextRole.Number) with { Size = S.SmallSize });
            label.Wrap = false;
            bar.label = label;
        }
        bar.Value = 0f;
        return bar;
    }

    /// <summary>A red round badge with a white count on the top right corner of its parent (an alert on a button).</summary>
    public static Text Badge(Transform parent, string text, string name = "Badge")
    {
        float size = S.BadgeSize;
        var rt = Element(parent, name, size, size);
        rt.GameObject.AddComponent<LayoutIgnorer>();
        rt.AnchorMin = rt.AnchorMax = Vector2.One;
        rt.AnchoredPosition = new Vector2(-size * 0.2f, -size * 0.2f);
        Picture(Fill(rt, "Ring", -3f, -3f, -3f, -3f), S.Rounded(size * 0.5f + 3f), S.Ink);
        Picture(Fill(rt, "Disc"), S.Rounded(size * 0.5f), S.Badge);
        var label = Write(Fill(rt, "Count"), text, S.Text(TextRole.Number) with { Size = S.SmallSize });
        label.Wrap = false;
        return label;
    }

    /// <summary>A card that shows 3D models, drawn by a camera of its own; put models on it with <see cref="ModelView.Show"/>.</summary>
    public static ModelView ModelView(Transform parent, string name, float width, float height)
    {
        var root = Element(parent, name, width, height);
        PanelLook(root, S.CardRadius, S.CardEdgeWidth, S.CardEdge, S.CardFill, shadow: false);
        var view = Fill(root, "View", S.CardEdgeWidth, S.CardEdgeWidth, S.CardEdgeWidth, S.CardEdgeWidth);
        view.GameObject.AddComponent<RawImage>().RaycastTarget = false;
        return view.GameObject.AddComponent<ModelView>();
    }

    /// <summary>The balances bar: a pill for coins, gems and tokens, in that order, across a row.</summary>
    public static CurrencyBar CurrencyBar(Transform parent, string name = "CurrencyBar")
    {
        var row = Row(parent, name, S.CurrencyHeight, shareWidth: true);
        row.GameObject.GetComponent<HorizontalLayoutGroup>()!.Spacing = S.Spacing * 0.75f;
        var bar = row.GameObject.AddComponent<CurrencyBar>();
        bar.coins = CurrencyPill(row, "Coins", Kit.Icon.Coin);
        bar.gems = CurrencyPill(row, "Gems", Kit.Icon.Gem);
        bar.tokens = CurrencyPill(row, "Tokens", Kit.Icon.Token);
        return bar;
    }

    /// <summary>A dark see-through pill holding a balance, its icon standing over the pill's left end.</summary>
    static IconNumber CurrencyPill(Transform parent, string name, Icon icon)
    {
        float h = S.CurrencyHeight;
        var pill = Element(parent, name, 180f, h);
        Picture(Fill(pill, "Pill", h * 0.45f, 6f, 0f, 6f), S.Rounded((h - 12f) * 0.5f), S.CurrencyPill);
        var image = Icon(pill, "Icon", icon, h + 8f);
        image.RectTransform.AnchorMin = image.RectTransform.AnchorMax = new Vector2(0f, 0.5f);
        image.RectTransform.AnchoredPosition = new Vector2(h * 0.5f, 0f);
        var number = Write(Fill(pill, "Number", h + 8f, 0f, 14f, 0f), "0", S.Text(TextRole.Number), TextAnchor.MiddleRight);
        number.Wrap = false;
        number.BestFit = true;
        number.MinFontSize = S.SmallSize;
        var widget = pill.GameObject.AddComponent<IconNumber>();
        widget.icon = image;
        widget.number = number;
        return widget;
    }
}
