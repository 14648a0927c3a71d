// Stand-ins for members teammates own that the cell contents call before their work is merged.
// Each is deleted when the real member arrives.
#pragma warning disable CA1822, IDE0060
using System.Numerics;
using Zelna.Engine;

namespace Zelna.Game.Run
{
    public sealed partial class GameCoinManager
    {
        public GameObject? coinPrefab;
        public int coinsSpawnedThisRun;

        /// <summary>A copy of the coin template at a position, or none without a template; the coin helper builds the pooled one.</summary>
        public Coin? SpawnCoin(Vector3 position)
        {
            coinsSpawnedThisRun++;
            if (coinPrefab is null) return null;
            var go = Instantiate(coinPrefab);
            go.SetActive(true);
            go.Transform.Position = position;
            return go.GetComponent<Coin>() ?? go.AddComponent<Coin>();
        }
    }

    /// <summary>The scenery behaviour of moving obstacles; the themes helper builds the real one.</summary>
    public sealed partial class GameSceneryObject : Behaviour
    {
        public stCell? currentCell;
        public bool isMoving;
        public bool isRotating;
        public bool isGlassCarrier;
        public float offsetMultiplier = 2f;
        public Vector3 positionOffset;
        public string animationToPlayOnStart = "";
        public string animationToPlayOnActivate = "";

        public void ResetRot() { }
    }
}
