using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Audio;
using Zelna.Game.Content.Street;
using Zelna.Game.Content.Themes;
using Zelna.Game.Events;
using Zelna.Game.Run;
using Zelna.Game.Run.Scenery;
using Zelna.Game.Run.Themes;
using Zelna.Game.State;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Run;

public class GameSceneTests
{
    [Fact]
    public void A_run_from_the_main_menu_opens_on_the_intro_which_releases_the_runner_as_the_door_opens()
    {
        using var engine = new TestGame();
        var scene = GameRoad.ToRun(engine);
        Assert.True(GameData.isCutscenePlaying);

        var played = new List<AudioPlay>();
        engine.Runtime.Module<AudioModule>().Played += played.Add;
        var rig = scene.Manager.cameraAnimator!;
        engine.StepUntil(() => !GameData.isCutscenePlaying, 300, "the door smash");
        Assert.Equal(GameManager.StartCutsceneState, rig.CurrentStateName);
        // The driver reads the clip as the animator left it last frame; the animator has stepped once more since.
        Assert.InRange(rig.NormalizedTime, GameManager.DoorOpensAt, GameManager.DoorOpensAt + 2 * engine.FrameTime / GameManager.StartCutsceneLength + 1e-4f);
        Assert.True(scene.Manager.hasPlayedFinalCutscene);
        Assert.Contains(played, p => p.Clip == scene.Audio.doorsSmashOpen);
        Assert.Contains(played, p => p.Clip == scene.Audio.zelnaCackle);
        var door = scene.Track.cutsceneTile!.GetComponentInChildren<OpenDoor>(true)!;
        engine.StepSeconds(0.3f);
        Assert.NotEqual(Quaternion.Identity, door.leftDoor!.LocalRotation);

        engine.StepUntil(() => !GameData.isCameraInCutscene, 300, "the follow camera taking over");
        Assert.Same(scene.Player.cameraTargetTransform, scene.Follow.target);
        engine.StepSeconds(5f);
        Assert.InRange(GameData.distanceThisRun, 75, 200);
        Assert.Empty(engine.Errors);
    }

    [Fact]
    public void Through_the_intro_she_stands_in_the_start_yard_in_view_before_the_gates()
    {
        using var engine = new TestGame();
        var scene = GameRoad.ToRun(engine);
        engine.StepUntil(() => scene.Player.playerTransform is not null, 30, "the runner's model");
        var tile = scene.Track.cutsceneTile!.Transform.Position;
        float halfView = MathF.Tan(GameManager.CutsceneFieldOfView * MathF.PI / 360f);

        for (int i = 0; i < 20; i++)
        {
            engine.StepFrame();
            Assert.True(GameData.isCutscenePlaying);
            var at = scene.Player.playerTransform!.Position;
            Assert.Equal(0f, at.Y - tile.Y, 3);
            Assert.InRange(at.Z - tile.Z, -StreetKit.HalfCell, DestinationStartTile.ArchFront);
            // Her middle lies inside the camera's view, not behind it or off to a side.
            var camera = scene.Camera.Transform;
            var local = Vector3.Transform(at + new Vector3(0f, 0.15f, 0f) - camera.Position, Quaternion.Conjugate(camera.Rotation));
            Assert.True(local.Z > 0f, $"she is behind the camera at frame {i}");
            Assert.True(MathF.Abs(local.Y) < local.Z * halfView, $"she is out of the view at frame {i}");
            Assert.True(MathF.Abs(local.X) < local.Z * halfView * 9f / 16f, $"she is out of the view at frame {i}");
        }
    }

    [Fact]
    public void The_intro_hands_the_view_to_the_follow_camera_without_a_jump()
    {
        using var engine = new TestGame();
        var scene = GameRoad.ToRun(engine);
        var camera = scene.Camera.Transform;
        var lastPosition = camera.Position;
        var lastForward = camera.Forward;
        float lastView = scene.Camera.FieldOfView;

        for (int i = 0; i < 240; i++)
        {
            engine.StepFrame();
            Assert.True(Vector3.Distance(lastPosition, camera.Position) < 0.12f, $"the camera jumped at frame {i}");
            Assert.True(Vector3.Dot(lastForward, camera.Forward) > 0.995f, $"the camera turned sharply at frame {i}");
            Assert.True(MathF.Abs(scene.Camera.FieldOfView - lastView) < 2f, $"the view zoomed at once at frame {i}");
            lastPosition = camera.Position;
            lastForward = camera.Forward;
            lastView = scene.Camera.FieldOfView;
        }
        Assert.False(GameData.isCameraInCutscene);
        Assert.Equal(CameraRigAnimation.FollowFieldOfView, scene.Camera.FieldOfView);
    }

