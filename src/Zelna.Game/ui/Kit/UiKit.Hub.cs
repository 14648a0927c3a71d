using System.Numerics;
using Zelna.Engine.UI;

namespace Zelna.Game.UI.Kit;

public static partial class UiKit
{
    /// <summary>
    /// An icon button with a short caption beneath it, outlined so it reads over the street: the
    /// feature buttons round a hub. The caption is null when <paramref name="caption"/> is.
    /// </summary>
    public static (Button Button, Text? Caption) CaptionedButton(Transform parent, string name, Icon icon, string? caption, ButtonRole role = ButtonRole.Secondary)
    {
        float side = S.IconButtonSize;
        float captionHeight = caption is null ? 0f : S.SmallSize * 1.3f;
        var holder = Element(parent, name + "Slot", side + S.Spacing * 2f, side + captionHeight);
        var button = IconButton(holder, name, icon, role);
        var rt = button.RectTransform();
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0.5f, 1f);
        rt.AnchoredPosition = Vector2.Zero;
        if (caption is null) return (button, null);
        var label = Element(holder, "Caption", side + S.Spacing * 2f, captionHeight);
        label.AnchorMin = label.AnchorMax = label.Pivot = new Vector2(0.5f, 0f);
        label.AnchoredPosition = Vector2.Zero;
        var text = Write(label, caption, S.Text(TextRole.Number) with { Size = S.SmallSize });
        text.Wrap = false;
        return (button, text);
    }

    /// <summary>A dark see-through pill with content laid side by side: a figure that must read over the street.</summary>
    public static RectTransform Pill(Transform parent, string name, float width, float height)
    {
        var pill = Element(parent, name, width, height);
        Picture(Loose(Fill(pill, "Back")), S.Rounded(height * 0.5f), S.CurrencyPill);
        var group = pill.GameObject.AddComponent<HorizontalLayoutGroup>();
        group.Spacing = 8f;
        group.ChildAlignment = TextAnchor.MiddleCenter;
        group.Padding = new RectOffset(S.Spacing, S.Spacing, 0f, 0f);
        return pill;
    }

    /// <summary>A square switch showing an icon, raised like a button; it flips on each press.</summary>
    public static Toggle IconToggle(Transform parent, string name, Icon icon, ButtonRole role = ButtonRole.Secondary)
    {
        float side = S.IconButtonSize;
        var (face, toggle) = RaisedControl<Toggle>(parent, name, role, side, side);
        FaceIcon(face, side, icon);
        return toggle;
    }
}
