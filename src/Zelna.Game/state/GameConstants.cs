using Zelna.Game.Run.Track;


namespace Zelna.Game.State;

/// <summary>Fixed tuning of the track and the onboarding run.</summary>
public static class GameConstants
{
    public const int UpgradeMaxLevel = 7;
    /// <summary>Slide animation speed of the current runner; set per character at run set-up.</summary>
    public static float AnimationSpeedSlide = 1f;

    /// <summary>The onboarding track, cell by cell.</summary>
    public static readonly IReadOnlyList<enCellType> TutorialCells =
    [
        enCellType.Run, enCellType.Run, enCellType.Run, enCellType.JumpObstacle, enCellType.Run, enCellType.Run,
        enCellType.DuckObstacle, enCellType.Run, enCellType.Run, enCellType.LedgeLeft, enCellType.Run, enCellType.Run,
        enCellType.LedgeRight, enCellType.Run, enCellType.Run, enCellType.LedgeLeft, enCellType.Run, enCellType.Run,
        enCellType.LedgeRight, enCellType.Run, enCellType.Run, enCellType.ChavBash, enCellType.ChavBash,
        enCellType.ChavBash, enCellType.ChavBash, enCellType.Run, enCellType.Run, enCellType.Run,
    ];

    /// <summary>Chance of a punk tile; replaced at start-up by the remote setting.</summary>
    public static float ChavTileChance = 1f;

    internal static void ResetStatics()
    {
        ChavTileChance = 1f;
        AnimationSpeedSlide = 1f;
    }
}
