using System.Numerics;
using Zelna.Game.State;

namespace Zelna.Game.Tests.Run.Coins;

public sealed class MagnetTests : IDisposable
{
    readonly CoinWorld world = new();

    public MagnetTests()
    {
        PlayerData.magnetActive = true;
        GameData.deltaTime = 1f / 60f;
        world.Runner.playerTransform!.Position = new Vector3(0f, 0.05f, 1f);
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(0.25f)]
    public void A_coin_in_her_cell_moves_a_fixed_step_towards_her_each_frame(float frame)
    {
        GameData.deltaTime = frame;
        var coin = world.Lay(world.Here, new Vector3(0.2f, 0.05f, 2f));
        var toRunner = Vector3.Normalize(world.Runner.playerTransform!.Position - coin.position);

        world.Coins.OnUpdate();

        var expected = new Vector3(0.2f, 0.05f, 2f) + toRunner * 0.15f;
        Assert.True(Vector3.Distance(expected, coin.position) < 1e-5f);
        Assert.Equal(coin.position, coin.Transform.Position);
    }

    [Fact]
    public void A_coin_in_the_cell_ahead_waits_until_she_enters_that_cell()
    {
        var start = new Vector3(0f, 0.05f, 4f);
        var coin = world.Lay(world.Ahead, start);

        world.Coins.OnUpdate();
        Assert.Equal(start, coin.position);

        GameData.playerCurrentCell = world.Ahead;
        world.Coins.OnUpdate();
        Assert.Equal(start.Z - 0.15f, coin.position.Z, 4);
    }

    [Fact]
    public void Without_the_magnet_no_coin_moves()
    {
        PlayerData.magnetActive = false;
        var start = new Vector3(0f, 0.05f, 2f);
        var coin = world.Lay(world.Here, start);
        world.Coins.OnUpdate();
        Assert.Equal(start, coin.position);
    }

    [Fact]
    public void A_coin_close_to_her_is_carried_the_whole_step_past_her()
    {
        var coin = world.Lay(world.Here, new Vector3(0f, 0.05f, 1.1f));
        world.Coins.OnUpdate();
        Assert.Equal(0.95f, coin.position.Z, 4);
    }

    [Fact]
    public void A_coin_on_top_of_her_stays_put()
    {
        var at = world.Runner.playerTransform!.Position + new Vector3(0.000005f, 0f, 0f);
        var coin = world.Lay(world.Here, at);
        world.Coins.OnUpdate();
        Assert.Equal(at, coin.position);
    }

    [Fact]
    public void Spinning_and_pulling_forty_coins_allocates_nothing()
    {
        world.Coins.DestroyAllCoins();
        for (int i = 0; i < 40; i++) world.Lay(world.Here, new Vector3(0.2f * (i % 3 - 1), 0.05f, 0.3f + i * 0.1f));
        world.Coins.OnUpdate();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 200; i++) world.Coins.OnUpdate();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
