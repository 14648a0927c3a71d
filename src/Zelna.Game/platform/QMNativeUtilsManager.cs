using Zelna.Engine.Platform;

namespace Zelna.Game.Platform;

/// <summary>What the game asks of the machine's own utilities.</summary>
public static class QMNativeUtilsManager
{
    public const string ApplicationIdentifier = "com.brustle.zelnarun";

    static INativeUtilsPlatform? platform;

    /// <summary>The utilities behind the facade; the desktop's unless a host or test sets others.</summary>
    public static INativeUtilsPlatform Platform
    {
        get => platform ??= new LocalNativeUtils();
        set => platform = value;
    }

    /// <summary>
    /// An in-house development build, with the developer tools: one whose version ends with "a"
    /// (built with the version suffix "a").
    /// </summary>
    public static bool IsInHouseDevBuild => Application.Version.EndsWith('a');

    public static int SystemAPIVersion() => Platform.SystemApiLevel;

    /// <summary>Asks for the game's page in the store, where the player can rate it.</summary>
    public static void RequestRate() => Platform.OpenStorePage("market://details?id=" + ApplicationIdentifier);

    internal static void ResetStatics() => platform = null;
}
