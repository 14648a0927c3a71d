namespace Zelna.Engine.UI;

/// <summary>What the pointer meets first at a point: the element, the graphic or blocker that caught it, and its canvas.</summary>
public readonly record struct UiHit(RectTransform? Element, Behaviour? Target, Canvas? Canvas)
{
    public bool IsHit => Element is not null;

    public bool IsBlocker => Target is InputBlocker;

    /// <summary>The control that hears a press here: the nearest live control at or above the element (none over a blocker).</summary>
    public Selectable? Control => IsBlocker ? null : UiTree.FindUp<Selectable>(Element);

    public ScrollRect? ScrollRect => IsBlocker ? null : UiTree.FindUp<ScrollRect>(Element);
}
