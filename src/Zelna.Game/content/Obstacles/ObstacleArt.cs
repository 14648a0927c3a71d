using Zelna.Engine;
using Zelna.Game.Run;

namespace Zelna.Game.Content.Obstacles;

/// <summary>
/// The obstacle templates of a destination, drawn in code. Each is built the way the track lays
/// it: jump obstacles front to +z (the track turns them round to face her), the dinosaur facing
/// -z, the cars across x, and the duck obstacles and the glass carrier along z (the track turns
/// them a quarter so they span the road).
/// </summary>
public static class ObstacleArt
{
    public static GameManager.ZelnaRunObstacles Build(Transform parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var kit = new PropKit();
        return new GameManager.ZelnaRunObstacles
        {
            sceneryShitPilePrefab = JumpObstacles.Piles(kit, parent),
            sceneryFishyFlapsPrefab = JumpObstacles.Flaps(kit, parent),
            sceneryAlienShipPrefab = JumpObstacles.AlienShip(kit, parent),
            sceneryTripleCarsPrefab = TripleCars.Build(kit, parent),
            sceneryDinosaurPrefab = Dinosaur.Build(kit, parent),
            sceneryGlassCarrierPrefab = GlassCarrier.Build(kit, parent),
            duckObstacles = [DuckObstacles.Barrier(kit, parent), DuckObstacles.Banner(kit, parent)],
        };
    }
}
