using Zelna.Game.State;
using Zelna.Game.UI.Kit;
using Zelna.TestKit;

namespace Zelna.Game.Tests.UI;

/// <summary>
/// A screen opened a second time, after a first opening and closing, refreshes what it built the
/// first time: it makes no object, and the garbage it leaves is small change.
/// </summary>
public class ScreenOpeningTests
{
    public static TheoryData<string> Screens() => [.. ScreenOpenings.Names];

    [Theory]
    [MemberData(nameof(Screens))]
    public void Opening_a_screen_again_builds_nothing(string screen)
    {
        using var game = new TestEngine(seed: 1);
        var opening = ScreenOpenings.Measure(game, screen);

        Assert.Empty(game.Errors);
        Assert.True(opening.AgainObjects <= 0, $"{screen} made {opening.AgainObjects} objects opening again");
        // Measured, an opening again leaves from nothing to under 3 KB (a routine's state, the text
        // of a number that moved, an analytics event), while the cheapest thing a screen builds, one
        // button, costs about 3.4 KB: under that, nothing was built. Writing the player's save is
        // no building (the missions screen writes it three times): each write is allowed what one costs.
        long allowed = CostOfOneButton(game) + opening.AgainSaves * CostOfOneSave();
        Assert.True(opening.Again < allowed, $"{screen} left {opening.Again} bytes opening again ({opening.AgainWorstFrame} in one frame), against {allowed}");
    }

    /// <summary>A button built on a screen of its own and laid out and drawn once.</summary>
    static long CostOfOneButton(TestEngine game)
    {
        var screen = ScreenPanel.Create(new GameObject("Spare").Transform, "Spare", dimmed: false, pops: false);
        UiKit.Button(screen.Content, "First", "FIRST", ButtonRole.Primary);
        game.StepFrame();
        long before = GC.GetAllocatedBytesForCurrentThread();
        UiKit.Button(screen.Content, "Second", "SECOND", ButtonRole.Primary);
        game.StepFrame();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    static long CostOfOneSave()
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        PlayerData.totalNumberOfRuns.Value++;
        PlayerData.SaveAll();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
