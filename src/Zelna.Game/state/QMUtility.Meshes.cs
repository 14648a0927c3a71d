using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;
using Zelna.Game.Run;

namespace Zelna.Game.State;

public static partial class QMUtility
{
    /// <summary>A square of half-width <paramref name="size"/> in the xy plane, just in front of its object.</summary>
    public static GameObject CreatePlane(float size)
    {
        var mesh = Mesh.Build("Scripted_Plane_New_Mesh",
            [new Vector3(-size, -size, 0.01f), new Vector3(size, -size, 0.01f), new Vector3(size, size, 0.01f), new Vector3(-size, size, 0.01f)],
            [new Vector2(0, 0), new Vector2(0, 1), new Vector2(1, 1), new Vector2(1, 0)],
            [0, 1, 2, 0, 2, 3]);
        var plane = new GameObject("New_Plane_Fom_Script");
        plane.AddComponent<MeshRenderer>().Mesh = mesh;
        return plane;
    }

    /// <summary>A square that turns to face the camera, with a material (the runner's power-up picture).</summary>
    public static GameObject CreateBillboardWithMaterial(Material? material, float size)
    {
        var plane = CreatePlane(size);
        plane.AddComponent<BillboardPlane>().rotated = false;
        plane.GetComponent<MeshRenderer>()!.Material = material;
        return plane;
    }
}
