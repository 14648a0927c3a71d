namespace Zelna.Engine.UI;

/// <summary>
/// An on/off control: a click flips it and calls <see cref="OnValueChanged"/>. Its
/// <see cref="Graphic"/> (the check mark) shows only while on. In a <see cref="ToggleGroup"/>
/// switching one on switches the others off, and the last one on stays on unless the group allows none.
/// </summary>
public sealed class Toggle : Selectable
{
    bool isOn;
    ToggleGroup? group;

    public UiEvent<bool> OnValueChanged { get; private set; } = new();

    public Graphic? Graphic { get; set; }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            if (group == value) return;
            group?.Unregister(this);
            group = value;
            group?.Register(this);
            if (isOn) group?.NotifyOn(this);
        }
    }

    void Set(bool value, bool notify)
    {
        if (group is not null && isOn && !value && !group.AllowSwitchOff && !group.Releasing) return;
        bool changed = isOn != value;
        isOn = value;
        ShowGraphic();
        if (isOn) group?.NotifyOn(this);
        if (changed && notify) OnValueChanged.Invoke(isOn);
    }

    void ShowGraphic()
    {
        if (Graphic.IsAlive()) Graphic.Enabled = isOn;
    }

    internal override void PointerClick()
    {
        if (IsActiveAndEnabled && IsInteractable()) IsOn = !isOn;
    }

    protected override void Start() => ShowGraphic();

    protected internal override void OnCloned(Component original, CloneMap map)
    {
        OnValueChanged = OnValueChanged.Copy();
        group?.Register(this);
    }
}
