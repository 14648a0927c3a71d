namespace Zelna.Game.Content.Street;

/// <summary>How a pavement is laid.</summary>
internal enum PavementPattern
{
    Slabs,
    Cobbles,
    Waves,
    Bricks,
    Sand,
    Snow,
    Earth,
}
