using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;

namespace Zelna.Game.Content.Characters;

/// <summary>What is worn on the top: badges, jackets' trims, belts, sashes, scarves, numbers, a pelt.</summary>
internal static class Costume
{
    static readonly Color Wood = Color.FromHex(0x5A3A22);
    static readonly Color Fur = Color.FromHex(0x5C3B22);
    static readonly Color Strap = Color.FromHex(0x3A2616);

    public static bool Add(ModelKit kit, CharacterRig rig, CharacterLook look, Feature feature)
    {
        var f = rig.Figure;
        var s = rig.Spine;
        var c = look.Colours;
        float w = f.Width, t = f.Torso, d = f.Depth;
        float front = d * 0.5f;
        switch (feature)
        {
            case Feature.ChestEmblem:
                kit.Disc(s, c.Accent, new Vector3(0, t * 0.62f, front + 0.001f), w * 0.46f);
                kit.Box(s, c.Bottom, new Vector3(0, t * 0.62f, front + 0.0025f), new Vector3(w * 0.18f, w * 0.18f, 0.002f), new Vector3(0, 0, 45f));
                return true;
            case Feature.JacketVee:
                for (int side = -1; side <= 1; side += 2)
                {
                    kit.Box(s, c.Accent, new Vector3(side * w * 0.15f, t * 0.6f, front + 0.001f), new Vector3(w * 0.1f, t * 0.6f, 0.003f), new Vector3(0, 0, side * 22f));
                    kit.Ball(s, c.Top, new Vector3(side * w * 0.48f, t * 0.96f, 0), new Vector3(w * 0.34f, w * 0.16f, d * 0.8f));
                }
                return true;
            case Feature.PeaceNecklace:
                kit.Box(s, Wood, new Vector3(0, t * 0.84f, front * 0.96f), new Vector3(w * 0.42f, 0.002f, 0.002f));
                kit.Disc(s, Dyes.Steel, new Vector3(0, t * 0.62f, front + 0.001f), w * 0.3f);
                kit.Disc(s, c.Top, new Vector3(0, t * 0.62f, front + 0.002f), w * 0.22f);
                kit.Box(s, Dyes.Steel, new Vector3(0, t * 0.62f, front + 0.003f), new Vector3(0.0025f, w * 0.22f, 0.001f));
                return true;
            case Feature.Epaulettes:
                for (int side = -1; side <= 1; side += 2)
                {
                    kit.Box(s, Dyes.Gold, new Vector3(side * w * 0.46f, t * 1.0f, 0), new Vector3(w * 0.38f, 0.007f, d * 0.8f));
                    kit.Box(s, Dyes.Gold, new Vector3(side * w * 0.64f, t * 0.94f, 0), new Vector3(0.005f, t * 0.14f, d * 0.78f));
                }
                for (int i = 0; i < 3; i++)
                    kit.Ball(s, Dyes.Gold, new Vector3(0, t * (0.3f + i * 0.2f), front), f.Limb * 0.3f);
                return true;
            case Feature.Sash:
                // Over one shoulder, crossing the front and the back.
                for (int face = -1; face <= 1; face += 2)
                    kit.Box(s, c.Accent, new Vector3(0, t * 0.55f, face * (front + 0.001f)), new Vector3(w * 0.22f, t * 1.1f, 0.004f), new Vector3(0, 0, face * 36f));
                Belt(kit, rig, c.Accent);
                return true;
            case Feature.Belt:
                Belt(kit, rig, look.Has(Feature.SantaHat) ? Dyes.Coal : c.Accent);
                return true;
            case Feature.Scarf:
                kit.Part(s, PrimitiveMeshes.Cylinder, Dyes.Red, new Vector3(0, t * 0.98f, 0), new Vector3(w * 0.82f, 0.007f, d * 1.0f));
                kit.Box(s, Dyes.Red, new Vector3(w * 0.2f, t * 0.68f, front + 0.003f), new Vector3(w * 0.22f, t * 0.55f, 0.005f), new Vector3(0, 0, -6f));
                return true;
            case Feature.Bracelets:
                foreach (var arm in (ReadOnlySpan<Transform>)[rig.LeftLowerArm, rig.RightLowerArm])
                    kit.Tube(arm, Dyes.Gold, new Vector3(0, -f.Arm * 0.4f, 0), f.Limb * 1.25f, f.Arm * 0.22f);
                return true;
            case Feature.JacketStripes:
                // Black bands round the sleeves and a black V across the back of the red jacket.
                foreach (var arm in (ReadOnlySpan<Transform>)[rig.LeftUpperArm, rig.RightUpperArm])
                    for (int i = 0; i < 2; i++)
                        kit.Tube(arm, Dyes.Coal, new Vector3(0, -f.Arm * (0.14f + i * 0.14f), 0), f.Limb * 1.15f, 0.004f);
                for (int side = -1; side <= 1; side += 2)
                    kit.Box(s, Dyes.Coal, new Vector3(side * w * 0.2f, t * 0.7f, -front - 0.001f), new Vector3(w * 0.13f, t * 0.62f, 0.003f), new Vector3(0, 0, side * -32f));
                return true;
            case Feature.SweaterVest:
                // A cricket jumper's stripes, at the neck and round the waistband, all the way round.
                kit.Part(s, PrimitiveMeshes.Cylinder, c.Accent, new Vector3(0, t * 0.2f, 0), new Vector3(w * 1.04f, 0.004f, d * 1.06f));
                kit.Part(s, PrimitiveMeshes.Cylinder, Dyes.Gold, new Vector3(0, t * 0.27f, 0), new Vector3(w * 1.03f, 0.0025f, d * 1.05f));
                kit.Part(s, PrimitiveMeshes.Cylinder, c.Accent, new Vector3(0, t * 0.94f, 0), new Vector3(w * 0.8f, 0.004f, d * 0.86f));
                return true;
            case Feature.ShirtNumber:
                // A ten on the back of the shirt.
                float z = -front - 0.001f, h = t * 0.42f, y = t * 0.58f;
                kit.Box(s, c.Accent, new Vector3(-w * 0.2f, y, z), new Vector3(0.005f, h, 0.002f));
                foreach (float x in (ReadOnlySpan<float>)[w * 0.06f, w * 0.3f])
                    kit.Box(s, c.Accent, new Vector3(x, y, z), new Vector3(0.005f, h, 0.002f));
                foreach (float dy in (ReadOnlySpan<float>)[-h / 2f, h / 2f])
                    kit.Box(s, c.Accent, new Vector3(w * 0.18f, y + dy, z), new Vector3(w * 0.24f + 0.005f, 0.005f, 0.002f));
                return true;
            case Feature.FurPelt:
                // A shaggy pelt across the shoulders and down the back, tied at the chest.
                for (int i = 0; i < 5; i++)
                {
                    float x = (i - 2) * w * 0.22f;
                    kit.Ball(s, i % 2 == 0 ? Fur : CharacterBody.Shade(Fur, 0.85f), new Vector3(x, t * (0.92f - 0.04f * Math.Abs(i - 2)), -d * 0.14f), new Vector3(w * 0.34f, t * 0.34f, d * 0.95f));
                    kit.Ball(s, CharacterBody.Shade(Fur, 0.9f), new Vector3(x * 0.8f, t * (0.62f - 0.06f * Math.Abs(i - 2)), -d * 0.46f), new Vector3(w * 0.3f, t * 0.5f, d * 0.2f));
                }
                kit.Box(s, Strap, new Vector3(0, t * 0.55f, 0), new Vector3(w * 0.16f, t * 1.15f, d * 1.04f), new Vector3(0, 0, 30f));
                return true;
        }
        return false;
    }

    static void Belt(ModelKit kit, CharacterRig rig, Color colour)
    {
        var f = rig.Figure;
        kit.Part(rig.Spine, PrimitiveMeshes.Cylinder, colour, new Vector3(0, f.Torso * 0.1f, 0), new Vector3(f.Width * 1.04f, 0.0045f, f.Depth * 1.06f));
        kit.Box(rig.Spine, Dyes.Gold, new Vector3(0, f.Torso * 0.1f, f.Depth * 0.54f), new Vector3(f.Width * 0.2f, 0.011f, 0.003f));
    }
}
