using Zelna.Engine;
using Zelna.Game.Events;
using Zelna.Game.Run.Runner;
using Zelna.Game.Run.Themes;
using Zelna.Game.State;
using Zelna.Game.UI;

namespace Zelna.Game.Run;

/// <summary>
/// Plays runs back to back while the game has no menus: it loads the month's destination, starts
/// an ordinary run as soon as the frame driver is initialised, and starts the next one a moment
/// after each run ends, once the end-of-run road has passed the claim screen, where it claims
/// every mission as a player would. It counts runs and deaths for the program's summary.
/// </summary>
public sealed class StandaloneRunLoop : Behaviour
{
    /// <summary>How long a finished run rests on the street before the next one starts.</summary>
    public const float RestartDelay = 2f;

    /// <summary>The month (1 to 12) whose destination is loaded; null follows the calendar.</summary>
    public int? month;

    /// <summary>
    /// The steering of a player who has not chosen one: the choice is asked for by the menus,
    /// and until they exist a desktop player steers with the arrow keys unless tilt is asked for.
    /// </summary>
    public bool tiltSteering;

    /// <summary>
    /// Whether a new player's first run is the onboarding run. Its script, which grants each move
    /// in turn and reopens them, comes with the in-run screen; without it every move closes behind
    /// its first use and the onboarding cannot be finished, so the program skips it unless asked.
    /// </summary>
    public bool onboarding = true;

    public int RunsStarted { get; private set; }
    public int Deaths { get; private set; }

    /// <summary>Metres run over every run so far, counted as they are run (the onboarding's end resets the shown distance).</summary>
    public long TotalDistance { get; private set; }

    public double TotalScore => finishedScore + (RunsStarted > 0 ? GameData.scoreThisRun : 0);

    public long TotalCoins => finishedCoins + (RunsStarted > 0 ? GameData.coinsCollectedOnRun : 0);

    long finishedCoins;
    int lastDistance;
    double finishedScore;

    float deadFor;
    bool loading;

    protected override void Update()
    {
        var game = GameManager.Instance;
        if (game is null) return;
        if (!GameManager.GameInitialised)
        {
            LoadFirstTheme();
            return;
        }
        CountDistance();
        // A destination still loading belongs to a run already on its way.
        if (CloudSaveLoader.themeLoader is { ThemeLoaded: false }) return;
        switch (GameData.gameState)
        {
            case GameState.MainMenu:
                StartRun(again: false);
                break;
            case GameState.Death:
                if (HoldForClaims())
                {
                    deadFor = 0f;
                    break;
                }
                deadFor += Time.DeltaTime;
                if (deadFor >= RestartDelay) StartRun(again: true);
                break;
        }
    }

    void CountDistance()
    {
        int now = GameData.distanceThisRun;
        if (RunsStarted > 0 && now > lastDistance) TotalDistance += now - lastDistance;
        lastDistance = now;
    }

    void LoadFirstTheme()
    {
        if (loading || CloudSaveLoader.themeLoader is not { } loader) return;
        loading = true;
        if (!onboarding && GameData.Instance is { } data) data.finishedTutorial.Value = true;
        loader.LoadTheme(Math.Clamp((month ?? Clock.Now.Month) - 1, 0, ThemeLoader.DestinationCount - 1));
    }

    /// <summary>
    /// The player's part on the claim screen: claim all, as often as a next set has claimable
    /// missions too. The screen settles the sets and moves the road on; the next run waits for it.
    /// </summary>
    static bool HoldForClaims()
    {
        if (NMenuManager.Instance is not { } menus) return false;
        var claim = menus.menuClaimRewards;
        bool onTop = menus.currentMenu == claim;
        if (onTop && !menus.isTransitioning && !claim.IsMovingOn) claim.ClaimAllOnClick();
        return onTop || menus.isTransitioning;
    }

    void StartRun(bool again)
    {
        if (again)
        {
            Deaths++;
            finishedScore += GameData.scoreThisRun;
            finishedCoins += GameData.coinsCollectedOnRun;
        }
        deadFor = 0f;
        if (!PlayerData.hasSetControls.Value) GameData.IsTiltControls = tiltSteering;
        // The play button's road: back from the last run, then an ordinary run counted, timed and on the in-run screen.
        if (again) NMenuManager.EndGame();
        NMenuManager.PlayGame(BzEventTypeEnum.DailyHighScore);
        if (GameData.gameState != GameState.Playing) return;
        RunsStarted++;
    }
}
