using Zelna.Engine;
using Zelna.Game.Content.Pickups;
using Zelna.Game.Meta;
using Zelna.Game.State;
using Zelna.Game.UI;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Meta;

/// <summary>
/// The word of the day and its streak, played day by day on a moving clock, in one session or
/// with the game launched afresh each day. The streak cases follow the streak rule itself.
/// </summary>
public sealed class DailyWordTests : IDisposable
{
    static readonly DateTime Start = new(2026, 3, 10, 22, 0, 0);

    ProgressRig rig = new(clock: new FakeClock(Start));

    public DailyWordTests() => Launch();

    public void Dispose() => rig.Dispose();

    FakeClock Clock => rig.Game.Clock;

    void Launch()
    {
        LetterArt.Fill(new GameObject("DailyTask").AddComponent<DailyTaskManager>());
        DailyTaskManager.Initialise();
        rig.Game.StepFrame();
    }

    void Relaunch()
    {
        rig = ProgressRig.Restart(rig);
        Launch();
    }

    /// <summary>Takes every letter of the word; answers the coins and gems it paid.</summary>
    static (int Coins, int Gems) CompleteWord()
    {
        int coins = PlayerData.Coins, gems = PlayerData.gems.Value;
        int letters = DailyTaskManager.GetCurrentWord.Length;
        for (int i = 0; i < letters; i++) DailyTaskManager.AwardLetter();
        return (PlayerData.Coins - coins, PlayerData.gems.Value - gems);
    }

    /// <summary>Day d of play: 22:00 on the first day, 07:00 on later ones, a run starting.</summary>
    void PlayOn(int day, bool relaunch)
    {
        Clock.SetLocal(day == 0 ? Start : Start.Date.AddDays(day).AddHours(7));
        if (relaunch && day > 0) Relaunch();
        DailyTaskManager.CheckForWordReset();
    }

    [Fact]
    public void A_fresh_install_has_a_word_from_the_list_on_the_street_and_day_1_to_come()
    {
        Assert.Contains(DailyTaskManager.GetCurrentWord, DailyTaskManager.Words);
        Assert.Equal("", DailyTaskManager.GetCurrentProgress);
        Assert.Equal(0, DailyTaskManager.GetDaysCompleted);
        Assert.True(DailyTaskManager.spawningLetters);
        Assert.Equal(Start, DailyTaskManager.dateOfStartingTaskStreak.Value);
    }

    [Fact]
    public void Each_letter_is_announced_and_the_last_completes_the_day_for_missions_awards_and_analytics()
    {
        var missions = new List<MissionType>();
        var awards = new List<AwardType>();
        Mission.ProgressReported += (t, _) => missions.Add(t);
        AwardManager.ProgressReported += (t, _) => awards.Add(t);
        string word = DailyTaskManager.GetCurrentWord;

        DailyTaskManager.AwardLetter();
        Assert.Equal(new ProgressNotices.Notice(NotificationType.DailyWord, word, word[..1]), Assert.Single(rig.Notices));
        Assert.Empty(missions);

        for (int i = 1; i < word.Length; i++) DailyTaskManager.AwardLetter();

        Assert.Equal(word.Length, rig.Notices.Count);
        Assert.Equal([MissionType.CompleteDailyTask], missions);
        Assert.Equal([AwardType.CollectDailyWords], awards);
        Assert.Equal(["Day1"], rig.AnalyticsValues("DailyTasks"));
        Assert.False(DailyTaskManager.spawningLetters);
        Assert.Equal(1, DailyTaskManager.GetDaysCompleted);
        Assert.Equal(Start, DailyTaskManager.dateOfMostRecentTaskComplete.Value);
        Assert.Contains(DailyTaskManager.GetCurrentWord, DailyTaskManager.Words);
        Assert.Equal(0, DailyTaskManager.wordLetterIndex.Value);
    }

