using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;

namespace Zelna.Game.Content.Characters;

/// <summary>
/// What is carried on the back or worn round the body: packs, a sack, a carpet, a sword, a
/// quiver, a board, wings, a kart. The run's camera sees her from behind, so these are sized to
/// read there, standing out past her outline or crossing her back.
/// </summary>
internal static class Gear
{
    static readonly Color Navy = Color.FromHex(0x24306B);
    static readonly Color Fringe = Color.FromHex(0xF0E2C0);
    static readonly Color Sacking = Color.FromHex(0x8C6A44);
    static readonly Color Board = Color.FromHex(0x2EC4C4);
    static readonly Color Tyre = Color.FromHex(0x222226);

    public static bool Add(ModelKit kit, CharacterRig rig, CharacterLook look, Feature feature)
    {
        var f = rig.Figure;
        var s = rig.Spine;
        var c = look.Colours;
        float w = f.Width, t = f.Torso, d = f.Depth;
        switch (feature)
        {
            case Feature.Backpack:
                // Life support: a white pack with orange air tanks and an aerial.
                kit.Box(s, Dyes.Steel, new Vector3(0, t * 0.55f, -d * 0.8f), new Vector3(w * 0.92f, t * 1.0f, d * 0.6f));
                for (int side = -1; side <= 1; side += 2)
                    kit.Tube(s, c.Accent, new Vector3(side * w * 0.3f, t * 0.5f, -d * 1.14f), w * 0.26f, t * 0.8f);
                kit.Tube(s, Dyes.Coal, new Vector3(w * 0.36f, t * 1.22f, -d * 0.8f), 0.003f, t * 0.5f);
                kit.Ball(s, c.Accent, new Vector3(w * 0.36f, t * 1.48f, -d * 0.8f), 0.008f);
                return true;
            case Feature.Sack:
                kit.Ball(s, Sacking, new Vector3(w * 0.12f, t * 0.78f, -d * 0.95f), new Vector3(w * 1.0f, t * 1.15f, d * 1.05f));
                kit.Tube(s, Dyes.Gold, new Vector3(w * 0.18f, t * 1.32f, -d * 0.95f), w * 0.2f, 0.006f);
                return true;
            case Feature.RolledCarpet:
                RolledCarpet(kit, rig);
                return true;
            case Feature.Sword:
                kit.Box(s, Dyes.Steel, new Vector3(0, t * 0.55f, -d * 0.62f), new Vector3(0.006f, t * 1.7f, 0.002f), new Vector3(0, 0, 32f));
                kit.Box(s, Dyes.Gold, new Vector3(-w * 0.38f, t * 1.15f, -d * 0.62f), new Vector3(w * 0.3f, 0.004f, 0.006f), new Vector3(0, 0, 32f));
                kit.Box(s, Dyes.Coal, new Vector3(-w * 0.5f, t * 1.32f, -d * 0.62f), new Vector3(0.007f, t * 0.3f, 0.007f), new Vector3(0, 0, 32f));
                return true;
            case Feature.Quiver:
                // Slung across the back, three arrows with heart heads showing over the shoulder.
                var quiver = ModelKit.Joint("Quiver", s, new Vector3(w * 0.1f, t * 0.6f, -d * 0.78f), new Vector3(0, 0, -28f));
                kit.Tube(quiver, Dyes.Red, Vector3.Zero, w * 0.32f, t * 0.95f);
                kit.Tube(quiver, Dyes.Gold, new Vector3(0, t * 0.46f, 0), w * 0.35f, 0.004f);
                for (int i = -1; i <= 1; i++)
                {
                    kit.Tube(quiver, Dyes.White, new Vector3(i * w * 0.08f, t * 0.62f, 0), 0.003f, t * 0.42f);
                    kit.Ball(quiver, Dyes.Pink, new Vector3(i * w * 0.08f, t * 0.86f, 0), new Vector3(0.012f, 0.011f, 0.006f));
                }
                return true;
            case Feature.Skateboard:
                // Strapped across her back, wheels out.
                var board = ModelKit.Joint("Skateboard", s, new Vector3(0, t * 0.55f, -d * 0.66f), new Vector3(0, 0, 38f));
                kit.Box(board, Board, Vector3.Zero, new Vector3(w * 0.5f, t * 1.75f, 0.004f));
                for (int end = -1; end <= 1; end += 2)
                    for (int side = -1; side <= 1; side += 2)
                        kit.Tube(board, Tyre, new Vector3(side * w * 0.2f, end * t * 0.62f, -0.006f), 0.009f, 0.007f, new Vector3(0, 0, 90f));
                kit.Box(board, Dyes.Coal, new Vector3(0, 0, 0.0025f), new Vector3(w * 0.2f, t * 1.9f, 0.002f));
                return true;
            case Feature.Wings:
                Wings(kit, rig);
                return true;
            case Feature.Kart:
                Kart(kit, rig, c);
                return true;
        }
        return false;
    }

