using System.Numerics;
using Zelna.Game.State;

namespace Zelna.Game.UI.Widgets;

/// <summary>Spins clockwise at <see cref="rotationSpeed"/> degrees a second from the moment it is switched on.</summary>
public sealed class RotateMe : Behaviour
{
    public float rotationSpeed = 10f;

    float angle;

    protected override void OnEnable() => angle = 0f;

    protected override void Update()
    {
        angle += rotationSpeed * GameData.deltaTime;
        Transform.LocalEulerAngles = new Vector3(0f, 0f, -angle);
    }
}
