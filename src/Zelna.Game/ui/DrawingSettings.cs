namespace Zelna.Game.UI;

/// <summary>Screen metrics against the 640 x 960 reference layout; all 1 until measured.</summary>
public static partial class DrawingSettings
{
    public const int targetWidth = 640;
    public const int targetHeight = 960;

    public static float widthMultiplier = 1f;
    public static float heightMultiplier = 1f;
    public static float scaleMultiplier = 1f;

    public static float WidthMultiplier => widthMultiplier;
    public static float HeightMultiplier => heightMultiplier;
    public static float ScaleMultiplier => scaleMultiplier;

    /// <summary>Measures the screen against the reference layout; the screen metrics come with the interface screens.</summary>
    public static void DetectDimensions() { }

    internal static void ResetStatics() => widthMultiplier = heightMultiplier = scaleMultiplier = 1f;
}
