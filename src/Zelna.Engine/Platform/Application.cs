namespace Zelna.Engine.Platform;

/// <summary>Static facade over the current engine's application facts and events.</summary>
public static class Application
{
    static ApplicationModule M => EngineRuntime.Current.Module<ApplicationModule>();

    public static string Version => EngineRuntime.Current.Options.Version;

    /// <summary>Folder for the game's own files; throws in an engine made without one.</summary>
    public static string DataFolder => EngineRuntime.Current.Options.DataFolder
        ?? throw new InvalidOperationException("This engine has no data folder.");

    public static bool HasDataFolder => EngineRuntime.Current.Options.DataFolder is not null;

    /// <summary>There is a data folder and the host did not find it read-only.</summary>
    public static bool CanWriteDataFolder => HasDataFolder && EngineRuntime.Current.Options.DataFolderWritable;

    public static bool IsHeadless => EngineRuntime.Current.Options.Headless;

    public static DeviceFacts Device => M.Device;

    public static NetworkReachability InternetReachability => M.Reachability;

    public static bool IsFocused => M.HasFocus;

    public static int TargetFrameRate
    {
        get => M.TargetFrameRate;
        set => M.TargetFrameRate = value;
    }

    /// <summary>Opens a web or mail address; anything but http, https and mailto is refused.</summary>
    public static bool OpenUrl(string address) => M.OpenUrl(address);

    /// <summary>Asks the host to close the program after this frame.</summary>
    public static void Quit() => M.RequestQuit();

    /// <summary>Runs an action on the main thread at the start of the next frame; safe from any thread.</summary>
    public static void RunOnMainThread(Action action) => EngineRuntime.Current.MainThread.Post(action);
}
