namespace Zelna.Game.Platform;

/// <summary>Outcome of the services' dependency check.</summary>
public enum ServiceDependencyStatus
{
    Available,
    UnavailableMissing,
    UnavailableUpdateRequired,
    UnavailableOther,
}