    static void RolledCarpet(ModelKit kit, CharacterRig rig)
    {
        var f = rig.Figure;
        // Across his shoulders, over the arms, so his hands and what they hold show below it.
        float length = f.Width * 2.1f, thick = f.Depth * 0.8f;
        var roll = ModelKit.Joint("Carpet", rig.Spine, new Vector3(0, f.Torso * 0.92f, -f.Depth * 0.8f), new Vector3(0, 0, 82f));
        kit.Tube(roll, Dyes.Red, Vector3.Zero, thick, length);
        for (int i = -1; i <= 1; i++)
            kit.Tube(roll, i == 0 ? Navy : Dyes.Gold, new Vector3(0, i * length * 0.3f, 0), thick * 1.04f, length * 0.08f);
        for (int end = -1; end <= 1; end += 2)
            kit.Tube(roll, Fringe, new Vector3(0, end * (length / 2f + 0.004f), 0), thick * 0.8f, 0.008f);
    }

    /// <summary>Two small wings of four long feathers each, fanned up and out from the shoulder blades past his outline.</summary>
    static void Wings(ModelKit kit, CharacterRig rig)
    {
        var f = rig.Figure;
        for (int side = -1; side <= 1; side += 2)
        {
            var root = ModelKit.Joint("Wing", rig.Spine, new Vector3(side * f.Width * 0.2f, f.Torso * 0.74f, -f.Depth * 0.6f), new Vector3(0, side * 25f, 0));
            for (int i = 0; i < 4; i++)
            {
                float length = f.Torso * (0.95f - 0.14f * i);
                // From level with his shoulders to steeply up, each feather a little shorter.
                float a = (95f + 18f * i) * MathF.PI / 180f;
                var along = new Vector3(side * MathF.Sin(a), -MathF.Cos(a), 0f);
                float roll = MathF.Atan2(-along.X, along.Y) * 180f / MathF.PI;
                kit.Ball(root, CharacterBody.Shade(Dyes.White, 1f - 0.04f * i), along * length * 0.5f + new Vector3(0, 0, -0.001f * i),
                    new Vector3(f.Width * 0.3f, length, 0.006f), new Vector3(0, 0, roll));
            }
        }
    }

    /// <summary>
    /// A costume kart hung from the shoulders at the waist: side pods, nose, a rear bumper with the
    /// engine and a number plate, and a wheel at each corner, so from behind he is at the wheel.
    /// </summary>
    static void Kart(ModelKit kit, CharacterRig rig, Palette c)
    {
        var f = rig.Figure;
        var hips = rig.Hips;
        float x = f.Width * 0.78f, z = f.Depth * 1.3f, y = -0.006f;
        for (int side = -1; side <= 1; side += 2)
        {
            kit.Box(hips, c.Top, new Vector3(side * x, y, 0), new Vector3(f.Width * 0.26f, 0.016f, z * 2f));
            for (int end = -1; end <= 1; end += 2)
                kit.Tube(hips, Tyre, new Vector3(side * (x + f.Width * 0.2f), y - 0.004f, end * z * 0.8f), 0.026f, 0.014f, new Vector3(0, 0, 90f));
            kit.Box(rig.Spine, Dyes.Coal, new Vector3(side * f.Width * 0.3f, f.Torso * 0.5f, -f.Depth * 0.51f), new Vector3(0.005f, f.Torso * 1.0f, 0.002f));
        }
        kit.Box(hips, c.Top, new Vector3(0, y, z), new Vector3(x * 2f, 0.014f, 0.012f));
        kit.Box(hips, Dyes.Coal, new Vector3(0, y - 0.002f, -z), new Vector3(x * 2.3f, 0.01f, 0.008f));
        kit.Box(hips, Dyes.Steel, new Vector3(0, y + 0.012f, -z * 0.78f), new Vector3(f.Width * 0.5f, 0.016f, 0.014f));
        kit.Box(hips, Dyes.White, new Vector3(0, y + 0.006f, -z - 0.005f), new Vector3(f.Width * 0.42f, 0.016f, 0.002f));
        kit.Box(hips, Dyes.Coal, new Vector3(0, y + 0.006f, -z - 0.0065f), new Vector3(0.003f, 0.011f, 0.001f));
    }
}
