namespace Zelna.Game.Content.Themes;

/// <summary>What lies beside the road where an art set has no buildings.</summary>
internal enum OpenSide
{
    None,
    Beach,
    Graveyard,
    Harbour,
    Market,
}
