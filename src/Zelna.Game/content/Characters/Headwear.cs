using System.Numerics;
using Zelna.Engine.Rendering;

namespace Zelna.Game.Content.Characters;

/// <summary>Hats, helmets, hoods and bands, built on the head joint.</summary>
internal static class Headwear
{
    static readonly Color Steel = Color.FromHex(0x9EA3A8);
    static readonly Color Horn = Color.FromHex(0xE8E0C8);
    static readonly Color Glass = new(0.75f, 0.9f, 1f, 0.3f);
    static readonly Color Visor = Color.FromHex(0x1B2A4A);
    static readonly Color Tweed = Color.FromHex(0x4E6B3A);
    static readonly Color Straw = Color.FromHex(0xE8DCC0);

    public static bool Add(ModelKit kit, CharacterRig rig, CharacterLook look, Feature feature)
    {
        var head = rig.Head;
        float h = rig.Figure.Head;
        var c = look.Colours;
        switch (feature)
        {
            case Feature.Tiara:
                kit.Tube(head, Dyes.Gold, new Vector3(0, h * 0.84f, h * 0.02f), h * 0.98f, h * 0.07f, new Vector3(-14f, 0, 0));
                kit.Ball(head, Dyes.Red, new Vector3(0, h * 0.93f, h * 0.44f), new Vector3(h * 0.16f, h * 0.16f, h * 0.06f));
                return true;
            case Feature.FlowerHeadband:
                Band(kit, rig, c.Accent, h * 0.78f, h * 0.07f);
                Flower(kit, rig, new Vector3(-h * 0.3f, h * 0.84f, h * 0.38f), Color.FromHex(0xF2D53C));
                Flower(kit, rig, new Vector3(h * 0.05f, h * 0.9f, h * 0.46f), Dyes.White);
                Flower(kit, rig, new Vector3(h * 0.36f, h * 0.82f, h * 0.34f), Color.FromHex(0xE8447A));
                // And round the back, where the run's camera sees them.
                Flower(kit, rig, new Vector3(-h * 0.24f, h * 0.8f, -h * 0.46f), Dyes.White, back: true);
                Flower(kit, rig, new Vector3(h * 0.22f, h * 0.84f, -h * 0.48f), Color.FromHex(0xF2D53C), back: true);
                return true;
            case Feature.Headband:
            case Feature.Bandana:
                var colour = feature == Feature.Bandana ? c.Accent : look.Has(Feature.Belt) ? Dyes.Red : c.Accent;
                Band(kit, rig, colour, h * 0.74f, feature == Feature.Bandana ? h * 0.2f : h * 0.1f);
                for (int side = -1; side <= 1; side += 2)
                    kit.Box(head, colour, new Vector3(side * h * 0.06f, h * 0.6f, -h * 0.56f), new Vector3(h * 0.1f, h * 0.32f, h * 0.02f), new Vector3(20f, 0, side * 18f));
                return true;
            case Feature.BananaHood:
                BananaHood(kit, rig, c);
                return true;
            case Feature.SpaceHelmet:
                kit.Ball(head, Glass, new Vector3(0, h * 0.56f, 0), h * 1.5f);
                kit.Tube(head, Dyes.White, new Vector3(0, -h * 0.06f, 0), h * 0.95f, h * 0.12f);
                kit.Tube(head, c.Accent, new Vector3(0, -h * 0.01f, 0), h * 0.8f, h * 0.05f);
                return true;
            case Feature.BaseballCapBackwards:
            case Feature.SportsCap:
                float back = feature == Feature.SportsCap ? 1f : -1f;
                kit.Ball(head, c.Accent, new Vector3(0, h * 0.8f, 0), new Vector3(h * 1.08f, h * 0.62f, h * 1.08f));
                kit.Box(head, c.Accent, new Vector3(0, h * 0.78f, back * h * 0.62f), new Vector3(h * 0.62f, h * 0.04f, h * 0.42f));
                return true;
            case Feature.HornedHelmet:
                kit.Ball(head, Steel, new Vector3(0, h * 0.8f, 0), new Vector3(h * 1.1f, h * 0.72f, h * 1.1f));
                kit.Tube(head, Dyes.Gold, new Vector3(0, h * 0.72f, 0), h * 1.12f, h * 0.06f);
                for (int side = -1; side <= 1; side += 2)
                    kit.Cone(head, Horn, new Vector3(side * h * 0.62f, h * 1.02f, 0), h * 0.24f, h * 0.55f, new Vector3(0, 0, side * -55f));
                return true;
            case Feature.CaptainCap:
                // Small and perched between a bear's ears, so they still show round it.
                float k = look.Head == HeadKind.Animal ? 0.6f : 1f;
                float lift = look.Head == HeadKind.Animal ? h * 0.1f : 0f;
                kit.Tube(head, Dyes.White, new Vector3(0, h * 1.02f + lift, h * 0.03f), h * 1.05f * k, h * 0.14f);
                kit.Tube(head, c.Top, new Vector3(0, h * 0.92f + lift, 0), h * 0.96f * k, h * 0.1f);
                kit.Box(head, Dyes.Coal, new Vector3(0, h * 0.9f + lift, h * 0.48f * k), new Vector3(h * 0.62f * k, h * 0.04f, h * 0.3f * k), new Vector3(12f, 0, 0));
                kit.Disc(head, Dyes.Gold, new Vector3(0, h * 0.95f + lift, h * 0.5f * k), h * 0.16f);
                return true;
            case Feature.Headcloth:
                // A cloth over the crown that falls in a wide drape to the shoulders, held by a black cord.
                kit.Ball(head, Dyes.White, new Vector3(0, h * 0.72f, -h * 0.05f), new Vector3(h * 1.14f, h * 0.82f, h * 1.1f));
                kit.Part(head, ClothMeshes.Taper, Dyes.White, new Vector3(0, h * 0.12f, -h * 0.46f), new Vector3(h * 1.5f, h * 1.25f, h * 0.12f), new Vector3(10f, 0, 0));
                for (int side = -1; side <= 1; side += 2)
                    kit.Part(head, ClothMeshes.Taper, Dyes.White, new Vector3(side * h * 0.55f, h * 0.2f, -h * 0.1f), new Vector3(h * 0.7f, h * 1.0f, h * 0.1f), new Vector3(0, side * 80f, side * 6f));
                kit.Tube(head, Dyes.Coal, new Vector3(0, h * 0.9f, -h * 0.04f), h * 1.16f, h * 0.06f);
                kit.Tube(head, Dyes.Coal, new Vector3(0, h * 0.81f, -h * 0.04f), h * 1.17f, h * 0.05f);
                return true;
            case Feature.Fez:
                kit.Cone(head, Dyes.Red, new Vector3(0, h * 1.08f, 0), h * 0.82f, h * 0.9f);
                kit.Tube(head, Dyes.Red, new Vector3(0, h * 1.0f, 0), h * 0.74f, h * 0.5f);
                kit.Box(head, Dyes.Coal, new Vector3(0, h * 1.27f, -h * 0.2f), new Vector3(h * 0.4f, h * 0.03f, h * 0.03f), new Vector3(0, 90f, 0));
                kit.Box(head, Dyes.Coal, new Vector3(0, h * 1.08f, -h * 0.39f), new Vector3(h * 0.08f, h * 0.36f, h * 0.05f));
                return true;
            case Feature.TopHat:
                kit.Tube(head, Dyes.Coal, new Vector3(0, h * 0.96f, 0), h * 1.2f, h * 0.05f);
                kit.Tube(head, Dyes.Coal, new Vector3(0, h * 1.32f, 0), h * 0.78f, h * 0.72f);
                kit.Tube(head, Dyes.Red, new Vector3(0, h * 1.04f, 0), h * 0.8f, h * 0.1f);
                return true;
            case Feature.SantaHat:
                kit.Cone(head, Dyes.Red, new Vector3(0, h * 1.2f, -h * 0.06f), h * 1.02f, h * 0.9f, new Vector3(-28f, 0, 0));
                kit.Tube(head, Dyes.White, new Vector3(0, h * 0.82f, 0), h * 1.1f, h * 0.16f);
                kit.Ball(head, Dyes.White, new Vector3(0, h * 1.6f, -h * 0.28f), h * 0.24f);
                return true;
            case Feature.FurHat:
                kit.Ball(head, c.Hands, new Vector3(0, h * 0.94f, -h * 0.02f), new Vector3(h * 1.22f, h * 0.78f, h * 1.2f));
                for (int side = -1; side <= 1; side += 2)
                    kit.Ball(head, c.Hands, new Vector3(side * h * 0.5f, h * 0.5f, -h * 0.04f), new Vector3(h * 0.26f, h * 0.5f, h * 0.5f));
                kit.Disc(head, c.Top, new Vector3(0, h * 1.06f, h * 0.6f), h * 0.18f);
                return true;
            case Feature.WideHat:
                kit.Tube(head, Straw, new Vector3(0, h * 0.9f, 0), h * 2.0f, h * 0.04f);
                kit.Tube(head, Straw, new Vector3(0, h * 1.12f, 0), h * 0.82f, h * 0.44f);
                kit.Tube(head, Dyes.Red, new Vector3(0, h * 0.98f, 0), h * 0.84f, h * 0.1f);
                return true;
            case Feature.Bearskin:
                kit.Pill(head, Dyes.Coal, new Vector3(0, h * 1.32f, -h * 0.02f), new Vector3(h * 1.08f, h * 1.72f, h * 1.06f));
                kit.Box(head, Dyes.Gold, new Vector3(0, h * 0.3f, h * 0.36f), new Vector3(h * 0.7f, h * 0.03f, h * 0.03f));
                return true;
            case Feature.RacingHelmet:
                kit.Ball(head, Dyes.White, new Vector3(0, h * 0.56f, 0), new Vector3(h * 1.24f, h * 1.2f, h * 1.24f));
                kit.Ball(head, Visor, new Vector3(0, h * 0.56f, h * 0.4f), new Vector3(h * 0.9f, h * 0.36f, h * 0.46f));
                kit.Box(head, c.Top, new Vector3(0, h * 1.04f, 0), new Vector3(h * 0.22f, h * 0.1f, h * 1.1f));
                return true;
            case Feature.FlatCap:
                kit.Ball(head, Tweed, new Vector3(0, h * 0.92f, h * 0.04f), new Vector3(h * 1.12f, h * 0.46f, h * 1.16f));
                kit.Box(head, Tweed, new Vector3(0, h * 0.86f, h * 0.52f), new Vector3(h * 0.72f, h * 0.05f, h * 0.32f), new Vector3(10f, 0, 0));
                return true;
            case Feature.Headphones:
                kit.Box(head, Dyes.Coal, new Vector3(0, h * 1.06f, 0), new Vector3(h * 1.12f, h * 0.07f, h * 0.1f));
                for (int side = -1; side <= 1; side += 2)
                {
                    kit.Box(head, Dyes.Coal, new Vector3(side * h * 0.54f, h * 0.82f, 0), new Vector3(h * 0.06f, h * 0.44f, h * 0.08f));
                    kit.Tube(head, c.Accent, new Vector3(side * h * 0.55f, h * 0.5f, 0), h * 0.36f, h * 0.14f, new Vector3(0, 0, 90f));
                }
                return true;
            case Feature.NinjaMask:
                kit.Ball(head, c.Top, new Vector3(0, h * 0.8f, -h * 0.04f), new Vector3(h * 1.1f, h * 0.62f, h * 1.08f));
                kit.Ball(head, c.Top, new Vector3(0, h * 0.26f, h * 0.06f), new Vector3(h * 1.06f, h * 0.5f, h * 0.96f));
                Band(kit, rig, c.Accent, h * 0.8f, h * 0.09f);
                for (int side = -1; side <= 1; side += 2)
                    kit.Box(head, c.Accent, new Vector3(side * h * 0.06f, h * 0.66f, -h * 0.58f), new Vector3(h * 0.1f, h * 0.36f, h * 0.02f), new Vector3(25f, 0, side * 22f));
                return true;
        }
        return false;
    }

