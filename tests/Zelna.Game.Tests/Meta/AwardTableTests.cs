using Zelna.Game.Meta;
using Zelna.Game.State;
using Zelna.Game.State.RemoteConfig;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Meta;

public sealed class AwardTableTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Thirty_awards_in_type_order_with_three_one_run_awards_paying_2_3_and_5_tokens()
    {
        var table = AwardDefinition.Awards;

        Assert.Equal(30, table.Length);
        Assert.Equal(Enum.GetValues<AwardType>(), table.Select(a => a.type));
        Assert.Equal(30, table.Select(a => a.awardName).Distinct().Count());
        Assert.Equal([AwardType.RunDistanceOneRun, AwardType.ScorePointsOneRun, AwardType.DodgeObstaclesOneRun], table.Where(a => a.oneRun).Select(a => a.type));
        Assert.All(table, a => Assert.Equal([(2, AwardRewardType.Gacha), (3, AwardRewardType.Gacha), (5, AwardRewardType.Gacha)],
            a.conditionsAndRewards.Select(t => (t.reward, t.rewardType))));
        Assert.Equal(["BashRobots", "HippyRobotsDodge", "BarbarianBash"], table.Where(a => !a.description.Contains('&')).Select(a => a.type.ToString()));
    }

    [Theory]
    [InlineData(AwardType.RunDistance, "RunTotalMeters", "Zelna in Motion", "Run a total of &m", 10000, 100000, 2000000)]
    [InlineData(AwardType.ScorePoints, "ScorePoints", "High Scorer", "Score a total of & Points", 100000, 1000000, 100000000)]
    [InlineData(AwardType.Jump, "Jump", "Jump Master", "Jump & Times", 100, 10000, 50000)]
    [InlineData(AwardType.DodgeObstaclesOneRun, "DodgeObstaclesOneRun", "Don't Stop Me Now", "Dodge & Obstacles in ONE RUN", 10, 50, 250)]
    [InlineData(AwardType.Deaths, "Die", "Keep Moving Forward", "Fail & Runs", 50, 500, 5000)]
    [InlineData(AwardType.BashRobots, "Bash", "Domo Arigato", "Punk Basher", 50, 300, 5000)]
    [InlineData(AwardType.CompleteMissions, "Missions", "Mission Possible", "Complete & Missions", 10, 30, 100)]
    [InlineData(AwardType.DinoTRexDodge, "TRexDodge", "Zelnanosaurus Rex", "As Dino Zelna, dodge T-Rex & times", 5, 20, 100)]
    [InlineData(AwardType.TimeSlowedTime, "SlowmoTime", "SlowmoMode", "Run with Time slowed for & seconds", 60, 600, 3600)]
    [InlineData(AwardType.CharacterCollection, "CharacterCollect", "Character Collecter", "Collect & characters", 3, 10, 20)]
    public void Rows_take_their_title_and_targets_from_the_remote_settings_of_their_stem(
        AwardType type, string stem, string title, string description, int bronze, int silver, int gold)
    {
        var award = AwardDefinition.Awards[(int)type];
        Assert.Equal((title, description), (award.awardName, award.description));
        Assert.Equal([bronze, silver, gold], award.conditionsAndRewards.Select(t => t.condition));

        var settings = AwardDefinition.SettingsOf(type);
        var keys = QMRemoteConfigData.Instance.ConfigKeys;
        Assert.Equal([stem + "Title", stem + "TargetBronze", stem + "TargetSilver", stem + "TargetGold"],
            new[] { settings.Title, settings.Bronze, settings.Silver, settings.Gold }.Select(s => keys[s]));
    }

    [Fact]
    public void Every_award_reads_the_four_settings_of_one_stem()
    {
        var keys = QMRemoteConfigData.Instance.ConfigKeys;
        foreach (var type in Enum.GetValues<AwardType>())
        {
            var s = AwardDefinition.SettingsOf(type);
            string stem = keys[s.Title][..^"Title".Length];
            Assert.Equal([stem + "TargetBronze", stem + "TargetSilver", stem + "TargetGold"], new[] { keys[s.Bronze], keys[s.Silver], keys[s.Gold] });
        }
    }

    [Fact]
    public void The_saved_values_are_keyed_by_the_title()
    {
        var jump = AwardDefinition.Awards[(int)AwardType.Jump];
        jump.Load();

        Assert.Equal("AwardJump MasterProgress", jump.progress!.Key);
        Assert.Equal("Jump Masterlevel", jump.level!.Key);
        Assert.Equal("Jump Mastershownalert0", jump.shownAlertRef!.Key);
        Assert.True(jump.progress.SaveToCloud && jump.level.SaveToCloud && jump.shownAlertRef.SaveToCloud);
    }

    [Fact]
    public void The_table_is_built_from_the_remote_values_of_its_first_use()
    {
        // Before the first use; after it the table stands as built.
        game.RemoteConfig.RemoteValues["JumpTitle"] = "Hop Master";
        game.RemoteConfig.RemoteValues["JumpTargetBronze"] = "40";
        game.RemoteConfig.RemoteValues["AwardSilverRewardType"] = "1";
        game.SetUpServices();
        game.StepFrames(5);

        var jump = AwardDefinition.Awards[(int)AwardType.Jump];
        Assert.Equal(("Hop Master", 40, AwardRewardType.Gems), (jump.awardName, jump.conditionsAndRewards[0].condition, jump.conditionsAndRewards[1].rewardType));
    }
}
