using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.TestKit;

namespace Zelna.Bench.Scenes;

/// <summary>The game scene as the program plays it: runs back to back, steered by the autopilot so she keeps running.</summary>
public static class RunScene
{
    public static void Build(TestEngine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        GameStatics.ResetAll();
        GameScene.Build();
        var pilot = new Autopilot();
        var input = engine.Runtime.Input;
        engine.BeforeFrame += _ => pilot.Steer(input);
    }
}
