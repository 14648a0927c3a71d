using System.Numerics;
using Zelna.Engine;
using Zelna.Game.State;

namespace Zelna.Game.Run.Track;

/// <summary>The hit boxes of one tile model; data only, read by the cell that takes the model.</summary>
public sealed class CellCollisionManager : Behaviour
{
    public CellCollisionArea[] collisionAreas = [];

    /// <summary>Clamps every area into the cell's length and the tilt range.</summary>
    public void ForceConstraints()
    {
        float range = GameData.tiltRange;
        foreach (var area in collisionAreas)
        {
            area.lengthStart = Math.Clamp(area.lengthStart, 0f, 1f);
            area.lengthEnd = Math.Clamp(area.lengthEnd, 0f, 1f);
            area.leanStart = Math.Clamp(area.leanStart, -range, range);
            area.leanEnd = Math.Clamp(area.leanEnd, -range, range);
        }
    }

    public static Vector3 RotateAroundPoint(Vector3 point, Vector3 pivot, Quaternion rotation) =>
        pivot + Vector3.Transform(point - pivot, rotation);
}
