using Zelna.Engine.Input;
using Zelna.Game.Run.Runner;
using Zelna.Game.Platform;
using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.Game.UI.Preview;
using Zelna.TestKit;

namespace Zelna.Bench.Scenes;

/// <summary>
/// The game scene as the program plays it: from the main menu through the screens after each run,
/// pressed by the menu pilot, for a returning player, steered by the autopilot so she keeps running.
/// </summary>
public static class RunScene
{
    /// <summary>The run scene measured from its first frame, at the main menu, through the road to the street.</summary>
    public const string MenusName = "run:menus";

    public static void Build(TestEngine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var steer = Prepare();
        var input = engine.Runtime.Input;
        engine.BeforeFrame += _ => steer(input);
    }

    /// <summary>Frames she runs on the street before a run is measured: the intro and the loads are behind her.</summary>
    public const int StreetSettlingFrames = 60;

    /// <summary>True from the frame she has been playing for <see cref="StreetSettlingFrames"/> frames; one condition per measurement.</summary>
    public static Func<bool> OnTheStreet()
    {
        int onStreet = 0;
        return () => GameData.gameState == GameState.Playing && ++onStreet > StreetSettlingFrames;
    }

    /// <summary>Builds the scene and hands back what presses the keys of each frame, for a host that fills the input itself.</summary>
    public static Action<InputSnapshot> Prepare()
    {
        GameStatics.ResetAll();
        RuntimeUtility.Create();
        GameScene.Build();
        if (GameData.Instance is { } data) data.finishedTutorial.Value = true;
        PlayerData.hasSetControls.Value = true;
        var pilot = new Autopilot();
        var menus = new MenuPilot();
        return input =>
        {
            menus.Press(input);
            pilot.Steer(input);
        };
    }
}
