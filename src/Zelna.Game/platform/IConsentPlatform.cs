namespace Zelna.Game.Platform;

/// <summary>
/// The consent-management form behind <see cref="QMConsentManagement"/>. Once created it reports
/// the consent status; a shown form reports when it closes. Answers come on a later frame.
/// </summary>
public interface IConsentPlatform
{
    void Create(bool underage, Action<QMConsentStatus> onStatus, Action onFormDismissed);

    bool CanRequestAds { get; }

    bool ShouldShowConsentForm { get; }

    /// <summary>Whether the user may open the form again to change their answer.</summary>
    bool CanUpdateConsentStatus { get; }

    void ShowConsentForm();
}
