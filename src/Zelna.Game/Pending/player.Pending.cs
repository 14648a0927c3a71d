// Stand-ins for members that teammates own and that the runner calls before their work is
// merged: one utility and one menu call. The lead
// deletes this file as the real members arrive.
using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;

namespace Zelna.Game.State
{
    public static partial class QMUtility
    {
        /// <summary>A camera-facing square of the given size with a renderer, turned flat to the camera.</summary>
        public static GameObject CreateBillboardWithMaterial(Material? material, float size)
        {
            var go = new GameObject("Billboard");
            var renderer = go.AddComponent<MeshRenderer>();
            renderer.Mesh = PrimitiveMeshes.Quad;
            renderer.Material = material;
            go.AddComponent<Zelna.Game.Run.BillboardPlane>().rotated = false;
            go.Transform.LocalScale = new Vector3(size);
            return go;
        }
    }
}

namespace Zelna.Game.UI
{
    public sealed partial class NMenuManager
    {
        public static void OnHideStartingConsumables() { }
    }
}
