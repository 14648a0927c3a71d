using System.Globalization;

namespace Zelna.Game.Meta;

// What a mission asks for, as the screens and the notices word it.
public partial class Mission
{
    /// <summary>The mission's text: its kind and goal, then " In One Run." or ".".</summary>
    public static string GenerateDescriptionFromMission(Mission mission)
    {
        ArgumentNullException.ThrowIfNull(mission);
        return DescriptionOf(mission.missionType, mission.goal, mission.oneRun);
    }

    internal static string DescriptionOf(MissionType kind, int goal, bool oneRun) => Describe(kind, goal) + (oneRun ? " In One Run." : ".");

    static string Describe(MissionType kind, int goal) => kind switch
    {
        MissionType.CollectCoins => N("Collect {0:N0} Coins", goal),
        MissionType.RunDistance => N("Run {0:N0} Meters", goal),
        MissionType.GainPoints => N("Score {0:N0} Points", goal),
        MissionType.Jumps => Counted(goal, "Jump Once", "Jump Twice", "Jump {0:N0} Times"),
        MissionType.DoubleJumps => Counted(goal, "Double Jump Once", "Double Jump Twice", "Double Jump {0:N0} Times"),
        MissionType.HitChavs => N("Hit {0:N0} Punks", goal),
        MissionType.Resurrections => Counted(goal, "Use Resurrection Once", "Use Resurrection Twice", "Use {0:N0} Resurrections"),
        MissionType.ResurrectionsWithoutUse => Counted(goal, "Use Resurrection Once Without Dying",
            "Use Resurrection Twice Without Dying", "Use {0:N0} Resurrections Without Dying"),
        MissionType.Slides => Counted(goal, "Slide Once", "Slide Twice", "Slide {0:N0} Times"),
        MissionType.SpendCoins => N("Spend {0:N0} Coins", goal),
        MissionType.Powerups => N("Collect {0:N0} Powerups", goal),
        MissionType.PowerupSlowTime => N("Collect {0:N0} Slow Time Powerups", goal),
        MissionType.PowerupSprint => N("Collect {0:N0} Sprints", goal),
        MissionType.PowerupCoinMultiplier => N("Collect {0:N0} CoinMultiplier Powerups", goal),
        MissionType.PowerupInvincibility => N("Collect {0:N0} Invincibility Powerups", goal),
        MissionType.PowerupMagnet => N("Collect {0:N0} Magnet Powerups", goal),
        MissionType.CompleteDailyTask => N("Complete {0:N0} Daily Tasks", goal),
        MissionType.RunDistanceAsOtherCharacter => N("Run {0:N0} M In Costume", goal),
        MissionType.MissChavs => N("Miss {0:N0} Punks", goal),
        MissionType.PlayGame => goal == 1 ? "Play One Game" : N("Play {0:N0} Games", goal),
        MissionType.JumpObstacle => N("JumpOver {0:N0} Obstacles", goal),
        MissionType.DuckObstacle => N("SlideUnder {0:N0} Obstacles", goal),
        MissionType.Die => Counted(goal, "Die Once", "Die Twice", "Die {0:N0} Times"),
        MissionType.SetBestScore => "Set A New HighScore",
        MissionType.Boost => Counted(goal, "Use Boost Once", "Use Boost Twice", "Use Boost {0:N0} Times"),
        MissionType.PickupWithMagnet => N("Collect {0:N0} Coins With Magnet Powerup", goal),
        MissionType.GainPointsInSingleRun => N("Score {0:N0} Points In One Run", goal),
        _ => kind.ToString(),
    };

    static string Counted(int goal, string once, string twice, string times) => goal switch
    {
        1 => once,
        2 => twice,
        _ => N(times, goal),
    };

    // Thousands in the player's culture: 1,000,000 in en-GB.
    static string N(string format, int goal) => string.Format(CultureInfo.CurrentCulture, format, goal);
}
