using System.Collections;
using Zelna.Engine;
using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.Game.UI;
using Zelna.Game.UI.Preview;
using Zelna.TestKit;

namespace Zelna.Bench.Scenes;

/// <summary>
/// The game scene with one built screen opened as --open opens it, over the street, and left
/// standing: what a frame of that screen costs, and whether it allocates while nothing moves.
/// </summary>
public static class ScreenScene
{
    public const string Prefix = "screen:";

    public static Action<TestEngine> For(string screen) => engine =>
    {
        ArgumentNullException.ThrowIfNull(engine);
        GameStatics.ResetAll();
        var scene = GameScene.Build();
        scene.Runs.Enabled = false;
        CloudSaveLoader.themeLoader?.LoadTheme(3);
        new GameObject("Opener").AddComponent<Opener>().screen = screen;
    };

    sealed class Opener : Behaviour
    {
        public string screen = "";
        bool started;

        protected override void Update()
        {
            if (started || !GameManager.GameInitialised || NMenuManager.Instance is not { } menus) return;
            started = true;
            StartCoroutine(Open(menus));
        }

        IEnumerator Open(NMenuManager menus) => ScreenOpener.Show(menus, screen);
    }
}
