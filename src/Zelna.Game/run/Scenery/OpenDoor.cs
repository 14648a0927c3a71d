using System.Collections;
using System.Numerics;
using Zelna.Engine;
using Zelna.Game.State;

namespace Zelna.Game.Run.Scenery;

/// <summary>The start tile's double doors, swung wide open when the runner bursts through them.</summary>
public sealed class OpenDoor : Behaviour
{
    public Transform? leftDoor;
    public Transform? rightDoor;
    public Vector3 rotationAxis = Vector3.UnitY;
    public float duration = 0.5f;
    public float targetRotation = 170f;

    public void StartOpenDoor() => StartCoroutine(Swing());

    IEnumerator Swing()
    {
        float timer = 0f;
        while (timer < duration)
        {
            SetAngle(Math.Clamp(timer / duration, 0f, 1f) * targetRotation);
            yield return null;
            timer += GameData.deltaTime;
        }
        SetAngle(targetRotation);
    }

    void SetAngle(float angle)
    {
        if (leftDoor is not null) leftDoor.EulerAngles = rotationAxis * -angle;
        if (rightDoor is not null) rightDoor.EulerAngles = rotationAxis * angle;
    }
}
