using Zelna.Engine;

namespace Zelna.Game.UI;

/// <summary>The menu manager. Minimal until the menus are built: no screens, a blocker object if one is set.</summary>
public sealed partial class NMenuManager : Behaviour
{
    public static NMenuManager? Instance { get; private set; }

    public GameObject? interstitialBlocker;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    internal static void ResetStatics() => Instance = null;

    public static void InitialiseMenus() { }
}
