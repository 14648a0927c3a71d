using System.Collections;
using Zelna.Engine;
using Zelna.Engine.Routines;
using Zelna.Game.Events;
using Zelna.Game.Run.Runner;

namespace Zelna.Game.UI;

/// <summary>
/// The menu manager. Minimal until the menus are built: no screens, a blocker object if one is
/// set. A run end only ends the run, so that the next one can start; the revival offer is
/// declined on its own once its time is up.
/// </summary>
public sealed partial class NMenuManager : Behaviour
{
    /// <summary>How long the revival offer waits before it is declined.</summary>
    public const float ResurrectionOfferSeconds = 3.5f;

    static readonly WaitForSeconds OfferTime = new(ResurrectionOfferSeconds);

    public static NMenuManager? Instance { get; private set; }

    public static DateTime runStartTime;
    public static DateTime runEndTime;

    public GameObject? interstitialBlocker;
    public HuxtorBearEvent? popupHuxtorBearEvent;

    /// <summary>Hides the start-boost offer of the in-run screen, which comes with the menus.</summary>
    public static void OnHideStartingConsumables() { }

    /// <summary>Hides the in-run screen's boost buttons as the runner is hit.</summary>
    public static void DisablePowerup() => MenuPlay.DisablePowerup();

    /// <summary>Shows or hides the input blocker over the screens while an event's destination loads.</summary>
    public static void ShowInterstitialBlocker(bool on) => Instance?.interstitialBlocker?.SetActive(on);

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    internal static void ResetStatics()
    {
        Instance = null;
        runStartTime = runEndTime = default;
    }

    public static void InitialiseMenus() => MenuWeeklyHunt.OnStart();

    public static void UpdateCoinDisplay() { }

    public static void UpdateMenuCoinDisplay() { }

    public static void PlayGame(BzEventTypeEnum eventType) { }

    public static void DisplayCharacterSelectMenu() { }

    public static void DisplayMysteryPrizePopup() { }

    public static void DisplayDailyEventPopup() { }

    public static void DisplayMysteryBoxMenu() { }

    public static void RewardTenMissions() { }

    public static void OnResurrectionUsed() { }

    public static void OnDeathMenuShow() { }

    /// <summary>Until the revival screen exists the offer runs out unanswered.</summary>
    public static void OpenResurrectionMenu() => EngineRuntime.Current.StartRoutine(DeclineResurrectionAfterOffer());

    static IEnumerator DeclineResurrectionAfterOffer()
    {
        yield return OfferTime;
        if (GamePlayer.Instance is { isInResurrectionMenu: true } player) player.SendToDeathMenu();
    }
}
