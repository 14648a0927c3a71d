using System.Numerics;
using Zelna.Engine.UI;

namespace Zelna.Game.UI.Kit;

public static partial class UiKit
{
    /// <summary>
    /// A panel in the middle of the screen: light and warm, with a dark edge and a soft shadow, as
    /// tall as its content. With a title it wears a title plate across its top edge; with
    /// <paramref name="closable"/> a red close button sits on its top right corner.
    /// </summary>
    public static Dialog Dialog(Transform parent, string name, string? title = null, bool closable = false)
    {
        var root = Element(parent, name, S.DialogWidth, 200f);
        var column = root.GameObject.AddComponent<VerticalLayoutGroup>();
        float pad = S.DialogPadding;
        column.Padding = new RectOffset(pad, pad, title is null ? pad : S.TitlePlateHeight * 0.5f + pad * 0.75f, pad);
        column.Spacing = S.Spacing;
        column.ChildControlWidth = true;
        column.ChildAlignment = TextAnchor.UpperCenter;
        root.GameObject.AddComponent<ContentSizeFitter>().FitHeight = true;
        PanelLook(root, S.PanelRadius, S.PanelEdgeWidth, S.PanelEdge, S.PanelFill, shadow: true);

        Text? heading = title is null ? null : TitlePlate(root, title);
        Button? close = closable ? CloseButton(root) : null;
        return new Dialog(root, heading, close);
    }

    /// <summary>
    /// A panel of a fixed size that lays nothing out: its children are placed by their own
    /// anchors. The cheapest panel to keep on screen (a notice over the running street).
    /// </summary>
    public static RectTransform Panel(Transform parent, string name, float width, float height)
    {
        var root = Element(parent, name, width, height);
        PanelLook(root, S.PanelRadius, S.PanelEdgeWidth, S.PanelEdge, S.PanelFill, shadow: true);
        return root;
    }

    /// <summary>A lighter panel inside a panel, to group a few lines (a reward, a row of a list); as tall as its content.</summary>
    public static RectTransform Card(Transform parent, string name)
    {
        var root = Element(parent, name);
        var column = root.GameObject.AddComponent<VerticalLayoutGroup>();
        float pad = S.Spacing;
        column.Padding = new RectOffset(pad, pad, pad * 0.75f, pad * 0.75f);
        column.Spacing = S.Spacing * 0.5f;
        column.ChildControlWidth = true;
        column.ChildAlignment = TextAnchor.UpperCenter;
        root.GameObject.AddComponent<ContentSizeFitter>().FitHeight = true;
        PanelLook(root, S.CardRadius, S.CardEdgeWidth, S.CardEdge, S.CardFill, shadow: false);
        return root;
    }

    /// <summary>The pictures behind a panel: shadow, dark edge, light body. The edge catches presses, so none falls through.</summary>
    internal static void PanelLook(RectTransform root, float radius, float edge, Color edgeColor, Color fill, bool shadow)
    {
        if (shadow)
        {
            float blur = S.PanelShadowBlur;
            var offset = S.PanelShadowOffset;
            Picture(Loose(Fill(root, "Shadow", -blur + offset.X, -blur + offset.Y, -blur - offset.X, -blur - offset.Y)),
                S.PanelShadowSprite, S.PanelShadow);
        }
        Picture(Loose(Fill(root, "Edge")), S.Rounded(radius), edgeColor, catchesPointer: true);
        Picture(Loose(Fill(root, "Body", edge, edge, edge, edge)), S.Rounded(radius - edge), fill);
    }

    /// <summary>The plate across a panel's top edge that names the screen; it leaves the corners to a close button.</summary>
    static Text TitlePlate(RectTransform panel, string title)
    {
        var plate = Loose(Element(panel, "TitlePlate", 320f, S.TitlePlateHeight));
        plate.AnchorMin = plate.AnchorMax = new Vector2(0.5f, 1f);
        plate.AnchoredPosition = Vector2.Zero;
        RaisedLook(plate, S.TitlePlate, S.TitlePlateDark, catchesPointer: false);
        var text = Element(plate, "Title", 200f, S.TitlePlateHeight - S.ButtonLip);
        text.AnchoredPosition = new Vector2(0f, S.ButtonLip * 0.5f);
        var label = Write(text, title, S.Text(TextRole.Title).WithOutlineColor(S.TitlePlateDark));
        label.Wrap = false;
        label.BestFit = true;
        label.MinFontSize = S.HeadingSize * 0.8f;
        var fit = plate.GameObject.AddComponent<TitlePlateFit>();
        fit.title = label;
        fit.maxWidth = panel.SizeDelta.X - S.CloseButtonSize * 1.6f;
        fit.Fit();
        return label;
    }

    /// <summary>
    /// The raised look of a button or plate: a dark base that shows as its edge and, below, its lip;
    /// a coloured face with a soft fall of light; a gloss over the face's upper half. Returns the face.
    /// </summary>
    internal static RectTransform RaisedLook(RectTransform root, Color face, Color dark, bool catchesPointer)
    {
        float e = S.ButtonEdgeWidth;
        var bottom = Picture(Loose(Fill(root, "Base")), S.Rounded(S.ButtonRadius), dark, catchesPointer);
        bottom.GameObject.Transform.SetSiblingIndex(0);
        var faceRt = Loose(Fill(root, "Face", e, S.ButtonLip, e, e));
        faceRt.Transform.SetSiblingIndex(1);
        Picture(faceRt, S.ButtonFace, face);
        var gloss = Fill(faceRt, "Gloss", 8f, 0f, 8f, 5f);
        gloss.AnchorMin = new Vector2(0f, 0.52f);
        Picture(gloss, S.Rounded(S.ButtonRadius - 10f), S.Highlight);
        return faceRt;
    }
}
