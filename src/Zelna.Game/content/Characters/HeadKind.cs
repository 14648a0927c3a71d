namespace Zelna.Game.Content.Characters;

/// <summary>The shape of a head: a face, a snouted animal, or one of the made-up heads.</summary>
internal enum HeadKind
{
    Human,
    Animal,
    Skull,
    Snowman,
    Alien,
    Stone,
    Cookie,
    /// <summary>No head of its own: the face sits on the body.</summary>
    None,
}
