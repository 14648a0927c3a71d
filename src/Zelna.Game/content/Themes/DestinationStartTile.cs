using System.Numerics;
using Zelna.Engine;
using Zelna.Game.Content.Street;
using Zelna.Game.Run;
using Zelna.Game.Run.Scenery;
using Zelna.Game.Run.Themes;
using static Zelna.Game.Content.Street.StreetKit;
using P = Zelna.Game.Content.Street.StreetPalette;

namespace Zelna.Game.Content.Themes;

/// <summary>
/// A destination's start tile: a yard closed behind the runner by a hall in the destination's
/// colours, with its own motif over the loading door where the opening camera looks, and in front
/// of her by a gateway whose double doors she bursts through. It carries the doors'
/// <see cref="OpenDoor"/> and the cut-scene camera's <see cref="CameraAttachment"/> at the same
/// places in every destination, so one opening camera path fits them all.
/// </summary>
internal static class DestinationStartTile
{
    /// <summary>The street-side face of the gateway, where the door hinges stand.</summary>
    public const float ArchFront = -0.3f;
    const float ArchBack = -0.46f;
    const float Opening = 0.3f;
    // High enough for the opening camera to swoop out under the lintel rather than through it.
    const float OpeningHeight = 0.78f;
    const float ArchHeight = 1.1f;
    const float DoorThickness = 0.022f;

    public static GameObject Build(StreetKit kit, DestinationStyle d, Transform parent)
    {
        var set = d.First;
        var g = set.Ground ?? d.Ground;
        var wall = set.Facades.Walls[0];
        var trim = set.Facades.Trim;
        var solid = new StreetMesh();
        var glow = new StreetMesh();
        Kerbside.Square(solid, g, -Facades.Front, -HalfCell, Facades.Front, ArchBack, 0.001f);
        StreetBed.Road(solid, g, ArchFront, HalfCell);
        uint seed = 900 + (uint)d.Theme;
        foreach (var side in (ReadOnlySpan<Matrix4x4>)[Matrix4x4.Identity, LeftSide])
        {
            solid.Placement = glow.Placement = side;
            Kerbside.Pavement(solid, g, ArchFront, HalfCell, Facades.Front);
            Facades.Build(solid, glow, set.Facades, -HalfCell, HalfCell, seed++);
        }
        solid.Placement = glow.Placement = Matrix4x4.Identity;
        Gateway(solid, glow, wall, trim);
        Hall(solid, glow, d, wall, trim);
        // The opening camera looks from the yard at the gateway's inner face: the sign goes over the doors there.
        solid.Placement = glow.Placement = Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateTranslation(0f, OpeningHeight - 0.05f, ArchBack - 0.003f);
        Emblem(solid, glow, d.Theme, 0f);
        solid.Placement = glow.Placement = Matrix4x4.Identity;

        var tile = kit.Tile("Start tile", parent, solid, glow);
        var doors = tile.AddComponent<OpenDoor>();
        var wood = set.Facades.Accents[0];
        doors.leftDoor = Door(tile, kit, "Left door", -Opening, 1f, wood);
        doors.rightDoor = Door(tile, kit, "Right door", Opening, -1f, wood);
        var trail = new GameObject("Camera trail", tile.Transform);
        trail.Transform.LocalPosition = CameraTrailPosition;
        trail.Transform.LocalEulerAngles = CameraTrailAngles;
        trail.AddComponent<CameraAttachment>();
        return tile;
    }

    // In the menus the camera sits on the rig, which stands on this trail turned half round and
    // tipped 8 degrees: this pose puts the camera in the yard behind her shoulder, the gates she
    // bursts through ahead, already facing the way the intro swings it.
    public static readonly Vector3 CameraTrailPosition = new(-0.3f, 0.36f, -2.45f);
    public static readonly Vector3 CameraTrailAngles = new(-16.8f, 192f, 0f);

