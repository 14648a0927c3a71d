using Zelna.Game.Run;
using Zelna.Game.Run.Track;
using Zelna.Game.State;

namespace Zelna.Game.Tests.Run.Track;

public sealed class ArtSetSwitchTests : IDisposable
{
    readonly CellContentsWorld world = new();

    public ArtSetSwitchTests() => GameData.tileForceSpawnList.Clear();

    public void Dispose() => world.Dispose();

    void Wait(double seconds) => world.Track.Engine.Clock.Advance(TimeSpan.FromSeconds(seconds));

    [Theory]
    [InlineData(19.9, false, false, 2, false)]
    [InlineData(20.0, false, false, 2, true)]
    [InlineData(30.0, true, false, 2, false)]
    [InlineData(30.0, false, true, 2, false)]
    [InlineData(30.0, false, false, 1, false)]
    public void ASwitchIsDueEveryTwentySecondsOutsideTheOnboardingAndForcedCells(double seconds, bool tutorial, bool forced, int sets, bool due)
    {
        world.Cells.ArtSets.timeOfTransitionChange = world.Track.Engine.Clock.LocalNow;
        Wait(seconds);
        GameData.isInTutorial = tutorial;
        if (forced) GameData.tileForceSpawnList.Add(enCellType.Run);
        if (sets == 1) world.Theme.ArtSets = [world.ArtSet];
        Assert.Equal(due, world.Cells.ShouldSwitchTheme());
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(0.5)]
    [InlineData(1.0)]
    public void ASwitchTakesOneDrawAmongTheSetsThatDiffer(double draw)
    {
        var current = world.ArtSet;
        var other = world.Theme.ArtSets[1];
        world.Theme.ArtSets = [current, current, other, current];
        world.Track.Game.currentArtSet = current;
        Wait(25);

        world.Draws(draw);
        world.Cells.SwitchTheme();

        Assert.Same(other, world.Track.Game.currentArtSet);
        Assert.Equal(0, world.DrawsLeft);
        Assert.Equal(new[] { enCellType.Transition }, GameData.tileForceSpawnList);
        Assert.Equal(world.Track.Engine.Clock.LocalNow, world.Cells.ArtSets.timeOfTransitionChange);
    }

    [Theory]
    [InlineData(0.0, 1)]
    [InlineData(0.99, 2)]
    public void WithThreeSetsEitherOtherMayBeChosen(double draw, int expected)
    {
        var sets = world.Theme.ArtSets;
        var third = world.ArtSetWith(false, false);
        world.Theme.ArtSets = [sets[0], sets[1], third];
        world.Draws(draw);
        world.Cells.SwitchTheme();
        Assert.Same(world.Theme.ArtSets[expected], world.Track.Game.currentArtSet);
    }

    [Fact]
    public void OneSetOnlyNeverSwitches()
    {
        world.Theme.ArtSets = [world.ArtSet, world.ArtSet];
        world.Cells.SwitchTheme();
        Assert.Same(world.ArtSet, world.Track.Game.currentArtSet);
        Assert.Empty(GameData.tileForceSpawnList);
    }

    [Fact]
    public void TheTransitionCellComesFromTheSetBeingEnteredAndCarriesNothing()
    {
        var next = world.Theme.ArtSets[1];
        Wait(21);
        var track = world.Track;
        for (int f = 0; f < 200 && !track.Live.Exists(c => c.cellType == enCellType.Transition); f++) track.Frame(0.05f);

        var transition = track.Live.Find(c => c.cellType == enCellType.Transition)!;
        Assert.NotNull(transition);
        Assert.Same(next, transition.artSet);
        Assert.Same(next.transitionTile, transition.CellModel!.GetComponent<PooledObject>()!.template);
        Assert.True(transition.forcedCellType);
        Assert.Empty(transition.Coins);
        Assert.Empty(transition.powerups);
        Assert.Empty(transition.deco);
        Assert.Same(next, track.Game.currentArtSet);
    }
}
