using System.Numerics;
using Zelna.Engine.UI;

namespace Zelna.Game.UI.Kit;

public static partial class UiKit
{
    /// <summary>
    /// A labelled button in a role's colour: raised, with a white label ringed in its dark shade,
    /// and it gives way under the finger. Wide buttons take their column's width; medium and
    /// small ones sit centred in a row of their own.
    /// </summary>
    public static Button Button(Transform parent, string name, string label, ButtonRole role, ButtonSize size = ButtonSize.Wide)
    {
        var host = size == ButtonSize.Wide ? parent : Row(parent, name + "Row", S.ButtonHeight);
        float width = size switch { ButtonSize.Medium => S.MediumButtonWidth, ButtonSize.Small => S.SmallButtonWidth, _ => S.DialogWidth };
        var (face, button) = RaisedButton(host, name, role, width, S.ButtonHeight);
        var text = Write(Fill(face, "Label", 12f, 0f, 12f, 0f), label, S.Text(TextRole.Button).WithOutlineColor(S.ButtonColors(role).Dark));
        text.Wrap = false;
        text.BestFit = true;
        text.MinFontSize = S.SmallSize;
        return button;
    }

    /// <summary>A square button showing an icon (pause, settings, home...), a touch target's size at least.</summary>
    public static Button IconButton(Transform parent, string name, Icon icon, ButtonRole role, float size = 0f)
    {
        float side = size > 0f ? MathF.Max(size, S.TouchTarget) : S.IconButtonSize;
        var (face, button) = RaisedButton(parent, name, role, side, side);
        FaceIcon(face, side, icon);
        return button;
    }

    /// <summary>An icon on a square raised face, inset from its edges and lip.</summary>
    static void FaceIcon(RectTransform face, float side, Icon icon)
    {
        var image = Picture(Fill(face, "Icon", side * 0.18f, side * 0.12f, side * 0.18f, side * 0.16f), S.Icon(icon), Color.White);
        image.PreserveAspect = true;
    }

    /// <summary>The red close button, on the top right corner of its parent (a dialog or a card).</summary>
    public static Button CloseButton(Transform parent, string name = "Close")
    {
        var button = IconButton(parent, name, Kit.Icon.Cross, ButtonRole.Close, S.CloseButtonSize);
        var rt = Loose(button.RectTransform);
        rt.AnchorMin = rt.AnchorMax = Vector2.One;
        rt.AnchoredPosition = new Vector2(-S.CloseButtonSize * 0.22f, -S.CloseButtonSize * 0.22f);
        return button;
    }

    static (RectTransform Face, Button Button) RaisedButton(Transform parent, string name, ButtonRole role, float width, float height) =>
        RaisedControl<Button>(parent, name, role, width, height);

    /// <summary>A control (a button, a switch) on the raised look of a role, giving way under the finger.</summary>
    static (RectTransform Face, T Control) RaisedControl<T>(Transform parent, string name, ButtonRole role, float width, float height)
        where T : Selectable, new()
    {
        var rt = Element(parent, name, width, height);
        var (color, dark) = S.ButtonColors(role);
        var face = RaisedLook(rt, color, dark, catchesPointer: true);
        var control = rt.GameObject.AddComponent<T>();
        control.TargetGraphic = rt.Find("Base")?.GameObject.GetComponent<Image>();
        control.ColorTint = false;
        var press = rt.GameObject.AddComponent<ButtonPress>();
        press.face = face;
        press.role = role;
        press.normal = color;
        press.normalDark = dark;
        return (face, control);
    }
}
