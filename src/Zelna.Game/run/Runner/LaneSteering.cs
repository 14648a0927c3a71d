using System.Collections;
using Zelna.Game.Run.Themes;
using Zelna.Game.Run.Track;
using Zelna.Game.State;

namespace Zelna.Game.Run.Runner;

/// <summary>
/// Lane moves in swipe steering, the refused move at a ledge, and which ledge lanes kill. One
/// lane move runs at a time, as a routine of the runner resumed once per frame.
/// </summary>
public sealed class LaneSteering(GamePlayer player)
{
    public const float LaneOffset = 0.2f;
    const float LaneMoveSpeed = 2f;
    const float LedgeWindowStart = 0.3f;
    const float LedgeWindowEnd = 0.6f;

    public static float OffsetOfLane(CurrentLane lane) => lane switch
    {
        CurrentLane.Left => -LaneOffset,
        CurrentLane.Right => LaneOffset,
        _ => 0f,
    };

    internal static CurrentLane LaneOfTilt(float t) => t <= -0.02f ? CurrentLane.Left : t < 0.02f ? CurrentLane.Middle : CurrentLane.Right;

    /// <param name="refusingLedge">The ledge kind on which a move this way can be refused.</param>
    internal void StartLaneMove(CurrentLane target, enCellType refusingLedge)
    {
        player.StopCoroutine(player.laneChangeCoroutine);
        player.laneChangeCoroutine = null;
        var cell = GameData.playerCurrentCell;
        bool refused = cell is not null && cell.cellType == refusingLedge && DoesLedgeKill(cell.cellType, target);
        player.laneChangeCoroutine = player.StartCoroutine(refused ? ChangeLaneFail(target) : ChangeLanes(target));
    }

    /// <summary>Moves her to a lane over a tenth of a second, one step each frame.</summary>
    public IEnumerator ChangeLanes(CurrentLane newLane)
    {
        float target = OffsetOfLane(newLane);
        float direction = MathF.Sign(target - player.tilt);
        while (true)
        {
            // A paused run holds her where she is.
            if (GameData.gameState == GameState.Playing)
            {
                if (direction != 0 && (direction > 0 ? player.tilt < target : player.tilt > target)) player.tilt += direction * LaneMoveSpeed * GameData.deltaTime;
                else
                {
                    player.tilt = target;
                    player.currentLane = newLane;
                    player.laneChangeCoroutine = null;
                    yield break;
                }
            }
            yield return null;
        }
    }

    /// <summary>The refused move: she leans half-way towards the lane and comes back.</summary>
    public IEnumerator ChangeLaneFail(CurrentLane newLane)
    {
        var from = player.currentLane;
        float halfWay = newLane switch
        {
            CurrentLane.Left => -LaneOffset / 2,
            CurrentLane.Right => LaneOffset / 2,
            _ => from == CurrentLane.Right ? LaneOffset / 2 : -LaneOffset / 2,
        };
        float back = OffsetOfLane(from);
        float direction = MathF.Sign(halfWay - player.tilt);
        while (direction != 0 && (direction > 0 ? player.tilt < halfWay : player.tilt > halfWay))
        {
            if (GameData.gameState == GameState.Playing) player.tilt += direction * LaneMoveSpeed * GameData.deltaTime;
            yield return null;
        }
        direction = MathF.Sign(back - player.tilt);
        while (direction != 0 && (direction > 0 ? player.tilt < back : player.tilt > back))
        {
            if (GameData.gameState == GameState.Playing) player.tilt += direction * LaneMoveSpeed * GameData.deltaTime;
            yield return null;
        }
        player.laneChangeCoroutine = null;
    }

    /// <summary>Whether standing in <paramref name="lane"/> on a ledge cell now is deadly.</summary>
    public bool DoesLedgeKill(enCellType cellType, CurrentLane lane)
    {
        if (GameData.playerTimer < LedgeWindowStart || GameData.playerTimer > LedgeWindowEnd) return false;
        if (player.playerJumpHeight > 0) return false;
        bool onlyFarLaneFalls = LedgeBreaksOneLane(GameManager.Instance?.currentMonthlyArt?.theme ?? default);
        return cellType switch
        {
            enCellType.LedgeLeft => onlyFarLaneFalls ? lane == CurrentLane.Right : lane != CurrentLane.Left,
            enCellType.LedgeRight => onlyFarLaneFalls ? lane == CurrentLane.Left : lane != CurrentLane.Right,
            _ => false,
        };
    }

    // Some cities' ledge tiles break away only the far lane; the rest break two lanes.
    static bool LedgeBreaksOneLane(BZTheme.ThemeEnum theme) => theme switch
    {
        BZTheme.ThemeEnum.London or BZTheme.ThemeEnum.Australia or BZTheme.ThemeEnum.Tokyo
            or BZTheme.ThemeEnum.India or BZTheme.ThemeEnum.Christmas => false,
        _ => true,
    };
}
