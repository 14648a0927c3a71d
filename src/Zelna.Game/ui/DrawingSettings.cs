using Zelna.Engine.Input;

namespace Zelna.Game.UI;

/// <summary>
/// The screen against the 640 x 960 reference layout: how many pixels a reference unit spans
/// across, down, and the smaller of the two, which scales what must fit both ways. All 1 until
/// <see cref="DetectDimensions"/> measures the screen (the menu manager and the frame driver do when woken).
/// </summary>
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

    public static void DetectDimensions()
    {
        widthMultiplier = Screen.Width / (float)targetWidth;
        heightMultiplier = Screen.Height / (float)targetHeight;
        // A tie takes the height's.
        scaleMultiplier = widthMultiplier < heightMultiplier ? widthMultiplier : heightMultiplier;
    }

    internal static void ResetStatics() => widthMultiplier = heightMultiplier = scaleMultiplier = 1f;
}
