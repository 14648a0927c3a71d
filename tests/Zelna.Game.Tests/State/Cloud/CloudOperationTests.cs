using System.Text;
using Zelna.Engine.Storage;
using Zelna.Game.State.Cloud;
using Zelna.Game.State.Save;
using Zelna.TestKit;
using Zelna.TestKit.Fakes;

namespace Zelna.Game.Tests.State.Cloud;

public sealed class CloudOperationTests : IDisposable
{
    readonly TestGame game = new();
    readonly FakeSavedGames cloud = new();
    readonly List<CloudResult> results = new();
    readonly QMSaveInt coins;

    public CloudOperationTests()
    {
        coins = QMSaveInt.Get("Coins", 0, true);
        game.UseCloud(cloud);
    }

    public void Dispose() => game.Dispose();

    static byte[] Snapshot(string key, string raw, long ticks)
    {
        var s = new CloudSnapshot();
        s.AddValue(key, (int)QMSaveStorage.Int, ticks, raw);
        return CloudSnapshotJson.Write(s);
    }

    void Finish(int count = 1) => game.StepUntil(() => results.Count >= count, 20, $"{count} completions");

    [Fact]
    public void A_pull_merges_the_newer_cloud_value_and_flushes_it()
    {
        coins.Value = 5;
        cloud.Stored = Snapshot("Coins", "700", Clock.UtcNow.Ticks + 1);
        int saves = game.Store.SaveCount;

        QMSavingManagement.Pull(results.Add);
        Assert.Empty(results);
        Finish();

        Assert.Equal([CloudResult.Success], results);
        Assert.Equal(700, coins.Value);
        Assert.True(game.Store.SaveCount > saves);
        Assert.Contains("Coins", Prefs.GetString(QMSaveMetadata.MetaKey));
    }

    [Fact]
    public void A_push_to_an_empty_cloud_sends_every_cloud_saved_value_seeds_promoted()
    {
        Prefs.SetInt("Coins", 42);
        QMSaveString.Get("Name", "", true).Value = "Zelna";
        QMSaveInt.Get("Local", 0, false).Value = 3;

        QMSavingManagement.Push(results.Add);
        Finish();

        Assert.Equal([CloudResult.Success], results);
        var sent = cloud.StoredSnapshot!;
        Assert.Equal(["Coins", "Name"], sent.keys.Order());
        Assert.Equal("42", sent.raws[sent.IndexOf("Coins")]);
        Assert.All(sent.ticks, t => Assert.True(t > 0));
        Assert.Equal("QMSave 2026-03-10 12:00 UTC", cloud.Descriptions.Single());
    }

    [Fact]
    public void Operations_run_one_at_a_time_in_call_order_each_ending_once()
    {
        var order = new List<string>();
        QMSavingManagement.Pull(r => order.Add("pull " + r));
        QMSavingManagement.Push(r => order.Add("push " + r));
        QMSavingManagement.DeleteCloud(r => order.Add("delete " + r));
        QMSavingManagement.Pull(null);
        QMSavingManagement.Pull(r => order.Add("last " + r));

        game.StepUntil(() => order.Count == 4, 60, "four completions");
        game.StepFrames(10);

        Assert.Equal(["pull Success", "push Success", "delete Success", "last Success"], order);
        Assert.Equal(["Open qmsave", "Read", "Open qmsave", "Read", "Commit", "Open qmsave", "Delete", "Open qmsave", "Read", "Open qmsave", "Read"], cloud.Calls);
    }

    [Theory]
    [InlineData("open", SavedGameStatus.TimeoutError, CloudResult.NetworkError)]
    [InlineData("read", SavedGameStatus.AuthenticationError, CloudResult.NotSignedIn)]
    [InlineData("commit", SavedGameStatus.InternalError, CloudResult.Error)]
    [InlineData("delete", SavedGameStatus.InternalError, CloudResult.Error)]
    public void A_failed_step_reports_its_mapped_result(string step, SavedGameStatus status, CloudResult expected)
    {
        switch (step)
        {
            case "open": cloud.OpenStatus = status; break;
            case "read": cloud.ReadStatus = status; break;
            case "commit": cloud.CommitStatus = status; break;
            default: cloud.DeleteStatus = status; break;
        }
        if (step == "delete") QMSavingManagement.DeleteCloud(results.Add);
        else QMSavingManagement.Push(results.Add);
        Finish();
        game.StepFrames(5);
        Assert.Equal([expected], results);
    }

