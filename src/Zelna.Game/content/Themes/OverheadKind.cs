namespace Zelna.Game.Content.Themes;

/// <summary>What hangs or stands over the road, high above the runner.</summary>
internal enum OverheadKind
{
    None,
    Bunting,
    PaperFlags,
    FairyLights,
    Lanterns,
    Torii,
    Garlands,
    Hearts,
}
