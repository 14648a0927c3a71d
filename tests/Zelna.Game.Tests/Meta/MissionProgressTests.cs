using Zelna.Game.Meta;
using Zelna.Game.State;
using Zelna.Game.State.Save;
using Zelna.Game.UI;

namespace Zelna.Game.Tests.Meta;

public sealed class MissionProgressTests : IDisposable
{
    ProgressRig rig = new();

    public void Dispose() => rig.Dispose();

    static MissionSet Current => Mission.CurrentSet!;

    static IEnumerable<Mission> Three(MissionSet s) => [s.missionA, s.missionB, s.missionC];

    /// <summary>Reports what reaches every goal of the current set.</summary>
    static void ReachAll()
    {
        foreach (var m in Three(Current).ToList()) Mission.AddProgressToMissions(m.missionType, m.goal);
    }

    /// <summary>Completes and claims sets until the one with this index is current.</summary>
    static void AdvanceTo(int index)
    {
        while (Mission.currentMissionIndex.Value < index)
        {
            ReachAll();
            Current.ClaimAll();
            Mission.UpdateCurrentMissionSet();
        }
    }

    [Fact]
    public void A_fresh_install_starts_on_set_1_quietly()
    {
        Assert.Equal(0, Mission.currentMissionIndex.Value);
        Assert.All(Three(Current), m => Assert.True(m.Active));
        Assert.DoesNotContain(Mission.missionList.Skip(3), m => m.Active);
        Assert.Empty(rig.Notices);
        Assert.Equal(0, Mission.CompletedCount);
    }

    [Fact]
    public void Reaching_a_goal_stores_the_goal_makes_it_claimable_and_announces_it_once()
    {
        Mission.AddProgressToMissions(MissionType.CollectCoins, 600);

        var coins = Current.missionA;
        Assert.Equal(500, coins.Progress);
        Assert.True(coins.isClaimable.Value);
        Assert.Equal([new ProgressNotices.Notice(NotificationType.Mission, "", "Collect 500 Coins.")], rig.Notices);
        Assert.Equal(["Mission1"], rig.AnalyticsValues("Missions"));
        Assert.Equal(["0_CollectCoins"], rig.AnalyticsValues("Mission"));

        Mission.AddProgressToMissions(MissionType.CollectCoins, 600);
        Assert.Equal(500, coins.Progress);
        Assert.Single(rig.Notices);
        Assert.Single(rig.AnalyticsValues("Missions"));
        Assert.Equal(1, Mission.CompletedCount);
    }

    [Fact]
    public void Progress_below_the_goal_adds_up_and_other_kinds_and_later_sets_take_none()
    {
        Mission.AddProgressToMissions(MissionType.RunDistance, 700);
        Mission.AddProgressToMissions(MissionType.RunDistance, 800);
        Mission.AddProgressToMissions(MissionType.HitChavs, 50);

        Assert.Equal(1500, Current.missionB.Progress);
        Assert.False(Current.missionB.isClaimable.Value);
        Assert.Equal(0, Mission.MissionSets[1].missionA.Progress);
        Assert.Empty(rig.Notices);
    }

    [Theory]
    [InlineData(150, 0, false)]
    [InlineData(200, 200, true)]
    public void One_run_missions_restart_at_run_end_unless_their_goal_was_reached(int coins, int after, bool claimable)
    {
        AdvanceTo(1);
        var oneRun = Current.missionB;
        Assert.True(oneRun.oneRun);

        Mission.AddProgressToMissions(MissionType.CollectCoins, coins);
        Mission.ResetOneRunMissions();

        Assert.Equal(after, oneRun.Progress);
        Assert.Equal(claimable, oneRun.isClaimable.Value);
    }

    [Fact]
    public void A_set_stays_until_its_last_mission_is_claimed_then_the_next_one_is_announced()
    {
        ReachAll();
        Current.missionA.Claim();
        Current.missionB.Claim();
        Mission.UpdateCurrentMissionSet();
        Assert.Equal(0, Mission.currentMissionIndex.Value);
        PlayerData.showingNewMissionTag.Value = false;
        rig.Notices.Clear();

        Current.missionC.Claim();
        Mission.UpdateCurrentMissionSet();

        Assert.Equal(1, Mission.currentMissionIndex.Value);
        Assert.Equal([new ProgressNotices.Notice(NotificationType.Mission, "", Mission.SetCompleteText)], rig.Notices);
        Assert.True(PlayerData.showingNewMissionTag.Value);
        Assert.False(Mission.MissionSets[0].missionA.Active);
        Assert.True(Current.missionA.Active);
        Assert.Equal(3, Mission.CompletedCount);
    }

    [Fact]
    public void Claiming_pays_once_and_counts_toward_the_ten_missions_reward()
    {
        Mission.AddProgressToMissions(MissionType.CollectCoins, 500);
        var coins = Current.missionA;

        Assert.True(coins.Claim());
        Assert.False(coins.Claim());
        Assert.Equal(0, Current.missionB.Claim() ? 1 : 0);

        Assert.Equal(Mission.ClaimCoins, PlayerData.Coins);
        Assert.Equal(1, Mission.fullyCompletedTenMissionsCounter.Value);
        Assert.False(coins.isClaimable.Value);
    }

