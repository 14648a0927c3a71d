using System.Text;
using Zelna.Engine.Storage;
using Zelna.Game.State;
using Zelna.Game.State.Cloud;
using Zelna.Game.State.Save;
using Zelna.Game.UI;
using Zelna.Game.UI.Popups;
using Zelna.TestKit;
using Zelna.TestKit.Fakes;

namespace Zelna.Game.Tests.UI;

/// <summary>The cloud-save switch and sync panel over a scripted cloud: the comparison, take cloud, keep local and delete, each ending with its real result.</summary>
public sealed class CloudSaveScreenTests : IDisposable
{
    readonly TestGame game = new();
    readonly FakeSavedGames cloud = new();

    public CloudSaveScreenTests()
    {
        game.SetUpServices();
        game.UseCloud(cloud);
        // Every start switches cloud saving on.
        GameData.HasiCloudEnabled = true;
        GameRoad.ToFirstMenu(game);
        PlayerData.Coins = 40;
        PlayerData.bestScore.Value = 900;
        PlayerData.totalDistance.Value = 3000;
        cloud.Stored = CloudSave(coins: 1500, bestScore: 42000);
    }

    public void Dispose() => game.Dispose();

    static byte[] CloudSave(int coins, int bestScore)
    {
        var s = new CloudSnapshot();
        long old = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc).Ticks;
        s.AddValue("Coins", (int)QMSaveStorage.Int, old, coins.ToString(System.Globalization.CultureInfo.InvariantCulture));
        s.AddValue("BestScore", (int)QMSaveStorage.Int, old, bestScore.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return CloudSnapshotJson.Write(s);
    }

    static CloudSaveSyncPanel Panel => CloudSaveSyncPanel.Instance!;

    string? BoxText => QMMsgBox.Instance!.currentMessage?.message;

    void UntilBox(string what) => game.StepUntil(() => QMMsgBox.IsShowingDialog(), 120, what);

    /// <summary>From the main menu's settings to the switch, switched off, then on: the comparison's choice.</summary>
    void ToChoice()
    {
        NMenuManager.DisplaySettingsPopup(true);
        game.StepSeconds(0.5f);
        game.Ui.Click("CloudSave");
        game.StepSeconds(0.5f);
        Assert.Equal(iCloudPopup.DisableText, game.Ui.TextOf("Enable"));
        game.Ui.Click("Enable");
        Assert.Equal(iCloudPopup.EnableText, game.Ui.TextOf("Enable"));
        Assert.False(GameData.HasiCloudEnabled);
        game.Ui.Click("Enable");
        game.StepUntil(() => Panel.dataPanel!.ActiveSelf, 120, "the choice view");
        game.StepSeconds(0.5f);
    }

    [Fact]
    public void The_choice_shows_both_sides_and_take_cloud_replaces_every_local_value()
    {
        ToChoice();
        Assert.True(CloudSaveSyncPanel.IsOpen);
        Assert.Equal("1,500", Panel.cloudCoinsText!.Value);
        Assert.Equal("40", Panel.localCoinsText!.Value);
        // The cloud holds no gems: they show as 0, and nothing local has changed yet.
        Assert.Equal("0", Panel.cloudGemsText!.Value);
        Assert.Equal(40, PlayerData.Coins);

        game.Ui.Click("TakeCloud");
        UntilBox("the result");

        Assert.Equal(CloudSaveSyncPanel.TookCloudText, BoxText);
        Assert.Equal(1500, PlayerData.Coins);
        Assert.Equal(42000, PlayerData.bestScore.Value);
        // Absent from the cloud's save, it falls back to its default.
        Assert.Equal(0, PlayerData.totalDistance.Value);
        Assert.Equal(5, PlayerData.gems.Value);
        Assert.True(GameData.HasiCloudEnabled && GameSaveData.cloudSavesEnabled);
        Assert.False(CloudSaveSyncPanel.IsOpen);
    }

    [Theory]
    [InlineData("read fails")]
    [InlineData("damaged")]
    [InlineData("empty")]
    public void Take_cloud_over_a_cloud_that_cannot_be_taken_leaves_every_local_value(string trouble)
    {
        ToChoice();
        switch (trouble)
        {
            case "read fails": cloud.ReadStatus = SavedGameStatus.InternalError; break;
            case "damaged": cloud.Stored = Encoding.UTF8.GetBytes("{\"keys\":[\"Coins\"],\"kinds\":"); break;
            default: cloud.Stored = []; break;
        }

        game.Ui.Click("TakeCloud");
        UntilBox("the result");

        Assert.Equal(CloudSaveSyncPanel.FailedText, BoxText);
        Assert.Equal(40, PlayerData.Coins);
        Assert.Equal(3000, PlayerData.totalDistance.Value);
        Assert.Equal(40, game.Store.GetInt("Coins", 0));
    }

