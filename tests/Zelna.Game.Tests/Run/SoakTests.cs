using Zelna.Game.State;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Run;

public class SoakTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(11)]
    public void Runs_back_to_back_leave_nothing_behind_but_pooled_instances(int seed)
    {
        using var engine = new TestGame(seed);
        var soak = new RunSoak(engine, seed) { MaxRunSeconds = 20f };
        SoakCounts early = default, last = default;

        soak.Play(40, counts =>
        {
            if (counts.Runs == 10) early = counts;
            last = counts;
            Assert.Equal(GameState.Playing, GameData.gameState);
        });

        Assert.Empty(engine.Errors);
        Assert.Equal(41, soak.RunsStarted); // counted as the next one starts
        Assert.True(last.OtherObjects <= early.OtherObjects, $"{last} against {early}");
        Assert.True(last.Routines <= early.Routines, $"{last} against {early}");
    }
}
