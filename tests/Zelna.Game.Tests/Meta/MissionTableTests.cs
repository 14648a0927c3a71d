using Zelna.Game.Meta;
using Zelna.Game.State;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Meta;

public sealed class MissionTableTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    static Mission At(int set, char slot)
    {
        var s = Mission.MissionSets[set - 1];
        return slot switch { 'A' => s.missionA, 'B' => s.missionB, _ => s.missionC };
    }

    [Fact]
    public void The_table_has_44_sets_of_three_in_name_order_with_one_name_used_twice()
    {
        Assert.Equal(44, Mission.MissionSets.Length);
        Assert.Equal(132, Mission.missionList.Count);
        var names = Mission.missionList.Select(m => m.name).ToList();
        Assert.Equal(131, names.Distinct().Count());
        Assert.Equal(Enumerable.Range(1, 131).Select(n => "Mission " + n), names.Distinct());
        Assert.Equal("Mission 42", At(14, 'C').name);
        Assert.Equal("Mission 42", At(15, 'A').name);
        Assert.Equal(Mission.missionList, Mission.MissionSets.SelectMany(s => new[] { s.missionA, s.missionB, s.missionC }));
        Assert.All(Mission.MissionSets, s => Assert.True(s.missionA.cost == s.missionB.cost && s.missionB.cost == s.missionC.cost));
        Assert.All(Mission.missionList, m => Assert.True(m.goal > 0));
    }

    [Theory]
    [InlineData(1, 'A', "Mission 1", MissionType.CollectCoins, 500, 500, false)]
    [InlineData(1, 'C', "Mission 3", MissionType.GainPoints, 50_000, 500, false)]
    [InlineData(2, 'B', "Mission 5", MissionType.CollectCoins, 200, 1_200, true)]
    [InlineData(4, 'C', "Mission 12", MissionType.GainPoints, 250_000, 1_600, true)]
    [InlineData(15, 'A', "Mission 42", MissionType.GainPoints, 5_000_000, 3_700, false)]
    [InlineData(18, 'C', "Mission 53", MissionType.RunDistanceAsOtherCharacter, 5_000, 4_300, false)]
    [InlineData(27, 'B', "Mission 79", MissionType.DoubleJumps, 50, 6_000, true)]
    [InlineData(30, 'A', "Mission 87", MissionType.GainPointsInSingleRun, 1_000_000, 8_000, false)]
    [InlineData(37, 'C', "Mission 110", MissionType.CollectCoins, 1_000_000, 13_000, false)]
    [InlineData(44, 'A', "Mission 129", MissionType.RunDistance, 5_000, 30_000, false)]
    [InlineData(44, 'C', "Mission 131", MissionType.HitChavs, 50, 30_000, false)]
    public void Rows_hold_the_name_kind_goal_skip_cost_and_one_run_mark(int set, char slot, string name, MissionType kind, int goal, int cost, bool oneRun)
    {
        var m = At(set, slot);
        Assert.Equal((name, kind, goal, cost, oneRun), (m.name, m.missionType, m.goal, m.cost, m.oneRun));
    }

    [Fact]
    public void Seven_missions_count_within_one_run()
    {
        Assert.Equal(["Mission 5", "Mission 12", "Mission 14", "Mission 24", "Mission 43", "Mission 58", "Mission 79"],
            Mission.missionList.Where(m => m.oneRun).Select(m => m.name));
    }

    [Fact]
    public void Progress_is_saved_under_the_scrambled_name_and_set_15s_first_mission_under_a_stem_of_its_own()
    {
        Assert.Equal(QMUtility.ScrambleStringFlip("MMission 1"), At(1, 'A').progress.Key);
        Assert.Equal(QMUtility.ScrambleStringFlip("MMission 131Claimable"), At(44, 'C').isClaimable.Key);
        Assert.Equal(QMUtility.ScrambleStringFlip("MMission 42"), At(14, 'C').progress.Key);
        Assert.Equal(QMUtility.ScrambleStringFlip("MMission 42B"), At(15, 'A').progress.Key);
        Assert.Equal(132, Mission.missionList.Select(m => m.progress.Key).Distinct().Count());
        Assert.Equal(132, Mission.missionList.Select(m => m.isClaimable.Key).Distinct().Count());
        Assert.Equal(QMUtility.ScrambleStringFlip("CurrentMissionIndex"), Mission.currentMissionIndex.Key);
        Assert.Equal("TotalCompletedMissions", Mission.fullyCompletedTenMissionsCounter.Key);
        Assert.Equal("TimesLoopedMissions", Mission.timesLooped.Key);
        Assert.All(Mission.missionList, m => Assert.True(m.progress.SaveToCloud && m.isClaimable.SaveToCloud));
    }

    [Theory]
    [InlineData(MissionType.CollectCoins, 500, false, "Collect 500 Coins.")]
    [InlineData(MissionType.CollectCoins, 200, true, "Collect 200 Coins In One Run.")]
    [InlineData(MissionType.GainPoints, 1_000_000, false, "Score 1,000,000 Points.")]
    [InlineData(MissionType.GainPointsInSingleRun, 1_000_000, false, "Score 1,000,000 Points In One Run.")]
    [InlineData(MissionType.Jumps, 1, false, "Jump Once.")]
    [InlineData(MissionType.Jumps, 2, false, "Jump Twice.")]
    [InlineData(MissionType.Jumps, 30, true, "Jump 30 Times In One Run.")]
    [InlineData(MissionType.DoubleJumps, 2, false, "Double Jump Twice.")]
    [InlineData(MissionType.Resurrections, 1, false, "Use Resurrection Once.")]
    [InlineData(MissionType.Resurrections, 10, false, "Use 10 Resurrections.")]
    [InlineData(MissionType.ResurrectionsWithoutUse, 4, false, "Use 4 Resurrections Without Dying.")]
    [InlineData(MissionType.Slides, 2, false, "Slide Twice.")]
    [InlineData(MissionType.PowerupSprint, 5, false, "Collect 5 Sprints.")]
    [InlineData(MissionType.PowerupCoinMultiplier, 3, false, "Collect 3 CoinMultiplier Powerups.")]
    [InlineData(MissionType.CompleteDailyTask, 1, false, "Complete 1 Daily Tasks.")]
    [InlineData(MissionType.RunDistanceAsOtherCharacter, 30_000, false, "Run 30,000 M In Costume.")]
    [InlineData(MissionType.PlayGame, 1, false, "Play One Game.")]
    [InlineData(MissionType.PlayGame, 2, false, "Play 2 Games.")]
    [InlineData(MissionType.JumpObstacle, 50, false, "JumpOver 50 Obstacles.")]
    [InlineData(MissionType.DuckObstacle, 20, false, "SlideUnder 20 Obstacles.")]
    [InlineData(MissionType.Die, 1, false, "Die Once.")]
    [InlineData(MissionType.SetBestScore, 3, false, "Set A New HighScore.")]
    [InlineData(MissionType.Boost, 8, false, "Use Boost 8 Times.")]
    [InlineData(MissionType.PickupWithMagnet, 1_000, false, "Collect 1,000 Coins With Magnet Powerup.")]
    public void Descriptions_word_the_kind_and_goal(MissionType kind, int goal, bool oneRun, string expected) =>
        Assert.Equal(expected, Mission.DescriptionOf(kind, goal, oneRun));

    [Fact]
    public void Every_kind_has_its_own_wording()
    {
        var texts = Enum.GetValues<MissionType>().Select(k => Mission.DescriptionOf(k, 7, false)).ToList();
        Assert.Equal(texts.Count, texts.Distinct().Count());
        Assert.All(texts, t => Assert.DoesNotContain(t, Enum.GetNames<MissionType>().Select(n => n + ".")));
    }
}
