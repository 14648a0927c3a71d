using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;
using Zelna.Game.Run.Coins;
using Zelna.Game.Run.Punks;
using Zelna.Game.Run.Themes;
using Zelna.Game.State;

namespace Zelna.Game.Run.Track;

/// <summary>
/// The track: a short window of live cells around the runner. A theme load calls
/// <see cref="Init"/>, which lays a fresh track (the start cell with its start tile and five
/// cells ahead). While a run plays, the frame driver calls <see cref="OnUpdate"/> after the
/// runner: cells she has left lose their coins, and once she is past the middle of a cell the
/// window grows ahead and the entered cell two behind her goes back to the pool, so no more than
/// six cells are ever live. Restarts rebuild the track with <see cref="DestroyAllCells"/> and
/// <see cref="CreateCells"/>; a revival rebuilds it with <see cref="CreateResurrectionCells"/>.
/// </summary>
/// <remarks>
/// The track keeps the live cells; the window's growth, what a cell becomes, its pick-up, its
/// coins, its model, the art-set switch and the dinosaur's sounds are small owners it holds, and
/// its public operations forward to them.
/// </remarks>
public sealed partial class CellManager : Behaviour
{
    public const float SecondsBetweenTransitions = ArtSetSwitch.SecondsBetweenTransitions;

    /// <summary>The most cells one build fills the window to.</summary>
    public const int WindowSize = 6;

    public static CellManager? Instance;

    public List<stCell> cellsSpawned = new();
    public List<stCell> cellsToSpawn = new();
    public GameObject? cutsceneTile;
    public int startFrom;

    public CellManager()
    {
        Window = new CellWindow(this);
        Pickups = new PickupPlacement(this);
        DinoSounds = new DinoSounds(this);
    }

    public CellWindow Window { get; }
    public CellContents Contents { get; } = new();
    public PickupPlacement Pickups { get; }
    public ArtSetSwitch ArtSets { get; } = new();
    public DinoSounds DinoSounds { get; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    internal static MonthlyUpdateContainer LoadedTheme =>
        GameManager.Instance?.currentMonthlyArt ?? throw new InvalidOperationException("The track needs a loaded theme.");

    internal static MonthlyUpdateContainer? LoadedThemeOrNull => GameManager.Instance.IsAlive() ? GameManager.Instance.currentMonthlyArt : null;

    /// <summary>A fresh track for newly loaded theme content.</summary>
    public void Init()
    {
        Pickups.lastCollectableTime = Time.GameTime;
        CreateCells(false);
        ArtSets.ResetTheme();
    }

    /// <summary>Lays a track at the origin behind any cells still live; callers other than <see cref="Init"/> clear the track first.</summary>
    public void CreateCells(bool forceTutorial)
    {
        var theme = LoadedTheme;
        ArtSets.ResetTheme();
        GameData.currentTheme = enCellTheme.CurrentPack;
        var game = GameManager.Instance!;

        var start = Window.TakeCell(new Vector3(0f, 0f, 0f), enCellType.Run);
        start.artSet = game.currentArtSet;
        cellsSpawned.Add(start);

        var startTemplate = theme.StartTile ?? throw new InvalidOperationException("The loaded theme has no start tile.");
        cutsceneTile = Instantiate(startTemplate);
        cutsceneTile.SetActive(true);
        cutsceneTile.Transform.SetPositionAndRotation(start.cellPosition, Quaternion.Identity);
        game.cameraTrail = cutsceneTile.GetComponentInChildren<CameraAttachment>(true);
        if (game.cameraTrail is not null)
        {
            game.hasPlayedCutscene = false;
            GameData.isCameraInCutscene = GameData.isCutscenePlaying = true;
        }

        QMDebug.Log($"FinishedTutorial Value: {GameData.Instance?.finishedTutorial.Value}");
        bool finished = GameData.Instance?.finishedTutorial.Value ?? false;
        if (!finished || forceTutorial)
        {
            GameData.isInTutorial = true;
            GameData.tileForceSpawnList.Clear();
            GameData.tileForceSpawnList.AddRange(GameConstants.TutorialCells);
        }

        if (theme.SkyboxMaterial is not null)
            EngineRuntime.Current.Module<RenderModule>().Settings.Skybox = theme.SkyboxMaterial;

        cutsceneTile.Transform.SetParent(Transform, true);
        start.CellModel = cutsceneTile;
        Window.CreateNewCellsIfNeeded(true);
    }

    /// <summary>The per-frame step while a run plays: coin culling, the window, cars, the dinosaur sounds, the punk cool-down.</summary>
    public void OnUpdate()
    {
        if (GameData.usingDistanceCulling) CullLeftCells();
        Window.CreateNewCellsIfNeeded(false);
        foreach (var cell in cellsSpawned) cell.carManager?.OnUpdate();
        DinoSounds.CheckDinoSounds();
        if (GameData.chavTimeUntilAvailable > 0f) GameData.chavTimeUntilAvailable -= GameData.deltaTime;
    }

    void CullLeftCells()
    {
        var current = GameData.playerCurrentCell;
        foreach (var cell in cellsSpawned)
        {
            if (!cell.visited || cell == current) continue;
            var coins = cell.Coins;
            for (int i = coins.Count - 1; i >= 0; i--)
            {
                GameData.coinsMissed++;
                GameCoinManager.Instance?.DestroyCoin(coins[i], CoinDestroyReason.RECYCLING_TILE);
            }
            coins.Clear();
            DestroyCarManager(cell);
        }
    }

    /// <summary>Takes every live cell and what lies on it off the track.</summary>
    public void DestroyAllCells()
    {
        for (int i = cellsSpawned.Count - 1; i >= 0; i--)
        {
            var cell = cellsSpawned[i];
            CellWindow.ReturnDeco(cell);
            GameCoinManager.Instance?.DestroyAllCoins();
            cell.Coins.Clear();
            Window.ReturnPickups(cell, onlyVisited: false);
            PoolingManager.Recycle(cell.CellModel);
            DestroyCarManager(cell);
            cellsSpawned.RemoveAt(i);
            Window.Retire(cell);
        }
        ArtSets.ResetTheme();
    }

    /// <summary>After a revival: a plain cell where she fell, then three plain cells she continues on.</summary>
    public void CreateResurrectionCells()
    {
        var fallenOn = GameData.playerCurrentCell;
        var position = fallenOn?.cellPosition ?? Vector3.Zero;
        var theme = fallenOn?.cellTheme ?? GameData.currentTheme;
        DestroyAllCells();
        ChavManager.Instance?.DestroyAll();

        var rebuilt = Window.TakeCell(new Vector3(position.X, 0f, position.Z), enCellType.Run);
        rebuilt.artSet = GameManager.Instance!.currentArtSet;
        rebuilt.cellTheme = theme;
        // She never enters this cell, so it counts as entered to leave the window like any other.
        rebuilt.hasSpawned = true;
        CellModels.CreateCellModel(rebuilt);
        cellsSpawned.Add(rebuilt);

        GameData.tileForceSpawnList.Clear();
        cellsToSpawn.Clear();
        for (int i = 0; i < 3; i++) GameData.tileForceSpawnList.Add(enCellType.Run);
        Window.CreateNewCellsIfNeeded(true);
        GameData.playerCurrentCell = cellsSpawned[1];
    }

    public void RecreateCells()
    {
        DestroyAllCells();
        CreateCells(false);
    }

    internal static void DestroyCarManager(stCell cell)
    {
        if (cell.carManager is null) return;
        Destroy(cell.carManager);
        cell.carManager = null;
    }
}
