using Zelna.Engine.Storage;
using Zelna.Game.Events;
using Zelna.Game.State;

namespace Zelna.Game.Tests.Events;

public sealed class EventTierTests : IDisposable
{
    readonly EventWorld world = new(new DateTime(2023, 4, 9, 12, 0, 0));

    public EventTierTests()
    {
        world.Game.SetUpServices();
        world.AddEventManager();
    }

    public void Dispose() => world.Dispose();

    static HighScoreTier Row(BzEventTypeEnum type, int index)
    {
        var row = new HighScoreTier();
        row.Initialise(type, index);
        return row;
    }

    [Theory]
    [InlineData(1000, false, "1000")]
    [InlineData(1001, false, "1.001k")]
    [InlineData(1500, true, "1.5k")]
    [InlineData(250000, true, "250k")]
    [InlineData(2500000, true, "2.5m")]
    public void A_target_reads_in_thousands_above_1000_and_millions_above_999999(int target, bool ad, string text)
    {
        var tier = new ZelnaRunEvent.RewardTier { targetScore = target, requiresAd = ad };
        Assert.Equal(text, HighScoreTier.GetRewardID(tier, false));
        Assert.Equal(ad ? text + "Ad" : text, HighScoreTier.GetRewardID(tier, true));
    }

    [Fact]
    public void A_score_equal_to_a_target_reaches_it()
    {
        EventManager.SetCurrentScore(BzEventTypeEnum.Punks, 25);

        Assert.Equal("2/5", EventManager.GetNextRewardsDoneText(BzEventTypeEnum.Punks));
        Assert.Equal(50, EventManager.GetNextRewardTier(BzEventTypeEnum.Punks)!.targetScore);
        Assert.Equal(HighScoreTier.TierState.Claimable, Row(BzEventTypeEnum.Punks, 1).State);
        Assert.True(Row(BzEventTypeEnum.Punks, 1).AdIndicator);
        Assert.Equal(HighScoreTier.TierState.Locked, Row(BzEventTypeEnum.Punks, 2).State);
    }

    [Fact]
    public void Claiming_a_tier_pays_its_rewards_reports_it_and_saves_the_claim()
    {
        EventManager.SetCurrentScore(BzEventTypeEnum.Punks, 60);
        int coins = PlayerData.Coins;
        var row = Row(BzEventTypeEnum.Punks, 2);

        row.ClaimOnClick();

        Assert.Equal(HighScoreTier.TierState.Claimed, row.State);
        Assert.Equal((coins, 1), (PlayerData.Coins, PlayerData.gacha.Value));
        Assert.Equal(2, MenuWeeklyHunt.GetCollectablesFound());
        Assert.Equal("False,False,True,False,False", Prefs.GetString("PunksClaims"));
        var report = Assert.Single(world.Game.Analytics.Events, e => e.Name == "EventReward");
        Assert.Equal(("PunkBash", 3L), (report["Name"].Text, report["value"].Long));
        Assert.Equal(EventManager.punkBashEvent!.eventTheme.ToString(), report["Environment"].Text);
    }

    [Fact]
    public void The_video_gated_tier_pays_nothing_until_its_video_is_watched()
    {
        EventManager.SetCurrentScore(BzEventTypeEnum.Distance, 1000);
        Row(BzEventTypeEnum.Distance, 0).Claim();
        int gems = PlayerData.gems.Value;
        var row = Row(BzEventTypeEnum.Distance, 1);

        row.ClaimOnClick();

        Assert.Equal(HighScoreTier.TierState.Claimable, row.State);
        Assert.Equal(gems, PlayerData.gems.Value);
        Assert.False(row.IsClaimable);
        Assert.False(EventManager.IsAnythingClaimable(BzEventTypeEnum.Distance));
    }

    [Fact]
    public void The_daily_high_score_claim_reports_the_target_with_its_video_mark()
    {
        EventManager.SetCurrentScore(BzEventTypeEnum.DailyHighScore, 16000);
        Row(BzEventTypeEnum.DailyHighScore, 1).Claim();

        var report = Assert.Single(world.Game.Analytics.Events, e => e.Name == "DailyHighScore");
        Assert.Equal("15kAd", report["value"].Text);
    }
}