    static void Gateway(StreetMesh m, StreetMesh glow, Color wall, Color trim)
    {
        float w = Facades.Front + HouseDepth + 0.02f;
        var top = P.Shade(wall, 0.8f);
        m.Box(new(-w, 0f, ArchBack), new(-Opening - 0.04f, ArchHeight, ArchFront), wall, top);
        m.Box(new(Opening + 0.04f, 0f, ArchBack), new(w, ArchHeight, ArchFront), wall, top);
        m.Box(new(-Opening - 0.04f, OpeningHeight + 0.06f, ArchBack), new(Opening + 0.04f, ArchHeight, ArchFront), wall, top);
        m.Box(new(-Opening - 0.05f, 0f, ArchFront - 0.001f), new(-Opening, OpeningHeight + 0.06f, ArchFront + 0.015f), trim);
        m.Box(new(Opening, 0f, ArchFront - 0.001f), new(Opening + 0.05f, OpeningHeight + 0.06f, ArchFront + 0.015f), trim);
        m.Box(new(-Opening - 0.05f, OpeningHeight, ArchFront - 0.001f), new(Opening + 0.05f, OpeningHeight + 0.07f, ArchFront + 0.015f), trim);
        m.Box(new(-w - 0.01f, ArchHeight, ArchBack - 0.01f), new(w + 0.01f, ArchHeight + 0.04f, ArchFront + 0.02f), trim);
        foreach (float x in (ReadOnlySpan<float>)[-Opening - 0.1f, Opening + 0.1f])
        {
            glow.Box(new(x - 0.022f, 0.4f, ArchFront + 0.03f), new(x + 0.022f, 0.47f, ArchFront + 0.074f), P.LampGlow);
            m.Box(new(x - 0.026f, 0.47f, ArchFront + 0.026f), new(x + 0.026f, 0.49f, ArchFront + 0.078f), P.Iron);
        }
    }

    /// <summary>The hall behind the yard, facing the opening camera: its walls, windows, loading door and the destination's motif.</summary>
    static void Hall(StreetMesh m, StreetMesh glow, DestinationStyle d, Color wall, Color trim)
    {
        float z = -HalfCell, w = Facades.Front + HouseDepth;
        m.Box(new(-w, 0f, z - 0.5f), new(w, 1.35f, z), wall, P.Shade(wall, 0.75f));
        m.Box(new(-w, 1.35f, z - 0.5f), new(w, 1.4f, z + 0.02f), trim);
        m.Box(new(-0.2f, 0f, z), new(0.2f, 0.42f, z + 0.01f), trim);
        var wood = d.First.Facades.Accents[0];
        m.WallZ(z + 0.011f, -0.18f, 0f, 0.18f, 0.4f, true, wood);
        for (float x = -0.17f; x < 0.17f; x += 0.04f)
            m.WallZ(z + 0.012f, x, 0.01f, x + 0.006f, 0.39f, true, P.Shade(wood, 0.8f));
        Emblem(m, glow, d.Theme, z + 0.014f);
        var glass = d.First.Facades.Glass;
        foreach (float row in (ReadOnlySpan<float>)[0.55f, 0.95f])
            for (float x = -0.95f; x < 1f; x += 0.32f)
            {
                if (row < 0.6f && MathF.Abs(x + 0.09f) < 0.3f) continue;
                m.WallZ(z + 0.004f, x, row - 0.012f, x + 0.18f, row + 0.27f, true, trim);
                m.WallZ(z + 0.006f, x + 0.015f, row, x + 0.165f, row + 0.25f, true, glass);
                glow.WallZ(z + 0.007f, x + 0.025f, row + 0.01f, x + 0.155f, row + 0.11f, true, P.Shade(P.WindowGlow, 0.6f));
            }
        Motif(m, glow, d, z + 0.02f);
    }

