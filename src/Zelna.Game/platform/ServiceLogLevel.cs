namespace Zelna.Game.Platform;

/// <summary>How much the services log of their own working.</summary>
public enum ServiceLogLevel
{
    Debug,
    Error,
}
