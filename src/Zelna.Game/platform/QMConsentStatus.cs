namespace Zelna.Game.Platform;

/// <summary>Where the user's consent to personalised adverts stands.</summary>
public enum QMConsentStatus
{
    Unknown = 0,
    NotRequired = 1,
    Required = 2,
    Obtained = 3,
}
