namespace Zelna.Game.Metrics;

/// <summary>Where a recording's dot would sit on screen; kept in the settings record, read by nothing here.</summary>
public enum KXRecordingDotPosition
{
    Centre = 0,
    Top = 1,
    TopLeft = 2,
    TopRight = 3,
    Left = 4,
    Right = 5,
    Bottom = 6,
    BottomLeft = 7,
    BottomRight = 8,
    Custom = 9,
}
