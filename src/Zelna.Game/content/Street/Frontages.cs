using System.Numerics;
using Zelna.Engine;
using P = Zelna.Game.Content.Street.StreetPalette;

namespace Zelna.Game.Content.Street;

/// <summary>
/// What the destinations' buildings are made of: a row cut into buildings of varied length, a
/// striped awning over a shop, and a tiled roof sloping up to a ridge along the street with its
/// back slope and gable ends.
/// </summary>
internal static class Frontages
{
    /// <summary>How many buildings of about the given length fill z0 to z1.</summary>
    public static int Count(float z0, float z1, float length) => Math.Max(1, (int)MathF.Round((z1 - z0) / length));

    /// <summary>Fills lengths with each building's share of z0 to z1, in order, each within a fifth of the mean.</summary>
    public static void Split(ref StreetDice dice, Span<float> lengths, float z0, float z1)
    {
        float sum = 0f;
        for (int i = 0; i < lengths.Length; i++) sum += lengths[i] = dice.Range(0.8f, 1.2f);
        for (int i = 0; i < lengths.Length; i++) lengths[i] = lengths[i] / sum * (z1 - z0);
    }

    /// <summary>An awning hanging out over the pavement from the front at f, in stripes of colour and trim, with a hanging valance.</summary>
    public static void Awning(StreetMesh m, float f, float y, float z0, float z1, Color colour, Color trim, float valance)
    {
        const float drop = 0.06f, reach = 0.13f;
        var n = Vector3.Normalize(new Vector3(-drop, reach, 0f));
        int stripes = Math.Max(2, (int)((z1 - z0 - 0.04f) / 0.05f));
        float sw = (z1 - z0 - 0.04f) / stripes;
        for (int i = 0; i < stripes; i++)
        {
            float s0 = z0 + 0.02f + i * sw, s1 = s0 + sw;
            var c = i % 2 == 0 ? colour : trim;
            m.Quad(new(f, y, s0), new(f, y, s1), new(f - reach, y - drop, s1), new(f - reach, y - drop, s0), n, c);
            m.WallX(f - reach, y - drop - valance, s0, y - drop, s1, false, P.Shade(c, 0.85f));
        }
    }

    /// <summary>The street face of a roof, rising from front to the ridge in four courses of alternating shade; returns its normal.</summary>
    public static Vector3 Slope(StreetMesh m, Color roof, float front, float ridgeX, float top, float rise, float z0, float z1)
    {
        var normal = Vector3.Normalize(new Vector3(-rise, ridgeX - front, 0f));
        const int courses = 4;
        for (int i = 0; i < courses; i++)
        {
            float t0 = i / (float)courses, t1 = (i + 1) / (float)courses;
            var shade = P.Shade(roof, i % 2 == 0 ? 1f : 0.9f);
            float x0 = front + (ridgeX - front) * t0, x1 = front + (ridgeX - front) * t1;
            float y0 = top + rise * t0, y1 = top + rise * t1;
            m.Quad(new(x0, y0, z0), new(x0, y0, z1), new(x1, y1, z1), new(x1, y1, z0), normal, shade);
        }
        return normal;
    }

    /// <summary>The darker back slope of a roof, from back up to the ridge.</summary>
    public static void Back(StreetMesh m, Color roof, float back, float ridgeX, float top, float rise, float z0, float z1)
    {
        var normal = Vector3.Normalize(new Vector3(rise, back - ridgeX, 0f));
        float ridgeY = top + rise;
        m.Quad(new(back, top, z0), new(back, top, z1), new(ridgeX, ridgeY, z1), new(ridgeX, ridgeY, z0), normal, P.Shade(roof, 0.8f));
    }

    /// <summary>The wall closing each end of a roof under its ridge.</summary>
    public static void Gables(StreetMesh m, Color wall, float front, float back, float ridgeX, float top, float rise, float z0, float z1)
    {
        float ridgeY = top + rise;
        m.Tri(new(front, top, z0), new(ridgeX, ridgeY, z0), new(back, top, z0), -Vector3.UnitZ, P.Shade(wall, 0.85f));
        m.Tri(new(front, top, z1), new(ridgeX, ridgeY, z1), new(back, top, z1), Vector3.UnitZ, P.Shade(wall, 0.85f));
    }
}