    [Fact]
    public void The_tenth_claim_announces_the_ten_missions_reward()
    {
        Mission.fullyCompletedTenMissionsCounter.Value = 9;
        Mission.HasFinishedTenGachaMissions();
        Assert.Empty(rig.Notices);

        Mission.AddProgressToMissions(MissionType.CollectCoins, 500);
        rig.Notices.Clear();
        Current.missionA.Claim();
        Mission.HasFinishedTenGachaMissions();

        Assert.Equal(NotificationType.GachaMission, Assert.Single(rig.Notices).Type);
    }

    [Fact]
    public void A_skipped_mission_completes_without_a_notice_or_award_but_is_logged()
    {
        var awards = new List<AwardType>();
        AwardManager.ProgressReported += (t, _) => awards.Add(t);
        var distance = Current.missionB;

        distance.skipping = true;
        distance.Progress = distance.goal;

        Assert.True(distance.isClaimable.Value);
        Assert.False(distance.skipping);
        Assert.Empty(rig.Notices);
        Assert.Empty(awards);
        Assert.Equal(["Mission2"], rig.AnalyticsValues("Missions"));
        Assert.Empty(rig.AnalyticsValues("Mission"));
    }

    [Fact]
    public void A_completed_mission_counts_for_the_missions_award()
    {
        var awards = new List<(AwardType, int)>();
        AwardManager.ProgressReported += (t, n) => awards.Add((t, n));

        Mission.AddProgressToMissions(MissionType.GainPoints, 60_000);

        Assert.Equal([(AwardType.CompleteMissions, 1)], awards);
    }

    [Fact]
    public void A_single_run_score_goal_is_met_by_one_run_and_never_by_several()
    {
        Mission.currentMissionIndex.Value = 29;

        Assert.False(Mission.HasCompletedGoal(MissionType.GainPointsInSingleRun, 500_000));
        Assert.True(Mission.HasCompletedGoal(MissionType.GainPointsInSingleRun, 1_200_000));
        Assert.False(Mission.HasCompletedGoal(MissionType.GainPoints, 1_200_000));
    }

    [Theory]
    [InlineData(44)]
    [InlineData(-3)]
    public void A_damaged_set_index_takes_no_progress_and_is_put_right_at_the_next_choice(int index)
    {
        Mission.currentMissionIndex.Value = index;

        Mission.AddProgressToMissions(MissionType.CollectCoins, 500);
        Assert.False(Mission.HasCompletedGoal(MissionType.CollectCoins, 500));
        Mission.SaveAllMissions();
        Assert.Equal(0, Mission.MissionSets[0].missionA.Progress);

        Mission.UpdateCurrentMissionSet();
        Assert.Equal(0, Mission.currentMissionIndex.Value);
    }

    [Fact]
    public void Working_through_the_whole_table_never_sends_the_player_back_a_set_and_then_loops()
    {
        for (int set = 0; set < Mission.SetCount; set++)
        {
            Assert.Equal(set, Mission.currentMissionIndex.Value);
            Assert.All(Three(Current), m => Assert.Equal(0, m.Progress));
            ReachAll();
            Mission.UpdateCurrentMissionSet();
            Assert.Equal(set, Mission.currentMissionIndex.Value);

            // As after a cloud pull: every value read again, then the set chosen again.
            QMSaveRegistry.InvalidateAll();
            Mission.UpdateCurrentMissionSet();
            Assert.Equal(set, Mission.currentMissionIndex.Value);

            Assert.Equal(3, Current.ClaimAll());
            Mission.UpdateCurrentMissionSet();
        }

        Assert.Equal(0, Mission.currentMissionIndex.Value);
        Assert.Equal(1, Mission.timesLooped.Value);
        Assert.All(Mission.missionList, m => Assert.Equal((0, false), (m.Progress, m.isClaimable.Value)));
        Assert.Equal(Mission.SetCount, GameData.GetCurrentInGameMultiplier() - GameData.scoreMultiplier - GameData.scoreCoinMultiplier);
        Assert.Equal(132, Mission.CompletedCount);
    }

    [Fact]
    public void Finishing_set_15s_first_mission_leaves_set_14_complete_across_a_restart()
    {
        AdvanceTo(14);
        var first = Current.missionA;
        Assert.Equal(0, first.Progress);

        Mission.AddProgressToMissions(MissionType.GainPoints, 5_000_000);
        Assert.True(first.isClaimable.Value);
        Mission.UpdateCurrentMissionSet();
        Assert.Equal(14, Mission.currentMissionIndex.Value);

        rig = ProgressRig.Restart(rig);
        Assert.Equal(14, Mission.currentMissionIndex.Value);
        Assert.True(Mission.MissionSets[13].IsComplete());
        Assert.True(Current.missionA.isClaimable.Value);
        Assert.Empty(rig.Notices);
    }
}
