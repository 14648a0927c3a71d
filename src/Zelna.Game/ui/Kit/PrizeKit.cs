using System.Numerics;
using Zelna.Engine.Animation;
using Zelna.Engine.UI;

namespace Zelna.Game.UI.Kit;

/// <summary>
/// The prize screens' pieces, built like the rest of the kit and from the same skin: the mystery
/// box's machine, the prize wheel, the character carousel's cards, and the button that plays a video.
/// </summary>
public static class PrizeKit
{
    static Skin S => Skin.Current;

    /// <summary>The colours of the balls in the machine and of the wheel's segments, taken in turn.</summary>
    static Color[] PrizeColors => [S.Primary, S.Secondary, S.Confirm, S.Close, S.TitlePlate, S.Gold];

    /// <summary>The mystery box's machine, <paramref name="height"/> units tall, its animator idle.</summary>
    public static GachaMachine GachaMachine(Transform parent, string name, float height)
    {
        var root = UiKit.Element(parent, name, S.DialogWidth - 2f * S.DialogPadding, height);
        var machine = UiKit.Fill(root, "Machine");
        float dome = height * 0.62f;
        var stand = UiKit.Loose(UiKit.Element(machine, "Stand", dome * 0.8f, height * 0.42f));
        stand.AnchorMin = stand.AnchorMax = new Vector2(0.5f, 0f);
        stand.Pivot = new Vector2(0.5f, 0f);
        UiKit.RaisedLook(stand, S.Close, S.CloseDark, catchesPointer: false);
        var chute = UiKit.Loose(UiKit.Element(stand, "Chute", dome * 0.3f, dome * 0.3f));
        chute.AnchoredPosition = new Vector2(0f, -height * 0.04f);
        UiKit.Picture(chute, S.Rounded(dome * 0.15f), S.Ink);

        var glass = UiKit.Loose(UiKit.Element(machine, "Dome", dome, dome));
        glass.AnchorMin = glass.AnchorMax = new Vector2(0.5f, 1f);
        glass.Pivot = new Vector2(0.5f, 1f);
        UiKit.Picture(UiKit.Fill(glass, "Rim", -6f, -6f, -6f, -6f), S.Rounded(dome * 0.5f + 6f), S.Ink);
        UiKit.Picture(UiKit.Fill(glass, "Glass"), S.Rounded(dome * 0.5f), S.CardFill);
        var colors = PrizeColors;
        float small = dome * 0.2f;
        for (int i = 0; i < 9; i++)
        {
            // Balls heaped in the bottom half of the dome.
            float x = ((i % 4) - 1.5f) * small * 0.95f + (i / 4 % 2) * small * 0.45f;
            float y = -dome * 0.97f + small * 0.5f + (i / 4) * small * 0.8f;
            var b = UiKit.Loose(UiKit.Element(glass, "Ball" + i, small, small));
            b.AnchorMin = b.AnchorMax = new Vector2(0.5f, 1f);
            b.AnchoredPosition = new Vector2(x, y + small * 0.5f);
            UiKit.Picture(b, S.Rounded(small * 0.5f), colors[i % colors.Length]);
        }
        UiKit.Picture(UiKit.Loose(UiKit.Fill(glass, "Shine", dome * 0.18f, dome * 0.55f, dome * 0.55f, dome * 0.1f)), S.Rounded(dome * 0.12f), S.Highlight);

        var ballRt = UiKit.Loose(UiKit.Element(root, "Ball", small * 1.4f, small * 1.4f));
        UiKit.Picture(UiKit.Fill(ballRt, "Edge", -4f, -4f, -4f, -4f), S.Rounded(small * 0.7f + 4f), S.Ink);
        UiKit.Picture(UiKit.Fill(ballRt, "Face"), S.Rounded(small * 0.7f), S.Gold);
        UiKit.Picture(UiKit.Fill(ballRt, "Half", 0f, small * 0.7f, 0f, 0f), S.Rounded(small * 0.35f), S.Highlight);

        var prize = UiKit.Loose(UiKit.Element(root, "Prize", height * 0.5f, height * 0.5f));
        prize.AnchoredPosition = new Vector2(0f, -height * 0.05f);

        var go = root.GameObject;
        var animator = go.AddComponent<Animator>();
        animator.Controller = Kit.GachaMachine.CreateController();
        var widget = go.AddComponent<GachaMachine>();
        widget.animator = animator;
        widget.machine = machine;
        widget.ball = ballRt;
        widget.prize = prize;
        widget.ballStart = new Vector2(0f, height * 0.5f - dome * 0.5f);
        // The chute's mouth, in the middle of the stand.
        widget.ballEnd = new Vector2(0f, -height * 0.5f + height * 0.21f - height * 0.04f);
        return widget;
    }

