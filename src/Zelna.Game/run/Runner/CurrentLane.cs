namespace Zelna.Game.Run.Runner;

/// <summary>The three lanes of the street, left to right.</summary>
public enum CurrentLane
{
    Left = 0,
    Middle = 1,
    Right = 2,
}
