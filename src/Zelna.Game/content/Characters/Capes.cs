using System.Numerics;
using Zelna.Engine.Rendering;

namespace Zelna.Game.Content.Characters;

/// <summary>
/// What hangs from the shoulders and streams behind in the run: a hero's cape, a prince's
/// cloak, a dancer's scarf. Each is two hinged halves on the rig's cape joints, which the pose
/// swings (a heavy cloak less far), so it ripples instead of standing out like a board.
/// </summary>
internal static class Capes
{
    static readonly Color Camel = Color.FromHex(0x4A3222);

    public static bool Add(ModelKit kit, CharacterRig rig, CharacterLook look, Feature feature)
    {
        var f = rig.Figure;
        var c = look.Colours;
        float w = f.Width, t = f.Torso;
        switch (feature)
        {
            case Feature.Cape:
                // No wider than her shoulders and ending at her hips, so her arms and legs show past it;
                // the hero's badge is on its back too.
                var (top, _) = Hang(kit, rig, c.Bottom, 0f, t * 0.72f, t * 0.62f, w * 1.0f, w * 1.3f, flow: 1f);
                kit.Part(rig.Spine, PrimitiveMeshes.Cylinder, c.Bottom, new Vector3(0, t * 0.97f, 0), new Vector3(w * 0.72f, 0.004f, f.Depth * 0.85f));
                kit.Disc(top, c.Accent, new Vector3(0, -t * 0.4f, -0.0045f), w * 0.36f);
                kit.Box(top, c.Bottom, new Vector3(0, -t * 0.4f, -0.006f), new Vector3(w * 0.13f, w * 0.13f, 0.002f), new Vector3(0, 0, 45f));
                return true;
            case Feature.Bisht:
                // A dark cloak to the knees over the white robe, edged in gold; heavier, so it streams less.
                var (_, hem) = Hang(kit, rig, Camel, 0f, t * 0.9f, f.Leg * 0.5f, w * 1.6f, w * 1.7f, flow: 0.7f);
                kit.Part(rig.Spine, PrimitiveMeshes.Cylinder, Dyes.Brass, new Vector3(0, t * 0.97f, 0), new Vector3(w * 0.8f, 0.004f, f.Depth * 0.9f));
                kit.Box(hem, Dyes.Brass, new Vector3(0, -f.Leg * 0.5f + 0.004f, -0.001f), new Vector3(w * 1.67f, 0.006f, 0.005f));
                return true;
            case Feature.Dupatta:
                // Round the neck, one end thrown back over the shoulder, flying as he dances along.
                kit.Part(rig.Spine, PrimitiveMeshes.Cylinder, c.Accent, new Vector3(0, t * 0.98f, 0), new Vector3(w * 0.84f, 0.006f, f.Depth * 1.0f));
                Hang(kit, rig, c.Accent, w * 0.22f, t * 0.6f, t * 0.7f, w * 0.3f, w * 0.34f, flow: 1.2f);
                return true;
        }
        return false;
    }

    /// <summary>
    /// The two halves: the upper from the shoulders, the lower from its hem; gives both joints.
    /// Each half is a slab that widens as it falls.
    /// </summary>
    static (Transform Top, Transform Hem) Hang(ModelKit kit, CharacterRig rig, Color colour, float x, float upper, float lower, float width, float hemWidth, float flow)
    {
        var f = rig.Figure;
        var top = ModelKit.Joint("Cape", rig.Spine, new Vector3(x, f.Torso * 0.96f, -f.Depth * 0.46f));
        kit.Part(top, ClothMeshes.Taper, colour, new Vector3(0, -upper / 2f, -0.002f), new Vector3(width, upper, 0.004f));
        var hem = ModelKit.Joint("CapeHem", top, new Vector3(0, -upper, -0.002f));
        kit.Part(hem, ClothMeshes.Taper, colour, new Vector3(0, -lower / 2f + 0.002f, 0), new Vector3(hemWidth, lower, 0.004f));
        rig.Cape = top;
        rig.CapeHem = hem;
        rig.CapeFlow = flow;
        return (top, hem);
    }
}
