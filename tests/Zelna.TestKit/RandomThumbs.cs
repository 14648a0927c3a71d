using Zelna.Engine.Input;

namespace Zelna.TestKit;

/// <summary>
/// A seeded, careless player: now and then a lane change, a jump or a slide, and rarely the
/// wings key, with no regard for what lies ahead. The same seed presses the same keys on the
/// same frames. It allocates nothing per frame.
/// </summary>
public sealed class RandomThumbs(int seed)
{
    static readonly Key[] Moves = [Key.Left, Key.Right, Key.Up, Key.Down];

    /// <summary>Chance per frame of a move, about three a second at 60 frames a second.</summary>
    public const double MoveChance = 0.05;

    /// <summary>Chance per frame of the wings key, about once in ten seconds.</summary>
    public const double WingsChance = 0.0017;

    readonly Random random = new(seed);
    Key heldKey = Key.None;

    public int Presses { get; private set; }

    /// <summary>Fills this frame's keys; call after the snapshot's frame edges are cleared.</summary>
    public void Steer(InputSnapshot input)
    {
        ArgumentNullException.ThrowIfNull(input);
        if (heldKey != Key.None)
        {
            input.SetKey(heldKey, false);
            heldKey = Key.None;
        }
        double roll = random.NextDouble();
        if (roll < WingsChance) Press(input, Key.Space);
        else if (roll < WingsChance + MoveChance) Press(input, Moves[random.Next(Moves.Length)]);
    }

    void Press(InputSnapshot input, Key key)
    {
        input.SetKey(key, true);
        heldKey = key;
        Presses++;
    }
}
