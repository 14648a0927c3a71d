namespace Zelna.Game.State.RemoteConfig;

/// <summary>Base defaults of the plug-ins, with a new asset's values.</summary>
public sealed class QMBaseDefaults
{
    public int defaultUserAge = 13;
}
