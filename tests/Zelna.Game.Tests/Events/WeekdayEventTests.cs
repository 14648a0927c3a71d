using System.Globalization;
using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.State;

namespace Zelna.Game.Tests.Events;

public sealed class WeekdayEventTests
{
    // The week of Monday 9 March 2026 is week 10: Monday's row offers Ninja Zelna, Thursday's Mr Snowman.
    static readonly DateTime Monday = new(2026, 3, 9, 12, 0, 0);

    [Theory]
    [InlineData(0, BZEventType.CharacterMultiplierOffset, "Manic Monday!", "MULTIPLIER MADNESS!", 10, 5)]
    [InlineData(1, BZEventType.DoubleGachaCharacterTokens, "Top-Notch Tuesday!", "2 FOR TUESDAY!", -1, 0)]
    [InlineData(2, BZEventType.JackpotChanceIncrease, "Wacky Wednesday!", "JACKPOT JOY!", 0, 0)]
    [InlineData(3, BZEventType.PastCharacterPurchase, "Throwback Thursday!", "MR SNOWMAN HAS RETURNED!", 15, 0)]
    [InlineData(4, BZEventType.IncreaseGachaTokenChance, "Funky Friday!", "MEGA MYSTERY!", 0, 0)]
    public void Each_weekday_has_its_own_bonus(int day, BZEventType type, string name, string subtitle, int id, int offset)
    {
        using var world = new EventWorld(Monday.AddDays(day));
        var daily = world.AddDailyEvents();

        var ev = daily.CurrentEvent!;
        Assert.True(daily.IsEventActive());
        Assert.Equal((type, name, id, offset), (ev.Type, ev.Name, ev.ID, ev.AmountOffset));
        Assert.Equal(subtitle, new DailyEventAnnouncement(ev).Subtitle);
        Assert.Equal(type == BZEventType.JackpotChanceIncrease ? 1.1f : 1f, ev.Multiplier);
        Assert.Equal(Monday.AddDays(day).DayOfWeek, ev.DayOfWeekStarted);
        Assert.True(daily.pendingDialog);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    public void The_weekend_has_no_bonus_and_owes_no_announcement(int day)
    {
        using var world = new EventWorld(Monday.AddDays(day));
        var daily = world.AddDailyEvents();

        Assert.Null(daily.CurrentEvent);
        Assert.False(daily.IsEventActive());
        Assert.False(daily.pendingDialog);
    }

    [Fact]
    public void The_bonus_texts_name_the_offered_characters()
    {
        using var world = new EventWorld(Monday);
        var daily = world.AddDailyEvents();
        Assert.Equal(" +5 Multiplier to...\nNINJA ZELNA!", daily.CurrentEvent!.Desc);

        world.SetNow(Monday.AddDays(3));
        Assert.Equal("Grab MR SNOWMAN today.\nHe won't be around for long!", daily.CurrentEvent!.Desc);
    }

    [Fact]
    public void Running_from_Monday_2359_into_Tuesday_switches_the_bonus_its_effect_and_its_announcement()
    {
        using var world = new EventWorld(new DateTime(2026, 3, 9, 23, 59, 0));
        var daily = world.AddDailyEvents();
        PlayerData.skinSelected.Value = daily.CurrentEvent!.ID;
        int mondayMultiplier = GameData.GetCurrentInGameMultiplier();
        daily.DisplayDailyEvent();
        Assert.False(daily.pendingDialog);

        world.RunUntil(new DateTime(2026, 3, 10, 0, 1, 0), TimeSpan.FromSeconds(1));

        Assert.Equal(BZEventType.DoubleGachaCharacterTokens, daily.CurrentEvent!.Type);
        Assert.Equal(mondayMultiplier - 5, GameData.GetCurrentInGameMultiplier());
        Assert.True(daily.pendingDialog);
        daily.DisplayDailyEvent();
        Assert.False(daily.pendingDialog);
        Assert.Equal("10/03/2026 00:00:00", BZDailyEvents.pendingDialogDateStamp.Value);
    }

    [Fact]
    public void A_game_left_open_over_the_weekend_gets_Mondays_bonus_with_the_new_weeks_character()
    {
        using var world = new EventWorld(new DateTime(2026, 3, 13, 23, 0, 0));
        var daily = world.AddDailyEvents();
        Assert.Equal(BZEventType.IncreaseGachaTokenChance, daily.CurrentEvent!.Type);

        world.RunUntil(new DateTime(2026, 3, 14, 1, 0, 0), TimeSpan.FromMinutes(1));
        Assert.Null(daily.CurrentEvent);

        world.RunUntil(new DateTime(2026, 3, 16, 0, 1, 0), TimeSpan.FromMinutes(10));
        var monday = daily.CurrentEvent!;
        Assert.Equal(BZEventType.CharacterMultiplierOffset, monday.Type);
        Assert.Equal(daily.GetMondayCharacterOfferFromDate(world.Now)!.iD, monday.ID);
        Assert.NotEqual(world.Character(CharacterNames.ZelnaNinja).iD, monday.ID);
    }

    [Fact]
    public void A_week_to_the_minute_later_is_a_new_day_whose_announcement_is_owed()
    {
        using var world = new EventWorld(Monday);
        var daily = world.AddDailyEvents();
        daily.DisplayDailyEvent();

        world.SetNow(Monday.AddDays(7));
        world.Game.StepFrame();

        Assert.True(daily.pendingDialog);
        Assert.Equal(daily.GetMondayCharacterOfferFromDate(world.Now)!.iD, daily.CurrentEvent!.ID);
    }

    [Fact]
    public void Thursdays_character_is_marked_on_offer_when_the_game_runs_into_Thursday_and_unmarked_on_Friday()
    {
        using var world = new EventWorld(new DateTime(2026, 3, 11, 23, 58, 0));
        var daily = world.AddDailyEvents();
        var snowman = world.Character(CharacterNames.Snowman);
        Assert.False(snowman.isCurrentlyOnDailyEvent);

        world.RunUntil(new DateTime(2026, 3, 12, 0, 1, 0), TimeSpan.FromSeconds(5));
        Assert.True(snowman.isCurrentlyOnDailyEvent);

        world.RunUntil(new DateTime(2026, 3, 13, 0, 1, 0), TimeSpan.FromMinutes(5));
        Assert.False(snowman.isCurrentlyOnDailyEvent);
    }

    [Theory]
    [InlineData(2023, 1, 1, 52, CharacterNames.ZelnaHippy, CharacterNames.Skeleton)]  // before 2023's first full week
    [InlineData(2024, 12, 30, 53, CharacterNames.ZelnaHippy, CharacterNames.Cupid)]   // week 53 reads row 52
    [InlineData(2026, 1, 12, 2, CharacterNames.HotDogGuy, CharacterNames.CarpetMan)]
    public void The_week_of_a_date_chooses_the_offer_rows(int year, int month, int day, int week, CharacterNames mondayKind, CharacterNames thursdayKind)
    {
        var date = new DateTime(year, month, day, 9, 0, 0);
        using var world = new EventWorld(date);
        var daily = world.AddDailyEvents();

        Assert.Equal(week, BZDailyEvents.WeekInYear(date));
        Assert.Equal(mondayKind, daily.GetMondayCharacterOfferFromDate(date)!.characterEnum);
        Assert.Equal(thursdayKind, daily.GetThursdayCharacterFromDate(date)!.characterEnum);
        Assert.Equal(mondayKind, daily.GetMondayCharacterOffer()!.characterEnum);
        Assert.Equal(thursdayKind, daily.GetThursdayCharacterOffer()!.characterEnum);
    }

    [Fact]
    public void An_unlocked_row_hands_the_offer_to_the_next_wrapping_from_the_last_row_to_the_first()
    {
        var date = new DateTime(2024, 12, 30, 9, 0, 0);
        using var world = new EventWorld(date);
        world.Character(CharacterNames.ZelnaHippy).Unlock();
        var daily = world.AddDailyEvents();

        Assert.Equal(CharacterNames.Alien, daily.GetMondayCharacterOffer()!.characterEnum);
        Assert.Equal(CharacterNames.ZelnaHippy, daily.GetMondayCharacterOfferFromDate(date)!.characterEnum);
    }

    [Fact]
    public void With_every_row_unlocked_the_lookup_gives_up_after_55_rows()
    {
        using var world = new EventWorld(new DateTime(2026, 1, 5, 9, 0, 0));
        foreach (var c in world.Characters.allCharacters) c.Unlock();
        var daily = world.AddDailyEvents();

        // Rows 0 to 55 are checked, wrapping once: row 55 is row 2.
        Assert.Equal(CharacterNames.ZelnaPenguin, daily.GetMondayCharacterOffer()!.characterEnum);
        Assert.Equal(CharacterNames.Guardian, daily.GetThursdayCharacterOffer()!.characterEnum);
    }

    [Fact]
    public void The_announcement_stamp_is_en_GB_text_whatever_the_culture_and_an_unreadable_one_owes_it()
    {
        using var world = new EventWorld(new DateTime(2026, 2, 3, 10, 0, 0));
        var daily = world.AddDailyEvents();
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");

        daily.DisplayDailyEvent();
        Assert.Equal("03/02/2026 00:00:00", BZDailyEvents.pendingDialogDateStamp.Value);
        daily.SetDialogPendingIfNotShownToday();
        Assert.False(daily.pendingDialog);

        BZDailyEvents.pendingDialogDateStamp.Value = "not a date";
        daily.SetDialogPendingIfNotShownToday();
        Assert.True(daily.pendingDialog);
    }

    [Theory]
    [InlineData(2025, 3, 30, 22.5)]   // the clocks go forward: a 23-hour day
    [InlineData(2025, 10, 26, 24.5)]  // the clocks go back: a 25-hour day
    [InlineData(2025, 6, 1, 23.5)]
    public void The_time_left_today_is_real_time_across_a_clock_change(int year, int month, int day, double hours)
    {
        using var world = new EventWorld(new DateTime(year, month, day, 0, 30, 0), EventWorld.SummerTime);
        Assert.Equal(TimeSpan.FromHours(hours), BZDailyEvents.GetTimeRemaining());
    }
}
