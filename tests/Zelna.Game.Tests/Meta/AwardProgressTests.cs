using Zelna.Engine;
using Zelna.Engine.Storage;
using Zelna.Game.Meta;
using Zelna.Game.State;
using Zelna.Game.State.Save;
using Zelna.Game.UI;

namespace Zelna.Game.Tests.Meta;

public sealed class AwardProgressTests : IDisposable
{
    ProgressRig rig = new();

    /// <summary>A fresh install whose remote settings hold these values.</summary>
    void Remote(string key, string value)
    {
        rig.Dispose();
        rig = new ProgressRig(remote: new Dictionary<string, string> { [key] = value });
    }

    public void Dispose() => rig.Dispose();

    static AwardManager StartAwards() => new GameObject("Awards").AddComponent<AwardManager>();

    static Awards Award(AwardType type) => AwardManager.Instance!.Find(type)!;

    static void Report(AwardType type, int times)
    {
        for (int i = 0; i < times; i++) AwardManager.AddProgressToAwards(type, 1);
    }

    [Fact]
    public void Reports_count_from_the_first_frame_before_any_screen_has_opened()
    {
        StartAwards();
        AwardManager.AddProgressToAwards(AwardType.RunDistance, 25);

        Assert.Equal(30, AwardManager.Instance!.awards.Length);
        Assert.Equal(25, Award(AwardType.RunDistance).Progress);
    }

    [Fact]
    public void Reaching_a_tier_announces_it_once()
    {
        StartAwards();

        Report(AwardType.Jump, 100);
        Assert.Equal([new ProgressNotices.Notice(NotificationType.Award, "Jump Master", "Jump 100 Times")], rig.Notices);

        Report(AwardType.Jump, 1);
        Assert.Single(rig.Notices);
        Assert.Equal(101, Award(AwardType.Jump).Progress);
    }

    [Fact]
    public void Collecting_bronze_pays_its_tokens_counts_them_and_opens_silver()
    {
        StartAwards();
        Report(AwardType.Jump, 100);
        var jump = Award(AwardType.Jump);

        Assert.True(jump.Collect());

        Assert.Equal(2, PlayerData.gacha.Value);
        Assert.Equal(2, Award(AwardType.CollectTokens).Progress);
        Assert.Equal(1, jump.Level);
        Assert.Equal(1, jump.Percentage); // 100 of the silver target 10,000
        Assert.False(jump.IsCollectable);
        Assert.False(jump.Collect());
        Assert.Equal(2, PlayerData.gacha.Value);

        rig.Notices.Clear();
        Report(AwardType.Jump, 9_899);
        Assert.Empty(rig.Notices);
        Report(AwardType.Jump, 1);
        Assert.Equal("Jump 10000 Times", Assert.Single(rig.Notices).Text);
    }

    [Theory]
    [InlineData(0, 2, 0, 0)]
    [InlineData(2, 0, 0, 2)]
    [InlineData(1, 0, 2, 0)]
    public void The_bronze_reward_is_paid_in_the_kind_the_remote_settings_name(int kind, int coins, int gems, int tokens)
    {
        Remote("AwardBronzeRewardType", kind.ToString(System.Globalization.CultureInfo.InvariantCulture));
        PlayerData.gems.Value = 0;
        StartAwards();
        Report(AwardType.Slide, 100);

        Award(AwardType.Slide).Collect();

        Assert.Equal((coins, gems, tokens), (PlayerData.Coins, PlayerData.gems.Value, PlayerData.gacha.Value));
    }

    [Fact]
    public void Progress_past_every_target_collects_three_times_then_is_fully_complete()
    {
        StartAwards();
        AwardManager.AddProgressToAwards(AwardType.CollectDailyWords, 60);
        var words = Award(AwardType.CollectDailyWords);

        Assert.True(words.Collect() && words.Collect() && words.Collect());
        Assert.False(words.Collect());

        Assert.True(words.IsFullyComplete);
        Assert.Equal(100, words.Percentage);
        Assert.Equal(2 + 3 + 5, PlayerData.gacha.Value);
    }

