namespace Zelna.Game.Platform;

/// <summary>
/// Consent on the desktop: not required, since no adverts are requested. The form is never
/// asked for; a request to show it anyway closes it at once, on a later frame, as a form the
/// user dismissed.
/// </summary>
public sealed class DesktopConsent : IConsentPlatform
{
    Action onDismissed = () => { };

    public bool CanRequestAds => true;

    public bool ShouldShowConsentForm => false;

    public bool CanUpdateConsentStatus => false;

    public void Create(bool underage, Action<QMConsentStatus> onStatus, Action onFormDismissed)
    {
        onDismissed = onFormDismissed ?? throw new ArgumentNullException(nameof(onFormDismissed));
        RuntimeUtility.Later(onStatus, QMConsentStatus.NotRequired);
    }

    public void ShowConsentForm() => RuntimeUtility.AddThreadSafeAction(onDismissed);
}
