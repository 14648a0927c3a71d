using Zelna.Engine.UI;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Widgets;

namespace Zelna.Game.UI.Menus;

/// <summary>
/// The cross-promotion after a run: a picture as wide as the layout, and a close button that goes
/// on to the end-of-run screen. The desktop edition has no other game to promote, so nothing
/// opens it; it waits, picture-less, for a promotion to fill it.
/// </summary>
[StandInScreen]
public sealed class MenuHouseAd : IMenu
{
    public Button? closeButton;
    public Image? picture;

    protected override bool Dimmed => true;

    protected override void Build()
    {
        var frame = UiKit.Element(Content, "Picture", Canvas.ReferenceWidth, Canvas.ReferenceWidth);
        picture = UiKit.Picture(frame, null, Skin.Current.PanelFill);
        picture.PreserveAspect = true;
        frame.GameObject.AddComponent<HouseAdResizer>();
        closeButton = UiKit.CloseButton(frame);
    }

    public override void Prepare()
    {
        base.Prepare();
        closeButton?.OnClick.AddListener(NMenuManager.DisplayLevelEndMenu);
    }
}
