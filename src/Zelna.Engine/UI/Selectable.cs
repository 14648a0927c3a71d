using System.Numerics;

namespace Zelna.Engine.UI;

/// <summary>
/// Base of the controls the pointer presses (buttons, toggles, sliders). A control responds only
/// while it and every canvas group above it are interactable; its target graphic (the object's
/// own graphic unless set) is tinted by its state: normal, pressed or disabled.
/// </summary>
public abstract class Selectable : Behaviour
{
    Graphic? targetGraphic;

    public bool Interactable { get; set; } = true;

    public Graphic? TargetGraphic
    {
        get => targetGraphic.IsAlive() ? targetGraphic : GetComponent<Graphic>();
        set => targetGraphic = value;
    }

    /// <summary>Tints multiplied into the target graphic; off leaves its colour alone.</summary>
    public bool ColorTint { get; set; } = true;

    public Color NormalColor { get; set; } = Color.White;
    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);
    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>True while the pointer that went down on this control is held.</summary>
    public bool IsPressed { get; internal set; }

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>Interactable itself and not switched off by a canvas group above it.</summary>
    public bool IsInteractable() => Interactable && UiTree.GroupsAllowInteraction(Transform);

    internal virtual void PointerDown(Vector2 canvasPoint) { }

    internal virtual void PointerDrag(Vector2 canvasPoint) { }

    /// <summary>The pointer went up over the control it went down on.</summary>
    internal virtual void PointerClick() { }

    /// <summary>True for controls that follow the pointer as it moves (sliders) rather than losing the press.</summary>
    internal virtual bool TakesDrag => false;

    internal void RefreshTint()
    {
        var graphic = TargetGraphic;
        if (graphic is null) return;
        if (!ColorTint) { graphic.Tint = Color.White; return; }
        graphic.Tint = !IsInteractable() ? DisabledColor : IsPressed ? PressedColor : NormalColor;
    }

    protected override void OnDisable() => IsPressed = false;
}
