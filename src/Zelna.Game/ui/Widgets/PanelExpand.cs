using Zelna.Engine.UI;

namespace Zelna.Game.UI.Widgets;

/// <summary>One row of an accordion: its button, what it hides while open, and whether it is fully upgraded (then nothing is hidden).</summary>
public sealed class PanelExpand : Behaviour
{
    public Button? expandButton;
    public GameObject? disableOnExpandObject;
    public bool isFullyUpgraded;
    public bool isExpanded;
    public bool isExpanding;
    public RectTransform? rootRect;

    protected override void Start() => rootRect ??= Transform as RectTransform;
}
