using Zelna.Engine.Storage;
using Zelna.Game.State;
using Zelna.Game.State.Save;
using Zelna.TestKit;

namespace Zelna.Game.Tests.State;

public sealed class PlayerModelTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    public static TheoryData<int, float, float, int, int> Levels => new()
    {
        // level, slow time, magnet time, invincibility metres, next time-slow price
        { 1, 6f, 6f, 200, 1000 },
        { 7, 16f, 13f, 800, 0 },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void Upgrade_tables_are_indexed_by_level(int level, float slow, float magnetTime, int invincible, int price)
    {
        PlayerData.timeSlow.Value = level;
        PlayerData.magnet.Value = level;
        PlayerData.invincibility.Value = level;

        Assert.Equal(slow, PlayerData.SlowTime);
        Assert.Equal(magnetTime, PlayerData.MagnetTime);
        Assert.Equal(invincible, PlayerData.InvincibilityDistance);
        Assert.Equal(price, PlayerData.timeSlowPrices[level]);
    }

    [Fact]
    public void The_upgrade_tables_hold_the_published_figures()
    {
        int[] standard = [500, 1000, 2500, 5000, 10000, 30000, 60000, 0, 0, 0, 0];
        Assert.All(new[] { PlayerData.timeSlowPrices, PlayerData.sprintPrices, PlayerData.invincibilityPrices, PlayerData.magnetPrices },
            table => Assert.Equal(standard, table));
        Assert.Equal([800, 1750, 5000, 9000, 17500, 35000, 90000, 0, 0, 0, 0], PlayerData.coinMultiplierPrices);
        Assert.Equal([750, 1500, 4000, 7500, 15000, 35000, 90000, 0, 0, 0, 0], PlayerData.tripleValuePrices);
        Assert.Equal([100, 200, 300, 400, 500, 600, 700, 800, 900, 1000, 1100], PlayerData.sprintDistances);
        Assert.Equal(PlayerData.sprintDistances, PlayerData.invincibilityDistances);
        Assert.Equal([5f, 6, 7, 8, 10, 12, 14, 16, 18, 20, 22], PlayerData.timeSlowLengths);
        Assert.Equal([5f, 6, 7, 8, 10, 11, 12, 13, 14, 15, 16], PlayerData.magnetLengths);
        Assert.Equal([1.02f, 1.04f, 1.06f, 1.08f, 1.10f, 1.12f, 1.14f, 1.16f, 1.18f, 1.20f, 1.22f], PlayerData.coinMultiplierAmounts);
    }

    [Fact]
    public void Every_price_table_is_zero_at_the_top_level()
    {
        foreach (var table in new[] { PlayerData.timeSlowPrices, PlayerData.sprintPrices, PlayerData.invincibilityPrices,
                     PlayerData.magnetPrices, PlayerData.coinMultiplierPrices, PlayerData.tripleValuePrices })
        {
            Assert.Equal(11, table.Length);
            Assert.Equal(0, table[GameConstants.UpgradeMaxLevel]);
        }
        Assert.Equal(1.14f, PlayerData.coinMultiplierAmounts[7 - 1]);
    }

    [Theory]
    [InlineData(1, 6f, 6f, 11f)]   // penguin: +5 slow time and +5 magnet
    [InlineData(7, 16f, 13f, 18f)]
    public void The_penguin_lengthens_slow_time_and_the_magnet(int level, float slowWithout, float magnetWithout, float magnetWith)
    {
        PlayerData.timeSlow.Value = level;
        PlayerData.magnet.Value = level;
        Assert.Equal(slowWithout, PlayerData.SlowTime);
        Assert.Equal(magnetWithout, PlayerData.MagnetTime);

        PlayerData.skinSelected.Value = 6;
        Assert.Equal(slowWithout + 5, PlayerData.SlowTime);
        Assert.Equal(magnetWith, PlayerData.MagnetTime);
    }

    [Theory]
    [InlineData(0, 0f, 0, 1f, 1f, 1f, 0f, 0f, 1f, 1f, 0)]
    [InlineData(1, 0f, 1, 1f, 1f, 1f, 0f, 0f, 1f, 1f, 0)]     // wonder
    [InlineData(2, 0f, 2, 1f, 1f, 1f, 0f, 0f, 1f, 1f, 0)]     // zombie
    [InlineData(3, 0f, 0, 1f, 1f, 1f, 0f, 0f, 1f, 1f, 250)]   // hippy
    [InlineData(7, 0f, 0, 2f, 1f, 1f, 0f, 0f, 1f, 1f, 0)]     // superhero
    [InlineData(8, 0f, 5, 1f, 1f, 1f, 0f, 0f, 1f, 1f, 0)]     // panda
    [InlineData(10, 0f, 0, 1.25f, 1f, 1f, 0f, 0f, 1f, 1f, 0)] // ninja
    [InlineData(12, 0f, 0, 1f, 2f, 1f, 0f, 0f, 1f, 1f, 0)]    // barbarian
    [InlineData(13, 0f, 0, 1f, 1f, 1f, 0.1f, 0f, 1f, 1f, 0)]  // captain cuddles
    [InlineData(15, 0.25f, 0, 1f, 1f, 1f, 0f, 0f, 1f, 1f, 0)] // snowman
    [InlineData(16, 0f, 0, 1f, 1f, 1f, 0f, 0.3f, 1f, 1f, 0)]  // gingerbread man
    [InlineData(17, 0f, 0, 1f, 1f, 2f, 0f, 0f, 1f, 1f, 0)]    // cupid
    [InlineData(18, 0f, 0, 1f, 1f, 1f, 0f, 0f, 1.2f, 1f, 0)]  // easter bunny
    [InlineData(19, 0f, 0, 1f, 3f, 1f, 0f, 0f, 1f, 1f, 0)]    // footballer
    [InlineData(24, 0f, 0, 1f, 1f, 1f, 0f, 0f, 1f, 1.4f, 0)]  // go-kart
    [InlineData(26, 0f, 6, 1f, 1f, 1f, 0f, 0f, 1f, 1f, 0)]    // cricket
    public void Characters_carry_their_abilities(int skin, float doubleCoin, int costume, float punkPoints, float punkCoins,
        float cupid, float powerup, float sprint, float faster, float faster2, int extraInvincible)
    {
        PlayerData.skinSelected.Value = skin;
        Assert.Equal(doubleCoin, PlayerData.DoubleCoinChance);
        Assert.Equal(costume, PlayerData.CostumeMultiplierIncrease);
        Assert.Equal(punkPoints, PlayerData.PunkPointMultiplier);
        Assert.Equal(punkCoins, PlayerData.PunkCoinMultiplier);
        Assert.Equal(cupid, PlayerData.CupidCoinMultiplier);
        Assert.Equal(powerup, PlayerData.PowerupChanceIncrease);
        Assert.Equal(sprint, PlayerData.SprintChanceIncrease);
        Assert.Equal(faster, PlayerData.FasterSpeed);
        Assert.Equal(faster2, PlayerData.FasterSpeed2);
        Assert.Equal(200 + extraInvincible, PlayerData.InvincibilityDistance);
    }

    [Fact]
    public void The_skater_girl_lengthens_only_the_magnet()
    {
        PlayerData.skinSelected.Value = 9;
        Assert.Equal(11f, PlayerData.MagnetTime);
        Assert.Equal(6f, PlayerData.SlowTime);
    }

    [Fact]
    public void A_damaged_level_reads_the_nearest_end_of_the_table()
    {
        PlayerData.timeSlow.Value = 99;
        PlayerData.magnet.Value = -3;
        Assert.Equal(22f, PlayerData.SlowTime);
        Assert.Equal(5f, PlayerData.MagnetTime);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void Only_token_slots_one_to_four_exist(int slot)
    {
        PlayerData.SetCharacterTokenUnlocked(slot, 9);
        Assert.Equal(0, PlayerData.GetCharacterTokenUnlocked(slot));
    }

    [Fact]
    public void Token_slots_store_by_index()
    {
        PlayerData.SetCharacterTokenUnlocked(3, 12);
        Assert.Equal(12, PlayerData.GetCharacterTokenUnlocked(3));
        Assert.Equal(12, Prefs.GetInt("CharacterToken3"));
    }

    [Fact]
    public void A_fresh_install_has_the_starting_values()
    {
        Assert.Equal(5, PlayerData.gems.Value);
        Assert.Equal(0, PlayerData.Coins);
        Assert.Equal(1, PlayerData.music.Value);
        Assert.True(PlayerData.showingNewMissionTag.Value);
        Assert.Equal(QMUtility.ScrambleStringFlip("GemValue"), PlayerData.gems.Key);
        Assert.Equal(QMUtility.ScrambleStringFlip("ShowingNewDailyMissionTag"), PlayerData.showingNewDailyMissionTag.Key);
        Assert.True(QMSaveRegistry.IsLocalOnly("HasSetControls"));
        Assert.False(QMSaveRegistry.IsLocalOnly("Coins"));
    }

    [Fact]
    public void Values_written_are_read_back_after_a_restart()
    {
        PlayerData.Coins = 4200;
        PlayerData.gems.Value = 17;
        PlayerData.sprint.Value = 4;
        PlayerData.isTiltControls.Value = false;
        PlayerData.NumTimesPlayedUnsynced = 2;
        PlayerData.SaveAll();
        var store = game.SavingStore.Reopen();
        game.Dispose();

        using var again = new TestGame(store: store);
        Assert.Equal(4200, PlayerData.Coins);
        Assert.Equal(17, PlayerData.gems.Value);
        Assert.Equal(4, PlayerData.sprint.Value);
        Assert.False(PlayerData.isTiltControls.Value);
        Assert.Equal(2, PlayerData.NumTimesPlayedUnsynced);
        Assert.Equal(["Coins", PlayerData.gems.Key, "Sprint"], QMSaveMetadata.AllKeys());
    }

    [Fact]
    public void Values_survive_a_restart_through_the_preference_file()
    {
        var folder = Directory.CreateTempSubdirectory("zelna-prefs-");
        try
        {
            game.Dispose();
            using (new TestGame(store: FilePreferenceStore.InFolder(folder.FullName)))
            {
                PlayerData.Coins = 321;
                PlayerData.magnet.Value = 6;
                PlayerData.SaveAll();
            }

            using var again = new TestGame(store: FilePreferenceStore.InFolder(folder.FullName));
            Assert.Equal(321, PlayerData.Coins);
            Assert.Equal(6, PlayerData.magnet.Value);
            Assert.Equal(["Coins", "Magnet"], QMSaveMetadata.AllKeys());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void Online_follows_reachability()
    {
        Assert.True(PlayerData.IsOnline);
        game.Runtime.Module<Engine.Platform.ApplicationModule>().Reachability = Engine.Platform.NetworkReachability.NotReachable;
        Assert.False(PlayerData.IsOnline);
    }
}
