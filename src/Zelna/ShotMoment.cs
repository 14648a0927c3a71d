namespace Zelna;

/// <summary>Which moment of the first run <c>--run --screenshot</c> pictures.</summary>
public enum ShotMoment
{
    /// <summary>On the street, a moment past the intro.</summary>
    Street,

    /// <summary>At the top of a jump over an obstacle.</summary>
    Jump,

    /// <summary>In the middle of a slide under an obstacle.</summary>
    Slide,

    /// <summary>A second into the trip over a jump obstacle (she runs into the first one unsteered).</summary>
    Trip,

    /// <summary>A second into running into something to duck (the autopilot steers her there, never sliding).</summary>
    Splat,
}
