using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Audio;
using Zelna.Game.Run.Coins;
using Zelna.Game.Run.Scenery;

namespace Zelna.Game.Run.Track;

/// <summary>
/// One track cell: 5.9 units of street centred on <see cref="cellPosition"/>, worth 25 m.
/// Made, dressed and recycled by <see cref="CellManager"/>; the runner marks it entered and left.
/// </summary>
public sealed class stCell
{
    public const float Length = 5.9f;
    public const float HalfLength = Length * 0.5f;
    public const int Metres = 25;

    public static int idIndex;

    public int id;
    public Vector3 cellPosition;
    public enCellType cellType;
    public enCellTheme cellTheme;
    public GameManager.BZArtSet? artSet;
    public stCell? neighbourN;
    public stCell? neighbourS;
    GameObject? cellModel;
    public CellCollisionArea[] containedCollisionAreas = [];
    // Sized for the most a cell holds (two rows of ten coins, ledge rows included), so a reused record never grows during play.
    public List<GameObject> deco = new(8);
    public List<Coin> Coins = new(40);
    public List<PowerUpObject> powerups = new(4);
    public PowerUpObject? powerUp;
    public CarSceneryObjectManager? carManager;
    public bool hasSpawned;
    public bool visited;
    public bool rezUsedOnCell;
    public bool forcedCellType;
    /// <summary>Played when she dies on this cell; the track itself never sets one.</summary>
    public AudioClip? deathSoundEffect;

    public stCell() { }

    public stCell(Vector3 position, enCellType type) => Reset(position, type);

    /// <summary>The tile model; taking one also takes the hit boxes it carries, when it has any.</summary>
    public GameObject? CellModel
    {
        get => cellModel;
        set
        {
            cellModel = value;
            if (value?.GetComponentInChildren<CellCollisionManager>(true) is { } collision)
                containedCollisionAreas = collision.collisionAreas ?? [];
        }
    }

    public stCell? GetNeighbour() => neighbourN ?? neighbourS;

    public stCell? GetNextCell() => neighbourN;

    /// <summary>The world z of a fraction of this cell (0 at its start, 1 at its end).</summary>
    public float ZAt(float fraction) => cellPosition.Z + fraction * Length - HalfLength;

    /// <summary>Makes this record a fresh cell with the next id, as the constructor does; the track reuses records it has recycled.</summary>
    internal void Reset(Vector3 position, enCellType type)
    {
        id = idIndex++;
        cellPosition = position;
        cellType = type;
        cellTheme = enCellTheme.CurrentPack;
        artSet = null;
        neighbourN = neighbourS = null;
        cellModel = null;
        containedCollisionAreas = [];
        deco.Clear();
        Coins.Clear();
        powerups.Clear();
        powerUp = null;
        carManager = null;
        hasSpawned = visited = rezUsedOnCell = forcedCellType = false;
        deathSoundEffect = null;
    }

    public override string ToString() => $"Cell {id} {cellType} at z {cellPosition.Z:0.##}";
}
