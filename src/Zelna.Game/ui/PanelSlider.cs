using System.Collections;
using System.Numerics;
using Zelna.Engine.Routines;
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

    Coroutine? sliding;

    /// <summary>A slide is under way (the panel is between its places).</summary>
    public bool IsSliding { get; private set; }

    protected override void Awake() => myRect ??= Transform as RectTransform;

    protected override void OnDisable() => IsSliding = false;

    public void SlidePanel(bool slideOn)
    {
        if (!GameObject.ActiveInHierarchy || myRect is null) return;
        StopCoroutine(sliding);
        IsSliding = false;
        sliding = StartCoroutine(Slide(slideOn ? offScreenPosition : onScreenPosition, slideOn ? onScreenPosition : offScreenPosition));
        isOn = slideOn;
    }

    public void SetPanel(bool setOn)
    {
        myRect ??= Transform as RectTransform;
        StopCoroutine(sliding);
        IsSliding = false;
        if (myRect is not null) myRect.AnchoredPosition = setOn ? onScreenPosition : offScreenPosition;
        isOn = setOn;
    }

    IEnumerator Slide(Vector2 from, Vector2 to)
    {
        var rect = myRect!;
        IsSliding = true;
        rect.AnchoredPosition = from;
        float duration = NMenuManager.Instance?.transitionDuration ?? 0.5f;
        float timer = 0f;
        while (timer < duration)
        {
            rect.AnchoredPosition = from + (to - from) * Math.Clamp(timer / duration, 0f, 1f);
            yield return null;
            timer += GameData.deltaTime;
        }
        rect.AnchoredPosition = to;
        IsSliding = false;
    }
}
