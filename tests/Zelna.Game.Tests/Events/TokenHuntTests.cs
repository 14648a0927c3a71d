using System.Globalization;
using Zelna.Engine.Storage;
using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.Run;
using Zelna.Game.Run.Themes;
using Zelna.Game.State;
using Zelna.Game.State.Save;

namespace Zelna.Game.Tests.Events;

/// <summary>The January hunt (Russia's hats, Ilvra's costume), whose cut-off is 30 January 00:00.</summary>
public sealed class TokenHuntTests : IDisposable
{
    readonly EventWorld world = new(new DateTime(2026, 1, 15, 12, 0, 0));

    public TokenHuntTests()
    {
        world.Game.SetUpServices();
        var manager = new GameObject("Game").AddComponent<GameManager>();
        manager.currentMonthlyArt = new GameObject("Russia").AddComponent<MonthlyUpdateContainer>();
        manager.monthlyCollectableCutOffDate = GameManager.CollectableCutOffDate(2026, 1);
        MenuWeeklyHunt.OnStart();
    }

    public void Dispose() => world.Dispose();

    CharacterData Ilvra => world.Character(CharacterNames.RussiaGirl);

    IEnumerable<string> TierReports => world.Game.Analytics.Names.Where(n => n.StartsWith("MonthlyCharacterTokensTier", StringComparison.Ordinal));

    [Theory]
    [InlineData(0, 10, "1", "Tier 1 \n Rewarded!")]
    [InlineData(8, 22, "2 1", "Tier 1 \n Rewarded!")]        // one reward passing two thresholds pays both
    [InlineData(49, 1, "3", "Tier 3 \n Rewarded!")]
    [InlineData(74, 1, "4", "Tier 4 \n Rewarded!")]
    [InlineData(0, 80, "4 3 2 1", "Tier 1 \n Rewarded!")]
    [InlineData(0, 9, "", "")]
    public void Each_threshold_passed_pays_its_prize_once(int start, int added, string tiers, string notice)
    {
        if (start > 0)
        {
            // The prizes of lower thresholds were paid by earlier tokens.
            MenuWeeklyHunt.AddCollectable(start);
            world.Game.Analytics.Events.Clear();
            MenuWeeklyHunt.wonTierText = "";
            foreach (var held in (QMSaveInt[])[PlayerData.superBoost, PlayerData.superResurrection, PlayerData.boost, PlayerData.resurrection])
                held.Value = 0;
        }
        MenuWeeklyHunt.AddCollectable(added);
        MenuWeeklyHunt.AddCollectable(0);

        Assert.Equal(tiers, string.Join(" ", TierReports.Select(n => n[^1..])));
        Assert.Equal(notice, MenuWeeklyHunt.wonTierText);
        int Paid(int tier) => tiers.Contains(tier.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal) ? 1 : 0;
        Assert.Equal((10 * Paid(4), 2 * Paid(3), 5 * Paid(2), 2 * Paid(1)),
            (PlayerData.superBoost.Value, PlayerData.superResurrection.Value, PlayerData.boost.Value, PlayerData.resurrection.Value));
    }

    [Theory]
    [InlineData(0, "0 / 10")]
    [InlineData(9, "9 / 10")]
    [InlineData(10, "10 / 25")]
    [InlineData(49, "49 / 50")]
    [InlineData(74, "74 / 75")]
    [InlineData(75, "75 / 100")]
    [InlineData(120, "120 / 100")]
    public void The_amount_reads_against_the_next_threshold(int count, string text)
    {
        MenuWeeklyHunt.currentCollectables.Value = count;
        Assert.Equal(text, MenuWeeklyHunt.GetAmountString());
        Assert.Equal(count / 10f, MenuWeeklyHunt.TierProgress(3));
    }

    [Fact]
    public void The_hundredth_token_wins_the_costume_and_every_later_one_announces_it_again()
    {
        MenuWeeklyHunt.AddCollectable(75);
        MenuWeeklyHunt.AddCollectable(25);

        Assert.True(Ilvra.IsUnlocked);
        Assert.Equal(Ilvra.iD, PlayerData.skinSelected.Value);
        Assert.Equal("You Unlocked\nILVRA!", MenuWeeklyHunt.wonTierText);
        Assert.True(MenuWeeklyHunt.HasUnlocked);
        Assert.False(MenuWeeklyHunt.ShouldShowCollectablesUI());

        PlayerData.skinSelected.Value = 0;
        MenuWeeklyHunt.AddCollectable(1);
        Assert.Equal(2, world.Game.Analytics.Names.Count(n => n == "MonthlyCharacterTokensCharacter"));
        Assert.Equal(0, PlayerData.skinSelected.Value);
    }

    [Fact]
    public void The_count_and_prizes_are_kept_under_the_months_keys()
    {
        MenuWeeklyHunt.AddCollectable(12);

        Assert.Equal(12, Prefs.GetInt(BZTheme.russia.collectableSaveDataKey));
        Assert.Equal(1, Prefs.GetInt("Prize3Unlocked" + BZTheme.russia.collectableSaveDataKey));
        Assert.Equal("Collect RED USHANKAS", MenuWeeklyHunt.CollectLabel);
        Assert.Equal(CharacterNames.RussiaGirl, MenuWeeklyHunt.monthlyCostumeID);
    }

    [Fact]
    public void A_won_prizes_notice_stays_on_screen_for_two_seconds()
    {
        MenuWeeklyHunt.AddCollectable(10);
        Assert.True(MenuWeeklyHunt.IsWonNoticeShowing);

        world.Game.StepSeconds(2.1f);
        Assert.False(MenuWeeklyHunt.IsWonNoticeShowing);
    }

    [Fact]
    public void The_last_day_before_the_cut_off_raises_the_alert_and_the_cut_off_ends_the_hunt()
    {
        Assert.False(MenuWeeklyHunt.TimerAlert);
        Assert.Equal("14d 12h", MenuWeeklyHunt.DayRemainingText);

        world.RunUntil(new DateTime(2026, 1, 29, 23, 0, 0), TimeSpan.FromHours(1));
        Assert.True(MenuWeeklyHunt.TimerAlert);
        Assert.Equal("01h 00m", MenuWeeklyHunt.DayRemainingText);
        Assert.True(MenuWeeklyHunt.ShouldShowCollectablesUI());

        world.RunUntil(new DateTime(2026, 1, 30, 0, 30, 0), TimeSpan.FromMinutes(1));
        Assert.Equal(MenuWeeklyHunt.EventOverText, MenuWeeklyHunt.DayRemainingText);
        Assert.False(MenuWeeklyHunt.ShouldShowCollectablesUI());
    }
}
