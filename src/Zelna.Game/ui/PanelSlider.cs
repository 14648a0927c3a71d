using System.Numerics;
using Zelna.Engine.UI;
using Zelna.Game.State;

namespace Zelna.Game.UI;

/// <summary>
/// Moves a panel between its on-screen and off-screen places: <see cref="SlidePanel"/> glides
/// over the manager's transition time (0.5 s) on the frame driver's time, <see cref="SetPanel"/>
/// jumps. A panel whose object is hidden does not slide; a new slide takes over from one under way.
/// </summary>
public sealed class PanelSlider : Behaviour
{
    public RectTransform? myRect;
    public Vector2 onScreenPosition;
    public Vector2 offScreenPosition;
    public bool isOn;

    // Ticked here rather than run as a routine, so a slide starts without building anything.
    Vector2 from, to;
    float timer, duration;

    /// <summary>A slide is under way (the panel is between its places).</summary>
    public bool IsSliding { get; private set; }

    protected override void Awake() => myRect ??= Transform as RectTransform;

    protected override void OnDisable() => IsSliding = false;

    public void SlidePanel(bool slideOn)
    {
        if (!GameObject.ActiveInHierarchy || myRect is null) return;
        from = slideOn ? offScreenPosition : onScreenPosition;
        to = slideOn ? onScreenPosition : offScreenPosition;
        timer = 0f;
        duration = NMenuManager.Instance?.transitionDuration ?? 0.5f;
        myRect.AnchoredPosition = from;
        IsSliding = duration > 0f;
        if (!IsSliding) myRect.AnchoredPosition = to;
        isOn = slideOn;
    }

    public void SetPanel(bool setOn)
    {
        myRect ??= Transform as RectTransform;
        IsSliding = false;
        if (myRect is not null) myRect.AnchoredPosition = setOn ? onScreenPosition : offScreenPosition;
        isOn = setOn;
    }

    protected override void Update()
    {
        if (!IsSliding || myRect is null) return;
        timer += GameData.deltaTime;
        if (timer < duration)
        {
            myRect.AnchoredPosition = from + (to - from) * Math.Clamp(timer / duration, 0f, 1f);
            return;
        }
        myRect.AnchoredPosition = to;
        IsSliding = false;
    }
}
