using Zelna.Engine;
using Zelna.Game.Events;
using Zelna.Game.Run;
using Zelna.Game.Run.Runner;
using Zelna.Game.State;

namespace Zelna.TestKit;

/// <summary>
/// Plays the game scene's runs back to back, headless, under <see cref="RandomThumbs"/>, for a
/// player who has finished the onboarding run. Every run starts with wings in stock; some runs
/// are time trials; a run still going after <see cref="MaxRunSeconds"/> is hit as by an obstacle.
/// The game services are set up as at boot, and what the test recorders noted is dropped
/// between runs. Between runs it counts what the game holds, always at the same moment: the
/// frame the next run starts on its rebuilt street.
/// </summary>
public sealed class RunSoak
{
    /// <summary>Share of runs played as time trials, which end on their own clock.</summary>
    public const double TimeTrialShare = 0.2;

    readonly TestGame engine;
    readonly GameScene scene;
    readonly Random choices;
    int runsSeen;
    float runSeconds;

    public RunSoak(TestGame engine, int seed)
    {
        ArgumentNullException.ThrowIfNull(engine);
        this.engine = engine;
        engine.SetUpServices();
        scene = GameScene.Build();
        // A returning player: the onboarding run is behind her.
        if (GameData.Instance is { } data) data.finishedTutorial.Value = true;
        choices = new Random(seed);
        var thumbs = new RandomThumbs(seed);
        var input = engine.Runtime.Input;
        engine.BeforeFrame += _ => thumbs.Steer(input);
    }

    public float MaxRunSeconds { get; init; } = 90f;

    public GameScene Scene => scene;

    /// <summary>Plays until <paramref name="runs"/> runs have ended, reporting the counts after each.</summary>
    public void Play(int runs, Action<SoakCounts> afterRun)
    {
        ArgumentNullException.ThrowIfNull(afterRun);
        int ended = 0;
        bool wasDead = false;
        while (ended < runs)
        {
            engine.StepFrame();
            OnFrame();
            bool dead = GameData.gameState == GameState.Death;
            // Counted as the next run starts: the finished run's runner is gone and the street
            // is rebuilt, so every count is taken at the same point of the cycle.
            if (wasDead && !dead)
            {
                ended++;
                afterRun(Count(ended));
            }
            wasDead = dead;
        }
    }

    void OnFrame()
    {
        if (GameData.gameState != GameState.Playing) return;
        if (scene.Runs.RunsStarted != runsSeen)
        {
            runsSeen = scene.Runs.RunsStarted;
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
