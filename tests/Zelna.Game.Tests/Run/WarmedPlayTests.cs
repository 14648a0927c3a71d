using Zelna.Engine;
using Zelna.Game.Run;
using Zelna.Game.Run.Coins;
using Zelna.Game.Run.Punks;
using Zelna.Game.Run.Runner;
using Zelna.Game.State;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Run;

/// <summary>
/// Once a destination has loaded, its pools, punks, coins and records are full: the first minute
/// of play on it, steered by the autopilot, builds nothing and leaves next to no garbage.
/// </summary>
public class WarmedPlayTests
{
    const int Minute = 3600;

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(9)]
    public void A_destinations_first_minute_of_play_after_its_load_builds_nothing(int month)
    {
        using var game = new TestGame(seed: 5);
        var scene = GameScene.Build();
        scene.Loader.editorDebugMonth = month;
        if (GameData.Instance is { } data) data.finishedTutorial.Value = true;
        GameRoad.ToRun(game, scene);
        var pilot = new Autopilot();
        game.BeforeFrame += _ => pilot.Steer(game.Runtime.Input);
        game.StepSeconds(1f);

        int objects = game.Runtime.AllObjects().Count();
        int pooled = PoolingManager.manager!.pooledObjects.Count;
        int coins = GameCoinManager.Instance!.CoinsMade;
        int punks = ChavManager.Instance!.chavs.Count + ChavManager.Instance.inactiveChavs.Count;
        long most = 0, total = 0;
        for (int i = 0; i < Minute; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.StepFrame();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            most = Math.Max(most, bytes);
            total += bytes;
        }

        Assert.Empty(game.Errors);
        Assert.Equal(GameState.Playing, GameData.gameState);
        Assert.Equal(pooled, PoolingManager.manager.pooledObjects.Count);
        Assert.Equal(coins, GameCoinManager.Instance.CoinsMade);
        Assert.Equal(punks, ChavManager.Instance.chavs.Count + ChavManager.Instance.inactiveChavs.Count);
        // The run's opening effects go; nothing new comes.
        Assert.InRange(game.Runtime.AllObjects().Count(), 0, objects);
        // The garbage left is small change (a routine's state, a timer); building even the least
        // thing a run uses, one coin, would cost a frame more than that.
        long coin = CostOfOneCoin();
        Assert.True(most < coin, $"{total} bytes in the minute, at most {most} in one frame, against {coin} for a coin");
    }

    static long CostOfOneCoin()
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        var coin = EngineObject.Instantiate(GameCoinManager.Instance!.coinPrefab!);
        long cost = GC.GetAllocatedBytesForCurrentThread() - before;
        EngineObject.Destroy(coin);
        return cost;
    }
}
