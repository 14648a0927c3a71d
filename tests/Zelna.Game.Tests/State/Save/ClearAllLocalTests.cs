using Zelna.Engine.Storage;
using Zelna.Game.State;
using Zelna.Game.State.Save;
using Zelna.TestKit;

namespace Zelna.Game.Tests.State.Save;

public sealed class ClearAllLocalTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Erases_saved_values_and_the_record_but_keeps_plain_preferences()
    {
        GameData.HasiCloudEnabled = true;
        PlayerData.NumTimesPlayedUnsynced = 4;
        PlayerData.Coins = 900;
        PlayerData.gems.Value = 50;
        PlayerData.isTiltControls.Value = false;
        QMSaveUtility.SaveAll();

        QMSaveUtility.ClearAllLocal();

        Assert.Equal(0, PlayerData.Coins);
        Assert.Equal(5, PlayerData.gems.Value);
        Assert.True(PlayerData.isTiltControls.Value);
        Assert.False(Prefs.HasKey("Coins"));
        Assert.Empty(QMSaveMetadata.AllKeys());
        Assert.True(GameData.HasiCloudEnabled);
        Assert.Equal(4, PlayerData.NumTimesPlayedUnsynced);

        // The emptied record reached disk with the values.
        var reopened = game.SavingStore.Reopen();
        Assert.False(reopened.HasKey("Coins"));
        Assert.DoesNotContain("Coins", reopened.GetString(QMSaveMetadata.MetaKey));
        Assert.Equal(1, reopened.GetInt("iCloudEnabled"));
    }
}
