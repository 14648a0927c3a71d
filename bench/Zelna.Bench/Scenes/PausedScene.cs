using System.Collections;
using Zelna.Engine;
using Zelna.Game.Events;
using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.Game.UI;
using Zelna.TestKit;

namespace Zelna.Bench.Scenes;

/// <summary>
/// The game scene with a menu standing still: a run started through the play road, paused a
/// second in, and the pause menu left on screen over it. What a frame of an idle menu costs.
/// </summary>
public static class PausedScene
{
    public static void Build(TestEngine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        GameStatics.ResetAll();
        var scene = GameScene.Build();
        scene.Runs.Enabled = false;
        CloudSaveLoader.themeLoader?.LoadTheme(3);
        new GameObject("Pause").AddComponent<Pauser>();
    }

    sealed class Pauser : Behaviour
    {
        bool started;

        protected override void Update()
        {
            if (started || !GameManager.GameInitialised) return;
            started = true;
            StartCoroutine(PlayThenPause());
        }

        static IEnumerator PlayThenPause()
        {
            NMenuManager.PlayGame(BzEventTypeEnum.None);
            yield return GameData.waitForSecondsOne;
            NMenuManager.DisplayPauseMenu();
        }
    }
}