    [Fact]
    public void Keep_local_deletes_the_cloud_then_pushes_this_computers_save()
    {
        ToChoice();
        cloud.Calls.Clear();
        game.Ui.Click("KeepLocal");
        UntilBox("the result");

        Assert.Equal(CloudSaveSyncPanel.KeptLocalText, BoxText);
        var stored = cloud.StoredSnapshot!;
        Assert.Equal("40", stored.raws[stored.IndexOf("Coins")]);
        Assert.Equal(40, PlayerData.Coins);
        Assert.Equal(900, PlayerData.bestScore.Value);
        Assert.True(cloud.Calls.IndexOf(cloud.Calls.First(c => c.StartsWith("Delete", StringComparison.Ordinal))) <
            cloud.Calls.IndexOf(cloud.Calls.First(c => c.StartsWith("Commit", StringComparison.Ordinal))), string.Join(", ", cloud.Calls));
    }

    [Fact]
    public void Keep_local_whose_delete_fails_pushes_nothing_and_says_so()
    {
        ToChoice();
        cloud.DeleteStatus = SavedGameStatus.InternalError;
        byte[] before = cloud.Stored;
        game.Ui.Click("KeepLocal");
        UntilBox("the result");

        Assert.Equal(CloudSaveSyncPanel.KeepLocalFailedText, BoxText);
        Assert.Same(before, cloud.Stored);
        // The old cloud file was not merged in either.
        Assert.Equal(40, PlayerData.Coins);
        game.StepSeconds(1f);
        Assert.DoesNotContain(cloud.Calls, c => c.StartsWith("Commit", StringComparison.Ordinal));
    }

    [Fact]
    public void Equal_saves_need_no_choice_are_reported_synced_and_keep_what_only_this_computer_holds()
    {
        var deviceOnly = QMSaveInt.Get("DeviceOnly", 0, false);
        deviceOnly.Value = 7;
        cloud.Stored = CloudSave(coins: 40, bestScore: 900);
        var s = cloud.StoredSnapshot!;
        s.AddValue(GameSaveData.GemsKey, (int)QMSaveStorage.Int, 1, "5");
        cloud.Stored = CloudSnapshotJson.Write(s);

        Panel.ShowPanel();
        UntilBox("the result");

        Assert.Equal(CloudSaveSyncPanel.SyncedText, BoxText);
        Assert.False(Panel.dataPanel!.ActiveSelf);
        Assert.Equal(40, PlayerData.Coins);
        Assert.Equal(7, deviceOnly.Value);
    }

    [Fact]
    public void A_cloud_that_never_answers_ends_the_wait_at_ten_seconds_with_nothing_changed()
    {
        cloud.Silent = true;
        Panel.ShowPanel();
        game.StepSeconds(9f);
        Assert.True(CloudSaveSyncPanel.IsOpen);
        Assert.True(Panel.loadingPanel!.ActiveSelf);

        UntilBox("the time-out");
        Assert.Equal(CloudSaveSyncPanel.FailedText, BoxText);
        Assert.False(CloudSaveSyncPanel.IsOpen);
        Assert.Equal(40, PlayerData.Coins);
    }

    [Theory]
    [InlineData(SavedGameStatus.Success, true)]
    [InlineData(SavedGameStatus.InternalError, false)]
    public void Delete_asks_first_saying_local_progress_goes_too_and_erases_it_only_once_the_cloud_file_is_gone(SavedGameStatus status, bool deleted)
    {
        NMenuManager.DisplayICloudPopup();
        game.StepSeconds(0.5f);
        cloud.DeleteStatus = status;
        game.Ui.Click("Delete");
        game.StepFrame();
        Assert.Equal(iCloudPopup.DeleteQuestion, BoxText);
        Assert.Contains("this computer", BoxText, StringComparison.Ordinal);

        game.Ui.Click("Yes");
        UntilBox("the result");

        Assert.Equal(deleted ? iCloudPopup.DeletedText : iCloudPopup.DeleteFailedText, BoxText);
        Assert.Equal(deleted, cloud.Stored.Length == 0);
        Assert.Equal(deleted ? 0 : 40, PlayerData.Coins);
    }

    [Fact]
    public void No_to_the_delete_question_changes_nothing()
    {
        NMenuManager.DisplayICloudPopup();
        game.StepSeconds(0.5f);
        game.Ui.Click("Delete");
        game.StepFrame();
        game.Ui.Click("No");
        game.StepSeconds(1f);

        Assert.Equal(0, cloud.Deletes);
        Assert.Equal(40, PlayerData.Coins);
    }

    [Fact]
    public void The_pause_menus_settings_offer_no_cloud_save()
    {
        NMenuManager.DisplaySettingsPopup(false);
        game.StepSeconds(0.5f);
        Assert.Null(game.Ui.Find("CloudSave"));
    }

    [Fact]
    public void While_the_panel_is_open_the_back_key_neither_closes_a_popup_nor_leaves_a_menu()
    {
        cloud.Silent = true;
        var menus = NMenuManager.Instance!;
        NMenuManager.PushMenu(menus.menuAchievements, false);
        game.StepUntil(() => menus.currentMenu == menus.menuAchievements && !menus.isTransitioning, 120, "the achievements on top");
        NMenuManager.DisplaySettingsPopup(true);
        game.StepSeconds(0.5f);
        Panel.ShowPanel();
        using var input = new InputDriver(game);

        input.PressKey(Zelna.Engine.Input.Key.Escape);
        game.StepSeconds(1f);

        Assert.Same(menus.menuSettings, menus.currentPopup);
        Assert.Same(menus.menuAchievements, menus.currentMenu);
        Assert.True(CloudSaveSyncPanel.IsOpen);
    }
}
