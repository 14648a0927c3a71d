namespace Zelna.Engine.UI;

/// <summary>Where text or laid-out children sit inside a rectangle.</summary>
public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

/// <summary>Fractions of a rectangle that an anchor stands for.</summary>
public static class TextAnchorExtensions
{
    /// <summary>0 left, 0.5 centre, 1 right.</summary>
    public static float Horizontal(this TextAnchor anchor) => (int)anchor % 3 * 0.5f;

    /// <summary>1 upper, 0.5 middle, 0 lower.</summary>
    public static float Vertical(this TextAnchor anchor) => 1f - (int)anchor / 3 * 0.5f;
}
