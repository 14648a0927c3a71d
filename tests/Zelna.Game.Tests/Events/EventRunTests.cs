using Zelna.Game.Run.Runner;
using Zelna.Engine.Storage;
using Zelna.Game.Events;
using Zelna.Game.Run;
using Zelna.Game.Run.Track;
using Zelna.Game.State;
using Zelna.Game.UI;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Events;

/// <summary>Event runs in the real game scene, steered by the autopilot.</summary>
public sealed class EventRunTests : IDisposable
{
    readonly TestGame game = new();
    readonly GameScene scene;

    public EventRunTests()
    {
        game.SetUpServices();
        scene = GameScene.Build();
        GameData.Instance!.finishedTutorial.Value = true;
        var pilot = new Autopilot();
        game.BeforeFrame += _ => pilot.Steer(game.Runtime.Input);
        GameRoad.ToRun(game, scene);
    }

    public void Dispose() => game.Dispose();

    void StartEventRun(BzEventTypeEnum kind)
    {
        GameData.gameState = GameState.MainMenu;
        scene.Player.eventType = kind;
        scene.Manager.StartNewGame();
        game.StepUntil(() => GameData.gameState == GameState.Playing, 60, "the event run");
    }

    [Fact]
    public void A_time_trial_carries_the_timer_on_every_pick_up_spot()
    {
        StartEventRun(BzEventTypeEnum.TimeTrial);
        var seen = new HashSet<PowerUpType>();
        for (int frame = 0; frame < 60 * 30 && GameData.gameState == GameState.Playing; frame++)
        {
            game.StepFrame();
            foreach (var cell in scene.Track.cellsSpawned)
                foreach (var pickup in cell.powerups) seen.Add(pickup.type);
        }

        Assert.Equal([PowerUpType.TimeFreeze], seen);
    }

    [Fact]
    public void With_the_bear_event_off_a_punk_run_leaves_every_bear_mission_at_zero()
    {
        StartEventRun(BzEventTypeEnum.Punks);
        game.StepUntil(() => GameData.chavsBashedOnRun > 0 || GameData.gameState != GameState.Playing, 60 * 60, "a punk bashed");

        Assert.True(GameData.chavsBashedOnRun > 0);
        for (int i = 0; i < HuxtorBearEvent.MissionCount; i++) Assert.Equal(0, Prefs.GetInt("HuxtorBearMission" + i));
    }

    [Fact]
    public void The_first_start_fixes_the_bear_window_from_tomorrow_for_fourteen_days_and_later_starts_keep_it()
    {
        var bear = NMenuManager.Instance!.popupHuxtorBearEvent!;
        var start = game.Clock.LocalNow.AddDays(1);
        Assert.Equal((start, start.AddDays(14), 0), (bear.eventStartTime.Value, bear.eventEndTime.Value, bear.currentMissionIndex.Value));
        Assert.False(HuxtorBearEvent.IsEventActive);
        game.Store.Save();

        using var later = new TestGame(clock: new FakeClock(game.Clock.LocalNow.AddDays(3)), store: game.SavingStore.Reopen());
        var again = new GameObject("Bear").AddComponent<HuxtorBearEvent>();
        again.InitializeEvent();
        Assert.Equal(start, again.eventStartTime.Value);
    }
}
