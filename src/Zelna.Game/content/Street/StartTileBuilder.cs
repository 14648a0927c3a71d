using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;
using Zelna.Game.Run;
using Zelna.Game.Run.Scenery;
using static Zelna.Game.Content.Street.StreetKit;
using Color = Zelna.Engine.Color;
using P = Zelna.Game.Content.Street.StreetPalette;

namespace Zelna.Game.Content.Street;

/// <summary>
/// The start tile: a cobbled yard at the end of the street, closed behind the runner by an old
/// brick depot and in front of her by a coach arch whose double doors she bursts through. It
/// carries the doors' <see cref="OpenDoor"/> and the cut-scene camera's <see cref="CameraAttachment"/>.
/// </summary>
internal static class StartTileBuilder
{
    /// <summary>The street-side face of the arch, where the door hinges stand.</summary>
    public const float ArchFront = -0.3f;
    const float ArchBack = -0.46f;
    const float Opening = 0.3f;
    const float OpeningHeight = 0.5f;
    const float ArchHeight = 1.1f;
    const float DoorThickness = 0.022f;

    static readonly Color Brick = Color.FromHex(0x7E3A2C);
    static readonly Color Stone = Color.FromHex(0xD8D0BC);
    static readonly Color Wood = Color.FromHex(0x5A2E1C);
    static readonly Color Sign = Color.FromHex(0x1E4A36);
    static readonly Color Gold = Color.FromHex(0xD3A73A);

    public static GameObject Build(StreetKit kit, Transform parent)
    {
        var palette = P.For(StreetStyle.BrickTerrace);
        var solid = new StreetMesh();
        var glow = new StreetMesh();
        Kerbside.Cobbles(solid, -HalfCell, ArchBack);
        StreetBed.Road(solid, StreetBed.DefaultGround, ArchFront, HalfCell);
        uint seed = 900;
        foreach (float turn in (ReadOnlySpan<float>)[1f, -1f])
        {
            // The left side is the right side turned round, so its stretch along z is given mirrored.
            solid.Placement = glow.Placement = turn > 0 ? Matrix4x4.Identity : LeftSide;
            float z0 = turn > 0 ? ArchFront : -HalfCell, z1 = turn > 0 ? HalfCell : -ArchFront;
            Kerbside.Pavement(solid, StreetBed.DefaultGround, z0, z1, Frontage);
            Terrace.Build(solid, glow, palette, -HalfCell, HalfCell, seed++);
            Kerbside.Lamp(solid, glow, turn * HalfCell * 0.5f);
        }
        solid.Placement = glow.Placement = Matrix4x4.Identity;
        Arch(solid, glow);
        Depot(solid, glow);

        var tile = kit.Tile("Start tile", parent, solid, glow);
        var doors = tile.AddComponent<OpenDoor>();
        doors.leftDoor = Door(tile, kit, "Left door", -Opening, 1f);
        doors.rightDoor = Door(tile, kit, "Right door", Opening, -1f);

        // In the menus the camera sits on the rig, which stands on this trail turned half round and
        // tipped 8 degrees: this pose puts the camera in the yard behind her shoulder, the gates she
        // bursts through ahead, already facing the way the intro swings it.
        var trail = new GameObject("Camera trail", tile.Transform);
        trail.Transform.LocalPosition = CameraTrailPosition;
        trail.Transform.LocalEulerAngles = CameraTrailAngles;
        trail.AddComponent<CameraAttachment>();
        return tile;
    }

    public static readonly Vector3 CameraTrailPosition = new(-0.3f, 0.36f, -2.45f);
    public static readonly Vector3 CameraTrailAngles = new(-16.8f, 192f, 0f);

    /// <summary>The coach arch across the street: brick, a stone surround, the yard's name board and two lanterns.</summary>
    static void Arch(StreetMesh m, StreetMesh glow)
    {
        float w = Frontage + 0.02f;
        m.Box(new(-w, 0f, ArchBack), new(-Opening - 0.04f, ArchHeight, ArchFront), Brick, P.Shade(Brick, 0.8f));
        m.Box(new(Opening + 0.04f, 0f, ArchBack), new(w, ArchHeight, ArchFront), Brick, P.Shade(Brick, 0.8f));
        m.Box(new(-Opening - 0.04f, OpeningHeight + 0.06f, ArchBack), new(Opening + 0.04f, ArchHeight, ArchFront), Brick, P.Shade(Brick, 0.8f));
        // The stone surround stands proud of the brick on the street side.
        m.Box(new(-Opening - 0.05f, 0f, ArchFront - 0.001f), new(-Opening, OpeningHeight + 0.06f, ArchFront + 0.015f), Stone);
        m.Box(new(Opening, 0f, ArchFront - 0.001f), new(Opening + 0.05f, OpeningHeight + 0.06f, ArchFront + 0.015f), Stone);
        m.Box(new(-Opening - 0.05f, OpeningHeight, ArchFront - 0.001f), new(Opening + 0.05f, OpeningHeight + 0.07f, ArchFront + 0.015f), Stone);
        m.Box(new(-0.035f, OpeningHeight + 0.02f, ArchFront), new(0.035f, OpeningHeight + 0.1f, ArchFront + 0.022f), Stone);
        m.Box(new(-0.32f, 0.7f, ArchFront), new(0.32f, 0.84f, ArchFront + 0.012f), Gold);
        m.Box(new(-0.305f, 0.71f, ArchFront + 0.012f), new(0.305f, 0.83f, ArchFront + 0.016f), Sign);
        for (float x = -0.24f; x < 0.25f; x += 0.07f)
            m.Box(new(x, 0.745f, ArchFront + 0.016f), new(x + 0.04f, 0.795f, ArchFront + 0.019f), Gold);
        m.Box(new(-w - 0.01f, ArchHeight, ArchBack - 0.01f), new(w + 0.01f, ArchHeight + 0.04f, ArchFront + 0.02f), Stone);
        foreach (float x in (ReadOnlySpan<float>)[-Opening - 0.1f, Opening + 0.1f])
        {
            m.Box(new(x - 0.008f, 0.44f, ArchFront), new(x + 0.008f, 0.5f, ArchFront + 0.05f), P.Iron);
            glow.Box(new(x - 0.022f, 0.4f, ArchFront + 0.03f), new(x + 0.022f, 0.47f, ArchFront + 0.074f), P.LampGlow);
            m.Box(new(x - 0.026f, 0.47f, ArchFront + 0.026f), new(x + 0.026f, 0.49f, ArchFront + 0.078f), P.Iron);
        }
    }

