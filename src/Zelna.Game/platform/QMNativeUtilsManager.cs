using Zelna.Engine.Platform;

namespace Zelna.Game.Platform;

/// <summary>What the game asks of the machine's own utilities.</summary>
public static class QMNativeUtilsManager
{
    /// <summary>
    /// An in-house development build, with the developer tools: one whose version ends with "a"
    /// (built with the version suffix "a").
    /// </summary>
    public static bool IsInHouseDevBuild => Application.Version.EndsWith('a');
}
