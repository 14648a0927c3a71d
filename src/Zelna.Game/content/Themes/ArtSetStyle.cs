using Zelna.Game.Content.Street;

namespace Zelna.Game.Content.Themes;

/// <summary>One art set of a destination: its buildings, what stands on its pavements and over its road, and its landmark.</summary>
internal sealed class ArtSetStyle
{
    public required string Name { get; init; }
    public required FacadeStyle Facades { get; init; }
    public PropKind[] Props { get; init; } = [PropKind.Lamp];
    public OverheadKind Overhead { get; init; }
    public LandmarkKind Landmark { get; init; }

    /// <summary>Ground for this set only, when it differs from the destination's.</summary>
    public GroundStyle? Ground { get; init; }

    /// <summary>The right-hand side is open ground (a beach, a graveyard, a park) instead of buildings.</summary>
    public OpenSide OpenRight { get; init; }
    public bool UseObstacleTiles { get; init; } = true;
    public bool UseRotationForDuckJump { get; init; }
}
