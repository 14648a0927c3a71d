using System.Numerics;
using Zelna.Engine;
using Zelna.Game.Content.Pickups;
using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.Run;
using Zelna.Game.Run.Runner;
using Zelna.Game.Run.Track;
using Zelna.Game.State;

namespace Zelna.Game.Tests.Run.Track;

public sealed class PickupPlacementTests : IDisposable
{
    readonly CellContentsWorld world = new();

    public PickupPlacementTests()
    {
        foreach (var level in new[] { PlayerData.timeSlow, PlayerData.sprint, PlayerData.invincibility, PlayerData.magnet, PlayerData.coinMultiplier })
            level.Value = 1;
        // The run's mystery-box token is far off, and the month's token not yet due.
        GameData.mysteryTokenDistance = 100000;
        world.Cells.Pickups.lastCollectableTime = Time.GameTime;
    }

    public void Dispose() => world.Dispose();

    PowerUpObject? Place(stCell cell, params double[] draws)
    {
        world.Draws(draws);
        world.Cells.CreatePowerup(cell);
        return cell.powerUp;
    }

    [Fact]
    public void The_record_of_a_pick_up_she_takes_serves_the_next_pick_up_placed()
    {
        var first = world.Cell();
        var taken = Place(first, 1.0, 0.5)!;
        world.Cells.Pickups.KeepTaken(first);
        Assert.Null(first.powerUp);

        var next = world.Cell();
        Assert.NotNull(Place(next, 1.0, 0.5));
        Assert.Contains(next.powerups.Append(next.powerUp!), record => ReferenceEquals(record, taken));
    }

    [Theory]
    [InlineData(0.85, 6, false)]
    [InlineData(0.851, 6, true)]
    [InlineData(1.0, 2, false)]
    public void OneCellInSevenGetsAPickupOnceThreeCellsAreLive(double draw, int live, bool placed)
    {
        world.Track.Live.RemoveRange(live, world.Track.Live.Count - live);
        var cell = world.Cell();
        Assert.Equal(placed, Place(cell, draw, 0.5) is not null);
        Assert.Equal(placed ? 1 : 0, cell.powerups.Count);
    }

    [Theory]
    [InlineData(enCellType.NonJump, false)]
    [InlineData(enCellType.DuckObstacle, false)]
    [InlineData(enCellType.Run, true)]
    public void NoneWhileBoostingNorOnTheDinosaurOrADuckObstacle(enCellType type, bool boosting)
    {
        GameData.isBoosting = boosting;
        var cell = world.Cell(type);
        Assert.Null(Place(cell, 1.0, 0.5));
        Assert.Equal(2, world.DrawsLeft);
    }

    [Theory]
    [InlineData(enCellType.Run, 0f)]
    [InlineData(enCellType.JumpObstacle, 0f)]
    [InlineData(enCellType.LedgeLeft, -0.27f)]
    [InlineData(enCellType.LedgeRight, 0.27f)]
    public void ItFloatsOverTheMiddleOrOverTheStandingHalfOfALedge(enCellType type, float x)
    {
        var cell = world.Cell(type);
        var pickup = Place(cell, 1.0, 0.5)!;
        var expected = cell.cellPosition + new Vector3(x, 0.3f, 0f);
        Assert.Equal(expected, pickup.mesh!.Transform.Position);
        Assert.Same(cell.powerups[0].mesh, pickup.mesh);
        Assert.Equal(cell.powerups[0].type, pickup.type);
        Assert.NotSame(cell.powerups[0], pickup);
        Assert.NotNull(pickup.mesh.GetComponent<PooledObject>());
    }

    [Fact]
    public void APickupSheTookStaysWithTheCellItWasHandedOnToWhenItsFirstCellGoes()
    {
        var live = world.Track.Live;
        var (first, later) = (live[0], live[3]);
        var taken = Place(first, 1.0, 0.3)!.mesh!;
        PoolingManager.Recycle(taken);
        first.powerUp = null;
        var again = Place(later, 1.0, 0.3)!.mesh!;
        Assert.Same(taken, again);

        world.Track.PlaceRunner(live[2], 0.6f);
        world.Cells.OnUpdate();

        Assert.DoesNotContain(first, live);
        Assert.True(again.ActiveSelf);
        Assert.Same(again, later.powerUp!.mesh);
    }

    // q is the upgrade roll; each threshold is met just above its bound and missed at it.
    [Theory]
    [InlineData(0.81, false, PowerUpType.SlowTime)]
    [InlineData(0.8, false, PowerUpType.Sprint)]
    [InlineData(0.61, false, PowerUpType.Sprint)]
    [InlineData(0.6, false, PowerUpType.Invincibility)]
    [InlineData(0.41, false, PowerUpType.Invincibility)]
    [InlineData(0.4, false, PowerUpType.Magnet)]
    [InlineData(0.21, false, PowerUpType.Magnet)]
    [InlineData(0.2, false, PowerUpType.CoinMultiplier)]
    [InlineData(0.01, false, PowerUpType.CoinMultiplier)]
    [InlineData(0.91, true, PowerUpType.SlowTime)]
    [InlineData(0.9, true, PowerUpType.Sprint)]
    [InlineData(0.81, true, PowerUpType.Sprint)]
    [InlineData(0.8, true, PowerUpType.Invincibility)]
    [InlineData(0.76, true, PowerUpType.Invincibility)]
    [InlineData(0.75, true, PowerUpType.Magnet)]
    [InlineData(0.51, true, PowerUpType.Magnet)]
    [InlineData(0.5, true, PowerUpType.CoinMultiplier)]
    public void TheUpgradeRollTakesTheFirstRowThatHolds(double q, bool dino, PowerUpType expected)
    {
        if (dino)
        {
            var table = new GameObject("Characters").AddComponent<BZCharacterData>();
            PlayerData.skinSelected.Value = table.dino.iD;
        }
        var pickup = Place(world.Cell(), 1.0, q)!;
        Assert.Equal(expected, pickup.type);
        var pickups = world.Theme.PickupPrefabs;
        var template = expected switch
        {
            PowerUpType.SlowTime => pickups.sandTimerPrefab,
            PowerUpType.Sprint => pickups.sprintPrefab,
            PowerUpType.Invincibility => pickups.invincibilityPrefab,
            PowerUpType.Magnet => pickups.magnetPrefab,
            _ => pickups.coinMultiplierPrefab,
        };
        Assert.Equal(template!.Name, pickup.mesh!.Name.Replace(" (Clone)", "", StringComparison.Ordinal));
    }

