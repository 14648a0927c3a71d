using System.Numerics;
using Zelna.Engine;
using Zelna.Game.Run.Scenery;
using Zelna.Game.Run.Themes;
using Zelna.Game.State;

namespace Zelna.Game.Run.Track;

/// <summary>
/// The tile model of a cell and the scenery that makes its obstacle, both pooled and both from
/// the cell's art set: a straight tile, a crossroad, a ledge tile or the transition, and the
/// dinosaur, the glass carrier, a jump obstacle or a slide obstacle on it.
/// </summary>
public static class CellModels
{
    static readonly Quaternion HalfTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
    static readonly Quaternion QuarterTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI * 0.5f);

    /// <summary>How far the glass carrier swings out across the crossroad, and where it stands in it.</summary>
    const float CarrierOffsetMultiplier = 0.1f;
    static readonly Vector3 CarrierOffset = new(0f, 0f, 0.8f);

    /// <summary>The cell's tile from its art set, and its obstacle, by its kind.</summary>
    public static void CreateCellModel(stCell cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        var set = cell.artSet;
        if (set is null)
        {
            QMDebug.LogError("Art set for tile was null");
            return;
        }
        if (set.straightTiles.Length == 0)
        {
            QMDebug.LogError("Null tiles");
            return;
        }

        switch (cell.cellType)
        {
            case enCellType.NonJump:
                SetModel(cell, StraightTile(set), Quaternion.Identity);
                if (Obstacles?.sceneryDinosaurPrefab is { } dinosaur)
                {
                    var scenery = Scenery(cell, dinosaur, Quaternion.Identity);
                    scenery.isMoving = true;
                    scenery.animationToPlayOnStart = "idle";
                    scenery.animationToPlayOnActivate = "run";
                }
                break;
            case enCellType.JumpObstacle:
                JumpObstacleModel(cell, set);
                break;
            case enCellType.DuckObstacle:
                SetModel(cell, Crossroad(set), Quaternion.Identity);
                DuckObstacleScenery(cell);
                break;
            case enCellType.LedgeLeft:
                LedgeModel(cell, set, set.brokenHalfTile);
                break;
            case enCellType.LedgeRight:
                LedgeModel(cell, set, set.brokenHalfTileLeft);
                break;
            case enCellType.DuckJump:
                SetModel(cell, Crossroad(set), Quaternion.Identity);
                if (Obstacles?.sceneryGlassCarrierPrefab is { } carrier)
                {
                    var scenery = Scenery(cell, carrier, QuarterTurn);
                    scenery.isMoving = true;
                    scenery.isGlassCarrier = true;
                    scenery.isRotating = set.useRotationForDuckJump;
                    scenery.offsetMultiplier = CarrierOffsetMultiplier;
                    scenery.positionOffset = CarrierOffset;
                    scenery.ResetRot();
                }
                break;
            case enCellType.Transition:
                SetModel(cell, set.transitionTile, Quaternion.Identity);
                break;
            default:
                SetModel(cell, StraightTile(set), Quaternion.Identity);
                break;
        }
    }

    /// <summary>A low pile, flaps or the alien ship on a straight tile; a row of cars across a crossroad where there is one (never in Tokyo).</summary>
    static void JumpObstacleModel(stCell cell, GameManager.BZArtSet set)
    {
        int kinds = set.crossroad is null || BZTheme.CurrentTheme == BZTheme.tokyo ? 3 : 5;
        int kind = Rng.Range(0, kinds);
        var obstacles = Obstacles;
        if (kind >= 3)
        {
            QMDebug.Log(kind == 3 ? "SingleTaxi:: Case 3 CreateCarModel()" : "SingleTaxi:: Case 4 CreateCarModel()");
            SetModel(cell, Crossroad(set), Quaternion.Identity);
            if (obstacles?.sceneryTripleCarsPrefab is { } cars) CreateSceneryForCell(cell, cars, Vector3.Zero, Quaternion.Identity);
            return;
        }

        SetModel(cell, StraightTile(set), Quaternion.Identity);
        var template = kind switch
        {
            0 => obstacles?.sceneryShitPilePrefab,
            1 => obstacles?.sceneryFishyFlapsPrefab,
            _ => obstacles?.sceneryAlienShipPrefab,
        };
        if (template is not null) CreateSceneryForCell(cell, template, Vector3.Zero, HalfTurn);
    }

    static void DuckObstacleScenery(stCell cell)
    {
        var choices = Obstacles?.duckObstacles ?? [];
        if (choices.Length == 0)
        {
            QMDebug.LogError("Obstacles.DuckObstacles contains no obstacles");
            return;
        }
        var scenery = Scenery(cell, QMUtility.RandomFromArray(choices), QuarterTurn);
        scenery.isMoving = false;
        scenery.offsetMultiplier = 0f;
    }

    static void LedgeModel(stCell cell, GameManager.BZArtSet set, GameObject? ledge)
    {
        if (ledge is null)
        {
            QMDebug.LogError($"Ledge Tile Prefab was null: {CellManager.GetArtSetIndex(set)} / {set.useObstacleTiles}");
            return;
        }
        SetModel(cell, ledge, HalfTurn);
    }

    /// <summary>
    /// Places a moving or standing obstacle with its scenery behaviour. A pooled instance keeps the
    /// behaviour it was given before, so it is set afresh rather than added a second time.
    /// </summary>
    static GameSceneryObject Scenery(stCell cell, GameObject template, Quaternion rotation)
    {
        var obj = CreateSceneryForCell(cell, template, Vector3.Zero, rotation);
        var scenery = obj.GetComponent<GameSceneryObject>() ?? obj.AddComponent<GameSceneryObject>();
        scenery.currentCell = cell;
        scenery.isMoving = scenery.isRotating = scenery.isGlassCarrier = false;
        scenery.offsetMultiplier = 2f;
        scenery.positionOffset = Vector3.Zero;
        scenery.animationToPlayOnStart = scenery.animationToPlayOnActivate = "";
        return scenery;
    }

    /// <summary>Gives a moving or standing obstacle's template its behaviour, so its pooled copies are made with it and none is added in play.</summary>
    public static void CarryScenery(GameObject? template)
    {
        if (template.IsAlive() && template.GetComponent<GameSceneryObject>() is null) template.AddComponent<GameSceneryObject>();
    }

    static void SetModel(stCell cell, GameObject? template, Quaternion rotation)
    {
        if (template is null) return;
        cell.CellModel = PoolingManager.Create(template, cell.cellPosition, rotation);
    }

    static GameManager.ZelnaRunObstacles? Obstacles => CellManager.LoadedThemeOrNull?.Obstacles;

    /// <summary>A pooled piece of scenery on a cell, listed in its deco so it goes back with the cell.</summary>
    public static GameObject CreateSceneryForCell(stCell cell, GameObject template, Vector3 offset, Quaternion rotation)
    {
        ArgumentNullException.ThrowIfNull(cell);
        var obj = PoolingManager.Create(template, cell.cellPosition + offset, rotation);
        cell.deco.Add(obj);
        return obj;
    }

    static GameObject Crossroad(GameManager.BZArtSet set) => set.crossroad ?? StraightTile(set);

    static GameObject StraightTile(GameManager.BZArtSet set) => set.straightTiles[Rng.Range(0, set.straightTiles.Length)];
}
