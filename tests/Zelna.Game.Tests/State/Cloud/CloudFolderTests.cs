using Zelna.Engine.Storage;
using Zelna.Game.State;
using Zelna.Game.State.Cloud;
using Zelna.Game.State.Save;
using Zelna.TestKit;

namespace Zelna.Game.Tests.State.Cloud;

/// <summary>Two devices, each with its own store, sharing one cloud folder.</summary>
public sealed class CloudFolderTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("zelna-cloud-").FullName;
    SavingMemoryStore deviceA = new();
    SavingMemoryStore deviceB = new();
    TestGame? game;

    public void Dispose()
    {
        game?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    string CloudFile => Path.Combine(folder, "qmsave.json");

    /// <summary>Starts the game on a device, a minute after the last start, signed in to the shared cloud.</summary>
    TestGame On(ref SavingMemoryStore device)
    {
        var clock = new FakeClock(game?.Clock.LocalNow.AddMinutes(1) ?? new DateTime(2026, 3, 10, 12, 0, 0));
        game?.Dispose();
        device = device.Reopen();
        game = new TestGame(clock: clock, store: device);
        game.UseCloud(new FolderSavedGames(folder));
        return game;
    }

    CloudResult Run(Action<Action<CloudResult>> operation)
    {
        CloudResult? result = null;
        operation(r => result = r);
        game!.StepUntil(() => result is not null, 30, "the cloud's answer");
        return result!.Value;
    }

    [Fact]
    public void Progress_pushed_on_one_device_is_pulled_on_the_other()
    {
        On(ref deviceA);
        PlayerData.Coins = 1500;
        PlayerData.bestScore.Value = 42000;
        Assert.Equal(CloudResult.Success, Run(QMSavingManagement.Push));
        Assert.True(File.Exists(CloudFile));

        On(ref deviceB);
        Assert.Equal(0, PlayerData.Coins);
        Assert.Equal(CloudResult.Success, Run(QMSavingManagement.Pull));
        Assert.Equal(1500, PlayerData.Coins);
        Assert.Equal(42000, PlayerData.bestScore.Value);

        // B's later change travels back, and A's own later change survives the round.
        PlayerData.gems.Value = 77;
        Assert.Equal(CloudResult.Success, Run(QMSavingManagement.Push));
        On(ref deviceA);
        PlayerData.bestScore.Value = 50000;
        Assert.Equal(CloudResult.Success, Run(QMSavingManagement.Push));
        Assert.Equal(77, PlayerData.gems.Value);
        Assert.Equal(50000, PlayerData.bestScore.Value);
        Assert.Equal(1500, PlayerData.Coins);
    }

    [Fact]
    public void A_push_over_a_file_another_device_changed_meanwhile_merges_both()
    {
        On(ref deviceA);
        PlayerData.Coins = 300;
        var other = new CloudSnapshot();
        other.AddValue("Gems", (int)QMSaveStorage.Int, Clock.UtcNow.Ticks + 10, "99");

        CloudResult? result = null;
        QMSavingManagement.Push(r => result = r);
        // The open has been answered and the file read; the other device writes before the commit.
        game!.StepFrame();
        File.WriteAllBytes(CloudFile, CloudSnapshotJson.Write(other));
        game.StepUntil(() => result is not null, 30, "the push");

        var stored = CloudSnapshotJson.Read(File.ReadAllBytes(CloudFile), out _)!;
        Assert.Equal("99", stored.raws[stored.IndexOf("Gems")]);
        Assert.Equal("300", stored.raws[stored.IndexOf("Coins")]);
        Assert.Equal(CloudResult.Success, result);
    }

    [Fact]
    public void A_delete_removes_the_cloud_file_only()
    {
        On(ref deviceA);
        PlayerData.Coins = 300;
        Run(QMSavingManagement.Push);

        Assert.Equal(CloudResult.Success, Run(QMSavingManagement.DeleteCloud));

        Assert.False(File.Exists(CloudFile));
        Assert.Equal(300, PlayerData.Coins);
    }

    [Fact]
    public void A_cloud_file_too_large_to_be_a_snapshot_is_refused_unread()
    {
        On(ref deviceA);
        using (var file = File.Create(CloudFile)) file.SetLength(FolderSavedGames.MaxFileBytes + 1);
        Assert.Equal(CloudResult.Error, Run(QMSavingManagement.Pull));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("a/b")]
    [InlineData("..")]
    [InlineData("")]
    public void A_file_name_that_is_not_plain_stays_inside_the_folder(string name)
    {
        Assert.Null(new FolderSavedGames(folder).PathOf(name));
    }

    [Fact]
    public void The_cloud_file_is_the_snapshot_json()
    {
        On(ref deviceA);
        QMSaveInt.Get("Coins", 0, true).Value = 12;
        Run(QMSavingManagement.Push);
        string text = File.ReadAllText(CloudFile);
        Assert.StartsWith("""{"keys":[""", text);
        Assert.Contains(""","raws":[""", text);
        Assert.Contains(""","tombKeys":[],"tombTicks":[]}""", text);
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
        Assert.Equal(12, Prefs.GetInt("Coins"));
    }
}
