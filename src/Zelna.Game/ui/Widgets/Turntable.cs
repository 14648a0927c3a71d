using System.Numerics;
using Zelna.Game.State;

namespace Zelna.Game.UI.Widgets;

/// <summary>Turns a model shown in a panel slowly about its vertical axis, from the yaw it was given, so every side of the costume shows.</summary>
public sealed class Turntable : Behaviour
{
    public float degreesPerSecond = 30f;
    public float yaw;

    protected override void Update()
    {
        yaw = (yaw + degreesPerSecond * GameData.deltaTime) % 360f;
        Transform.LocalRotation = Zelna.Engine.Transform.FromEuler(new Vector3(0f, yaw, 0f));
    }
}
