using System.Numerics;
using Zelna.Engine.UI;

namespace Zelna.Game.UI.Kit;

/// <summary>
/// Builds interface elements in the skin's look. Each call adds one named element under a parent
/// and returns what a screen keeps (the button, the label, the container). Containers lay their
/// children out: a <see cref="Column"/> stacks them top-down at the skin's spacing and takes their
/// widths; a <see cref="Row"/> sets them side by side. Sizes come from the skin, never from the
/// screen, so a screen reads as a list of what it shows:
/// <code>
/// var dialog = UiKit.Dialog(Panel.Transform, "Dialog", "PAUSED");
/// UiKit.BodyText(dialog.Content, "Hint", "The street waits for you.");
/// resumeButton = UiKit.Button(dialog.Content, "Resume", "RESUME", ButtonRole.Primary);
/// </code>
/// </summary>
public static partial class UiKit
{
    static Skin S => Skin.Current;

    /// <summary>
    /// A root canvas over the scene, drawn above every canvas of a lower <paramref name="sortingOrder"/>;
    /// with <paramref name="sleeps"/> it is switched off while nothing on it shows (<see cref="CanvasSleep"/>).
    /// </summary>
    public static Canvas Canvas(string name, int sortingOrder, Transform? parent = null, bool sleeps = false)
    {
        var go = GameObject.Create<RectTransform>(name, parent);
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        if (sleeps) go.AddComponent<CanvasSleep>();
        return canvas;
    }

    /// <summary>An empty element (no picture), a child of <paramref name="parent"/>.</summary>
    public static RectTransform Element(Transform parent, string name, float width = 100f, float height = 100f)
    {
        var rt = (RectTransform)GameObject.Create<RectTransform>(name, parent).Transform;
        rt.SizeDelta = new Vector2(width, height);
        return rt;
    }

    /// <summary>An element stretched over its parent, inset by the given edges (left, bottom, right, top).</summary>
    public static RectTransform Fill(Transform parent, string name, float left = 0f, float bottom = 0f, float right = 0f, float top = 0f)
    {
        var rt = Element(parent, name);
        rt.Stretch();
        rt.OffsetMin = new Vector2(left, bottom);
        rt.OffsetMax = new Vector2(-right, -top);
        return rt;
    }

    /// <summary>A picture: a sprite (sliced when it has a border) in a colour; it catches the pointer only when asked.</summary>
    public static Image Picture(RectTransform rt, Sprite? sprite, Color color, bool catchesPointer = false)
    {
        ArgumentNullException.ThrowIfNull(rt);
        var image = rt.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        image.Type = sprite is { Border: var b } && b != Vector4.Zero ? ImageType.Sliced : ImageType.Simple;
        image.RaycastTarget = catchesPointer;
        return image;
    }

    /// <summary>Keeps an element out of its parent's layout, placed by its own anchors.</summary>
    internal static RectTransform Loose(RectTransform rt)
    {
        rt.GameObject.AddComponent<LayoutIgnorer>();
        return rt;
    }

    /// <summary>The dimmed layer behind a popup: what lies beneath shows through darkened, and no press reaches it.</summary>
    public static Image Scrim(Transform parent, string name = "Scrim") => Picture(Fill(parent, name), null, S.Scrim, catchesPointer: true);

    /// <summary>
    /// A column of children, top-down at the skin's spacing; each child takes the column's width
    /// and keeps its own height; the column is as tall as its children.
    /// </summary>
    public static RectTransform Column(Transform parent, string name, float spacing = -1f)
    {
        var rt = Element(parent, name);
        var group = rt.GameObject.AddComponent<VerticalLayoutGroup>();
        group.Spacing = spacing >= 0f ? spacing : S.Spacing;
        group.ChildControlWidth = true;
        group.ChildAlignment = TextAnchor.UpperCenter;
        rt.GameObject.AddComponent<ContentSizeFitter>().FitHeight = true;
        return rt;
    }

    /// <summary>A row of children side by side, centred, each keeping its own size; as tall as <paramref name="height"/>.</summary>
    public static RectTransform Row(Transform parent, string name, float height, bool shareWidth = false)
    {
        var rt = Element(parent, name, height: height);
        var group = rt.GameObject.AddComponent<HorizontalLayoutGroup>();
        group.Spacing = S.Spacing;
        group.ChildAlignment = TextAnchor.MiddleCenter;
        if (shareWidth)
        {
            group.ChildControlWidth = group.ChildForceExpandWidth = true;
            group.ChildControlHeight = true;
        }
        return rt;
    }

    /// <summary>Empty room in a column or row.</summary>
    public static RectTransform Space(Transform parent, float size) => Element(parent, "Space", size, size);

    /// <summary>A one-line label in a text role, as tall as its line.</summary>
    public static Text Label(Transform parent, string name, string text, TextRole role, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var style = S.Text(role);
        var rt = Element(parent, name, height: style.Size * 1.25f);
        return Write(rt, text, style, alignment);
    }

    /// <summary>Wrapped text in the plain face, as tall as it needs at the width its column gives it.</summary>
    public static Text BodyText(Transform parent, string name, string text, TextRole role = TextRole.Body)
    {
        var rt = Element(parent, name, height: S.Text(role).Size * 1.25f);
        var label = Write(rt, text, S.Text(role), TextAnchor.UpperCenter);
        rt.GameObject.AddComponent<ContentSizeFitter>().FitHeight = true;
        return label;
    }

    /// <summary>A label on an element that already exists, in a style.</summary>
    public static Text Write(RectTransform rt, string text, TextStyle style, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        ArgumentNullException.ThrowIfNull(rt);
        var label = rt.GameObject.AddComponent<Text>();
        style.ApplyTo(label);
        label.Value = text;
        label.Alignment = alignment;
        return label;
    }

    /// <summary>An icon drawn once into a picture, <paramref name="size"/> units square (the skin's icon size when 0).</summary>
    public static Image Icon(Transform parent, string name, Icon icon, float size = 0f)
    {
        float side = size > 0f ? size : S.IconSize;
        var image = Picture(Element(parent, name, side, side), S.Icon(icon), Color.White);
        image.PreserveAspect = true;
        return image;
    }
}