    /// <summary>What hangs over the loading door: the first thing each run shows of its destination.</summary>
    static void Motif(StreetMesh m, StreetMesh glow, DestinationStyle d, float z)
    {
        var accents = d.First.Facades.Accents;
        switch (d.Theme)
        {
            case BZTheme.ThemeEnum.Russia:
                for (float x = -1.2f; x < 1.25f; x += 0.16f)
                    m.Box(new(x, 1.4f, z - 0.05f), new(x + 0.08f, 1.5f, z), P.Shade(d.First.Facades.Walls[0], 0.9f));
                Facades.Onion(m, glow, accents[0], new(0f, 0.42f, z + 0.12f), 0.09f);
                break;
            case BZTheme.ThemeEnum.Paris or BZTheme.ThemeEnum.Christmas or BZTheme.ThemeEnum.Halloween:
                Heart(glow, z, d.Theme switch
                {
                    BZTheme.ThemeEnum.Paris => Color.FromHex(0xE0245E),
                    BZTheme.ThemeEnum.Christmas => Color.FromHex(0x2E8B57),
                    _ => Color.FromHex(0xF2A12E),
                });
                break;
            case BZTheme.ThemeEnum.Tokyo:
                foreach (float x in (ReadOnlySpan<float>)[-0.28f, 0.28f])
                    m.Box(new(x - 0.03f, 0f, z), new(x + 0.03f, 0.62f, z + 0.06f), Color.FromHex(0xD2372A));
                m.Box(new(-0.42f, 0.55f, z), new(0.42f, 0.6f, z + 0.06f), Color.FromHex(0xD2372A));
                m.Box(new(-0.48f, 0.64f, z), new(0.48f, 0.7f, z + 0.07f), Color.FromHex(0x1E1A1A));
                break;
            default:
                // A striped band of the destination's colours across the front.
                for (int i = 0; i < 12; i++)
                {
                    float x = -1.2f + i * 0.2f;
                    glow.WallZ(z, x, 0.46f, x + 0.2f, 0.5f, true, accents[i % accents.Length]);
                }
                break;
        }
    }

    /// <summary>The destination's sign painted on the loading door, where the opening camera starts.</summary>
    static void Emblem(StreetMesh m, StreetMesh glow, BZTheme.ThemeEnum theme, float z)
    {
        const float y = 0.21f;
        switch (theme)
        {
            case BZTheme.ThemeEnum.Russia:
                Rings(glow, z, y, [Facades.Gold, Color.FromHex(0x2E8B57), Facades.Gold]);
                glow.Tri(new(-0.05f, y + 0.02f, z + 0.004f), new(0.05f, y + 0.02f, z + 0.004f), new(0f, y + 0.11f, z + 0.004f), Vector3.UnitZ, Facades.Gold);
                break;
            case BZTheme.ThemeEnum.Paris: Heart(glow, z, Color.FromHex(0xE0245E), y); break;
            case BZTheme.ThemeEnum.Mexico or BZTheme.ThemeEnum.India or BZTheme.ThemeEnum.Brazil:
                Diamond(glow, z, y, 0.12f, theme switch
                {
                    BZTheme.ThemeEnum.Mexico => Color.FromHex(0xE8276B),
                    BZTheme.ThemeEnum.India => Color.FromHex(0xF29A1F),
                    _ => Color.FromHex(0xF7D038),
                });
                Rings(glow, z + 0.002f, y, [theme == BZTheme.ThemeEnum.Brazil ? Color.FromHex(0x1F4E8A) : Color.FromHex(0x27B5E8)]);
                break;
            case BZTheme.ThemeEnum.London:
                glow.WallZ(z, -0.15f, y - 0.02f, 0.15f, y + 0.02f, true, Color.FromHex(0xC8191E));
                glow.WallZ(z, -0.02f, y - 0.14f, 0.02f, y + 0.14f, true, Color.FromHex(0xC8191E));
                break;
            case BZTheme.ThemeEnum.Turkey:
                Rings(glow, z, y, [Color.FromHex(0x1F4FB5), Color.White, Color.FromHex(0x5AB0F0), Color.FromHex(0x111111)]);
                break;
            case BZTheme.ThemeEnum.Tokyo:
                // A white field with the red sun, round: a square in a square reads as no flag at all.
                glow.WallZ(z, -0.15f, y - 0.1f, 0.15f, y + 0.1f, true, Color.FromHex(0xF4F1E6));
                Disc(glow, z + 0.004f, y, 0.06f, Color.FromHex(0xD2372A));
                break;
            case BZTheme.ThemeEnum.Halloween:
                Rings(glow, z, y, [Color.FromHex(0xE8731A)]);
                glow.Tri(new(-0.07f, y + 0.02f, z + 0.004f), new(-0.02f, y + 0.02f, z + 0.004f), new(-0.045f, y + 0.06f, z + 0.004f), Vector3.UnitZ, Color.FromHex(0x1A0F10));
                glow.Tri(new(0.02f, y + 0.02f, z + 0.004f), new(0.07f, y + 0.02f, z + 0.004f), new(0.045f, y + 0.06f, z + 0.004f), Vector3.UnitZ, Color.FromHex(0x1A0F10));
                glow.WallZ(z + 0.004f, -0.07f, y - 0.06f, 0.07f, y - 0.03f, true, Color.FromHex(0x1A0F10));
                break;
            case BZTheme.ThemeEnum.Christmas:
                Rings(glow, z, y, [Color.FromHex(0x2E8B57), Color.FromHex(0x2E8B57)]);
                glow.WallZ(z + 0.004f, -0.06f, y - 0.06f, 0.06f, y + 0.06f, true, Color.FromHex(0x8A5A32));
                glow.WallZ(z + 0.006f, -0.04f, y - 0.13f, 0.04f, y - 0.09f, true, Color.FromHex(0xC42A2A));
                break;
            default:
                Diamond(glow, z, y, 0.12f, Color.FromHex(0xF2C14E));
                break;
        }
    }

