namespace Zelna.Game.Content.Themes;

/// <summary>Street furniture and planting set along a destination's pavements.</summary>
internal enum PropKind
{
    Lamp,
    Birch,
    PlaneTree,
    Palm,
    Cactus,
    PhoneBox,
    PostBox,
    Pumpkin,
    DeadTree,
    PaperLantern,
    Cherry,
    GumTree,
    Fir,
    Snowman,
    CandyCane,
    Planter,
    Marigolds,
    StoneLantern,
    SnowHeap,
    Bench,
}
