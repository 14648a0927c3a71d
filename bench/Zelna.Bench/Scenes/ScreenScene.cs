using System.Collections;
using Zelna.Engine;
using Zelna.Game.Platform;
using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.Game.UI;
using Zelna.Game.UI.Preview;
using Zelna.TestKit;

namespace Zelna.Bench.Scenes;

/// <summary>
/// The game scene with one built screen opened as --open opens it, once the loader has opened the
/// main menu, and left standing: what a frame of that screen costs, and whether it allocates while nothing moves.
/// </summary>
public static class ScreenScene
{
    public const string Prefix = "screen:";

    public static Action<TestEngine> For(string screen) => engine =>
    {
        ArgumentNullException.ThrowIfNull(engine);
        GameStatics.ResetAll();
        RuntimeUtility.Create();
        GameScene.Build();
        new GameObject("Opener").AddComponent<Opener>().screen = screen;
    };

    sealed class Opener : Behaviour
    {
        public string screen = "";
        bool started;

        protected override void Update()
        {
            if (started || CloudSaveLoader.Instance is not { Finished: true } || NMenuManager.Instance is not { } menus) return;
            started = true;
            StartCoroutine(Open(menus));
        }

        IEnumerator Open(NMenuManager menus) => ScreenOpener.Show(menus, screen);
    }
}
