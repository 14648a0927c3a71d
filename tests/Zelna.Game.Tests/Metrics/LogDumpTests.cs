using Zelna.Game.Metrics;
using Zelna.TestKit;
using Item = Zelna.Game.Metrics.KXCorvelUtility.LogItem;
using Level = Zelna.Game.Metrics.KXCorvelUtility.LogLevel;

namespace Zelna.Game.Tests.Metrics;

/// <summary>The log dump: captured lines filtered by the session's level, repeats folded into a count.</summary>
public sealed class LogDumpTests : IDisposable
{
    static readonly DateTime Noon = new(2026, 3, 10, 12, 0, 0);

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    static Item At(string message, LogType type, int second = 0) => new(message, "", type, Noon.AddSeconds(second));

    [Theory]
    [InlineData(Level.Info, "I info|E error|F exception")]
    [InlineData(Level.Error, "E error|F exception")]
    [InlineData(Level.Fatal, "F exception")]
    [InlineData(Level.Silent, "")]
    public void The_level_chooses_the_lines_and_warnings_never_go(Level level, string expected)
    {
        Item[] items = [At("info", LogType.Info), At("warning", LogType.Warning), At("error", LogType.Error), At("exception", LogType.Exception)];

        var lines = KXCorvelLogDump.Lines(items, level);

        Assert.Equal(expected.Split('|', StringSplitOptions.RemoveEmptyEntries), lines.Select(l => l["10/03/2026 12:00:00 ".Length..].Replace(" Corvel: ", " ", StringComparison.Ordinal)));
    }

    [Fact]
    public void Ten_identical_lines_at_distinct_times_become_the_first_and_a_count_before_the_next_line()
    {
        var items = Enumerable.Range(0, 10).Select(i => At("Tick", LogType.Info, i)).Append(At("Tock", LogType.Info, 20)).ToList();

        var lines = KXCorvelLogDump.Lines(items, Level.Info);

        Assert.Equal(["10/03/2026 12:00:00 I Corvel: Tick", "Skipped 9 identical lines!", "10/03/2026 12:00:20 I Corvel: Tock"], lines);
    }

    [Fact]
    public void Repeats_at_one_time_are_kept_empty_and_timeless_lines_dropped_and_a_trailing_count_kept()
    {
        Item[] items = [At("Same", LogType.Error), At("Same", LogType.Error), new("", "", LogType.Error, Noon), new("No time", "", LogType.Error, default),
            At("Later", LogType.Error, 1), At("Later", LogType.Error, 2)];

        var lines = KXCorvelLogDump.Lines(items, Level.Info);

        Assert.Equal(["10/03/2026 12:00:00 E Corvel: Same", "10/03/2026 12:00:00 E Corvel: Same", "10/03/2026 12:00:01 E Corvel: Later", "Skipped 1 identical lines!"], lines);
    }

    [Fact]
    public void Captured_log_text_is_split_into_lines_and_warnings_are_not_captured()
    {
        KXCorvelUtility.CaptureConsoleLogs("one\r\ntwo\n\nthree", "stack", LogType.Info);
        KXCorvelUtility.CaptureConsoleLogs("careful", "", LogType.Warning);

        Assert.Equal(["one", "two", "three"], KXCorvelUtility.logItems.Select(i => i.message));
        Assert.All(KXCorvelUtility.logItems, i => Assert.Equal(Noon, i.dateTime));
    }
}