    [Theory]
    [InlineData(new[] { 0 }, true, 500, 0, "Day1")]
    [InlineData(new[] { 0, 1 }, true, 1000, 1, "Day2")]      // the next calendar day, nine hours on
    [InlineData(new[] { 0, 1 }, false, 1000, 1, "Day2")]
    [InlineData(new[] { 0, 1, 4 }, true, 2000, 2, "Day3")]   // two days skipped after day 2
    [InlineData(new[] { 0, 1, 4 }, false, 2000, 2, "Day3")]
    [InlineData(new[] { 0, 1, 2, 3 }, true, 3000, 3, "Day4")]
    [InlineData(new[] { 0, 1, 2, 3, 4 }, true, 5000, 5, "Day5")]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5 }, true, 500, 0, "Day1")]  // the day after day 5 starts a new streak
    [InlineData(new[] { 0, 1, 2, 3, 4, 5 }, false, 500, 0, "Day1")]
    public void The_streak_pays_by_its_day_and_keeps_letters_off_the_street_after_each_completion(
        int[] days, bool relaunchEachDay, int coins, int gems, string logged)
    {
        (int Coins, int Gems) paid = default;
        foreach (int day in days)
        {
            PlayOn(day, relaunchEachDay);
            Assert.True(DailyTaskManager.spawningLetters, $"no letters on day {day}");
            paid = CompleteWord();
            Assert.False(DailyTaskManager.spawningLetters);
        }

        Assert.Equal((coins, gems), paid);
        Assert.Equal(logged, rig.AnalyticsValues("DailyTasks").Last());
        Clock.Advance(TimeSpan.FromMinutes(30));
        DailyTaskManager.CheckForWordReset();
        Assert.False(DailyTaskManager.spawningLetters);
    }

    [Fact]
    public void Checks_ten_seconds_apart_see_no_midnight_and_a_half_taken_word_goes_at_the_first_check_after()
    {
        Clock.SetLocal(new DateTime(2026, 3, 10, 23, 59, 55));
        DailyTaskManager.CheckForWordReset();
        DailyTaskManager.AwardLetter();
        DailyTaskManager.AwardLetter();
        PlayerData.showingNewDailyMissionTag.Value = false;

        Clock.SetLocal(new DateTime(2026, 3, 11, 0, 0, 3));
        DailyTaskManager.CheckForWordReset();
        Assert.Equal(2, DailyTaskManager.wordLetterIndex.Value);
        Assert.Equal(new DateTime(2026, 3, 10, 23, 59, 55), DailyTaskManager.timeOfLastCheck.Value);

        Clock.SetLocal(new DateTime(2026, 3, 11, 0, 0, 20));
        DailyTaskManager.CheckForWordReset();
        Assert.Equal(0, DailyTaskManager.wordLetterIndex.Value);
        Assert.True(PlayerData.showingNewDailyMissionTag.Value);
        Assert.Equal(new DateTime(2026, 3, 11, 0, 0, 20), DailyTaskManager.timeOfLastCheck.Value);
    }

    [Fact]
    public void A_completion_a_month_ago_on_the_same_date_does_not_hold_back_todays_letters()
    {
        PlayOn(0, relaunch: false);
        CompleteWord();

        Clock.SetLocal(Start.AddMonths(1));
        Relaunch();

        Assert.True(DailyTaskManager.spawningLetters);
        Assert.Equal((1000, 1), CompleteWord());
    }

    [Theory]
    [InlineData(1, 0, 500)]    // the streak start moves after the clock: day 0 again
    [InlineData(3, 3, 3000)]   // the streak start is still before it: the streak goes on
    public void A_clock_set_back_two_days_restarts_the_streak_only_when_it_starts_before_the_streak(int completed, int daysAfter, int nextCoins)
    {
        for (int day = 0; day < completed; day++)
        {
            Clock.SetLocal(Start.Date.AddDays(day).AddHours(12));
            if (day > 0) Relaunch();
            DailyTaskManager.CheckForWordReset();
            CompleteWord();
        }

        Clock.SetLocal(Start.Date.AddDays(completed - 1 - 2).AddHours(12));
        Relaunch();

        Assert.Equal(daysAfter, DailyTaskManager.GetDaysCompleted);
        Assert.True(DailyTaskManager.spawningLetters);
        Assert.Equal(nextCoins, CompleteWord().Coins);
    }

    [Fact]
    public void After_an_update_a_word_no_longer_in_the_list_is_replaced()
    {
        DailyTaskManager.currentWord.Value = "oldword";
        DailyTaskManager.wordLetterIndex.Value = 3;
        DailyTaskManager.lastVersionChecked.Value = "0.9";
        PlayerData.SaveAll();

        Relaunch();

        Assert.Contains(DailyTaskManager.GetCurrentWord, DailyTaskManager.Words);
        Assert.Equal(0, DailyTaskManager.wordLetterIndex.Value);
        Assert.Equal(Engine.Platform.Application.Version, DailyTaskManager.lastVersionChecked.Value);
    }

    [Fact]
    public void The_word_list_and_the_rewards_are_the_published_ones()
    {
        var words = DailyTaskManager.Words;
        Assert.Equal(116, words.Length);
        Assert.Equal(("zelna", "city"), (words[0], words[^1]));
        Assert.Equal(["brustle", "zelnany", "alien"], words[3..6]);
        Assert.Equal("fire", words[72]);
        Assert.Equal("fire", words[73]);
        Assert.Equal(["boost", "fire", "fish", "rock", "star", "water"], words.GroupBy(w => w).Where(g => g.Count() > 1).Select(g => g.Key).Order());
        Assert.All(words, w => Assert.Matches("^[a-z]{4,7}$", w));
        Assert.Equal([500, 1000, 2000, 3000, 5000], DailyTaskManager.coinRewards);
        Assert.Equal([0, 1, 2, 3, 5], DailyTaskManager.gemRewards);
        Assert.Equal(["CurrentWord2", "DailyTaskManager.LastVersionChecked2", "CurrentDay2", "NumLetters2", "MostRecentCompletion2", "StartStreak2", "TimeOfLastCheck"],
            new Zelna.Game.State.Save.QMSaveBase[] { DailyTaskManager.currentWord, DailyTaskManager.lastVersionChecked, DailyTaskManager.currentDay,
                DailyTaskManager.wordLetterIndex, DailyTaskManager.dateOfMostRecentTaskComplete, DailyTaskManager.dateOfStartingTaskStreak, DailyTaskManager.timeOfLastCheck }
            .Select(v => v.Key));
    }
}
