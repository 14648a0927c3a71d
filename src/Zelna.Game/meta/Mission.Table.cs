using static Zelna.Game.Meta.MissionType;

namespace Zelna.Game.Meta;

// The mission table. The names are the save format: progress is found again only under the
// name it was saved with. Set 15's first mission repeats set 14's last name ("Mission 42"); it
// keeps that name but saves under a stem of its own, or finishing it would reopen set 14.
public partial class Mission
{
    static MissionSet[] BuildTable() =>
    [
        Set(500, M(1, CollectCoins, 500), M(2, RunDistance, 2_000), M(3, GainPoints, 50_000)),
        Set(1_200, M(4, HitChavs, 75), OneRun(5, CollectCoins, 200), M(6, Jumps, 20)),
        Set(1_500, M(7, Powerups, 3), M(8, Slides, 30), M(9, SpendCoins, 2_000)),
        Set(1_600, M(10, CompleteDailyTask, 1), M(11, DuckObstacle, 20), OneRun(12, GainPoints, 250_000)),
        Set(1_700, M(13, CollectCoins, 2_500), OneRun(14, Jumps, 30), M(15, DoubleJumps, 2)),
        Set(1_900, M(16, Resurrections, 1), M(17, PowerupMagnet, 5), M(18, Die, 2)),
        Set(2_100, M(19, PowerupSprint, 2), M(20, SetBestScore, 1), M(21, Boost, 1)),
        Set(2_300, M(22, DoubleJumps, 20), M(23, PickupWithMagnet, 200), OneRun(24, RunDistance, 2_000)),
        Set(2_500, M(25, ResurrectionsWithoutUse, 1), M(26, HitChavs, 300), M(27, Slides, 100)),
        Set(2_700, M(28, GainPoints, 1_000_000), M(29, Powerups, 12), M(30, MissChavs, 40)),
        Set(2_900, M(31, RunDistance, 20_000), M(32, Jumps, 50), M(33, CollectCoins, 4_000)),
        Set(3_100, M(34, CompleteDailyTask, 2), M(35, DuckObstacle, 40), M(36, PowerupSlowTime, 5)),
        Set(3_300, M(37, PlayGame, 5), M(38, PickupWithMagnet, 400), M(39, PowerupMagnet, 10)),
        Set(3_500, M(40, DoubleJumps, 50), M(41, PowerupSprint, 5), M(42, CollectCoins, 5_000)),
        Set(3_700, M(42, GainPoints, 5_000_000, SecondMission42Stem), OneRun(43, CollectCoins, 500), M(44, SetBestScore, 1)),
        Set(3_900, M(45, CompleteDailyTask, 3), M(46, PowerupCoinMultiplier, 3), M(47, Boost, 3)),
        Set(4_100, M(48, GainPoints, 10_000_000), M(49, Slides, 200), M(50, PowerupMagnet, 15)),
        Set(4_300, M(51, PowerupSprint, 10), M(52, SpendCoins, 4_000), M(53, RunDistanceAsOtherCharacter, 5_000)),
        Set(4_500, M(54, Resurrections, 5), M(55, JumpObstacle, 50), M(56, Boost, 5)),
        Set(4_700, M(57, GainPoints, 15_000_000), OneRun(58, Jumps, 40), M(59, Powerups, 25)),
        Set(4_900, M(60, PowerupSlowTime, 15), M(61, PickupWithMagnet, 500), M(62, RunDistance, 25_000)),
        Set(5_100, M(63, DuckObstacle, 80), M(64, SpendCoins, 8_000), M(65, PowerupInvincibility, 15)),
        Set(5_300, M(66, Boost, 8), M(67, HitChavs, 500), M(68, PowerupSprint, 15)),
        Set(5_500, M(69, DoubleJumps, 100), M(70, Slides, 150), M(71, CompleteDailyTask, 4)),
        Set(5_700, M(72, CollectCoins, 15_000), M(73, GainPoints, 20_000_000), M(74, MissChavs, 250)),
        Set(5_900, M(75, JumpObstacle, 100), M(76, SpendCoins, 10_000), M(77, Powerups, 80)),
        Set(6_000, M(78, RunDistanceAsOtherCharacter, 30_000), OneRun(79, DoubleJumps, 50), M(80, PlayGame, 20)),
        Set(6_500, M(81, Jumps, 150), M(82, Resurrections, 10), M(83, ResurrectionsWithoutUse, 4)),
        Set(7_000, M(84, CollectCoins, 100_000), M(85, HitChavs, 1_000), M(86, GainPoints, 50_000_000)),
        Set(8_000, M(87, GainPointsInSingleRun, 1_000_000), M(88, Jumps, 100), M(89, PowerupMagnet, 20)),
        Set(9_000, M(90, HitChavs, 600), M(91, Slides, 120), M(92, RunDistance, 50_000)),
        Set(10_000, M(93, PickupWithMagnet, 1_000), M(94, SpendCoins, 15_000), M(95, PowerupInvincibility, 20)),
        Set(10_200, M(96, Boost, 8), M(97, MissChavs, 500), M(98, JumpObstacle, 120)),
        Set(10_400, M(99, DoubleJumps, 100), M(100, GainPoints, 20_000_000), M(101, CompleteDailyTask, 7)),
        Set(11_000, M(102, CollectCoins, 20_000), M(103, PowerupSprint, 20), M(104, Powerups, 40)),
        Set(12_000, M(105, PowerupSlowTime, 20), M(106, SpendCoins, 30_000), M(107, Powerups, 80)),
        Set(13_000, M(108, GainPointsInSingleRun, 5_000_000), M(109, Die, 20), M(110, CollectCoins, 1_000_000)),
        Set(16_000, M(111, JumpObstacle, 150), M(112, Slides, 150), M(113, PlayGame, 50)),
        Set(25_000, M(114, CollectCoins, 2_000_000), M(115, HitChavs, 200), M(116, GainPoints, 100_000_000)),
        Set(26_000, M(117, Slides, 25), M(118, RunDistance, 40_000), M(119, Resurrections, 6)),
        Set(27_000, M(120, PowerupSprint, 10), M(121, CompleteDailyTask, 5), M(122, SetBestScore, 1)),
        Set(28_000, M(123, JumpObstacle, 50), M(124, SpendCoins, 8_000), M(125, GainPointsInSingleRun, 3_000_000)),
        Set(29_000, M(126, Jumps, 200), M(127, RunDistanceAsOtherCharacter, 50_000), M(128, Die, 15)),
        Set(30_000, M(129, RunDistance, 5_000), M(130, Slides, 250), M(131, HitChavs, 50)),
    ];

    /// <summary>The save-key stem of set 15's first mission, which shares its name with set 14's last.</summary>
    internal const string SecondMission42Stem = "Mission 42B";

    readonly record struct Row(int Number, MissionType Kind, int Goal, bool OneRun, string? KeyStem);

    static Row M(int number, MissionType kind, int goal, string? keyStem = null) => new(number, kind, goal, false, keyStem);

    static Row OneRun(int number, MissionType kind, int goal) => new(number, kind, goal, true, null);

    static MissionSet Set(int cost, Row a, Row b, Row c) => new(Make(a, cost), Make(b, cost), Make(c, cost));

    static Mission Make(Row row, int cost)
    {
        string name = "Mission " + row.Number;
        return new Mission(name, row.Goal, cost, row.Kind, row.OneRun, row.KeyStem ?? name);
    }
}
