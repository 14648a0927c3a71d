using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Input;
using Zelna.Game.Run.Scenery;
using Zelna.Game.State;

namespace Zelna.Game.Run;

public sealed partial class GameManager
{
    public const string CutsceneBool = "CutsceneBool";
    public const string StartCutsceneState = "StartCutscene";

    /// <summary>Length of the rig's intro clip: the camera swoops from the start tile to behind the runner.</summary>
    public const float StartCutsceneLength = 2f;

    /// <summary>Fraction of the intro clip at which the start tile's door is smashed open.</summary>
    public const float DoorOpensAt = 0.7f;

    public const float CutsceneFieldOfView = 34.71f;

    /// <summary>Her progress through the start cell while the intro plays: she waits in the yard before the gates.</summary>
    public const float IntroPlayerTimer = 0.3f;

    /// <summary>
    /// Holds the rig in the start tile, swayed with the device's tilt: in the menus at their pose
    /// in front of her (<see cref="MenuYard"/>), once a run is under way on the intro's camera path.
    /// </summary>
    void UpdateCutsceneCamera()
    {
        var camera = CameraManager.Instance?.mainCamera;
        if (camera is not null) camera.FieldOfView = CutsceneFieldOfView;
        if (!cameraTrail.IsAlive() || camTrans is null) return;
        // The intro holds the rig: a follow target left from the last run would drag it back down the street.
        if (camTrans.GameObject.GetComponent<csSmoothFollow>() is { target: not null } rigFollow) rigFollow.target = null;

        float follow = Math.Clamp(GameData.deltaTime * smoothDamping, 0f, 1f);
        smoothedXAcc += (Input.AccelerationX - smoothedXAcc) * follow;
        if (GameData.gameState != GameState.Playing && camera is not null && cellManager.IsAlive() && cellManager.cutsceneTile.IsAlive())
        {
            MenuYard.PlaceCamera(camTrans, camera, cellManager.cutsceneTile.Transform, smoothedXAcc);
            return;
        }

        var trail = cameraTrail.Transform;
        var euler = trail.EulerAngles;
        euler.X = Wrap360(euler.X) + 8f;
        camTrans.Position = trail.Position;
        camTrans.Rotation = Transform.FromEuler(euler);
        camTrans.Rotate(new Vector3(smoothedXAcc * 10f, smoothedXAcc * -7f + 180f, 0f));
    }

    /// <summary>First playing frame starts the rig's clip; at <see cref="DoorOpensAt"/> the door opens and she runs.</summary>
    void StepIntroCutscene()
    {
        if (!hasPlayedCutscene)
        {
            cameraAnimator?.SetBool(cutsceneBoolHash, true);
            GameData.playerTimer = IntroPlayerTimer;
            hasPlayedFinalCutscene = false;
            hasPlayedCutscene = true;
            return;
        }
        if (hasPlayedFinalCutscene || cameraAnimator is null) return;
        var state = cameraAnimator.GetCurrentStateInfo(0);
        if (!state.IsName(StartCutsceneState) || state.NormalizedTime < DoorOpensAt) return;

        hasPlayedFinalCutscene = true;
        if (cellManager.IsAlive() && cellManager.cutsceneTile.IsAlive()
            && cellManager.cutsceneTile.GetComponentInChildren<OpenDoor>(true) is { } door)
        {
            door.StartOpenDoor();
        }
        if (AudioManager.Instance is { } audio)
        {
            AudioManager.PlaySound(audio.doorsSmashOpen, -1f);
            AudioManager.PlaySound(audio.zelnaCackle, -1f);
            if (audio.cameraAudioSource?.Clip != audio.mainMusic) AudioManager.PlayMainMusic();
        }
        GameData.isCutscenePlaying = false;
    }

    static float Wrap360(float degrees)
    {
        degrees %= 360f;
        return degrees < 0f ? degrees + 360f : degrees;
    }
}
