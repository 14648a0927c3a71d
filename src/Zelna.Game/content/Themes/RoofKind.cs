namespace Zelna.Game.Content.Themes;

/// <summary>The crown of a building.</summary>
internal enum RoofKind
{
    Pitched,
    Flat,
    Mansard,
    Onion,
    Pagoda,
    Dome,
    Steep,
    LowTile,
    Corrugated,
}
