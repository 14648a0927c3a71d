using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Animation;
using Zelna.Engine.Rendering;
using Zelna.Game.State;

namespace Zelna.Game.Run;

/// <summary>
/// The camera rig's intro clip. In the menus the main camera sits on the rig, which the frame
/// driver holds on the start tile's camera path. While the "StartCutscene" state plays, the camera
/// swoops up and over from there to the follow camera's place behind the runner; when the runner
/// hands the rig to the follow camera, the rig takes over the camera's pose so nothing jumps.
/// </summary>
[ExecutionOrder(100)]
public sealed class CameraRigAnimation : Behaviour
{
    public const string MenuState = "Menu";
    const float SwoopHeight = 0.35f;
    const float TargetLift = 0.25f;

    /// <summary>The follow camera's view, which the swoop widens to as it lands behind her.</summary>
    public const float FollowFieldOfView = 60f;

    public Animator? animator;
    public Camera? camera;
    public Transform? cameraTransform;
    public csSmoothFollow? follow;
    bool wasInCutscene;

    /// <summary>The rig's states: a resting menu pose, and the intro clip while the cut-scene flag is set.</summary>
    public static AnimatorController CreateController()
    {
        var controller = new AnimatorController("CameraRig");
        controller.AddBool(GameManager.CutsceneBool);
        controller.AddState(MenuState, 1f, loop: true);
        controller.AddState(GameManager.StartCutsceneState, GameManager.StartCutsceneLength);
        controller.AddTransition(MenuState, GameManager.StartCutsceneState).When(GameManager.CutsceneBool);
        controller.AddTransition(GameManager.StartCutsceneState, MenuState).WhenNot(GameManager.CutsceneBool);
        return controller;
    }

    protected override void Update()
    {
        bool inCutscene = GameData.isCameraInCutscene;
        if (wasInCutscene && !inCutscene) HandOverToRig();
        wasInCutscene = inCutscene;
    }

    protected override void LateUpdate()
    {
        if (cameraTransform is null || !cameraTransform.IsAlive()) return;
        if (!GameData.isCameraInCutscene || animator is null || !animator.IsInState(GameManager.StartCutsceneState)
            || !TryRunnerPosition(out var runner))
        {
            cameraTransform.LocalPosition = Vector3.Zero;
            cameraTransform.LocalRotation = Quaternion.Identity;
            return;
        }
        float p = Smooth(animator.StateProgress);
        var target = runner + new Vector3(0f, TargetLift, 0f);
        float height = follow?.height ?? 0.3f, back = follow?.targetDistance ?? 0.6f;
        var chase = target + new Vector3(0f, height, -back);
        var chaseRotation = Transform.LookRotation(target - chase, Vector3.UnitY);

        var from = Transform.Position;
        var position = Vector3.Lerp(from, chase, p) + new Vector3(0f, MathF.Sin(p * MathF.PI) * SwoopHeight, 0f);
        cameraTransform.Position = position;
        cameraTransform.Rotation = Quaternion.Slerp(Transform.Rotation, chaseRotation, p);
        if (camera is not null) camera.FieldOfView = GameManager.CutsceneFieldOfView + (FollowFieldOfView - GameManager.CutsceneFieldOfView) * p;
    }

    void HandOverToRig()
    {
        if (cameraTransform is null || !cameraTransform.IsAlive()) return;
        var position = cameraTransform.Position;
        var rotation = cameraTransform.Rotation;
        Transform.SetPositionAndRotation(position, rotation);
        cameraTransform.LocalPosition = Vector3.Zero;
        cameraTransform.LocalRotation = Quaternion.Identity;
    }

    static bool TryRunnerPosition(out Vector3 position)
    {
        position = default;
        if (GameData.playerCurrentCell is not { } cell) return false;
        position = new Vector3(cell.cellPosition.X, 0f, cell.ZAt(GameData.playerTimer));
        return true;
    }

    static float Smooth(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
