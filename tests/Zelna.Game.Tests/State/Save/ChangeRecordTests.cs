using Zelna.Engine.Storage;
using Zelna.Game.State;
using Zelna.Game.State.Save;
using Zelna.TestKit;

namespace Zelna.Game.Tests.State.Save;

public sealed class ChangeRecordTests : IDisposable
{
    // Odd, and far beyond 2^53: a double cannot hold it.
    const long OddTicks = 639_012_345_678_901_233;

    TestGame game = new();

    public void Dispose() => game.Dispose();

    TestGame Restart()
    {
        var store = game.SavingStore.Reopen();
        game.Dispose();
        game = new TestGame(store: store);
        return game;
    }

    [Fact]
    public void Ragged_arrays_load_the_shortest_length()
    {
        Prefs.SetString(QMSaveMetadata.MetaKey,
            """{"keys":["A","B","C"],"kinds":[0,1,2],"ticks":[11,22],"tombKeys":["X","Y"],"tombTicks":[5]}""");

        Assert.Equal(["A", "B"], QMSaveMetadata.AllKeys());
        Assert.True(QMSaveMetadata.TryGet("B", out var kind, out long ticks));
        Assert.Equal((QMSaveStorage.Float, 22L), (kind, ticks));
        Assert.Equal(["X"], QMSaveMetadata.AllTombstoneKeys());
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("""{"keys":["A"],"kinds":[0],"ticks":[6.4e17]}""")]
    [InlineData("[]")]
    public void An_unreadable_record_is_empty_and_overwritten_by_the_next_flush(string text)
    {
        Prefs.SetString(QMSaveMetadata.MetaKey, text);
        Assert.Empty(QMSaveMetadata.AllKeys());

        QMSaveInt.Get("Coins", 0, true).Value = 1;
        QMSaveUtility.SaveAll();
        Assert.StartsWith("""{"keys":["Coins"]""", Prefs.GetString(QMSaveMetadata.MetaKey));
    }

    [Fact]
    public void Ticks_survive_a_restart_exactly()
    {
        game.Clock.SetUtc(new DateTimeOffset(OddTicks, TimeSpan.Zero));
        QMSaveInt.Get("Coins", 0, true).Value = 250;
        QMSaveMetadata.TombstoneAt("Gone", OddTicks + 2);
        QMSaveUtility.SaveAll();
        Assert.Contains(OddTicks.ToString(System.Globalization.CultureInfo.InvariantCulture), Prefs.GetString(QMSaveMetadata.MetaKey));

        Restart();

        Assert.True(QMSaveMetadata.TryGet("Coins", out _, out long ticks));
        Assert.Equal(OddTicks, ticks);
        Assert.True(QMSaveMetadata.IsTombstoned("Gone", out long tomb));
        Assert.Equal(OddTicks + 2, tomb);
        Assert.Equal(250, QMSaveInt.Get("Coins", 0, true).Value);
    }

    [Fact]
    public void The_player_models_save_keeps_the_record_through_a_crash()
    {
        PlayerData.Coins = 300;
        PlayerData.SaveAll();

        Restart(); // nothing else was saved: the process died here

        Assert.Equal(300, PlayerData.Coins);
        Assert.True(QMSaveMetadata.TryGet("Coins", out _, out long ticks));
        Assert.Equal(game.Clock.GetUtcNow().Ticks, ticks);
    }

    [Fact]
    public void Stamping_clears_a_marker_and_a_marker_removes_the_entry()
    {
        QMSaveMetadata.TombstoneAt("K", 100);
        QMSaveMetadata.SeedIfAbsent("K", QMSaveStorage.Int);
        Assert.False(QMSaveMetadata.TryGet("K", out _, out _));

        QMSaveMetadata.SetTicks("K", QMSaveStorage.String, 200);
        Assert.False(QMSaveMetadata.IsTombstoned("K", out _));
        Assert.True(QMSaveMetadata.TryGet("K", out var kind, out long ticks));
        Assert.Equal((QMSaveStorage.String, 200L), (kind, ticks));

        QMSaveMetadata.SeedIfAbsent("K", QMSaveStorage.Int);
        QMSaveMetadata.TryGet("K", out _, out ticks);
        Assert.Equal(200, ticks);
    }

    [Fact]
    public void A_clean_record_is_not_rewritten()
    {
        Prefs.SetString(QMSaveMetadata.MetaKey, """{"keys":["A"],"kinds":[0],"ticks":[1]}""");
        QMSaveMetadata.Flush();
        Assert.Equal("""{"keys":["A"],"kinds":[0],"ticks":[1]}""", Prefs.GetString(QMSaveMetadata.MetaKey));
        Assert.False(QMSaveMetadata.IsDirty);
    }
}