    [Fact]
    public void The_camera_shudders_while_the_dinosaur_stomps_and_settles_after()
    {
        using var engine = new TestGame();
        var scene = GameRoad.ToRun(engine);
        engine.StepUntil(() => !GameData.isCameraInCutscene, 600, "the chase camera");
        var camera = scene.Camera.Transform;

        GameManager.Instance!.cameraAnimator!.SetBool(CameraRigAnimation.DinoBool, true);
        engine.StepFrames(3);
        Assert.NotEqual(Vector3.Zero, camera.LocalPosition);

        GameManager.Instance.cameraAnimator.SetBool(CameraRigAnimation.DinoBool, false);
        engine.StepFrame();
        Assert.Equal(Vector3.Zero, camera.LocalPosition);
        Assert.Empty(engine.Errors);
    }

    [Fact]
    public void The_first_theme_sets_the_collectable_cut_off_from_the_clock_and_the_themes_month()
    {
        using var engine = new TestGame(clock: new FakeClock(new DateTime(2027, 2, 14, 9, 0, 0)));
        var scene = GameScene.Build();
        engine.StepUntil(() => GameManager.GameInitialised, 30, "the first theme");

        int month = BZTheme.CurrentTheme.monthNumber;
        Assert.Equal(2027, scene.Manager.currentYear);
        Assert.Equal(GameManager.CollectableCutOffDate(2027, month), scene.Manager.monthlyCollectableCutOffDate);
        Assert.Same(scene.Camera.Transform.Parent, scene.Manager.camTrans);
    }

    [Fact]
    public void Ending_a_run_rearms_the_intro_for_the_menus_with_the_street_loop_playing()
    {
        using var engine = new TestGame();
        var scene = GameRoad.ToRun(engine);
        engine.StepSeconds(4f);
        Assert.False(AudioManager.IsAmbientPlaying);

        scene.Manager.EndGame();
        GameData.gameState = GameState.MainMenu;

        Assert.Equal(0, GameData.distanceThisRun);
        Assert.True(GameData.isCameraInCutscene);
        Assert.False(scene.Manager.hasPlayedCutscene);
        Assert.True(AudioManager.IsAmbientPlaying);
    }

    [Fact]
    public void A_run_ended_by_a_death_leads_through_the_end_of_run_screen_to_a_new_one()
    {
        using var engine = new TestGame();
        var scene = GameRoad.ToRun(engine);
        GameData.Instance!.finishedTutorial.Value = true;
        engine.StepSeconds(6f);

        scene.Player.SendToDeathMenu();
        var menus = Zelna.Game.UI.NMenuManager.Instance!;
        engine.StepUntil(() => menus.currentMenu == menus.menuDeath && !menus.isTransitioning, 120, "the end-of-run screen");
        engine.Ui.Click("Next");
        // Next leads to the character screen, whose play button starts the next run.
        engine.StepUntil(() => menus.currentMenu == menus.menuCharacter && !menus.isTransitioning, 120, "the character screen");
        engine.Ui.Click("MenuCharacterPanel/Content/Dialog/Actions/Play");
        engine.StepUntil(() => GameData.gameState == GameState.Playing, 200, "the next run");

        Assert.True(GameData.isCameraInCutscene && GameData.isCutscenePlaying);
        // The new intro films the new start tile, not the place the last run ended.
        engine.StepSeconds(0.5f);
        Assert.InRange(scene.Camera.Transform.Position.Z, -5f, 0f);
        Assert.Empty(engine.Errors);
    }

    [Fact]
    public void An_event_run_loads_its_location_first_keeps_a_live_copy_of_the_months_token_and_reports_its_start()
    {
        using var engine = new TestGame();
        engine.SetUpServices();
        var scene = GameRoad.ToRun(engine);
        var monthsToken = scene.Manager.currentMonthlyArt!.PickupPrefabs.collectablesTokenPrefab;
        GameData.gameState = GameState.MainMenu;

        scene.Player.eventType = BzEventTypeEnum.Distance;
        scene.Manager.StartNewGame();
        Assert.Equal(GameState.MainMenu, GameData.gameState);
        engine.StepUntil(() => GameData.gameState == GameState.Playing, 30, "the event run");

        var started = Assert.Single(engine.Analytics.Events, e => e.Name == "Event");
        Assert.Equal("Started", started["Action"].Text);
        Assert.Equal("Distance", started["Name"].Text);
        Assert.Equal(((BZTheme.ThemeEnum)EventManager.GetEventLocationID(BzEventTypeEnum.Distance)).ToString(), started["Environment"].Text);
        // The month's own content is gone; a copy of its token, kept by the location's content, stands in.
        var token = scene.Manager.currentMonthlyArt!.PickupPrefabs.collectablesTokenPrefab;
        Assert.False(monthsToken.IsAlive());
        Assert.True(token.IsAlive());
        Assert.Equal(monthsToken!.Name, token.Name);
        Assert.True(PoolingManager.Create(token, Vector3.Zero, Quaternion.Identity).IsAlive());
    }
}