    [Theory]
    [InlineData(1500, 0, false)]
    [InlineData(2000, 2000, true)]
    public void One_run_awards_restart_after_a_run_that_fell_short(int metres, int after, bool collectable)
    {
        StartAwards();
        AwardManager.AddProgressToAwards(AwardType.RunDistanceOneRun, metres);
        AwardManager.AddProgressToAwards(AwardType.RunDistance, metres);

        AwardManager.ResetOneRuns();

        Assert.Equal(after, Award(AwardType.RunDistanceOneRun).Progress);
        Assert.Equal(collectable, Award(AwardType.RunDistanceOneRun).IsCollectable);
        Assert.Equal(metres, Award(AwardType.RunDistance).Progress);
    }

    [Fact]
    public void A_fraction_counts_its_whole_part_and_a_set_replaces_the_count()
    {
        StartAwards();
        AwardManager.AddProgressToAwards(AwardType.TimeSlowedTime, 2.9f);
        AwardManager.SetProgressForAwards(AwardType.CharacterCollection, 7);
        AwardManager.SetProgressForAwards(AwardType.CharacterCollection, 6);

        Assert.Equal(2, Award(AwardType.TimeSlowedTime).Progress);
        Assert.Equal(6, Award(AwardType.CharacterCollection).Progress);
    }

    [Fact]
    public void Progress_saturates_rather_than_wrapping()
    {
        StartAwards();
        AwardManager.AddProgressToAwards(AwardType.ScorePoints, int.MaxValue - 5);
        AwardManager.AddProgressToAwards(AwardType.ScorePoints, 100);

        Assert.Equal(int.MaxValue, Award(AwardType.ScorePoints).Progress);
    }

    [Fact]
    public void With_awards_switched_off_nothing_is_bound_or_written()
    {
        Remote("AwardsOnOff", "false");
        var before = rig.Game.Store.Keys.ToHashSet();

        var manager = StartAwards();
        Report(AwardType.CharacterCollection, 3);
        GameData.AddCoinsToRun(5);
        GameData.AddDistanceToRun(25);

        Assert.Empty(manager.awards);
        Assert.Empty(rig.Notices);
        Assert.DoesNotContain(rig.Game.Store.Keys, k => !before.Contains(k) &&
            (k.Contains("Award", StringComparison.Ordinal) || k.Contains("level", StringComparison.Ordinal) || k.Contains("shownalert", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_changed_title_starts_its_award_afresh_under_new_keys()
    {
        StartAwards();
        Report(AwardType.Slide, 40);
        PlayerData.SaveAll();

        rig = ProgressRig.Restart(rig, new Dictionary<string, string> { ["SlideTitle"] = "Smooth Operator" });
        StartAwards();

        Assert.Equal(0, Award(AwardType.Slide).Progress);
        Assert.Equal(40, Prefs.GetInt("AwardSlick SliderProgress", 0));
    }

    [Fact]
    public void Two_awards_with_one_title_keep_the_first_and_report_the_second()
    {
        Remote("SlideTitle", "Jump Master");

        var manager = StartAwards();
        Report(AwardType.Jump, 3);
        Report(AwardType.Slide, 5);

        Assert.Equal(29, manager.awards.Length);
        Assert.Null(manager.Find(AwardType.Slide));
        Assert.Equal(3, Award(AwardType.Jump).Progress);
        Assert.Contains(rig.Game.Errors, e => e.Text.Contains("Jump Master", StringComparison.Ordinal));
    }

    [Fact]
    public void An_award_whose_key_is_held_by_a_value_of_another_kind_is_left_out_and_the_others_load()
    {
        QMSaveString.Get("Slick Sliderlevel", "", false);

        var manager = StartAwards();
        Report(AwardType.Jump, 3);

        Assert.Equal(29, manager.awards.Length);
        Assert.Null(manager.Find(AwardType.Slide));
        Assert.Equal(3, Award(AwardType.Jump).Progress);
        Assert.Contains(rig.Game.Errors, e => e.Text.Contains("Slick Slider", StringComparison.Ordinal));
    }
}
