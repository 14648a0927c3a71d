using System.Numerics;
using Zelna.Engine.UI;

namespace Zelna.Game.UI.Kit;

/// <summary>
/// Makes a kit button give way under the finger: while pressed its face sinks onto its lip, and
/// while it cannot be pressed it turns grey. It changes the tree only when the state changes.
/// </summary>
public sealed class ButtonPress : Behaviour
{
    public RectTransform? face;

    /// <summary>What the button does on its screen; the one main action is <see cref="ButtonRole.Primary"/>.</summary>
    public ButtonRole role;
    public Color normal = Color.White;
    public Color normalDark = Color.Black;

    Selectable? control;
    Image? faceImage;
    Image? baseImage;
    Vector2 rest;
    bool bound;
    bool sunk;
    bool greyed;

    /// <summary>The face is down on the lip.</summary>
    public bool IsSunk => sunk;

    /// <summary>Reads the button's parts once the kit has set them, before the first press can come.</summary>
    void Bind()
    {
        bound = true;
        control = GetComponent<Selectable>();
        faceImage = face?.GameObject.GetComponent<Image>();
        baseImage = control?.TargetGraphic as Image;
        if (face is not null) rest = face.AnchoredPosition;
    }

    protected override void OnDisable() => Sink(false);

    protected override void LateUpdate()
    {
        if (!bound) Bind();
        if (control is null || face is null) return;
        Sink(control.IsPressed);
        bool grey = !control.IsInteractable();
        if (grey == greyed) return;
        greyed = grey;
        var skin = Skin.Current;
        if (faceImage is not null) faceImage.Color = grey ? skin.Disabled : normal;
        if (baseImage is not null) baseImage.Color = grey ? skin.DisabledDark : normalDark;
    }

    void Sink(bool down)
    {
        if (down == sunk || face is null) return;
        sunk = down;
        face.AnchoredPosition = down ? rest - new Vector2(0f, Skin.Current.ButtonPressDepth) : rest;
    }
}
