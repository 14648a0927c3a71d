namespace Zelna.Engine.Platform;

/// <summary>Application state of one engine: device facts, reachability, quit requests, the address opener.</summary>
public sealed class ApplicationModule : EngineModule
{
    public DeviceFacts Device { get; set; } = new();

    public NetworkReachability Reachability { get; set; } = NetworkReachability.ReachableViaLocalArea;

    public int TargetFrameRate { get; set; } = 60;

    public bool QuitRequested { get; private set; }

    /// <summary>Opens an allowed address; hosts put the system's opener here, tests a recorder.</summary>
    public Action<Uri>? Opener { get; set; }

    public void RequestQuit() => QuitRequested = true;

    public bool OpenUrl(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) ||
            uri.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"Refused to open address '{address}'.");
            return false;
        }
        if (Opener is null) return false;
        Opener(uri);
        return true;
    }
}