    [Theory]
    [InlineData("not json at all")]
    [InlineData("""{"keys":["Coins"],"kinds":[0],"ticks":[900000000000000000],"raws":[]}""")]
    [InlineData("""{"keys":["Coins"],"kinds":[9],"ticks":[900000000000000000],"raws":["1"]}""")]
    [InlineData("""{"keys":[""],"kinds":[0],"ticks":[900000000000000000],"raws":["1"]}""")]
    [InlineData("""{"keys":["Coins"],"kinds":[0],"ticks":["soon"],"raws":["1"]}""")]
    [InlineData("""{"tombKeys":["Coins"],"tombTicks":[]}""")]
    public void A_damaged_cloud_file_is_an_error_and_touches_nothing_local(string text)
    {
        coins.Value = 5;
        Prefs.SetInt("Gems", 3);
        QMSaveInt.Get("Gems", 0, true);
        QMSaveUtility.SaveAll();
        string record = Prefs.GetString(QMSaveMetadata.MetaKey);
        cloud.Stored = Encoding.UTF8.GetBytes(text);

        QMSavingManagement.Push(results.Add);
        Finish();

        Assert.Equal([CloudResult.Error], results);
        Assert.Equal(5, coins.Value);
        Assert.Equal(record, Prefs.GetString(QMSaveMetadata.MetaKey));
        Assert.False(QMSaveMetadata.IsDirty);
        Assert.DoesNotContain("Commit", cloud.Calls);
    }

    [Fact]
    public void Without_a_sign_in_every_operation_answers_not_signed_in_on_a_later_frame()
    {
        game.Dispose();
        using var signedOut = new TestGame();
        var fake = new FakeSavedGames();
        signedOut.SignIn(new FakeGameServices { SignInOutcome = FakeSignIn.Refused });
        QMSavingManagement.Client = fake;

        Assert.False(QMSavingManagement.CloudAvailable);
        QMSavingManagement.Pull(results.Add);
        QMSavingManagement.DeleteCloud(results.Add);
        Assert.Empty(results);
        signedOut.StepUntil(() => results.Count == 2, 10, "answers");
        Assert.Equal([CloudResult.NotSignedIn, CloudResult.NotSignedIn], results);
        Assert.Empty(fake.Calls);
    }

    [Fact]
    public void A_service_that_never_answers_ends_the_operation_at_the_limit_and_the_next_one_runs()
    {
        cloud.Silent = true;
        QMSavingManagement.Pull(results.Add);
        QMSavingManagement.Pull(results.Add);

        game.StepSeconds(QMSavingCloud.OperationTimeLimit - 1);
        Assert.Empty(results);
        cloud.Silent = false;
        game.StepSeconds(2);
        Finish(2);

        Assert.Equal([CloudResult.NetworkError, CloudResult.Success], results);
    }

    [Fact]
    public void A_conflict_at_open_keeps_both_versions_newer_values()
    {
        var stored = new CloudSnapshot();
        stored.AddValue("Coins", (int)QMSaveStorage.Int, 100, "10");
        var other = new CloudSnapshot();
        other.AddValue("Coins", (int)QMSaveStorage.Int, 200, "20");
        other.AddValue("Gems", (int)QMSaveStorage.Int, 100, "2");
        cloud.Stored = CloudSnapshotJson.Write(stored);
        cloud.ConflictingVersion = CloudSnapshotJson.Write(other);

        QMSavingManagement.Pull(results.Add);
        Finish();

        Assert.Equal(20, coins.Value);
        Assert.Equal(2, Prefs.GetInt("Gems"));
    }

    [Fact]
    public void A_callback_that_throws_does_not_stop_the_queue()
    {
        QMSavingManagement.Pull(_ => throw new InvalidOperationException("boom"));
        QMSavingManagement.Pull(results.Add);
        Finish();
        Assert.Equal([CloudResult.Success], results);
        Assert.Single(game.Errors);
    }
}
