using System.Numerics;
using Zelna.Engine;
using Zelna.Game.Run.Coins;
using Zelna.Game.State;

namespace Zelna.Game.Run.Track;

/// <summary>
/// Coin rows: which row a freshly queued cell gets (none, one lane, a lane change, or two lanes
/// on a long run) and where each of its coins lies. Coins come from the coin pool; a row the
/// pool cannot fill is laid short.
/// </summary>
public static class CoinRows
{
    const float CoinRowStart = 0.3f;
    const float CoinRowLength = 0.4f;
    const float CoinHeight = 0.05f;

    public static void CreateCoins(stCell cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        if (Rng.Value <= 0.25f) return;

        int placed = GameCoinManager.Instance?.coinsSpawnedThisRun ?? 0;
        var type = cell.cellType;
        bool ledge = type is enCellType.LedgeLeft or enCellType.LedgeRight;
        if (placed >= 300)
        {
            if (placed >= 500 && Rng.Value <= 0.35f && !ledge)
            {
                DualLaneRows(cell);
                return;
            }
            if (Rng.Value <= 0f && !ledge && type is not (enCellType.JumpObstacle or enCellType.DuckJump))
            {
                int from = Rng.Value > 0.5f ? 1 : -1;
                CreateCoinsInLane(cell, from, -from, CoinsPerRow(), false);
                return;
            }
        }
        NormalRow(cell);
    }

    static void NormalRow(stCell cell)
    {
        int count = CoinsPerRow();
        switch (cell.cellType)
        {
            case enCellType.LedgeLeft:
                CreateCoinsInLane(cell, -1, -1, count, false);
                break;
            case enCellType.LedgeRight:
                CreateCoinsInLane(cell, 1, 1, count, false);
                break;
            default:
                int lane = LaneDraw();
                bool arc = cell.cellType == enCellType.JumpObstacle
                    || (cell.cellType == enCellType.DuckJump && Rng.Value >= 0.5f);
                CreateCoinsInLane(cell, lane, lane, count, arc);
                break;
        }
    }

    static void DualLaneRows(stCell cell)
    {
        int a = LaneDraw();
        int b = LaneDraw();
        bool arcA, arcB;
        switch (cell.cellType)
        {
            case enCellType.NonJump or enCellType.DuckObstacle:
                arcA = arcB = false;
                break;
            case enCellType.JumpObstacle:
                arcA = arcB = true;
                break;
            default:
                arcA = Rng.Value >= 0.5f;
                arcB = Rng.Value >= 0.5f;
                break;
        }
        if (b == a) b = a == 1 ? -1 : 1;
        int count = CoinsPerRow();
        CreateCoinsInLane(cell, a, a, count, arcA);
        CreateCoinsInLane(cell, b, b, count, arcB);
    }

    static int LaneDraw() => Rng.Range(-1, 2);

    /// <summary>Rows thin out on long runs: 10 coins, 9 from 6001 m, 8 from 8501 m.</summary>
    public static int CoinsPerRow()
    {
        int d = GameData.distanceThisRun;
        return d >= 8501 ? 8 : d >= 6001 ? 9 : 10;
    }

    /// <summary>Lays <paramref name="count"/> coins over 0.3 to 0.7 of the cell, from one lane (-1, 0, +1) to another, flat or arcing over a jump.</summary>
    public static void CreateCoinsInLane(stCell cell, int startLane, int endLane, int count, bool arc)
    {
        ArgumentNullException.ThrowIfNull(cell);
        if (GameCoinManager.Instance is not { } coins) return;
        for (int k = 0; k < count; k++)
        {
            var coin = coins.SpawnCoin(CoinPosition(cell, startLane, endLane, k, count, arc));
            // A coin the pool cannot supply is left out of the row.
            if (coin is null) continue;
            cell.Coins.Add(coin);
            coin.currentCell = cell;
        }
    }

    /// <summary>Where coin <paramref name="k"/> of a row lies.</summary>
    public static Vector3 CoinPosition(stCell cell, int startLane, int endLane, int k, int count, bool arc)
    {
        ArgumentNullException.ThrowIfNull(cell);
        float t = CoinRowStart + k * CoinRowLength / count;
        float lane = startLane + (endLane - startLane) * MathF.Min(1f, (float)k / count);
        float laneWidth = GameData.isTiltControls ? 0.24f : 0.2f;
        float height = CoinHeight;
        if (arc) height = MathF.Max(CoinHeight, JumpGapCoinHeightFormula(t, CoinRowStart, GameData.playerRunSpeed * 2f * 0.7f) + CoinHeight);
        var p = cell.cellPosition;
        return new Vector3(p.X + lane * laneWidth, p.Y + height, cell.ZAt(t));
    }

    /// <summary>The arc of a jumping coin row.</summary>
    public static float JumpGapCoinHeightFormula(float k, float min, float max) => MathF.Sin((k - min) / (max - min) * 3f) * 0.3f;
}
