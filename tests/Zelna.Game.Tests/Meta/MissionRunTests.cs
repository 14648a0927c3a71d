using Zelna.Game.Run.Runner;
using Zelna.Game.Meta;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Meta;

public sealed class MissionRunTests
{
    [Fact]
    public void Runs_back_to_back_complete_missions_and_the_daily_word_and_advance_the_sets()
    {
        using var engine = new TestGame(3);
        var soak = new RunSoak(engine, 3) { MaxRunSeconds = 30f };
        var pilot = new Autopilot();
        engine.BeforeFrame += _ => pilot.Steer(engine.Runtime.Input);

        soak.Play(40, _ => { });

        Assert.Empty(engine.Errors);
        Assert.True(Mission.currentMissionIndex.Value >= 1, $"still on set 1 after 40 runs: {Mission.CurrentSet}");
        Assert.True(Mission.CompletedCount >= 4, $"{Mission.CompletedCount} missions completed");
        Assert.True(Mission.fullyCompletedTenMissionsCounter.Value >= 3, "the run loop claims what the claim screen would");
        Assert.True(DailyTaskManager.GetDaysCompleted >= 1, "no daily word completed from the letters on the street");
    }
}
