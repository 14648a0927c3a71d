using Zelna.Engine;
using Zelna.Game.Run;
using Zelna.Game.Run.Runner;
using Zelna.Game.Run.Track;
using Zelna.Game.State;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Run;

/// <summary>A fresh engine with the frame driver's scene objects: shared state, camera rig, sound, track and runner.</summary>
public sealed class RunSceneFixture : IDisposable
{
    public RunSceneFixture()
    {
        Engine = new TestGame();
        var root = new GameObject("Game");
        Data = root.AddComponent<GameData>();
        Track = new GameObject("Track").AddComponent<CellManager>();
        Player = new GameObject("Player").AddComponent<GamePlayer>();
        Manager = root.AddComponent<GameManager>();
        Manager.cellManager = Track;
    }

    public TestGame Engine { get; }
    public GameData Data { get; }
    public GameManager Manager { get; }
    public CellManager Track { get; }
    public GamePlayer Player { get; }

    public void Dispose() => Engine.Dispose();
}
