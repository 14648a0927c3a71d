using System.Numerics;
using Zelna.Engine;
using Zelna.Game.Content.Street;
using static Zelna.Game.Content.Street.StreetKit;
using P = Zelna.Game.Content.Street.StreetPalette;

namespace Zelna.Game.Content.Themes;

/// <summary>The right-hand side of a street that has no buildings: a beach, a graveyard, a harbour front, a row of market stalls.</summary>
internal static class OpenGround
{
    const float Far = 4.5f;

    public static void Build(StreetMesh m, StreetMesh glow, OpenSide side, float z0, float z1, uint seed)
    {
        var dice = new StreetDice(seed);
        switch (side)
        {
            case OpenSide.Beach: Beach(m, z0, z1, ref dice); break;
            case OpenSide.Graveyard: Graveyard(m, glow, z0, z1, ref dice); break;
            case OpenSide.Harbour: Harbour(m, z0, z1, ref dice); break;
            case OpenSide.Market: Market(m, glow, z0, z1, ref dice); break;
        }
    }

    static void Beach(StreetMesh m, float z0, float z1, ref StreetDice dice)
    {
        var sand = Color.FromHex(0xEBD6A4);
        m.Floor(Facades.Front, z0, 2.2f, z1, KerbHeight - 0.005f, sand);
        m.Floor(2.2f, z0, 2.5f, z1, 0.01f, Color.FromHex(0xF4F4EE));
        m.Floor(2.5f, z0, Far + 20f, z1, 0.005f, Color.FromHex(0x2FA6C0));
        for (float z = z0 + 0.2f; z < z1; z += 0.7f)
            m.Floor(2.6f + dice.Range(0f, 1.5f), z, 3.2f + dice.Range(0f, 1.5f), z + 0.03f, 0.008f, Color.FromHex(0x7FD3E0));
        for (float z = z0 + 0.4f; z < z1 - 0.3f; z += dice.Range(0.9f, 1.4f))
        {
            // Beach umbrellas in stripes, and towels under them.
            float x = dice.Range(1.1f, 1.9f);
            var c = dice.Pick(Umbrellas);
            m.Box(new(x - 0.004f, 0f, z - 0.004f), new(x + 0.004f, 0.24f, z + 0.004f), Color.White);
            for (int i = 0; i < 3; i++)
            {
                float r = 0.16f - i * 0.05f;
                m.Box(new(x - r, 0.22f + i * 0.025f, z - r), new(x + r, 0.245f + i * 0.025f, z + r), i % 2 == 0 ? c : Color.White);
            }
            m.Floor(x - 0.05f, z + 0.05f, x + 0.05f, z + 0.22f, KerbHeight - 0.003f, dice.Pick(Umbrellas));
        }
    }

    static void Graveyard(StreetMesh m, StreetMesh glow, float z0, float z1, ref StreetDice dice)
    {
        var grass = Color.FromHex(0x2E3A2A);
        m.Floor(Facades.Front, z0, Far, z1, KerbHeight, grass);
        for (float z = z0 + 0.02f; z < z1; z += 0.06f)
            m.Box(new(Facades.Front + 0.02f, KerbHeight, z), new(Facades.Front + 0.03f, 0.26f, z + 0.012f), P.Iron);
        m.Box(new(Facades.Front + 0.018f, 0.22f, z0), new(Facades.Front + 0.032f, 0.23f, z1), P.Iron);
        var stone = Color.FromHex(0x8A8794);
        for (float x = Facades.Front + 0.25f; x < 3f; x += 0.4f)
            for (float z = z0 + 0.2f; z < z1 - 0.1f; z += dice.Range(0.35f, 0.6f))
            {
                float h = dice.Range(0.1f, 0.2f), w = dice.Range(0.04f, 0.07f);
                var c = P.Shade(stone, dice.Range(0.75f, 1.05f));
                m.Box(new(x - 0.02f, KerbHeight, z - w), new(x + 0.02f, KerbHeight + h, z + w), c);
                if (dice.Chance(0.3f))
                {
                    m.Box(new(x - 0.015f, KerbHeight + h, z - 0.008f), new(x + 0.015f, KerbHeight + h + 0.1f, z + 0.008f), c);
                    m.Box(new(x - 0.015f, KerbHeight + h + 0.05f, z - 0.04f), new(x + 0.015f, KerbHeight + h + 0.065f, z + 0.04f), c);
                }
                if (dice.Chance(0.12f)) glow.Box(new(x - 0.05f, KerbHeight, z + w + 0.02f), new(x - 0.03f, KerbHeight + 0.03f, z + w + 0.04f), Color.FromHex(0xFFD35A));
            }
        for (float z = z0 + 1f; z < z1; z += 2.4f)
            StreetProps.Prop(m, glow, PropKind.DeadTree, dice.Range(1.4f, 2.6f), z, ref dice);
    }

