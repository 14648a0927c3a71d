using System.Numerics;
using Zelna.Engine;
using Zelna.Game.State;

namespace Zelna.Game.Run.Scenery;

/// <summary>Bobs an object up and down about where it started.</summary>
public sealed class FloatUpDown : Behaviour
{
    public float positionAmount;
    public float speed = 1f;
    public Vector3 initaPos;
    public float currentTime;

    protected override void Start() => initaPos = Transform.LocalPosition;

    protected override void Update()
    {
        Transform.LocalPosition = initaPos + new Vector3(0f, MathF.Sin(currentTime) * positionAmount, 0f);
        currentTime += GameData.deltaTime * speed;
    }
}
