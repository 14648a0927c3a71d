namespace Zelna.Engine.UI;

/// <summary>Toggles of which at most one is on (exactly one unless <see cref="AllowSwitchOff"/>).</summary>
public sealed class ToggleGroup : Behaviour
{
    List<Toggle> toggles = new();

    public bool AllowSwitchOff { get; set; }

    internal bool Releasing;

    public IReadOnlyList<Toggle> Toggles => toggles;

    public bool AnyTogglesOn()
    {
        foreach (var t in toggles)
            if (t.IsAlive() && t.IsOn) return true;
        return false;
    }

    /// <summary>Switches every toggle of the group off, even when the group allows none off.</summary>
    public void SetAllTogglesOff(bool notify = true)
    {
        Releasing = true;
        try
        {
            foreach (var t in toggles)
                if (t.IsAlive())
                {
                    if (notify) t.IsOn = false;
                    else t.SetIsOnWithoutNotify(false);
                }
        }
        finally { Releasing = false; }
    }

    internal void Register(Toggle toggle)
    {
        if (!toggles.Contains(toggle)) toggles.Add(toggle);
    }

    internal void Unregister(Toggle toggle) => toggles.Remove(toggle);

    internal void NotifyOn(Toggle on)
    {
        Releasing = true;
        try
        {
            foreach (var t in toggles)
                if (t != on && t.IsAlive() && t.IsOn) t.IsOn = false;
        }
        finally { Releasing = false; }
    }
}
