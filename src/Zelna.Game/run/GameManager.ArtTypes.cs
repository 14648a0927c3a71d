using Zelna.Engine;
using Zelna.Engine.UI;

namespace Zelna.Game.Run;

public partial class GameManager
{
    /// <summary>One tile set of a destination: the templates the track builds its cells from.</summary>
    public sealed class BZArtSet
    {
        public string name = "";

        /// <summary>The set allows ledges, the ledge sequence and punk runs.</summary>
        public bool useObstacleTiles;

        /// <summary>The glass carrier swings instead of crossing.</summary>
        public bool useRotationForDuckJump;

        public GameObject[] straightTiles = [];
        public GameObject? crossroad;
        public GameObject? brokenHalfTile;
        public GameObject? brokenHalfTileLeft;
        public GameObject? transitionTile;

        internal BZArtSet CopyInto(CloneMap map) => new()
        {
            name = name,
            useObstacleTiles = useObstacleTiles,
            useRotationForDuckJump = useRotationForDuckJump,
            straightTiles = Array.ConvertAll(straightTiles, map.Remap),
            crossroad = RemapOrNull(map, crossroad),
            brokenHalfTile = RemapOrNull(map, brokenHalfTile),
            brokenHalfTileLeft = RemapOrNull(map, brokenHalfTileLeft),
            transitionTile = RemapOrNull(map, transitionTile),
        };
    }

    /// <summary>The pick-up templates of a destination and the picture of its collectable token.</summary>
    public sealed class ZelnaRunPickups
    {
        public GameObject? invincibilityPrefab;
        public GameObject? magnetPrefab;
        public GameObject? coinMultiplierPrefab;
        public GameObject? sandTimerPrefab;
        public GameObject? sprintPrefab;
        public GameObject? mysteryBoxTokenPrefab;
        public GameObject? collectablesTokenPrefab;
        public Sprite? collectablesTokenSprite;

        internal ZelnaRunPickups CopyInto(CloneMap map) => new()
        {
            invincibilityPrefab = RemapOrNull(map, invincibilityPrefab),
            magnetPrefab = RemapOrNull(map, magnetPrefab),
            coinMultiplierPrefab = RemapOrNull(map, coinMultiplierPrefab),
            sandTimerPrefab = RemapOrNull(map, sandTimerPrefab),
            sprintPrefab = RemapOrNull(map, sprintPrefab),
            mysteryBoxTokenPrefab = RemapOrNull(map, mysteryBoxTokenPrefab),
            collectablesTokenPrefab = RemapOrNull(map, collectablesTokenPrefab),
            collectablesTokenSprite = collectablesTokenSprite,
        };
    }

    /// <summary>The obstacle templates of a destination.</summary>
    public sealed class ZelnaRunObstacles
    {
        public GameObject? sceneryShitPilePrefab;
        public GameObject? sceneryFishyFlapsPrefab;
        public GameObject? sceneryDinosaurPrefab;
        public GameObject? sceneryGlassCarrierPrefab;
        public GameObject? sceneryAlienShipPrefab;
        public GameObject? sceneryTripleCarsPrefab;
        public GameObject[] duckObstacles = [];

        internal ZelnaRunObstacles CopyInto(CloneMap map) => new()
        {
            sceneryShitPilePrefab = RemapOrNull(map, sceneryShitPilePrefab),
            sceneryFishyFlapsPrefab = RemapOrNull(map, sceneryFishyFlapsPrefab),
            sceneryDinosaurPrefab = RemapOrNull(map, sceneryDinosaurPrefab),
            sceneryGlassCarrierPrefab = RemapOrNull(map, sceneryGlassCarrierPrefab),
            sceneryAlienShipPrefab = RemapOrNull(map, sceneryAlienShipPrefab),
            sceneryTripleCarsPrefab = RemapOrNull(map, sceneryTripleCarsPrefab),
            duckObstacles = Array.ConvertAll(duckObstacles, map.Remap),
        };
    }

    static GameObject? RemapOrNull(CloneMap map, GameObject? template) => template is null ? null : map.Remap(template);
}
