using Zelna.Engine;
using Zelna.Game.Run;
using Zelna.Game.Run.Coins;
using Zelna.Game.Run.Punks;
using Zelna.Game.Run.Runner;
using Zelna.Game.State;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Run;

/// <summary>
/// Once a destination has loaded, its pools, punks, coins, records and tables are full: the first
/// minute of play on it, steered by the autopilot, builds nothing and allocates not a byte in any
/// frame once she has run a second.
/// </summary>
public class WarmedPlayTests
{
    const int Minute = 3600;

    [Theory]
    [InlineData(1, false)]
    [InlineData(4, false)]
    [InlineData(6, true)]
    [InlineData(9, false)]
    [InlineData(12, true)]
    public void A_destinations_first_minute_of_play_after_its_load_allocates_nothing(int month, bool swipe)
    {
        using var game = new TestGame(seed: 5);
        var scene = GameScene.Build();
        scene.Loader.editorDebugMonth = month;
        if (GameData.Instance is { } data) data.finishedTutorial.Value = true;
        GameRoad.ToRun(game, scene);
        // Steered by swipes she moves across lanes with a routine of the runner's.
        if (swipe) GameData.IsTiltControls = false;
        var pilot = new Autopilot();
        game.BeforeFrame += _ => pilot.Steer(game.Runtime.Input);
        game.StepSeconds(1f);

        int objects = game.Runtime.AllObjects().Count();
        int pooled = PoolingManager.manager!.pooledObjects.Count;
        int coins = GameCoinManager.Instance!.CoinsMade;
        int punks = ChavManager.Instance!.chavs.Count + ChavManager.Instance.inactiveChavs.Count;
        var allocating = new List<(int Frame, long Bytes)>();
        for (int i = 0; i < Minute; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.StepFrame();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes > 0) allocating.Add((i, bytes));
        }

        Assert.Empty(game.Errors);
        Assert.Equal(GameState.Playing, GameData.gameState);
        Assert.Equal(pooled, PoolingManager.manager.pooledObjects.Count);
        Assert.Equal(coins, GameCoinManager.Instance.CoinsMade);
        Assert.Equal(punks, ChavManager.Instance.chavs.Count + ChavManager.Instance.inactiveChavs.Count);
        // The run's opening effects go; nothing new comes.
        Assert.InRange(game.Runtime.AllObjects().Count(), 0, objects);
        Assert.True(allocating.Count == 0, "allocating frames (frame, bytes): " + string.Join(", ", allocating));
    }
}
