using System.Numerics;
using Zelna.Engine.UI;

namespace Zelna.Game.UI.Kit;

public static partial class UiKit
{
    /// <summary>Where a page's top edge hangs: under the currency bar, with room for the title plate above it.</summary>
    static float PageTop => S.SafeMargin + S.CurrencyHeight + S.Spacing + S.TitlePlateHeight * 0.5f;

    /// <summary>
    /// A full-screen menu's panel: a dialog hung from the top of the screen, clear of the currency
    /// bar, as tall as its content. With <paramref name="reachBottom"/> it reaches down to the
    /// bottom margin instead, and a <see cref="ScrollList"/> in it takes the height the rest leaves.
    /// </summary>
    public static Dialog Page(Transform parent, string name, string title, bool closable = true, bool reachBottom = false)
    {
        var dialog = Dialog(parent, name, title, closable);
        var rt = dialog.Content;
        if (reachBottom)
        {
            rt.GameObject.GetComponent<ContentSizeFitter>()!.FitHeight = false;
            rt.AnchorMin = new Vector2(0.5f, 0f);
            rt.AnchorMax = new Vector2(0.5f, 1f);
            // The panel's shadow falls below its edge; it stays inside the bottom margin.
            rt.OffsetMin = new Vector2(-S.DialogWidth * 0.5f, S.SafeMargin + S.PanelShadowBlur);
            rt.OffsetMax = new Vector2(S.DialogWidth * 0.5f, -PageTop);
            return dialog;
        }
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0.5f, 1f);
        rt.AnchoredPosition = new Vector2(0f, -PageTop);
        return dialog;
    }

    /// <summary>
    /// A list longer than its room: a sunken viewport that clips its rows and scrolls them under
    /// the finger. Rows go into the returned column and keep their own heights. In a page that
    /// reaches the bottom the viewport takes the height its siblings leave; elsewhere it is
    /// <paramref name="height"/> tall.
    /// </summary>
    public static RectTransform ScrollList(Transform parent, string name, float height = 400f)
    {
        var view = Element(parent, name, S.DialogWidth, height);
        Picture(view, S.Rounded(S.CardRadius), S.ListFill, catchesPointer: true);
        view.GameObject.AddComponent<Mask>();
        view.GameObject.AddComponent<FillColumn>();
        var rows = Column(view, "Rows", S.Spacing * 0.5f);
        rows.AnchorMin = new Vector2(0f, 1f);
        rows.AnchorMax = Vector2.One;
        rows.Pivot = new Vector2(0.5f, 1f);
        rows.OffsetMin = new Vector2(S.Spacing * 0.5f, rows.OffsetMin.Y);
        rows.OffsetMax = new Vector2(-S.Spacing * 0.5f, 0f);
        float pad = S.Spacing * 0.5f;
        rows.GameObject.GetComponent<VerticalLayoutGroup>()!.Padding = new RectOffset(0f, 0f, pad, pad);
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Content = rows;
        return rows;
    }
}
