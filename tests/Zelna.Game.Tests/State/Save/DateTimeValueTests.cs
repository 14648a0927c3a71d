using Zelna.Engine.Storage;
using Zelna.Game.State.Save;
using Zelna.TestKit;

namespace Zelna.Game.Tests.State.Save;

public sealed class DateTimeValueTests : IDisposable
{
    static readonly TimeZoneInfo PlusTwo = TimeZoneInfo.CreateCustomTimeZone("Test+2", TimeSpan.FromHours(2), "Test+2", "Test+2");
    static readonly DateTime Default = new(2020, 6, 15, 10, 20, 30, DateTimeKind.Utc);

    readonly TestGame game = new(clock: new FakeClock(new DateTime(2026, 3, 10, 12, 0, 0), PlusTwo));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("2024:3:5:7:8:9", "2024-03-05 07:08:09")]     // canonical
    [InlineData("2024:03:05:07:08:09", "2024-03-05 07:08:09")] // leading zeros still read
    [InlineData("2024:13:5:7:8:9", "2020-06-15 10:20:30")]    // no such month, no culture reading: the default
    [InlineData("2024:x:5:7:8:9", "2024-06-05 07:08:09")]     // the month from the default
    [InlineData("2024:2:30:7:8:9", "2020-06-15 10:20:30")]    // no such day
    [InlineData("nonsense", "2020-06-15 10:20:30")]
    [InlineData("05/03/2024 09:08:09", "2024-03-05 07:08:09")] // en-GB text, local +2
    public void Stored_text_reads_as_utc(string stored, string expectedUtc)
    {
        Prefs.SetString("When", stored);
        var when = QMSaveDateTime.Get("When", Default, true);
        Assert.Equal(DateTime.Parse(expectedUtc, System.Globalization.CultureInfo.InvariantCulture), when.Utc);
        Assert.Equal(DateTimeKind.Utc, when.Utc.Kind);
    }

    [Fact]
    public void Reads_are_local_and_writes_store_canonical_utc()
    {
        Prefs.SetString("When", "2024:3:5:7:8:9");
        var when = QMSaveDateTime.Get("When", null, true);
        Assert.Equal(new DateTime(2024, 3, 5, 9, 8, 9), when.Value);

        when.Value = new DateTime(2025, 12, 31, 23, 30, 0); // local
        Assert.Equal("2025:12:31:21:30:0", Prefs.GetString("When"));
        Assert.True(QMSaveMetadata.TryGet("When", out var kind, out _));
        Assert.Equal(QMSaveStorage.String, kind);

        when.Value = new DateTime(2025, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        Assert.Equal("2025:1:1:0:0:0", Prefs.GetString("When"));
    }

    [Fact]
    public void Without_a_stored_value_or_default_it_reads_the_minimum()
    {
        var when = QMSaveDateTime.Get("Never");
        Assert.Equal(DateTime.MinValue, when.Utc);
        Assert.False(when.SaveToCloud);
    }

    [Fact]
    public void Culture_text_is_rewritten_as_canonical_without_a_stamp()
    {
        Prefs.SetString("When", "05/03/2024 09:08:09");
        var when = QMSaveDateTime.Get("When", Default, true);
        _ = when.Value;
        Assert.Equal("2024:3:5:7:8:9", Prefs.GetString("When"));
        Assert.Empty(QMSaveMetadata.AllKeys());
    }

    [Fact]
    public void A_legacy_date_key_moves_to_the_key()
    {
        Prefs.SetString("WhenDate", "2023:1:2:3:4:5");
        var when = QMSaveDateTime.Get("When", Default, true);
        Assert.Equal(new DateTime(2023, 1, 2, 3, 4, 5, DateTimeKind.Utc), when.Utc);
        Assert.Equal("2023:1:2:3:4:5", Prefs.GetString("When"));
        Assert.False(Prefs.HasKey("WhenDate"));
    }

    [Fact]
    public void Six_legacy_int_keys_become_one_canonical_text()
    {
        Prefs.SetInt("WhenYear", 2022);
        Prefs.SetInt("WhenMonth", 11);
        Prefs.SetInt("WhenDay", 9);
        Prefs.SetInt("WhenHour", 8);
        Prefs.SetInt("WhenMinute", 7);
        // no "WhenSecond": it comes from the default

        var when = QMSaveDateTime.Get("When", Default, true);
        Assert.Equal(new DateTime(2022, 11, 9, 8, 7, 30, DateTimeKind.Utc), when.Utc);
        Assert.Equal("2022:11:9:8:7:30", Prefs.GetString("When"));
        foreach (var part in new[] { "Year", "Month", "Day", "Hour", "Minute", "Second" })
            Assert.False(Prefs.HasKey("When" + part));
        Assert.Empty(QMSaveMetadata.AllKeys());
    }

    [Theory]
    [InlineData("2024:3:5:7:8:9", true)]
    [InlineData("2024:3:5:7:8", false)]
    [InlineData("2024:3:5:7:8:x", false)]
    [InlineData("", false)]
    public void Canonical_means_six_integers(string text, bool expected) =>
        Assert.Equal(expected, QMSaveDateTime.IsCanonical(text));

    [Fact]
    public void The_minimum_date_reads_in_a_zone_behind_utc()
    {
        using var west = new TestGame(clock: new FakeClock(new DateTime(2026, 3, 10, 12, 0, 0),
            TimeZoneInfo.CreateCustomTimeZone("Test-5", TimeSpan.FromHours(-5), "Test-5", "Test-5")));
        Assert.Equal(DateTime.MinValue, QMSaveDateTime.Get("Never").Value);
        Assert.Equal(DateTime.MinValue, QMSaveDateTime.Get("Never").Utc);
    }

    [Fact]
    public void A_written_time_reads_back_after_a_restart()
    {
        QMSaveDateTime.Get("When", Default, true).Value = new DateTime(2026, 1, 2, 3, 4, 5);
        QMSaveUtility.SaveAll();
        var store = game.SavingStore.Reopen();

        using var again = new TestGame(clock: new FakeClock(new DateTime(2026, 3, 10, 12, 0, 0), PlusTwo), store: store);
        Assert.Equal(new DateTime(2026, 1, 2, 3, 4, 5), QMSaveDateTime.Get("When", Default, true).Value);
        Assert.True(QMSaveMetadata.TryGet("When", out _, out _));
    }
}
