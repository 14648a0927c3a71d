namespace Zelna.Engine.UI;

/// <summary>
/// Something drawn on a canvas: a colour, and whether it catches the pointer. The drawn colour
/// is <see cref="Color"/> times the tint a control's state gives it, times the canvas groups' alpha.
/// </summary>
public abstract class Graphic : Behaviour
{
    public Color Color { get; set; } = Color.White;

    /// <summary>When on, the pointer stops at this graphic and the controls above it in the tree hear it.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The colour a control's transition multiplies in (white when none).</summary>
    public Color Tint { get; internal set; } = Color.White;

    public RectTransform RectTransform => (RectTransform)Transform;

    protected override void Awake()
    {
        if (Transform is not UI.RectTransform)
            throw new InvalidOperationException($"{GetType().Name} '{Name}' needs an object made with GameObject.Create<RectTransform>.");
    }

    /// <summary>Shorthand for changing only the alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}
