namespace Zelna.Game.Content.Street;

/// <summary>
/// A small seeded generator for laying out the street. The art uses its own so that building
/// the content never shifts the game's random draws, and the same seed always makes the same street.
/// </summary>
internal struct StreetDice
{
    uint state;

    public StreetDice(uint seed) => state = seed * 2654435761u + 0x9E3779B9u | 1u;

    uint Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state;
    }

    /// <summary>A value from 0 to just under 1.</summary>
    public float Unit() => (Next() >> 8) * (1f / 16777216f);

    public float Range(float min, float max) => min + Unit() * (max - min);

    /// <summary>An index below <paramref name="count"/>.</summary>
    public int Pick(int count) => (int)(Next() % (uint)count);

    public bool Chance(float p) => Unit() < p;

    public T Pick<T>(T[] items) => items[Pick(items.Length)];
}
