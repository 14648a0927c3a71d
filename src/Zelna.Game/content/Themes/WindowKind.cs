namespace Zelna.Game.Content.Themes;

/// <summary>The shape of a building's windows.</summary>
internal enum WindowKind
{
    Sash,
    Arched,
    French,
    Small,
    Grid,
    Lattice,
    Round,
}
