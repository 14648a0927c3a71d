using System.Numerics;
using Zelna.Engine;

namespace Zelna.Bench.Scenes;

/// <summary>Turns and sways its object every frame: the cheapest behaviour that still touches a transform.</summary>
public sealed class Spinner : Behaviour
{
    public float DegreesPerSecond = 90f;

    protected override void Update()
    {
        Transform.Rotate(new Vector3(0f, DegreesPerSecond * Time.DeltaTime, 0f));
        Transform.LocalPosition = new Vector3(MathF.Sin(Time.GameTime), Transform.LocalPosition.Y, Transform.LocalPosition.Z);
    }
}
