using System.Numerics;
using Zelna.Engine;
using Zelna.Game.State;

namespace Zelna.Game.Run;

/// <summary>
/// The follow camera on the rig. Late in each frame, once everything has moved, it eases its yaw
/// towards the target's along the shorter way, eases its distance towards the wanted one and sits
/// behind and above the target, looking at it. Without a target it stays where it is.
/// </summary>
[ExecutionOrder(0)]
public sealed class csSmoothFollow : Behaviour
{
    public const float MaxDistance = 1f;

    public Transform? target;
    public Transform? transformC;
    public Vector3 tempPosition;
    public float targetDistance = 0.6f;
    public float distance = 0.6f;
    public float height = 5f;
    public float rotationDamping = 3f;
    public float wantedRotationAngle;
    public float currentRotationAngle;
    public Quaternion currentRotation = Quaternion.Identity;

    protected override void Start()
    {
        distance = targetDistance;
        transformC = Transform;
    }

    protected override void LateUpdate()
    {
        if (target is null || !target.IsAlive()) return;
        transformC ??= Transform;
        float dt = GameData.deltaTime;

        wantedRotationAngle = target.EulerAngles.Y;
        currentRotationAngle = transformC.EulerAngles.Y;
        currentRotationAngle += ShortestTurn(currentRotationAngle, wantedRotationAngle) * Math.Clamp(rotationDamping * dt, 0f, 1f);
        currentRotation = Transform.FromEuler(new Vector3(0f, currentRotationAngle, 0f));

        distance += (targetDistance - distance) * Math.Clamp(dt * 6f, 0f, 1f);
        distance = MathF.Min(distance, MaxDistance);

        var targetPosition = target.Position;
        tempPosition = targetPosition - Vector3.Transform(Vector3.UnitZ, currentRotation) * distance + new Vector3(0f, height, 0f);
        transformC.Position = tempPosition;
        transformC.LookAt(targetPosition);
    }

    /// <summary>The signed turn from one yaw to another, never more than half a circle.</summary>
    public static float ShortestTurn(float fromDegrees, float toDegrees)
    {
        float delta = (toDegrees - fromDegrees) % 360f;
        if (delta < 0f) delta += 360f;
        return delta > 180f ? delta - 360f : delta;
    }
}
