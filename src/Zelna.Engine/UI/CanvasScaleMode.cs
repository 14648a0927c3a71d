namespace Zelna.Engine.UI;

/// <summary>How a canvas scales its reference layout to the window.</summary>
public enum CanvasScaleMode
{
    /// <summary>Blend, in log space, between matching the width (0) and the height (1).</summary>
    MatchWidthOrHeight,

    /// <summary>The whole reference layout stays visible: the smaller of the two ratios.</summary>
    Expand,

    /// <summary>The reference layout fills the window: the larger of the two ratios.</summary>
    Shrink,
}
