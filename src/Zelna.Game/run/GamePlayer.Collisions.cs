using Zelna.Game.State;

namespace Zelna.Game.Run;

// Tests against the contents of her cell. Only the crossing into the next cell is in so far;
// coins, the pick-up, punks and the deadly windows arrive with their own work.
public partial class GamePlayer
{
    // Set when she reached the end of the last built cell; the frame's sub-steps stop there.
    bool trackRanOut;

    public void UpdateCollisions()
    {
        if (!IsAlive(playerTransform)) return;
        var p = playerTransform.Position;
        UpdateCoins(p);
        UpdatePowerUpCollisions(p);
        UpdateChavs(p);
        UpdateObstacles();
    }

    void UpdateCoins(System.Numerics.Vector3 p) { }

    void UpdatePowerUpCollisions(System.Numerics.Vector3 p) { }

    void UpdateChavs(System.Numerics.Vector3 p) { }

    void UpdateObstacles()
    {
        var cell = GameData.playerCurrentCell;
        if (cell is null) return;
        if (GameData.playerTimer >= 1f)
        {
            var next = cell.neighbourN;
            if (next is null)
            {
                // Hold her at the end of the built street rather than step into nothing.
                GameData.playerTimer = 1f;
                trackRanOut = true;
                return;
            }
            GameData.AddDistanceToRun(25);
            GameData.playerTimer = 0;
            cell.visited = true;
            GameData.playerCurrentCell = next;
            cell = next;
        }
        cell.hasSpawned = true;
    }

    public void AwardAchievementsBeforeEnd() { }
}
