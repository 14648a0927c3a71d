using System.Collections;
using Zelna.Engine.Routines;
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

    // One move for every swipe, begun again on the runner's own handle, so a swipe builds nothing.
    readonly LaneMove move = new(player);
    Coroutine? moveHandle;

    /// <param name="refusingLedge">The ledge kind on which a move this way can be refused.</param>
    internal void StartLaneMove(CurrentLane target, enCellType refusingLedge)
    {
        player.StopCoroutine(player.laneChangeCoroutine);
        player.laneChangeCoroutine = null;
        var cell = GameData.playerCurrentCell;
        bool refused = cell is not null && cell.cellType == refusingLedge && DoesLedgeKill(cell.cellType, target);
        moveHandle = player.RestartCoroutine(moveHandle, refused ? ChangeLaneFail(target) : ChangeLanes(target));
        player.laneChangeCoroutine = moveHandle;
    }

    /// <summary>Moves her to a lane over a tenth of a second, one step each frame.</summary>
    public IEnumerator ChangeLanes(CurrentLane newLane) => move.Begin(newLane, refused: false);

    /// <summary>The refused move: she leans half-way towards the lane and comes back.</summary>
    public IEnumerator ChangeLaneFail(CurrentLane newLane) => move.Begin(newLane, refused: true);

    /// <summary>Readies the move's routine handle while her model loads.</summary>
    internal void Prepare() => moveHandle ??= player.MakeCoroutineHandle();

    /// <summary>
    /// A lane move stepped once a frame: to the new lane, or, refused, half-way towards it and back.
    /// A paused run holds her where she is.
    /// </summary>
    sealed class LaneMove(GamePlayer player) : IEnumerator
    {
        enum Phase { Start, Across, Out, Back, Done }

        Phase phase;
        bool refused;
        CurrentLane lane;
        float target;
        float back;
        float direction;

        public object? Current => null;

        public IEnumerator Begin(CurrentLane newLane, bool refused)
        {
            lane = newLane;
            this.refused = refused;
            phase = Phase.Start;
            return this;
        }

        public bool MoveNext()
        {
            if (phase == Phase.Start) Aim();
            switch (phase)
            {
                case Phase.Across:
                    if (GameData.gameState != GameState.Playing) return true;
                    if (Short(target))
                    {
                        player.tilt += direction * LaneMoveSpeed * GameData.deltaTime;
                        return true;
                    }
                    player.tilt = target;
                    player.currentLane = lane;
                    return End();
                case Phase.Out:
                    if (Short(target)) return Lean();
                    direction = MathF.Sign(back - player.tilt);
                    phase = Phase.Back;
                    goto case Phase.Back;
                case Phase.Back:
                    return Short(back) ? Lean() : End();
                default:
                    return false;
            }
        }

        void Aim()
        {
            if (!refused)
            {
                target = OffsetOfLane(lane);
                direction = MathF.Sign(target - player.tilt);
                phase = Phase.Across;
                return;
            }
            var from = player.currentLane;
            target = lane switch
            {
                CurrentLane.Left => -LaneOffset / 2,
                CurrentLane.Right => LaneOffset / 2,
                _ => from == CurrentLane.Right ? LaneOffset / 2 : -LaneOffset / 2,
            };
            back = OffsetOfLane(from);
            direction = MathF.Sign(target - player.tilt);
            phase = Phase.Out;
        }

        bool Short(float of) => direction != 0 && (direction > 0 ? player.tilt < of : player.tilt > of);

        bool Lean()
        {
            if (GameData.gameState == GameState.Playing) player.tilt += direction * LaneMoveSpeed * GameData.deltaTime;
            return true;
        }

        bool End()
        {
            player.laneChangeCoroutine = null;
            phase = Phase.Done;
            return false;
        }

        public void Reset() => phase = Phase.Start;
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
