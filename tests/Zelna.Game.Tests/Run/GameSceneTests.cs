using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Run;

public class GameSceneTests
{
    [Fact]
    public void The_scene_starts_a_run_at_once_and_the_intro_releases_the_runner_as_the_door_opens()
    {
        using var engine = new TestGame();
        var scene = GameScene.Build();

        engine.StepUntil(() => GameData.gameState == GameState.Playing, 30, "the first run");
        Assert.True(GameData.isCutscenePlaying);
        Assert.Equal(1, scene.Runs.RunsStarted);

        int frames = engine.StepUntil(() => !GameData.isCutscenePlaying, 300, "the door smash");
        float seconds = frames * engine.FrameTime;
        Assert.InRange(seconds, GameManager.StartCutsceneLength * GameManager.DoorOpensAt - 0.1f,
            GameManager.StartCutsceneLength * GameManager.DoorOpensAt + 0.2f);
        Assert.True(scene.Manager.hasPlayedFinalCutscene);

        engine.StepUntil(() => !GameData.isCameraInCutscene, 300, "the follow camera taking over");
        Assert.Same(scene.Player.cameraTargetTransform, scene.Follow.target);
        engine.StepSeconds(5f);
        Assert.InRange(GameData.distanceThisRun, 75, 200);
        Assert.Empty(engine.Errors);
    }
}
