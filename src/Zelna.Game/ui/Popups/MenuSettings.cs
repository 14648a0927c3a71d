using System.Collections;
using Zelna.Engine.Audio;
using Zelna.Engine.Input;
using Zelna.Engine.Platform;
using Zelna.Engine.UI;
using Zelna.Game.Platform;
using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.Game.State.Cloud;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Preview;
using Zelna.Game.UI.Widgets;

namespace Zelna.Game.UI.Popups;

/// <summary>
/// The settings, from the main menu and the pause menu: music and sound, the steering (not from a
/// pause), the consent form where the player may change it, the privacy page and a feedback mail
/// (both where the build sets their addresses), the developer menu in in-house builds, and the
/// version; from the main menu, where the cloud is there, the cloud-save switch (<see cref="servicesPanel"/>).
/// </summary>
public sealed class MenuSettings : IPopup, IScreenPreview
{
    /// <summary>The cloud-save row is offered (from the main menu, not from the pause menu).</summary>
    public static bool showWithCloudSaveOption;

    public Button? closeButton, developerMenuButton, privacyPolicyButton, contactButton, GDPRConsentFormButton, changeControlsButton;
    public ToggleButton? musicToggle, soundToggle;
    public Text? versionText;
    public GameObject? servicesPanel;
    public Button? cloudSaveButton;
    public GameObject? linksRow;

    /// <summary>The music source on the main camera.</summary>
    public static AudioSource? MainCameraAudioSource => AudioManager.Instance?.cameraAudioSource;

    protected override void Build()
    {
        var dialog = UiKit.Dialog(Content, "Dialog", "SETTINGS", closable: true);
        closeButton = dialog.Close;
        var sound = UiKit.Row(dialog, "Sound", Skin.Current.IconButtonSize + Skin.Current.SmallSize * 1.4f);
        musicToggle = Switch(sound, "Music", Kit.Icon.Music, "MUSIC ON", "MUSIC OFF");
        soundToggle = Switch(sound, "Sound", Kit.Icon.Speaker, "SOUND ON", "SOUND OFF");
        changeControlsButton = UiKit.Button(dialog, "ChangeControls", "CONTROLS", ButtonRole.Secondary);
        GDPRConsentFormButton = UiKit.Button(dialog, "Consent", "PRIVACY CHOICES", ButtonRole.Secondary);
        var links = UiKit.Row(dialog, "Links", Skin.Current.IconButtonSize + Skin.Current.SmallSize * 1.3f);
        linksRow = links.GameObject;
        privacyPolicyButton = UiKit.CaptionedButton(links, "Privacy", Kit.Icon.Shield, "PRIVACY").Button;
        contactButton = UiKit.CaptionedButton(links, "Contact", Kit.Icon.Mail, "CONTACT").Button;
        developerMenuButton = UiKit.CaptionedButton(links, "Developer", Kit.Icon.Gear, "DEVELOPER", ButtonRole.Close).Button;
        var services = UiKit.Column(dialog, "Services");
        servicesPanel = services.GameObject;
        cloudSaveButton = UiKit.Button(services, "CloudSave", "CLOUD SAVE", ButtonRole.Secondary);
        versionText = UiKit.Label(dialog, "Version", "", TextRole.Small);
    }

    static ToggleButton Switch(Transform row, string name, Kit.Icon icon, string on, string off)
    {
        var s = Skin.Current;
        var slot = UiKit.Element(row, name + "Slot", s.IconButtonSize * 2f, s.IconButtonSize + s.SmallSize * 1.4f);
        var toggle = UiKit.IconToggle(slot, name, icon);
        // Switched on, as the saved values start: showing settles it to what was saved.
        toggle.SetIsOnWithoutNotify(true);
        var rt = toggle.RectTransform;
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new System.Numerics.Vector2(0.5f, 1f);
        var cross = UiKit.Icon(toggle.Transform, "CrossedOut", Kit.Icon.Cross, s.IconSize);
        var label = UiKit.Element(slot, "Label", s.IconButtonSize * 2f, s.SmallSize * 1.3f);
        label.AnchorMin = label.AnchorMax = label.Pivot = new System.Numerics.Vector2(0.5f, 0f);
        var widget = slot.GameObject.AddComponent<ToggleButton>();
        widget.toggle = toggle;
        widget.titleText = UiKit.Write(label, on, s.Text(TextRole.Heading) with { Size = s.SmallSize });
        widget.onText = on;
        widget.offText = off;
        widget.crossedOut = cross.GameObject;
        return widget;
    }

