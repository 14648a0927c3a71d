namespace Zelna.Game.Platform.Ads;

/// <summary>How far the ads have been started.</summary>
public enum QMAdMobCreationStatus
{
    NotCreated = 0,
    InProgress = 1,
    Created = 2,
}
