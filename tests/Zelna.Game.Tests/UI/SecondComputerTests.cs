using Zelna.Engine.Platform;
using Zelna.Game.Platform;
using Zelna.Game.State;
using Zelna.Game.State.Cloud;
using Zelna.Game.UI;
using Zelna.Game.UI.Popups;
using Zelna.TestKit;

namespace Zelna.Game.Tests.UI;

/// <summary>
/// Fresh installs on two computers, each with its own data folder, sharing one cloud folder,
/// started and closed as the program does it: the desktop's own services, the start's pull, the
/// close's push.
/// </summary>
public sealed class SecondComputerTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("zelna-computers-").FullName;
    readonly Dictionary<string, SavingMemoryStore> stores = new();
    DateTime now = new(2026, 3, 10, 12, 0, 0);
    TestGame? game;

    public void Dispose()
    {
        game?.Dispose();
        Directory.Delete(root, recursive: true);
    }

    string CloudFolder => Path.Combine(root, "cloud");

    /// <summary>Starts the game on a computer a minute after the last start: the platform services, the cloud pulled when there is one, then the first menu.</summary>
    TestGame Start(string computer, bool online = true)
    {
        game?.Dispose();
        now = now.AddMinutes(1);
        var store = stores.TryGetValue(computer, out var before) ? before.Reopen() : new SavingMemoryStore();
        stores[computer] = store;
        game = new TestGame(clock: new FakeClock(now), store: store, dataFolder: Directory.CreateDirectory(Path.Combine(root, computer)).FullName);
        if (online) QMSavingManagement.Client = new FolderSavedGames(CloudFolder);
        var boot = game.Runtime.StartRoutine(PlatformStartup.Run());
        game.StepUntil(() => boot.IsDone, 3000, "the platform services");
        GameRoad.ToFirstMenu(game);
        return game;
    }

    /// <summary>Closes the game as its window closes: it hears a pause, and its push reaches the cloud before it goes.</summary>
    void Close()
    {
        game!.Runtime.Module<ApplicationModule>().ReportClosing();
        game.StepUntil(() => QMSavingManagement.Pending == 0, 120, "the closing push");
        PlayerData.SaveAll();
    }

    void FirstComputerPlays()
    {
        Start("first");
        PlayerData.Coins = 1500;
        PlayerData.bestScore.Value = 42000;
        Close();
    }

    [Fact]
    public void The_second_computers_first_start_takes_up_what_the_first_left_at_its_close()
    {
        FirstComputerPlays();
        Assert.True(File.Exists(Path.Combine(CloudFolder, "qmsave.json")));

        Start("second");

        Assert.Equal(1500, PlayerData.Coins);
        Assert.Equal(42000, PlayerData.bestScore.Value);
    }

    [Fact]
    public void Progress_the_second_made_offline_gives_way_to_the_firsts_through_the_cloud_save_screen()
    {
        FirstComputerPlays();
        Start("second", online: false);
        PlayerData.Coins = 40;
        Close();

        var second = Start("second");
        // Newer than the cloud's, the offline coins survive the start's merge.
        Assert.Equal(40, PlayerData.Coins);
        second.Ui.Click("Settings");
        second.StepSeconds(0.5f);
        second.Ui.Click("CloudSave");
        second.StepSeconds(0.5f);
        second.Ui.Click("Enable");
        second.Ui.Click("Enable");
        second.StepUntil(() => CloudSaveSyncPanel.Instance!.dataPanel!.ActiveInHierarchy, 120, "the choice between the saves");
        Assert.Equal("1,500", CloudSaveSyncPanel.Instance!.cloudCoinsText!.Value);
        second.StepSeconds(0.5f);
        second.Ui.Click("TakeCloud");
        second.StepUntil(QMMsgBox.IsShowingDialog, 120, "the result");

        Assert.Equal(CloudSaveSyncPanel.TookCloudText, QMMsgBox.Instance!.currentMessage!.message);
        Assert.Equal(1500, PlayerData.Coins);
        Assert.Equal(42000, PlayerData.bestScore.Value);

        Close();
        Start("second");
        Assert.Equal(1500, PlayerData.Coins);
    }
}