    public override void Prepare()
    {
        base.Prepare();
        SetMusicVolume();
        closeButton?.OnClick.AddListener(BackButtonOnClick);
        privacyPolicyButton?.OnClick.AddListener(PrivacyPolicyButtonOnClick);
        contactButton?.OnClick.AddListener(ContactButtonOnClick);
        GDPRConsentFormButton?.OnClick.AddListener(ConsentFormClick);
        changeControlsButton?.OnClick.AddListener(() => NMenuManager.DisplayControlsPopup(true));
        cloudSaveButton?.OnClick.AddListener(NMenuManager.DisplayICloudPopup);
        bool inHouse = QMNativeUtilsManager.IsInHouseDevBuild;
        developerMenuButton?.Transform.Parent?.GameObject.SetActive(inHouse);
        if (inHouse) developerMenuButton?.OnClick.AddListener(DeveloperMenuClick);
        musicToggle?.Init(PlayerData.music.Value == 1, OnMusicToggle);
        soundToggle?.Init(PlayerData.sound.Value == 1, OnSoundToggle);
    }

    public override void Present(bool forceShow)
    {
        if (versionText is not null) versionText.Value = "Version: " + Application.Version;
        bool consent = QMConsentManagement.CanUpdateConsentStatus();
        Log.Info(consent ? "Enabling GDPR consent form button" : "Disabling GDPR consent form button");
        GDPRConsentFormButton?.GameObject.SetActive(consent);
        if (musicToggle?.toggle is { } music) music.IsOn = PlayerData.music.Value == 1;
        if (soundToggle?.toggle is { } sound) sound.IsOn = PlayerData.sound.Value == 1;
        changeControlsButton?.GameObject.SetActive(GameData.gameState != GameState.Pause);
        privacyPolicyButton?.Transform.Parent?.GameObject.SetActive(FeedbackMail.PrivacyPage is not null);
        contactButton?.Transform.Parent?.GameObject.SetActive(FeedbackMail.SupportAddress is not null);
        linksRow?.SetActive(FeedbackMail.PrivacyPage is not null || FeedbackMail.SupportAddress is not null || QMNativeUtilsManager.IsInHouseDevBuild);
        // The cloud's save is changed from the main menu only, never half way through a run.
        cloudSaveButton?.GameObject.SetActive(showWithCloudSaveOption && QMSavingManagement.CloudAvailable);
        servicesPanel?.SetActive(cloudSaveButton is { GameObject.ActiveSelf: true });
        base.Present(forceShow);
    }

    public override void Dismiss()
    {
        base.Dismiss();
        if (NMenuManager.Instance is { } menus) menus.menuPause.gachaShine?.SetActive(menus.currentMenu == menus.menuPause);
    }

    public void BackButtonOnClick() => Dismiss();

    public void OnMusicToggle(bool isOn)
    {
        PlayerData.music.Value = isOn ? 1 : 0;
        SetMusicVolume();
    }

    public void OnSoundToggle(bool isOn) => PlayerData.sound.Value = isOn ? 1 : 0;

    static void SetMusicVolume()
    {
        if (MainCameraAudioSource is { } source) source.Volume = PlayerData.music.Value * 0.6f;
    }

    /// <summary>The settings close first: a popup left open would lie over the menu and take its presses.</summary>
    public void DeveloperMenuClick()
    {
        Dismiss();
        NMenuManager.DisplayDeveloperMenu();
    }

    public void ConsentFormClick()
    {
        if (QMConsentManagement.CanUpdateConsentStatus()) QMConsentManagement.ShowConsentForm();
    }

    public void PrivacyPolicyButtonOnClick()
    {
        if (FeedbackMail.PrivacyPage is { } page) Application.OpenUrl(page);
    }

    /// <summary>A mail to the maker, with this machine's facts in its body.</summary>
    public void ContactButtonOnClick()
    {
        if (FeedbackMail.Address(showWithCloudSaveOption) is { } mail) Application.OpenUrl(mail);
    }

    /// <summary>Escapes a text as a query value, its spaces as %20 for mail programs that keep a "+".</summary>
    public static string MyEscapeURL(string text) => FeedbackMail.Escape(text);

    public override string ToString() => "Settings";

    /// <summary>Alone, it is the settings from the main menu, with the sound switched off and both addresses set.</summary>
    public IEnumerator Preview()
    {
        ServiceSettings.Current = new ServiceSettings { SupportMail = "support@example.com", PrivacyHost = "https://example.com" };
        PlayerData.sound.Value = 0;
        NMenuManager.DisplaySettingsPopup(true);
        yield break;
    }

    /// <summary>What the feedback mail's body reports of the machine's screen.</summary>
    internal static (int Width, int Height) ScreenPixels => (Screen.Width, Screen.Height);
}
