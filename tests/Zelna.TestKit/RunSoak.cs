using Zelna.Engine;
using Zelna.Game.Events;
using Zelna.Game.Run;
using Zelna.Game.Run.Runner;
using Zelna.Game.State;
using Zelna.Game.UI;
using Zelna.Game.UI.Preview;

namespace Zelna.TestKit;

/// <summary>
/// Plays the game scene's runs one after another, headless, from the main menu through the
/// screens after each run (pressed by a <see cref="MenuPilot"/>), under <see cref="RandomThumbs"/>,
/// for a player who has finished the onboarding run and chosen a steering. Every run starts with
/// wings in stock; some runs are time trials; a run still going after <see cref="MaxRunSeconds"/>
/// is hit as by an obstacle. The game services are set up as at boot, and what the test recorders
/// noted is dropped between runs. Between runs it counts what the game holds, always at the same
/// moment: the frame the next run starts on its rebuilt street.
/// </summary>
public sealed class RunSoak
{
    /// <summary>Share of runs played as time trials, which end on their own clock.</summary>
    public const double TimeTrialShare = 0.2;

    readonly TestGame engine;
    readonly GameScene scene;
    readonly Random choices;
    readonly MenuPilot menus = new();
    bool running;
    float runSeconds;

    public RunSoak(TestGame engine, int seed)
    {
        ArgumentNullException.ThrowIfNull(engine);
        this.engine = engine;
        engine.SetUpServices();
        scene = GameScene.Build();
        // A returning player: the onboarding run is behind her and her steering chosen.
        if (GameData.Instance is { } data) data.finishedTutorial.Value = true;
        PlayerData.hasSetControls.Value = true;
        choices = new Random(seed);
        var thumbs = new RandomThumbs(seed);
        var input = engine.Runtime.Input;
        engine.BeforeFrame += _ =>
        {
            menus.Press(input);
            thumbs.Steer(input);
        };
    }

    public float MaxRunSeconds { get; init; } = 90f;

    /// <summary>A minute of frames between runs is a road that has stopped.</summary>
    public const int StuckFrames = 3600;

    public GameScene Scene => scene;

    /// <summary>Runs started so far.</summary>
    public int RunsStarted { get; private set; }

    /// <summary>Runs ended by a death.</summary>
    public int Deaths { get; private set; }

    /// <summary>Plays until <paramref name="runs"/> runs have ended, reporting the counts after each.</summary>
    public void Play(int runs, Action<SoakCounts> afterRun)
    {
        ArgumentNullException.ThrowIfNull(afterRun);
        int idle = 0;
        for (int reported = 0; reported < runs;)
        {
            engine.StepFrame();
            bool wasRunning = running;
            OnFrame();
            // A road that stops somewhere between runs fails the soak rather than keeping it waiting.
            idle = running ? 0 : idle + 1;
            if (idle > StuckFrames)
                throw new InvalidOperationException($"No run started for {idle} frames after run {Deaths}; the screen on top is {NMenuManager.Instance?.currentMenu}.");
            // Counted as the next run starts: the finished run's runner is gone and the street
            // is rebuilt, so every count is taken at the same point of the cycle.
            if (running && !wasRunning && Deaths > 0) afterRun(Count(++reported));
        }
    }

    void OnFrame()
    {
        var state = GameData.gameState;
        if (running && state == GameState.Death) Deaths++;
        if (state is not (GameState.Playing or GameState.Pause))
        {
            running = false;
            return;
        }
        if (!running)
        {
            running = true;
            RunsStarted++;
            runSeconds = 0;
            PlayerData.resurrection.Value = 2;
            PlayerData.superResurrection.Value = 1;
            scene.Player.eventType = choices.NextDouble() < TimeTrialShare ? BzEventTypeEnum.TimeTrial : BzEventTypeEnum.None;
        }
        if (GamePlayer.isDead) return;
        runSeconds += engine.FrameTime;
        if (runSeconds > MaxRunSeconds) scene.Player.HitObstacle();
    }

    SoakCounts Count(int runs)
    {
        engine.Analytics.Events.Clear();
        engine.Analytics.UserProperties.Clear();
        engine.CrashReports.Lines.Clear();
        engine.CrashReports.Exceptions.Clear();
        int objects = 0;
        foreach (var _ in engine.Runtime.AllObjects()) objects++;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var pooled = PoolingManager.manager?.pooledObjects;
        int instanceObjects = 0;
        if (pooled is not null)
            foreach (var entry in pooled)
                if (EngineObject.IsAlive(entry.transformCached)) instanceObjects += SubtreeSize(entry.transformCached);
        // The coins are a pool of their own, which grows the same way: a copy only when none is free.
        if (Zelna.Game.Run.Coins.GameCoinManager.Instance is { } coins) instanceObjects += SubtreeSize(coins.Transform) - 1;
        return new SoakCounts(runs, objects, pooled?.Count ?? 0, instanceObjects,
            engine.Runtime.LiveBehaviourCount, engine.Runtime.RunningRoutineCount, GC.GetTotalMemory(forceFullCollection: true));
    }

    /// <summary>How many instances of each template the pool holds, by template name.</summary>
    public static SortedDictionary<string, int> PoolByTemplate()
    {
        var counts = new SortedDictionary<string, int>(StringComparer.Ordinal);
        var pooled = PoolingManager.manager?.pooledObjects;
        if (pooled is null) return counts;
        foreach (var entry in pooled)
        {
            string name = entry.template?.Name ?? "(none)";
            counts[name] = counts.GetValueOrDefault(name) + 1;
        }
        return counts;
    }

    static int SubtreeSize(Transform root)
    {
        int size = 1;
        for (int i = 0; i < root.ChildCount; i++) size += SubtreeSize(root.GetChild(i));
        return size;
    }
}
