namespace Zelna.Game.State.Cloud;

/// <summary>How a local value with no change time yet weighs against the cloud's; CustomPrompt acts as PreferLocal.</summary>
public enum FirstSyncResolution
{
    PreferLocal = 0,
    PreferCloud = 1,
    CustomPrompt = 2,
}
