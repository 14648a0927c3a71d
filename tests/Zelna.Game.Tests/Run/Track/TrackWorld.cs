using Zelna.Engine;
using Zelna.Game.Content.Themes;
using Zelna.Game.Run;
using Zelna.Game.Run.Themes;
using Zelna.Game.Run.Track;
using Zelna.Game.State;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Run.Track;

/// <summary>
/// A headless scene holding just what the track needs: the pool, the frame driver's object (kept
/// from stepping the run), the shared run state and the track on the London destination's content.
/// The runner is driven here directly: she walks through her cell by <see cref="GameData.playerTimer"/>
/// and moves on to the next cell, marking cells entered and left as the runner does.
/// </summary>
internal sealed class TrackWorld : IDisposable
{
    public TrackWorld(bool finishedTutorial = true, bool init = true, int seed = 1234)
    {
        Engine = new TestGame(seed);
        Pool = new GameObject("Pool").AddComponent<PoolingManager>();
        Game = new GameObject("Game").AddComponent<GameManager>();
        Game.Enabled = false;
        Data = new GameObject("GameData").AddComponent<GameData>();
        Data.finishedTutorial.Value = finishedTutorial;
        Cells = new GameObject("Track").AddComponent<CellManager>();
        Game.cellManager = Cells;
        Template = DestinationContent.Build(BZTheme.ThemeEnum.London);
        Game.currentMonthlyArt = EngineObject.Instantiate(Template).GetComponent<MonthlyUpdateContainer>();
        if (init) Init();
    }

    public TestGame Engine { get; }
    public PoolingManager Pool { get; }
    public GameManager Game { get; }
    public GameData Data { get; }
    public CellManager Cells { get; }
    public GameObject Template { get; }
    public List<stCell> Live => Cells.cellsSpawned;
    public MonthlyUpdateContainer Theme => Game.currentMonthlyArt!;

    /// <summary>A fresh track, and the runner standing in its first cell.</summary>
    public void Init()
    {
        Cells.Init();
        PlaceRunner(Live[0], 0f);
    }

    public void PlaceRunner(stCell cell, float timer)
    {
        GameData.playerCurrentCell = cell;
        GameData.playerTimer = timer;
        cell.hasSpawned = true;
    }

    /// <summary>One frame of a run: the runner moves <paramref name="cells"/> of a cell, then the track takes its step.</summary>
    public void Frame(float cells, float frameTime = 1f / 60f)
    {
        GameData.gameState = GameState.Playing;
        GameData.deltaTime = frameTime;
        Advance(cells);
        Cells.OnUpdate();
        Engine.StepFrame(frameTime);
    }

    void Advance(float cells)
    {
        GameData.playerTimer += cells;
        while (GameData.playerTimer >= 1f)
        {
            var here = GameData.playerCurrentCell!;
            var next = here.GetNextCell() ?? throw new InvalidOperationException($"The track ran out ahead of {here}.");
            here.visited = true;
            GameData.playerTimer -= 1f;
            PlaceRunner(next, GameData.playerTimer);
        }
    }

    public int CurrentIndex => Live.IndexOf(GameData.playerCurrentCell!);

    public void Dispose() => Engine.Dispose();
}
