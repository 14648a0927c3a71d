using System.Numerics;
using Zelna.Engine;

namespace Zelna.Game.Run.Scenery;

/// <summary>How the floor shadows of obstacles, moving things and pick-ups keep to the ground.</summary>
public static class ShadowToFloor
{
    /// <summary>Just above the street, so the shadow never fights the road for the same depth.</summary>
    public const float Height = 0.01f;

    public static void Drop(Transform t) => t.Position = t.Position with { Y = Height };

    /// <summary>Lays the shadow flat, tilted by the x part of its parent's local rotation (a value within one).</summary>
    public static void LayFlat(Transform shadow)
    {
        float tilt = shadow.Parent?.LocalRotation.X ?? 0f;
        shadow.EulerAngles = new Vector3(90f + tilt, 0f, 0f);
    }
}
