using Zelna.Engine.Storage;
using Zelna.Game.State.Save;
using Zelna.TestKit;

namespace Zelna.Game.Tests.State.Save;

public sealed class SavedValueTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_key_has_one_handle_and_refuses_a_second_type()
    {
        var coins = QMSaveInt.Get("Coins", 0, true);
        Assert.Same(coins, QMSaveInt.Get("Coins", 99, false));

        var clash = Assert.Throws<InvalidOperationException>(() => QMSaveBool.Get("Coins", false, true));
        Assert.Equal("QMSave:: key 'Coins' is already registered as QMSaveInt but was requested as QMSaveBool. " +
            "A key must map to a single type.", clash.Message);

        Assert.Same(coins, QMSaveInt.Get("Coins", 0, true));
        Assert.True(coins.SaveToCloud);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void An_empty_key_is_refused(string? key)
    {
        int before = QMSaveRegistry.Count;
        var e = Assert.Throws<ArgumentException>(() => QMSaveString.Get(key!, "", true));
        Assert.Equal("_key", e.ParamName);
        Assert.StartsWith("QMSave key cannot be null or empty.", e.Message);
        Assert.Equal(before, QMSaveRegistry.Count);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void A_bool_is_true_only_for_a_stored_one(int stored, bool expected)
    {
        Prefs.SetInt("Flag", stored);
        var flag = QMSaveBool.Get("Flag", true, true);
        Assert.Equal(expected, flag.Value);

        flag.Value = true;
        Assert.Equal(1, Prefs.GetInt("Flag"));
    }

    [Fact]
    public void Reads_come_from_the_cache_until_invalidated()
    {
        var name = QMSaveString.Get("Name", "none", false);
        Assert.Equal("none", name.Value);
        Prefs.SetString("Name", "changed behind its back");
        Assert.Equal("none", name.Value);

        QMSaveRegistry.InvalidateKey("Name");
        Assert.Equal("changed behind its back", name.Value);
    }

    [Fact]
    public void Writing_the_same_value_again_stamps_again_and_raises_the_change()
    {
        var coins = QMSaveInt.Get("Coins", 0, true);
        var changed = new List<string>();
        QMSaveRegistry.onKeyChanged += changed.Add;

        coins.Value = 10;
        Assert.True(QMSaveMetadata.TryGet("Coins", out var kind, out long first));
        game.Clock.Advance(TimeSpan.FromSeconds(3));
        coins.Value = 10;
        QMSaveMetadata.TryGet("Coins", out _, out long second);

        Assert.Equal(QMSaveStorage.Int, kind);
        Assert.Equal(TimeSpan.FromSeconds(3).Ticks, second - first);
        Assert.Equal(["Coins", "Coins"], changed);
    }

    [Fact]
    public void A_local_only_write_is_never_stamped()
    {
        var tilt = QMSaveBool.Get("IsTiltControls", true, false);
        var changed = new List<string>();
        QMSaveRegistry.onKeyChanged += changed.Add;

        tilt.Value = false;
        QMSaveUtility.SaveAll();

        Assert.False(QMSaveMetadata.TryGet("IsTiltControls", out _, out _));
        Assert.Empty(QMSaveMetadata.AllKeys());
        Assert.True(QMSaveRegistry.IsLocalOnly("IsTiltControls"));
        Assert.Equal(["IsTiltControls"], changed);
    }

    [Fact]
    public void The_write_mirror_sees_cloud_writes_only_as_raw_text()
    {
        var seen = new List<(string, QMSaveStorage, string)>();
        QMSaveSync.valueWriteMirror = (k, kind, raw) => seen.Add((k, kind, raw));

        QMSaveInt.Get("Gems", 0, true).Value = -42;
        QMSaveString.Get("Motto", "", true).Value = "run";
        QMSaveInt.Get("Local", 0, false).Value = 7;

        Assert.Equal([("Gems", QMSaveStorage.Int, "-42"), ("Motto", QMSaveStorage.String, "run")], seen);
    }

    [Fact]
    public void Seeding_catalogues_only_cloud_values_already_in_storage()
    {
        Prefs.SetInt("Old", 5);
        Prefs.SetInt("OldLocal", 5);
        QMSaveInt.Get("Old", 0, true);
        QMSaveInt.Get("OldLocal", 0, false);
        QMSaveInt.Get("New", 0, true);

        QMSaveRegistry.SeedPreExisting();

        Assert.True(QMSaveMetadata.TryGet("Old", out _, out long ticks));
        Assert.Equal(0, ticks);
        Assert.False(QMSaveMetadata.TryGet("OldLocal", out _, out _));
        Assert.False(QMSaveMetadata.TryGet("New", out _, out _));
    }

    [Theory]
    [InlineData(QMSaveStorage.Int, " -17 ", -17)]
    [InlineData(QMSaveStorage.Int, "+8", 8)]
    public void Raw_int_text_is_parsed_invariantly(QMSaveStorage kind, string raw, int expected)
    {
        QMSaveStorageIO.WriteRaw("K", kind, raw);
        Assert.Equal(expected, Prefs.GetInt("K"));
        Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), QMSaveStorageIO.ReadRaw("K", kind));
    }

    [Fact]
    public void Raw_text_that_does_not_parse_keeps_the_stored_value()
    {
        Prefs.SetInt("I", 3);
        Prefs.SetFloat("F", 1.5f);
        QMSaveStorageIO.WriteRaw("I", QMSaveStorage.Int, "3.5");
        QMSaveStorageIO.WriteRaw("F", QMSaveStorage.Float, "1,5x");
        QMSaveStorageIO.WriteRaw("G", QMSaveStorage.Float, "-2.5e-3");

        Assert.Equal(3, Prefs.GetInt("I"));
        Assert.Equal(1.5f, Prefs.GetFloat("F"));
        Assert.Equal(-0.0025f, Prefs.GetFloat("G"));
        Assert.Equal("-0.0025", QMSaveStorageIO.ReadRaw("G", QMSaveStorage.Float));
        Assert.Equal("", QMSaveStorageIO.ReadRaw("Missing", QMSaveStorage.String));
    }
}
