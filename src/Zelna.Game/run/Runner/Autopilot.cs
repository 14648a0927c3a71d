using Zelna.Engine.Input;
using Zelna.Game.Run.Track;
using Zelna.Game.State;

namespace Zelna.Game.Run.Runner;

/// <summary>
/// Plays the runner from outside the game, as a player would: before each frame it looks at the
/// cell she is in and the next one and presses what a careful player presses: a jump before a
/// barrier, a slide before anything to duck, the safe side of a broken street, the middle lane
/// otherwise. Under tilt steering it leans with the accelerometer instead of the side keys.
/// It allocates nothing per frame.
/// </summary>
public sealed class Autopilot
{
    // Tilt settles where the lean's push meets its pull back to the middle: tilt = acceleration x 3.2.
    const float TiltPerAcceleration = 3.2f;

    Key heldKey = Key.None;

    public int Jumps { get; private set; }
    public int Slides { get; private set; }

    /// <summary>Off, she never slides: she runs into the first thing to duck under.</summary>
    public bool Ducks { get; init; } = true;
    public int LaneChanges { get; private set; }

    /// <summary>Fills this frame's keys and tilt; call after the snapshot's frame edges are cleared.</summary>
    public void Steer(InputSnapshot input)
    {
        ArgumentNullException.ThrowIfNull(input);
        if (heldKey != Key.None)
        {
            input.SetKey(heldKey, false);
            heldKey = Key.None;
        }
        input.AccelerationX = 0f;
        var player = GamePlayer.Instance;
        var cell = GameData.playerCurrentCell;
        if (player is null || cell is null || GamePlayer.isDead || GameData.gameState != GameState.Playing) return;

        if (GameData.isInTutorial && GameData.tutorialMultiplier < 1f && Onboarding(input, player)) return;

        float t = GameData.playerTimer;
        var next = cell.GetNextCell();
        var lane = WantedLane(cell.cellType, next?.cellType, t);
        if (GameData.isTiltControls) Lean(input, player, LaneSteering.OffsetOfLane(lane));
        else if (lane != player.currentLane && player.laneChangeCoroutine is not { IsDone: false })
        {
            Press(input, lane < player.currentLane ? Key.Left : Key.Right);
            LaneChanges++;
        }

        if (GameData.distanceThisRun < 25 || heldKey != Key.None) return;
        bool grounded = player.playerJumpHeight <= 0f;
        float reach = GameData.playerRunSpeed * player.playerUpdateTimeMultiplier;
        switch (cell.cellType)
        {
            // Mid-air over the barrier at 0.5: a jump lasts about 0.73 s.
            case enCellType.JumpObstacle when grounded && t >= 0.5f - 0.4f * reach && t < 0.49f:
                Press(input, Key.Up);
                Jumps++;
                break;
            case enCellType.DuckObstacle or enCellType.DuckJump when Ducks && player.playerSlide <= 0.2f && t >= 0.25f && t < 0.44f:
                Press(input, Key.Down);
                Slides++;
                break;
        }
    }

    /// <summary>
    /// The onboarding run slows the street for one move and allows only that one: she makes it as
    /// soon as it is allowed. False while none is.
    /// </summary>
    bool Onboarding(InputSnapshot input, GamePlayer player)
    {
        if (player.isAllowedToLeanLeft != player.isAllowedToLeanRight)
        {
            input.AccelerationX = player.isAllowedToLeanLeft ? -1f : 1f;
            return true;
        }
        if (heldKey != Key.None) return true;
        Key key = player.isAllowedToSwipeUp ? Key.Up : player.isAllowedToSwipeDown ? Key.Down
            : player.isAllowedToSwipeLeft ? Key.Left : player.isAllowedToSwipeRight ? Key.Right : Key.None;
        if (key == Key.None) return false;
        Press(input, key);
        if (key == Key.Up) Jumps++;
        else if (key == Key.Down) Slides++;
        else LaneChanges++;
        return true;
    }

    /// <summary>The middle of the street, or the safe side of a broken one she is on or about to reach.</summary>
    static CurrentLane WantedLane(enCellType current, enCellType? next, float t)
    {
        var ledge = current is enCellType.LedgeLeft or enCellType.LedgeRight && t < 0.65f ? current
            : next is enCellType.LedgeLeft or enCellType.LedgeRight && t > 0.5f ? next.Value
            : enCellType.Run;
        return ledge switch
        {
            enCellType.LedgeLeft => CurrentLane.Left,
            enCellType.LedgeRight => CurrentLane.Right,
            _ => CurrentLane.Middle,
        };
    }

    static void Lean(InputSnapshot input, GamePlayer player, float wantedTilt)
    {
        // A little beyond the lane so she crosses the lane threshold with room to spare.
        float target = wantedTilt * 1.25f;
        float push = target / TiltPerAcceleration + (target - player.tilt) * 2f;
        input.AccelerationX = Math.Clamp(push, -1f, 1f);
    }

    void Press(InputSnapshot input, Key key)
    {
        input.SetKey(key, true);
        heldKey = key;
    }
}
