namespace Zelna.Game.UI.Popups;

/// <summary>
/// Stands in for the cloud-save sync panel until it is built: while its main panel is open the
/// back key and popup dismissal wait for it. It is never open yet.
/// </summary>
public sealed class CloudSaveSyncPanel : Behaviour
{
    public static CloudSaveSyncPanel? Instance { get; private set; }

    public GameObject? mainPanel;

    /// <summary>The panel is on screen.</summary>
    public static bool IsOpen => Instance?.mainPanel is { ActiveInHierarchy: true };

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    internal static void ResetStatics() => Instance = null;
}
