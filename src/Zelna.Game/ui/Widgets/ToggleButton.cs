using Zelna.Engine.UI;

namespace Zelna.Game.UI.Widgets;

/// <summary>An on/off switch with its label: the label reads the state, and a cross lies over the icon while it is off.</summary>
public sealed class ToggleButton : Behaviour
{
    public Toggle? toggle;
    public Text? titleText;
    public string onText = "ON";
    public string offText = "OFF";
    public GameObject? crossedOut;

    /// <summary>Hears the switch (this first, then <paramref name="additionalListener"/>) and shows <paramref name="initialValue"/>; the switch itself is not set here.</summary>
    public void Init(bool initialValue, Action<bool> additionalListener)
    {
        if (toggle is not null)
        {
            toggle.OnValueChanged.AddListener(OnToggled);
            toggle.OnValueChanged.AddListener(additionalListener);
        }
        OnToggled(initialValue);
    }

    public void OnToggled(bool isOn)
    {
        crossedOut?.SetActive(!isOn);
        if (titleText is not null) titleText.Value = isOn ? onText : offText;
    }
}