    /// <summary>The depot closing the yard behind the runner: tall brick, arched windows and a loading door.</summary>
    static void Depot(StreetMesh m, StreetMesh glow)
    {
        float z = -HalfCell, w = Frontage + HouseDepth;
        m.Box(new(-w, 0f, z - 0.5f), new(w, 1.35f, z), Brick, P.Shade(Brick, 0.75f));
        m.Box(new(-w, 1.35f, z - 0.5f), new(w, 1.4f, z + 0.02f), Stone);
        m.Box(new(-0.2f, 0f, z), new(0.2f, 0.42f, z + 0.01f), Stone);
        m.WallZ(z + 0.011f, -0.18f, 0f, 0.18f, 0.4f, true, Wood);
        for (float x = -0.17f; x < 0.17f; x += 0.04f)
            m.WallZ(z + 0.012f, x, 0.01f, x + 0.006f, 0.39f, true, P.Shade(Wood, 0.7f));
        foreach (float row in (ReadOnlySpan<float>)[0.55f, 0.95f])
            for (float x = -0.95f; x < 1f; x += 0.32f)
            {
                if (row < 0.6f && MathF.Abs(x + 0.09f) < 0.3f) continue;
                m.WallZ(z + 0.004f, x, row - 0.012f, x + 0.18f, row + 0.27f, true, Stone);
                m.WallZ(z + 0.006f, x + 0.015f, row, x + 0.165f, row + 0.25f, true, Color.FromHex(0x2A3540));
                glow.WallZ(z + 0.007f, x + 0.025f, row + 0.01f, x + 0.155f, row + 0.11f, true, P.Shade(P.WindowGlow, 0.6f));
            }
        glow.Box(new(-0.05f, 0.44f, z), new(0.05f, 0.5f, z + 0.04f), P.LampGlow);
    }

    /// <summary>
    /// One leaf of the double doors, hinged at the side of the opening and reaching to the middle;
    /// <paramref name="toward"/> is the way the leaf runs from its hinge (+1 for the left door).
    /// </summary>
    static Transform Door(GameObject tile, StreetKit kit, string name, float hingeX, float toward)
    {
        var door = new GameObject(name, tile.Transform);
        door.Transform.LocalPosition = new Vector3(hingeX, 0f, ArchFront);
        var m = new StreetMesh();
        float a = MathF.Min(0f, toward * Opening), b = MathF.Max(0f, toward * Opening);
        var min = new Vector3(a, 0.005f, -DoorThickness);
        var max = new Vector3(b, OpeningHeight + 0.005f, 0f);
        m.Box(min, max, P.Shade(Wood, 0.8f), Wood);
        // Planks and iron straps on both faces: the yard side faces her, the street side bursts open.
        for (float x = a + 0.01f; x < b - 0.01f; x += 0.05f)
        {
            m.WallZ(0.001f, x, 0.01f, x + 0.004f, OpeningHeight - 0.01f, true, P.Shade(Wood, 0.65f));
            m.WallZ(-DoorThickness - 0.001f, x, 0.01f, x + 0.004f, OpeningHeight - 0.01f, false, P.Shade(Wood, 0.65f));
        }
        foreach (float y in (ReadOnlySpan<float>)[0.08f, 0.4f])
        {
            m.Box(new(a + 0.01f, y, 0f), new(b - 0.01f, y + 0.025f, 0.006f), P.Iron);
            m.Box(new(a + 0.01f, y, -DoorThickness - 0.006f), new(b - 0.01f, y + 0.025f, -DoorThickness), P.Iron);
        }
        float handle = toward > 0 ? b - 0.035f : a + 0.035f;
        m.Box(new(handle - 0.006f, 0.22f, 0f), new(handle + 0.006f, 0.28f, 0.014f), Gold);
        StreetKit.AddPart(door, "Solid", m, kit.Surface);
        return door.Transform;
    }
}
