using Zelna.Engine.Storage;
using Zelna.Game.State.Cloud;
using Zelna.Game.State.Save;
using Zelna.TestKit;

namespace Zelna.Game.Tests.State.Cloud;

public sealed class CloudMergeTests : IDisposable
{
    const long None = -1;
    const long Seed = 0;

    readonly TestGame game = new();
    readonly List<LogEntry> warnings = new();

    public CloudMergeTests()
    {
        game.Runtime.LogWritten += e =>
        {
            if (e.Type == LogType.Warning) warnings.Add(e);
        };
        QMSaveInt.Get("Coins", 0, true);
        QMSaveInt.Get("DeviceOnly", 0, false);
    }

    public void Dispose() => game.Dispose();

    static void Local(string key, int value, long ticks)
    {
        Prefs.SetInt(key, value);
        if (ticks >= 0) QMSaveMetadata.SetTicks(key, QMSaveStorage.Int, ticks);
    }

    static long TicksOf(string key) => QMSaveMetadata.TryGet(key, out _, out long ticks) ? ticks : None;

    static CloudSnapshot Cloud(string key, QMSaveStorage kind, string raw, long ticks)
    {
        var snapshot = new CloudSnapshot();
        snapshot.AddValue(key, (int)kind, ticks, raw);
        return snapshot;
    }

    [Theory]
    [InlineData("Coins", 100, QMSaveStorage.Int, "25", 200, true, 25, 200)]        // the newer cloud value wins
    [InlineData("Coins", 300, QMSaveStorage.Int, "25", 200, true, 10, 300)]        // the newer local value stays
    [InlineData("Coins", 200, QMSaveStorage.Int, "25", 200, true, 10, 200)]        // a tie keeps the local side
    [InlineData("Coins", Seed, QMSaveStorage.Int, "25", 200, true, 10, Seed)]      // a seed outweighs the cloud when local is preferred
    [InlineData("Coins", Seed, QMSaveStorage.Int, "25", 200, false, 25, 200)]      // and yields when the cloud is
    [InlineData("Stranger", None, QMSaveStorage.Int, "7", 200, true, 7, 200)]      // a key no handle has yet is taken
    [InlineData("DeviceOnly", None, QMSaveStorage.Int, "7", 200, true, 10, None)]  // a local-only key is this device's
    [InlineData("Coins", 100, QMSaveStorage.String, "hello", 200, true, 10, 100)]  // a kind clash is refused
    [InlineData("Coins", 100, QMSaveStorage.Int, "lots", 200, true, 10, 100)]      // a text that is no number is refused, time and all
    [InlineData("iCloudEnabled", None, QMSaveStorage.Int, "0", 200, true, 10, None)] // a reserved key is never written
    public void A_cloud_value_lands_by_the_newer_change(string key, long localTicks, QMSaveStorage kind, string raw, long cloudTicks,
        bool preferLocal, int expected, long expectedTicks)
    {
        // Every case but the stranger holds 10 here, with or without a change time.
        if (key != "Stranger") Local(key, 10, localTicks);

        CloudMerge.MergeCloudIntoLocal(Cloud(key, kind, raw, cloudTicks), preferLocal);

        Assert.Equal(expected, Prefs.GetInt(key, 0));
        Assert.Equal(expectedTicks, TicksOf(key));
    }

    [Fact]
    public void Refused_entries_are_logged_and_leave_the_change_record_alone()
    {
        Local("Coins", 10, 100);
        var cloud = Cloud(QMSaveMetadata.MetaKey, QMSaveStorage.String, "{}", 500);
        cloud.AddValue("Coins", (int)QMSaveStorage.Int, 500, "x");
        cloud.AddTombstone("NumTimesPlayedUnsynced", 500);
        Prefs.SetInt("NumTimesPlayedUnsynced", 3);

        Assert.Equal(0, CloudMerge.MergeCloudIntoLocal(cloud, preferLocal: true));

        Assert.Equal(3, warnings.Count);
        Assert.Equal(["Coins"], QMSaveMetadata.AllKeys());
        Assert.Equal(3, Prefs.GetInt("NumTimesPlayedUnsynced"));
        Assert.Empty(QMSaveMetadata.AllTombstoneKeys());
    }

    [Fact]
    public void A_newer_cloud_deletion_removes_the_local_value_and_an_older_one_does_not()
    {
        var coins = QMSaveInt.Get("Coins", 0, true);
        var gems = QMSaveInt.Get("Gems", 5, true);
        Local("Coins", 40, 100);
        Local("Gems", 9, 300);
        Assert.Equal(40, coins.Value);
        var cloud = new CloudSnapshot();
        cloud.AddTombstone("Coins", 200);
        cloud.AddTombstone("Gems", 200);

        CloudMerge.MergeCloudIntoLocal(cloud, preferLocal: true);

        Assert.Equal(0, coins.Value);
        Assert.False(Prefs.HasKey("Coins"));
        Assert.True(QMSaveMetadata.IsTombstoned("Coins", out long deleted) && deleted == 200);
        Assert.Equal(9, gems.Value);
    }

    [Fact]
    public void A_local_deletion_outweighs_an_older_cloud_value()
    {
        QMSaveMetadata.TombstoneAt("Coins", 300);
        CloudMerge.MergeCloudIntoLocal(Cloud("Coins", QMSaveStorage.Int, "25", 200), preferLocal: true);
        Assert.False(Prefs.HasKey("Coins"));
    }

    [Fact]
    public void Two_versions_merge_key_by_key_with_the_stored_one_winning_ties()
    {
        var stored = new CloudSnapshot();
        stored.AddValue("A", 0, 100, "1");
        stored.AddValue("B", 0, 100, "2");
        stored.AddValue("C", 0, 50, "3");
        stored.AddTombstone("D", 70);
        var unmerged = new CloudSnapshot();
        unmerged.AddValue("B", 0, 100, "20");
        unmerged.AddValue("A", 0, 150, "10");
        unmerged.AddValue("D", 0, 70, "4");
        unmerged.AddTombstone("C", 60);

        var merged = CloudMerge.MergeSnapshots(stored, unmerged);

        // C is older than its deletion and goes; D is as old as its deletion and stays.
        Assert.Equal(["A", "B", "D"], merged.keys);
        Assert.Equal(["10", "2", "4"], merged.raws);
        Assert.Equal(["D", "C"], merged.tombKeys);
        Assert.Equal([70L, 60L], merged.tombTicks);
    }
}
