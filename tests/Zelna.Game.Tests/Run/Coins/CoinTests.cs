using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;
using Zelna.Game.Meta;
using Zelna.Game.Run.Coins;
using Zelna.Game.State;

namespace Zelna.Game.Tests.Run.Coins;

public sealed class CoinTests : IDisposable
{
    readonly CoinWorld world = new();

    public void Dispose() => world.Dispose();

    GameCoinManager Coins => world.Coins;

    [Theory]
    [InlineData(0, 100000, 1)]
    [InlineData(-1, 100000, 1)]
    [InlineData(1, 2000, 1)]
    [InlineData(1, 2001, 2)]
    [InlineData(2, 1500, 1)]
    [InlineData(2, 1501, 2)]
    [InlineData(3, 1500, 1)]
    [InlineData(3, 1501, 2)]
    [InlineData(3, 2000, 2)]
    [InlineData(3, 2001, 3)]
    [InlineData(4, 1000, 1)]
    [InlineData(4, 1001, 2)]
    [InlineData(4, 1500, 2)]
    [InlineData(4, 1501, 3)]
    [InlineData(5, 750, 1)]
    [InlineData(5, 751, 3)]
    [InlineData(6, 500, 1)]
    [InlineData(6, 501, 3)]
    [InlineData(7, 250, 1)]
    [InlineData(7, 251, 3)]
    [InlineData(8, 150, 1)]
    [InlineData(8, 151, 3)]
    [InlineData(9, 100, 1)]
    [InlineData(9, 101, 3)]
    [InlineData(10, 0, 1)]
    [InlineData(10, 1, 3)]
    [InlineData(40, 1, 3)]
    public void The_value_upgrade_and_the_distance_bound_what_a_coin_is_worth(int level, int distance, int max) =>
        Assert.Equal(max, GameCoinManager.MaxCoinValue(level, distance));

    // A draw of 0..99 is the scripted unit value times 100, rounded down.
    [Theory]
    [InlineData(1, false, new double[] { }, 1)]
    [InlineData(2, false, new[] { 0.14 }, 2)]
    [InlineData(2, false, new[] { 0.15 }, 1)]
    [InlineData(3, false, new[] { 0.14 }, 2)]
    [InlineData(3, false, new[] { 0.15, 0.14 }, 3)]
    [InlineData(3, false, new[] { 0.15, 0.15 }, 1)]
    [InlineData(2, true, new[] { 0.24 }, 2)]
    [InlineData(2, true, new[] { 0.25 }, 1)]
    [InlineData(3, true, new[] { 0.25, 0.24 }, 3)]
    [InlineData(3, true, new[] { 0.25, 0.25 }, 1)]
    public void Two_draws_decide_the_value_and_a_coin_that_can_only_be_worth_one_draws_nothing(int max, bool banana, double[] draws, int value)
    {
        world.Engine.Runtime.Random.Script([.. draws, 0.99]);
        Assert.Equal(value, GameCoinManager.RollCoinValue(max, banana));
        Assert.Equal(1, world.Engine.Runtime.Random.ScriptedRemaining);
    }

    [Theory]
    [InlineData(1, 2000, 0.0, 1)]
    [InlineData(1, 2025, 0.0, 2)]
    [InlineData(10, 1, 0.5, 3)]
    public void A_coin_handed_out_wears_the_mesh_and_metal_of_its_value(int level, int distance, double secondDraw, int value)
    {
        PlayerData.tripleValue.Value = level;
        GameData.distanceThisRun = distance;
        world.Engine.Runtime.Random.Script(value == 3 ? [0.5, 0.0] : [secondDraw]);

        var coin = Coins.SpawnCoin(Vector3.Zero)!;

        Assert.Equal(value, coin.monetaryValue);
        var renderer = coin.GetComponent<MeshRenderer>()!;
        Assert.Same(Coins.coinSkins.ForValue(value), renderer.Mesh);
        Assert.Same(value == 1 ? Coins.baseLevelCoinsMat : Coins.higherLevelCoinsMat, renderer.Material);
    }

    [Fact]
    public void The_banana_character_finds_higher_values_more_often()
    {
        var characters = new GameObject("Characters").AddComponent<BZCharacterData>();
        PlayerData.tripleValue.Value = 10;
        GameData.distanceThisRun = 500;
        world.Engine.Runtime.Random.Script(0.2, 0.2);
        Assert.Equal(1, Coins.SpawnCoin(Vector3.Zero)!.monetaryValue);

        PlayerData.skinSelected.Value = characters.banana.iD;
        world.Engine.Runtime.Random.Script(0.2);
        Assert.Equal(2, Coins.SpawnCoin(Vector3.Zero)!.monetaryValue);
    }

