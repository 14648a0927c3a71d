namespace Zelna.Game.Content.Characters;

/// <summary>What covers the legs.</summary>
internal enum LowerKind
{
    Skirt,
    Robe,
    Trousers,
    Shorts,
    /// <summary>A long shirt over trousers, its hem just above the knee.</summary>
    Tunic,
    /// <summary>A big round base, as a snowman has.</summary>
    Ball,
}
