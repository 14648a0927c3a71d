namespace Zelna.Engine.UI;

/// <summary>A control that calls its <see cref="OnClick"/> listeners when pressed and released over it.</summary>
public sealed class Button : Selectable
{
    public UiEvent OnClick { get; private set; } = new();

    internal override void PointerClick()
    {
        if (IsActiveAndEnabled && IsInteractable()) OnClick.Invoke();
    }

    protected internal override void OnCloned(Component original, CloneMap map) => OnClick = OnClick.Copy();
}
