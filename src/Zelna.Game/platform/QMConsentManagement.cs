using Zelna.Game.State.Analytics;

namespace Zelna.Game.Platform;

/// <summary>
/// The consent facade, made when the program starts. It tells whether adverts may be requested
/// and whether the form must show, shows the form, and passes its status and its closing to the
/// game's listeners; the consent region follows the status. The tracking prompt belongs to
/// another platform and never shows here.
/// </summary>
public static class QMConsentManagement
{
    static IConsentPlatform? platform;
    static bool created;
    static Action<QMConsentStatus>? consentLoaded;
    static Action? consentDismissed;

    /// <summary>The consent form behind the facade; the desktop's unless a host or test sets another.</summary>
    public static IConsentPlatform Platform
    {
        get => platform ??= new DesktopConsent();
        set => platform = value;
    }

    public static bool ConsentFormShowing { get; private set; }

    public static QMConsentStatus Status { get; private set; }

    public static void Create()
    {
        if (created) return;
        created = true;
        Platform.Create(AgeVerification.IsUnderage, OnStatus, OnDismissed);
    }

    public static bool CanRequestAds() => Ready().CanRequestAds;

    public static bool ShouldShowConsentForm() => Ready().ShouldShowConsentForm;

    public static bool CanUpdateConsentStatus() => Ready().CanUpdateConsentStatus;

    public static void ShowConsentForm()
    {
        ConsentFormShowing = true;
        Ready().ShowConsentForm();
    }

    public static bool ShouldShowATT() => false;

    public static void TryShowATT() { }

    public static void AddListenerOnConsentLoaded(Action<QMConsentStatus> listener) => consentLoaded += listener;

    public static void AddListenerOnConsentDismissed(Action listener) => consentDismissed += listener;

    static IConsentPlatform Ready()
    {
        Create();
        return Platform;
    }

    static void OnStatus(QMConsentStatus status)
    {
        Status = status;
        GDPRConsent.IsInEU = status is QMConsentStatus.Required or QMConsentStatus.Obtained;
        consentLoaded?.Invoke(status);
    }

    static void OnDismissed()
    {
        ConsentFormShowing = false;
        consentDismissed?.Invoke();
    }

    internal static void ResetStatics()
    {
        platform = null;
        created = false;
        consentLoaded = null;
        consentDismissed = null;
        ConsentFormShowing = false;
        Status = QMConsentStatus.Unknown;
    }
}
