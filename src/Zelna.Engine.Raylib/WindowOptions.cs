namespace Zelna.Engine.Raylib;

/// <summary>How the desktop window is opened and how long it runs.</summary>
public sealed record WindowOptions
{
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    public string Title { get; init; } = "Brustle Zelna Run";
    /// <summary>Frames a second the window holds; 0 draws as fast as it can and ignores the game's own wish.</summary>
    public int TargetFps { get; init; } = 60;

    /// <summary>Small opaque meshes drawn together, one call per look; off draws each alone, for comparison.</summary>
    public bool BatchSmallMeshes { get; init; } = true;

    /// <summary>Lit meshes wholly beyond the fog's far end are not sent; off sends them, for comparison.</summary>
    public bool CullBeyondFog { get; init; } = true;

    /// <summary>
    /// Big opaque meshes drawn slab by slab, skipping slabs out of sight. Off by default: on the
    /// street nearly all of a tile in the frustum is in view, so the slabs cost more calls than the
    /// few triangles they spare.
    /// </summary>
    public bool CutBigMeshes { get; init; }

    /// <summary>Loaded content goes up to the GPU as it loads and stays; off uploads each mesh when first drawn, for comparison.</summary>
    public bool UploadLoadedContent { get; init; } = true;

    /// <summary>Meshes with a coarse stand-in draw it where they cover few pixels; off draws full detail everywhere, for comparison.</summary>
    public bool CoarseWhenSmall { get; init; } = true;

    /// <summary>Step every frame by exactly <see cref="FixedStepSeconds"/>, however long it took to draw, so that a seed and a frame number always give the same picture.</summary>
    public bool FixedStep { get; init; }

    public const float FixedStepSeconds = 1f / 60f;

    /// <summary>Stop after this many frames; null runs until the window is closed or the game quits.</summary>
    public int? MaxFrames { get; init; }

    /// <summary>Absolute path of a PNG of the last frame to write; null writes none.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Where the interface's font files lie; by default the folder shipped beside the backend.</summary>
    public string FontFolder { get; init; } = RaylibUiRenderer.DefaultFontFolder;
}
