namespace Zelna.Game.Run;

/// <summary>The kind of a track cell.</summary>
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
