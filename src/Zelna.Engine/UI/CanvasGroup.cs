namespace Zelna.Engine.UI;

/// <summary>
/// Fades and gates a whole branch: its alpha multiplies every element below it; with
/// <see cref="Interactable"/> off no control below responds; with <see cref="BlocksRaycasts"/>
/// off the pointer passes through the branch to what lies beneath.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    public float Alpha { get; set; } = 1f;

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Groups above this one no longer apply to this branch.</summary>
    public bool IgnoreParentGroups { get; set; }
}
