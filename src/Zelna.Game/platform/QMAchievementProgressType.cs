namespace Zelna.Game.Platform;

/// <summary>How an achievement counts: unlocked by a total reaching its goal, by steps added up, or within one run.</summary>
public enum QMAchievementProgressType
{
    UnlockOnly = 0,
    Incremental = 1,
    SingleRun = 2,
}
