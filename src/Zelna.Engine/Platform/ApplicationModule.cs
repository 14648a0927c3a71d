namespace Zelna.Engine.Platform;

/// <summary>
/// Application state of one engine: device facts, reachability, focus and pause, quit requests,
/// the address opener. The desktop host reports its window here; losing focus, being minimised
/// and an orderly close all pause the game, and the focus and pause callbacks reach every live
/// behaviour once per change.
/// </summary>
public sealed class ApplicationModule : EngineModule
{
    /// <summary>Reachability is probed at most this often, in real seconds: reading it must stay cheap per frame.</summary>
    public const double ProbeInterval = 2.0;

    NetworkReachability reachability = NetworkReachability.ReachableViaLocalArea;
    double probedAt = double.NaN;
    bool windowFocused = true;
    bool minimised;
    bool closing;

    public DeviceFacts Device { get; set; } = new();

    /// <summary>Where reachability comes from (the host sets <see cref="NetworkProbe.Read"/>); null keeps the value set.</summary>
    public Func<NetworkReachability>? ReachabilityProbe { get; set; }

    public NetworkReachability Reachability
    {
        get
        {
            if (ReachabilityProbe is { } probe)
            {
                double now = Runtime.Clock.RealtimeExact;
                if (!(now - probedAt < ProbeInterval))
                {
                    probedAt = now;
                    reachability = probe();
                }
            }
            return reachability;
        }
        set
        {
            ReachabilityProbe = null;
            reachability = value;
        }
    }

    public int TargetFrameRate { get; set; } = 60;

    public bool QuitRequested { get; private set; }

    public bool HasFocus { get; private set; } = true;

    public bool IsPaused { get; private set; }

    public event Action<bool>? FocusChanged;

    public event Action<bool>? PauseChanged;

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

    /// <summary>The host's window gained or lost the keyboard focus.</summary>
    public void ReportWindowFocus(bool focused)
    {
        if (windowFocused == focused) return;
        windowFocused = focused;
        Runtime.SendFocus(focused);
        UpdatePause();
    }

    public void ReportMinimised(bool value)
    {
        if (minimised == value) return;
        minimised = value;
        UpdatePause();
    }

    /// <summary>The window is closing in an orderly way: the game hears a pause, its last chance to save.</summary>
    public void ReportClosing()
    {
        closing = true;
        UpdatePause();
    }

    void UpdatePause()
    {
        bool paused = closing || minimised || !windowFocused;
        if (paused != IsPaused) Runtime.SendPause(paused);
    }

    protected internal override void OnApplicationFocus(bool hasFocus)
    {
        HasFocus = hasFocus;
        FocusChanged?.Invoke(hasFocus);
    }

    protected internal override void OnApplicationPause(bool paused)
    {
        IsPaused = paused;
        PauseChanged?.Invoke(paused);
    }
}