    [Fact]
    public void A_coin_made_because_the_stack_ran_dry_counts_twice()
    {
        for (int i = 0; i < 41; i++) Coins.SpawnCoin(new Vector3(0, 0.05f, i));

        Assert.Equal(42, Coins.coinsSpawnedThisRun);
        Assert.Equal(41, Coins.CoinsMade);
        Assert.Equal(41, Coins.coins.Count);
        Assert.Empty(Coins.inactiveCoins);
    }

    [Fact]
    public void Taking_every_coin_back_parks_them_on_the_stack_and_resets_the_count()
    {
        var laid = new List<Coin>();
        for (int i = 0; i < 5; i++) laid.Add(world.Lay(world.Here, new Vector3(0.2f, 0.05f, i)));

        Coins.DestroyAllCoins();

        Assert.Equal(0, Coins.coinsSpawnedThisRun);
        Assert.Empty(Coins.coins);
        Assert.Equal(40, Coins.inactiveCoins.Count);
        Assert.All(laid, c =>
        {
            Assert.False(c.isActive);
            Assert.Null(c.currentCell);
            Assert.Equal(new Vector3(0, -10000, 0), c.position);
            Assert.Equal(-10000f, c.Transform.Position.Y);
        });
        Assert.Equal(40, Coins.CoinsMade);
    }

    [Fact]
    public void Clearing_with_no_coins_in_play_only_resets_the_count()
    {
        Coins.coinsSpawnedThisRun = 7;
        Coins.DestroyAllCoins();
        Assert.Equal((0, 40, 0), (Coins.coinsSpawnedThisRun, Coins.inactiveCoins.Count, Coins.coins.Count));
    }

    [Fact]
    public void A_coin_taken_back_twice_goes_on_the_stack_once()
    {
        var coin = Coins.SpawnCoin(Vector3.One)!;
        Coins.DestroyCoin(coin, CoinDestroyReason.PLAYER_PICKUP);
        Coins.DestroyCoin(coin, CoinDestroyReason.RECYCLING_TILE);

        Assert.Equal(40, Coins.inactiveCoins.Count);
        var first = Coins.SpawnCoin(Vector3.One);
        var second = Coins.SpawnCoin(Vector3.One);
        Assert.Same(coin, first);
        Assert.NotSame(first, second);
    }

    [Theory]
    [InlineData(0, 40, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(0, 60, 20)]
    [InlineData(10, 40, 10)]
    [InlineData(40, 40, 40)]
    public void A_top_up_makes_only_what_the_free_stack_lacks(int handedOut, int target, int made)
    {
        for (int i = 0; i < handedOut; i++) Coins.SpawnCoin(Vector3.Zero);

        Coins.TopUpFreeCoins(target);
        Coins.TopUpFreeCoins(target);

        Assert.Equal(made, Coins.CoinsMade - 40);
        Assert.Equal(Math.Max(target, 40 - handedOut), Coins.inactiveCoins.Count);
    }

    [Fact]
    public void Theme_loads_one_after_another_keep_forty_coins_free_and_do_not_pile_up()
    {
        Coins.DestroyAllCoins();
        for (int load = 0; load < 5; load++) Coins.TopUpFreeCoins(40);
        Assert.Equal(40, Coins.CoinsMade);

        Coins.CreateCoins(40);
        Assert.Equal(80, Coins.inactiveCoins.Count);
    }

    [Fact]
    public void A_coin_in_play_spins_half_a_turn_a_second_applying_the_angle_it_had()
    {
        var coin = Coins.SpawnCoin(Vector3.Zero)!;
        var parked = Coins.inactiveCoins.Peek();
        GameData.deltaTime = 0.25f;

        Coins.OnUpdate();
        Coins.OnUpdate();

        Assert.Equal(90f, coin.rot, 3);
        var expected = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4f);
        Assert.True(MathF.Abs(Quaternion.Dot(expected, coin.Transform.Rotation)) > 0.9999f);
        Assert.Equal(0f, parked.rot);
    }

    [Fact]
    public void A_coin_in_play_keeps_its_shadow_on_the_ground_under_it()
    {
        var coin = Coins.SpawnCoin(new Vector3(0.2f, 0.3f, 4f))!;
        var shadow = coin.coinShadowTransform!.Position;
        Assert.True(Vector3.Distance(new Vector3(0.2f, 0.01f, 4f), shadow) < 1e-5f, $"shadow at {shadow}");
    }

    [Fact]
    public void Laying_rows_and_taking_them_back_allocates_nothing_once_the_coins_exist()
    {
        Coins.DestroyAllCoins();
        for (int i = 0; i < 30; i++) Coins.SpawnCoin(0f, 0.05f, i * 0.1f);
        Coins.DestroyAllCoins();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int round = 0; round < 50; round++)
        {
            for (int i = 0; i < 30; i++) Coins.SpawnCoin(0f, 0.05f, i * 0.1f);
            Coins.DestroyAllCoins();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(40, Coins.CoinsMade);
    }
}