    /// <summary>
    /// The prize wheel, <paramref name="size"/> units across: a face with one slice per segment
    /// angle (clockwise from the top) that turns about its middle, and a pointer over its top edge.
    /// Returns the turning face; what each slice gives goes on it with <see cref="WheelSlot"/>.
    /// </summary>
    public static (RectTransform Wheel, RectTransform Pointer) PrizeWheel(Transform parent, string name, IReadOnlyList<float> angles, float size)
    {
        var root = UiKit.Element(parent, name, size, size + 30f);
        var wheel = UiKit.Loose(UiKit.Element(root, "Wheel", size, size));
        wheel.AnchoredPosition = new Vector2(0f, -15f);
        UiKit.Picture(wheel, WheelArt.Draw(angles, PrizeColors, size), Color.White);
        var pointer = UiKit.Loose(UiKit.Element(root, "Pointer", 70f, 80f));
        pointer.AnchorMin = pointer.AnchorMax = new Vector2(0.5f, 1f);
        pointer.Pivot = new Vector2(0.5f, 0.8f);
        pointer.AnchoredPosition = new Vector2(0f, -16f);
        UiKit.Picture(UiKit.Fill(pointer, "Edge"), S.Icon(Kit.Icon.ArrowDown), S.Ink).PreserveAspect = true;
        UiKit.Picture(UiKit.Fill(pointer, "Face", 7f, 9f, 7f, 5f), S.Icon(Kit.Icon.ArrowDown), Color.White).PreserveAspect = true;
        return (wheel, pointer);
    }

    /// <summary>What a slice gives, an icon over its amount, standing out from the middle at its angle.</summary>
    public static void WheelSlot(RectTransform wheel, string name, Icon icon, int amount, float angle)
    {
        float r = wheel.SizeDelta.X * 0.33f;
        float a = angle * MathF.PI / 180f;
        var slot = UiKit.Loose(UiKit.Element(wheel, name, 96f, 96f));
        slot.AnchoredPosition = new Vector2(MathF.Sin(a), MathF.Cos(a)) * r;
        slot.LocalEulerAngles = new Vector3(0f, 0f, -angle);
        var image = UiKit.Icon(slot, "Icon", icon, 52f);
        UiKit.Loose(image.RectTransform).AnchoredPosition = new Vector2(0f, 18f);
        var label = UiKit.Write(UiKit.Loose(UiKit.Element(slot, "Amount", 96f, 40f)), amount.ToString("N0", System.Globalization.CultureInfo.CurrentCulture), S.Text(TextRole.Number) with { Size = S.SmallSize });
        label.RectTransform.AnchoredPosition = new Vector2(0f, -26f);
        label.Wrap = false;
    }

    /// <summary>A button that plays a rewarded video: the video icon at its left end, its label beside it.</summary>
    public static Button VideoButton(Transform parent, string name, string label, ButtonRole role = ButtonRole.Confirm, ButtonSize size = ButtonSize.Wide)
    {
        var button = UiKit.Button(parent, name, label, role, size);
        var face = (RectTransform)button.Transform.Find("Face")!;
        var icon = UiKit.Icon(face, "Video", Kit.Icon.Video);
        var rt = UiKit.Loose(icon.RectTransform);
        rt.AnchorMin = rt.AnchorMax = new Vector2(0f, 0.5f);
        rt.Pivot = new Vector2(0f, 0.5f);
        rt.AnchoredPosition = new Vector2(S.Spacing, 0f);
        var text = (RectTransform)face.Find("Label")!;
        text.OffsetMin = new Vector2(S.Spacing * 1.5f + S.IconSize, text.OffsetMin.Y);
        return button;
    }

    /// <summary>A card of the character carousel, placed by its anchors; see <see cref="Kit.CharacterCard"/>.</summary>
    public static CharacterCard CharacterCard(Transform parent, string name)
    {
        var root = UiKit.Loose(UiKit.Element(parent, name));
        UiKit.PanelLook(root, S.CardRadius, S.CardEdgeWidth, S.CardEdge, S.CardFill, shadow: false);
        var view = UiKit.Fill(root, "View", S.CardEdgeWidth, S.CardEdgeWidth, S.CardEdgeWidth, S.CardEdgeWidth);
        view.GameObject.AddComponent<RawImage>().RaycastTarget = false;
        var tick = UiKit.Icon(root, "Tick", Kit.Icon.Tick, 40f).RectTransform;
        UiKit.Loose(tick);
        tick.AnchorMin = tick.AnchorMax = tick.Pivot = new Vector2(1f, 0f);
        tick.AnchoredPosition = new Vector2(-6f, 6f);
        var card = root.GameObject.AddComponent<CharacterCard>();
        card.button = root.GameObject.AddComponent<Button>();
        card.view = view.GameObject.AddComponent<ModelView>();
        card.view.PixelsPerUnit = 1.5f;
        card.tick = tick.GameObject;
        card.group = root.GameObject.AddComponent<CanvasGroup>();
        return card;
    }
}