    [Fact]
    public void AZeroRollGetsNothing() => Assert.Null(Place(world.Cell(), 1.0, 0.0));

    [Fact]
    public void SlowTimeNotBoughtMeansNoPickupAtAll()
    {
        PlayerData.timeSlow.Value = 0;
        Assert.Null(Place(world.Cell(), 1.0, 0.95));
    }

    [Theory]
    [InlineData(true, false, PowerUpType.Magnet)]
    [InlineData(false, true, PowerUpType.Magnet)]
    [InlineData(false, false, PowerUpType.Sprint)]
    public void WhileSprintingOrShieldedTheirRowsFallThrough(bool sprinting, bool invincible, PowerUpType expected)
    {
        GameData.isSprinting = sprinting;
        GameData.isInvincible = invincible;
        Assert.Equal(expected, Place(world.Cell(), 1.0, 0.7)!.type);
    }

    [Fact]
    public void ATimeTrialRunOnlyEverPlacesTheTimerToFreezeTime()
    {
        var templates = new GameObject("Event templates");
        templates.SetActive(false);
        new GameObject("Events").AddComponent<EventManager>().timerPrefab = PickupArt.BuildTimer(templates.Transform);
        new GameObject("Player").AddComponent<GamePlayer>().eventType = BzEventTypeEnum.TimeTrial;
        GameData.mysteryTokenDistance = 0;

        for (int i = 0; i < 5; i++)
        {
            var pickup = Place(world.Cell(), 1.0)!;
            Assert.Equal(0, world.DrawsLeft);
            Assert.Equal(PowerUpType.TimeFreeze, pickup.type);
            Assert.Equal(EventManager.GetTimerPrefab()!.Name, pickup.mesh!.Name.Replace(" (Clone)", "", StringComparison.Ordinal));
        }
        Assert.Equal(0f, GameData.mysteryTokenDistance);
    }

    [Theory]
    [InlineData(false, 0.0, 1500)]
    [InlineData(false, 1.0, 2000)]
    [InlineData(true, 0.5, 1400)]
    public void TheRunsMysteryTokenComesWhenDueAndMovesTheNextOneOn(bool gachaDay, double draw, int step)
    {
        if (gachaDay)
        {
            var events = new GameObject("Events").AddComponent<BZDailyEvents>();
            events.SetEvent("", "", "", BZEventType.IncreaseGachaTokenChance, 1f, 0, 0);
        }
        GameData.distanceThisRun = 1800;
        GameData.mysteryTokenDistance = 1800;
        var pickup = Place(world.Cell(), 1.0, draw)!;
        Assert.Equal(PowerUpType.MysteryBoxToken, pickup.type);
        Assert.Equal(1800 + step, GameData.mysteryTokenDistance);
    }

    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(true, 0, true)]
    [InlineData(false, 1799, true)]
    public void NoMysteryTokenInTheOnboardingRunOnceCollectedOrBeforeItsDistance(bool tutorial, int distance, bool collected)
    {
        GameData.isInTutorial = tutorial;
        GameData.hasGotMysteryBoxTokenThisRun = collected;
        GameData.distanceThisRun = distance;
        GameData.mysteryTokenDistance = tutorial ? 0 : 1800;
        Assert.Equal(PowerUpType.Magnet, Place(world.Cell(), 1.0, 0.3)!.type);
    }

    [Theory]
    [InlineData(0.049, true, true)]
    [InlineData(0.05, true, false)]
    [InlineData(0.049, false, false)]
    public void TheMonthsTokenComesAfterItsIntervalOnItsChanceBeforeTheCutOff(double draw, bool beforeCutOff, bool expected)
    {
        world.Cells.Pickups.lastCollectableTime = Time.GameTime - 60.0;
        world.Track.Game.monthlyCollectableCutOffDate = Clock.Now.AddHours(beforeCutOff ? 1 : -1);
        var pickup = Place(world.Cell(), 1.0, draw, 0.3)!;
        Assert.Equal(expected ? PowerUpType.CollectablesCharacter : PowerUpType.Magnet, pickup.type);
        Assert.Equal(expected ? Time.GameTime : Time.GameTime - 60.0, world.Cells.Pickups.lastCollectableTime, 3);
    }

    [Fact]
    public void TheMonthsTokenWaitsForItsInterval()
    {
        world.Cells.Pickups.lastCollectableTime = Time.GameTime - 59.9;
        world.Track.Game.monthlyCollectableCutOffDate = Clock.Now.AddDays(1);
        Assert.Equal(PowerUpType.Magnet, Place(world.Cell(), 1.0, 0.3)!.type);
        Assert.Equal(0, world.DrawsLeft);
    }
}
