using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;
using Zelna.Game.Meta;
using Zelna.Game.Run;
using Zelna.Game.Run.Runner;
using Zelna.Game.Run.Themes;
using Zelna.Game.Run.Track;
using Zelna.Game.State;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Run.Runner;

/// <summary>
/// A game scene cut down to what the runner needs: the frame driver, a straight street of linked
/// cells, the camera rig, the character table and the touch input.
/// </summary>
public sealed class RunnerRig : IDisposable
{
    public RunnerRig(int cells = 40, bool tiltSteering = false, BZTheme.ThemeEnum theme = BZTheme.ThemeEnum.Paris, float dpi = 400)
    {
        Engine = new TestGame();
        Hands = new InputDriver(Engine);
        Hands.SetScreen(540, 960, dpi);

        new GameObject("GameData").AddComponent<GameData>();
        Manager = new GameObject("GameManager").AddComponent<GameManager>();
        Manager.currentMonthlyArt = new MonthlyUpdateContainer { theme = theme };
        Manager.cameraAnimator = Manager.GameObject.AddComponent<Zelna.Engine.Animation.Animator>();

        var rig = new GameObject("CameraRig");
        Follow = rig.AddComponent<csSmoothFollow>();
        Camera = new GameObject("Main Camera", rig.Transform).AddComponent<Camera>();
        Camera.FieldOfView = 34.71f;
        new GameObject("CameraManager").AddComponent<CameraManager>().mainCamera = Camera;

        Track = new GameObject("Track").AddComponent<CellManager>();
        for (int i = 0; i < cells; i++) AddCell(enCellType.Run);
        Characters = new GameObject("Characters").AddComponent<BZCharacterData>();
        Touches = GamePlayerFactory.CreateInput();
        Player = GamePlayerFactory.Create();

        GameData.tiltRange = 0.27f;
        GameData.isTiltControls = tiltSteering;
        Engine.StepFrame();
    }

    public TestGame Engine { get; }
    public InputDriver Hands { get; }
    public GamePlayer Player { get; }
    public InputManager Touches { get; }
    public CellManager Track { get; }
    public GameManager Manager { get; }
    public BZCharacterData Characters { get; }
    public csSmoothFollow Follow { get; }
    public Camera Camera { get; }

    public stCell AddCell(enCellType type)
    {
        var cells = Track.cellsSpawned;
        var previous = cells.Count > 0 ? cells[^1] : null;
        var cell = new stCell(new Vector3(0, 0, previous is null ? 0 : previous.cellPosition.Z + GamePlayer.CellLength), type);
        if (previous is not null)
        {
            previous.neighbourN = cell;
            cell.neighbourS = previous;
        }
        cells.Add(cell);
        return cell;
    }

    /// <summary>Starts a run and steps until her model has loaded.</summary>
    public void StartRun(int skin = 0)
    {
        PlayerData.skinSelected.Value = skin;
        Player.CreatePlayer();
        GameData.gameState = GameState.Playing;
        Engine.StepUntil(() => !GamePlayer.isDead && Player.playerObject is not null, 10, "the runner's model");
    }

    /// <summary>Starts a run and puts her past the first 25 m, where keys and tilt count.</summary>
    public void StartRunPastTheStart(int skin = 0)
    {
        StartRun(skin);
        GameData.distanceThisRun = 25;
    }

    public void Frame(float seconds = TestEngine.DefaultFrameTime) => Engine.StepFrame(seconds);

    public void Seconds(float seconds) => Engine.StepSeconds(seconds);

    public void Dispose()
    {
        Hands.Dispose();
        Engine.Dispose();
    }
}
