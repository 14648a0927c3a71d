using System.Collections;
using Zelna.Engine;
using Zelna.Game.Events;
using Zelna.Game.Platform;
using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.Game.UI;
using Zelna.TestKit;

namespace Zelna.Bench.Scenes;

/// <summary>
/// The game scene with a menu standing still: once the loader has opened the main menu, a run
/// started through the play road, paused a second in, and the pause menu left on screen over it. What a frame of an idle menu costs.
/// </summary>
public static class PausedScene
{
    public static void Build(TestEngine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        GameStatics.ResetAll();
        RuntimeUtility.Create();
        GameScene.Build();
        new GameObject("Pause").AddComponent<Pauser>();
    }

    sealed class Pauser : Behaviour
    {
        bool started;

        protected override void Update()
        {
            if (started || CloudSaveLoader.Instance is not { Finished: true }) return;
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