    /// <summary>
    /// A banana suit's hood: round the face, then rising in a curve over to one side that tapers
    /// to a brown stalk, with the fruit's ridges down its back and hers.
    /// </summary>
    static void BananaHood(ModelKit kit, CharacterRig rig, Palette c)
    {
        var head = rig.Head;
        float h = rig.Figure.Head;
        var ridge = CharacterBody.Shade(c.Top, 0.8f);
        kit.Pill(head, c.Top, new Vector3(0, h * 0.66f, -h * 0.12f), new Vector3(h * 1.12f, h * 1.4f, h * 1.0f));
        (float X, float Y, float Size, float Roll)[] curve = [(0.05f, 1.3f, 0.8f, -12f), (0.24f, 1.6f, 0.6f, -34f), (0.5f, 1.78f, 0.44f, -58f), (0.78f, 1.86f, 0.32f, -80f)];
        foreach (var (x, y, size, roll) in curve)
            kit.Pill(head, c.Top, new Vector3(h * x, h * y, -h * 0.12f), new Vector3(h * size, h * size * 1.1f, h * size), new Vector3(0, 0, roll));
        kit.Pill(head, c.Accent, new Vector3(h * 1.0f, h * 1.88f, -h * 0.12f), new Vector3(h * 0.16f, h * 0.3f, h * 0.16f), new Vector3(0, 0, -92f));
        var f = rig.Figure;
        for (int side = -1; side <= 1; side += 2)
        {
            kit.Box(head, ridge, new Vector3(side * h * 0.2f, h * 0.75f, -h * 0.61f), new Vector3(h * 0.05f, h * 1.1f, h * 0.02f));
            kit.Box(rig.Spine, ridge, new Vector3(side * f.Width * 0.2f, f.Torso * 0.5f, -f.Depth * 0.5f - 0.001f), new Vector3(0.003f, f.Torso * 0.85f, 0.002f));
        }
    }

    static void Band(ModelKit kit, CharacterRig rig, Color colour, float y, float width) =>
        kit.Tube(rig.Head, colour, new Vector3(0, y, -rig.Figure.Head * 0.02f), rig.Figure.Head * 1.06f, width);

    static void Flower(ModelKit kit, CharacterRig rig, Vector3 at, Color petals, bool back = false)
    {
        float h = rig.Figure.Head;
        kit.Ball(rig.Head, petals, at, new Vector3(h * 0.22f, h * 0.22f, h * 0.08f));
        kit.Ball(rig.Head, Dyes.Gold, at + new Vector3(0, 0, back ? -h * 0.04f : h * 0.04f), h * 0.08f);
    }
}
