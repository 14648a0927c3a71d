using System.Numerics;
using Zelna.Engine;

namespace Zelna.Game.Run;

/// <summary>A flat picture that turns to face the main camera every frame.</summary>
public sealed class BillboardPlane : Behaviour
{
    public Transform? cameraTransform;
    public Transform? powerUp;

    /// <summary>True for a plane lying in its x-z plane; false for a quad facing its z axis.</summary>
    public bool rotated = true;

    protected override void Start()
    {
        cameraTransform ??= CameraManager.Instance?.mainCamera?.Transform;
        powerUp = Transform;
    }

    protected override void LateUpdate()
    {
        if (cameraTransform is null || !cameraTransform.IsAlive() || powerUp is null) return;
        powerUp.LookAt(cameraTransform.Position);
        powerUp.Rotate(rotated ? new Vector3(90f, 0f, 0f) : new Vector3(0f, 0f, 90f));
    }
}
