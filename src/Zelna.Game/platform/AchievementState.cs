namespace Zelna.Game.Platform;

/// <summary>One achievement as the game services hold it.</summary>
public readonly record struct AchievementState(long Progress, bool Completed);