    static void Harbour(StreetMesh m, float z0, float z1, ref StreetDice dice)
    {
        var stone = Color.FromHex(0xC9B48E);
        m.Floor(Facades.Front, z0, 1.3f, z1, KerbHeight, stone);
        m.WallX(1.3f, -0.2f, z0, KerbHeight, z1, true, P.Shade(stone, 0.7f));
        m.Floor(1.3f, z0, Far + 20f, z1, -0.15f, Color.FromHex(0x1F6F96));
        for (float z = z0 + 0.1f; z < z1; z += 0.18f)
            m.Box(new(1.25f, KerbHeight, z), new(1.28f, 0.2f, z + 0.012f), Color.White);
        m.Box(new(1.245f, 0.18f, z0), new(1.285f, 0.2f, z1), Color.White);
        for (float z = z0 + 0.5f; z < z1; z += 0.8f)
            m.Floor(1.5f + dice.Range(0f, 2f), z, 1.9f + dice.Range(0f, 2f), z + 0.02f, -0.145f, Color.FromHex(0x5FA9C9));
        // A ferry at the quay.
        float fz = dice.Range(z0 + 0.8f, z1 - 1.6f);
        m.Box(new(1.6f, -0.15f, fz), new(1.95f, 0.05f, fz + 1.1f), Color.FromHex(0x2F6B3A));
        m.Box(new(1.65f, 0.05f, fz + 0.1f), new(1.9f, 0.22f, fz + 0.9f), Color.FromHex(0xF2E6B8));
        m.Box(new(1.7f, 0.22f, fz + 0.3f), new(1.85f, 0.3f, fz + 0.7f), Color.FromHex(0xF2E6B8));
    }

    static void Market(StreetMesh m, StreetMesh glow, float z0, float z1, ref StreetDice dice)
    {
        var snow = P.SnowTop;
        m.Floor(Facades.Front, z0, Far, z1, KerbHeight, P.Snow);
        for (float z = z0 + 0.1f; z < z1 - 0.5f; z += 0.75f)
        {
            // A wooden hut with a snowy pitched roof, a lit counter and a string of bulbs.
            float x = Facades.Front + 0.08f;
            var wood = P.Shade(Color.FromHex(0x8A5A32), dice.Range(0.85f, 1.1f));
            m.Box(new(x, 0f, z), new(x + 0.5f, 0.4f, z + 0.6f), wood);
            glow.WallX(x - 0.002f, 0.14f, z + 0.06f, 0.34f, z + 0.54f, false, P.Shade(P.WindowGlow, 0.9f));
            m.Box(new(x - 0.06f, 0.12f, z + 0.04f), new(x, 0.14f, z + 0.56f), P.Shade(wood, 0.8f));
            var n = Vector3.Normalize(new Vector3(-0.2f, 0.3f, 0f));
            m.Quad(new(x - 0.08f, 0.4f, z - 0.03f), new(x - 0.08f, 0.4f, z + 0.63f), new(x + 0.25f, 0.62f, z + 0.63f), new(x + 0.25f, 0.62f, z - 0.03f), n, snow);
            m.Quad(new(x + 0.58f, 0.4f, z - 0.03f), new(x + 0.58f, 0.4f, z + 0.63f), new(x + 0.25f, 0.62f, z + 0.63f), new(x + 0.25f, 0.62f, z - 0.03f), n with { X = -n.X }, snow);
            for (float bz = z; bz < z + 0.6f; bz += 0.06f)
                glow.Box(new(x - 0.085f, 0.385f, bz), new(x - 0.07f, 0.4f, bz + 0.015f), dice.Pick(StreetProps.Bulbs));
        }
    }

    static readonly Color[] Umbrellas = [Color.FromHex(0xF25C78), Color.FromHex(0x3FC1C9), Color.FromHex(0xFFD23F), Color.FromHex(0x8E5CE0)];
}