    /// <summary>Concentric square rings, outermost first.</summary>
    static void Rings(StreetMesh glow, float z, float y, Color[] colours)
    {
        for (int i = 0; i < colours.Length; i++)
        {
            float r = 0.13f - i * 0.03f;
            glow.WallZ(z + i * 0.001f, -r, y - r, r, y + r, true, colours[i]);
        }
    }

    static void Disc(StreetMesh glow, float z, float y, float r, Color colour)
    {
        const int sides = 24;
        var centre = new Vector3(0f, y, z);
        for (int i = 0; i < sides; i++)
        {
            float a = i * MathF.Tau / sides, b = (i + 1) * MathF.Tau / sides;
            glow.Tri(centre, new(MathF.Cos(a) * r, y + MathF.Sin(a) * r, z), new(MathF.Cos(b) * r, y + MathF.Sin(b) * r, z), Vector3.UnitZ, colour);
        }
    }

    static void Diamond(StreetMesh glow, float z, float y, float r, Color colour)
    {
        glow.Quad(new(0f, y - r, z), new(r, y, z), new(0f, y + r, z), new(-r, y, z), Vector3.UnitZ, colour);
    }

    static void Heart(StreetMesh glow, float z, Color colour) => Heart(glow, z, colour, 0.46f);

    static void Heart(StreetMesh glow, float z, Color colour, float y)
    {
        const float s = 0.06f;
        glow.WallZ(z, -s, y, -0.004f, y + s * 0.9f, true, colour);
        glow.WallZ(z, 0.004f, y, s, y + s * 0.9f, true, colour);
        glow.Tri(new(-s, y, z), new(s, y, z), new(0f, y - s, z), Vector3.UnitZ, colour);
    }

    static Transform Door(GameObject tile, StreetKit kit, string name, float hingeX, float toward, Color wood)
    {
        var door = new GameObject(name, tile.Transform);
        door.Transform.LocalPosition = new Vector3(hingeX, 0f, ArchFront);
        var m = new StreetMesh();
        float a = MathF.Min(0f, toward * Opening), b = MathF.Max(0f, toward * Opening);
        m.Box(new(a, 0.005f, -DoorThickness), new(b, OpeningHeight - 0.005f, 0f), P.Shade(wood, 0.8f), wood);
        foreach (float face in (ReadOnlySpan<float>)[0.001f, -DoorThickness - 0.001f])
        {
            bool front = face > 0f;
            for (float x = a + 0.01f; x < b - 0.01f; x += 0.05f)
                m.WallZ(face, x, 0.01f, x + 0.004f, OpeningHeight - 0.01f, front, P.Shade(wood, 0.65f));
            foreach (float y in (ReadOnlySpan<float>)[0.08f, 0.4f])
                m.Box(new(a + 0.01f, y, front ? 0f : face - 0.006f), new(b - 0.01f, y + 0.025f, front ? 0.006f : face), P.Iron);
        }
        StreetKit.AddPart(door, "Solid", m, kit.Surface);
        return door.Transform;
    }
}
