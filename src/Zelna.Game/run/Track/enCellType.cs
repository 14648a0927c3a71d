namespace Zelna.Game.Run.Track;

/// <summary>The kind of a track cell; the forced-cell queue and the onboarding list hold these.</summary>
public enum enCellType
{
    Run = 0,
    NonJump = 1,
    JumpObstacle = 2,
    DuckObstacle = 3,
    LedgeLeft = 4,
    LedgeRight = 5,
    DuckJump = 6,
    ChavBash = 7,
    Transition = 8,
}
