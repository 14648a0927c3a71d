using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;

namespace Zelna.Game.Content.Characters;

/// <summary>
/// Skirts, robes and tunics, built so that they follow the legs: a short bell on the hips, and
/// below it a flared piece on each thigh (and for a robe one more on each shin) that swings with
/// its leg. At rest the pieces overlap into one hem; in the stride the hem parts with the legs
/// instead of a leg passing through it.
/// </summary>
internal static class Cloth
{
    /// <summary>The name of every piece of cloth, so a check can find what must cover the legs.</summary>
    public const string PieceName = "Cloth";

    // How far above its joint a panel's point reaches, hidden inside the bell or the thigh panel.
    const float ThighTip = 0.02f;
    const float ShinTip = 0.03f;

    public static void Build(ModelKit kit, CharacterRig rig, CharacterLook look)
    {
        var f = rig.Figure;
        var c = look.Colours;
        switch (look.Lower)
        {
            case LowerKind.Skirt:
                Bell(kit, rig, c.Bottom, f.Width * 1.1f);
                foreach (var (thigh, _) in Legs(rig))
                {
                    float hem = f.Leg * 0.55f;
                    Piece(kit, thigh, c.Bottom, ThighTip, hem, f.Width * 0.92f, f.Depth * 1.45f);
                }
                break;
            case LowerKind.Tunic:
                Bell(kit, rig, c.Top, f.Width * 1.04f);
                foreach (var (thigh, _) in Legs(rig))
                {
                    float hem = f.Leg * 0.44f;
                    var (width, depth) = Piece(kit, thigh, c.Top, ThighTip, hem, f.Width * 0.86f, f.Depth * 1.3f);
                    Trim(kit, thigh, Dyes.Brass, hem, width, depth);
                }
                break;
            case LowerKind.Robe:
                Bell(kit, rig, c.Bottom, f.Width * 1.05f);
                float half = f.Leg / 2f;
                // Between the legs hangs a narrow fall of cloth, so from the side the robe keeps
                // its A and does not open into two trouser legs.
                float fall = f.Leg * 0.97f;
                Piece(kit, rig.Hips, c.Bottom, ThighTip, fall, f.Hips * 0.9f, f.Depth * 1.15f);
                foreach (var (thigh, shin) in Legs(rig))
                {
                    Piece(kit, thigh, c.Bottom, ThighTip, half * 1.15f, f.Width * 0.78f, f.Depth * 1.2f);
                    float hem = half * 0.94f;
                    var (width, depth) = Piece(kit, shin, c.Bottom, ShinTip, hem, f.Width * 1.02f, f.Depth * 1.5f);
                    Trim(kit, shin, c.Accent, hem, width, depth);
                }
                break;
        }
    }

    /// <summary>The top of the garment: hidden in the waist, widening to just below the hips.</summary>
    static void Bell(ModelKit kit, CharacterRig rig, Color colour, float width)
    {
        var f = rig.Figure;
        const float top = 0.03f, bottom = -0.016f;
        var bell = kit.Part(rig.Hips, PrimitiveMeshes.Cone, colour, new Vector3(0, (top + bottom) / 2f, 0), new Vector3(width, top - bottom, f.Depth * 1.2f));
        bell.GameObject.Name = PieceName;
    }

    /// <summary>
    /// A flared piece hanging from a joint, from a point <paramref name="tip"/> above the joint to
    /// a hem <paramref name="hem"/> below it; gives the hem's width and depth.
    /// </summary>
    static (float Width, float Depth) Piece(ModelKit kit, Transform joint, Color colour, float tip, float hem, float width, float depth)
    {
        var piece = kit.Part(joint, PrimitiveMeshes.Cone, colour, new Vector3(0, (tip - hem) / 2f, 0), new Vector3(width, tip + hem, depth));
        piece.GameObject.Name = PieceName;
        return (width, depth);
    }

    /// <summary>A band round the hem of a piece.</summary>
    static void Trim(ModelKit kit, Transform joint, Color colour, float hem, float width, float depth) =>
        kit.Part(joint, PrimitiveMeshes.Cylinder, colour, new Vector3(0, -hem + 0.002f, 0), new Vector3(width * 1.03f, 0.0025f, depth * 1.03f));

    static ReadOnlySpan<(Transform Thigh, Transform Shin)> Legs(CharacterRig rig) =>
        new[] { (rig.LeftUpperLeg, rig.LeftLowerLeg), (rig.RightUpperLeg, rig.RightLowerLeg) };
}
