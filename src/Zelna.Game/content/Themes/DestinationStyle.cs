using Zelna.Engine;
using Zelna.Game.Content.Street;
using Zelna.Game.Run.Themes;

namespace Zelna.Game.Content.Themes;

/// <summary>Everything that makes one destination look like itself: its sky and air, its ground and its two art sets.</summary>
internal sealed class DestinationStyle
{
    public required BZTheme.ThemeEnum Theme { get; init; }
    public required Color SkyTop { get; init; }
    public required Color SkyHorizon { get; init; }

    /// <summary>A sun or moon low in the sky; clear for none.</summary>
    public Color SkyDisc { get; init; } = Color.Clear;

    public bool Stars { get; init; }

    public required Color Haze { get; init; }
    public Color Ambient { get; init; } = new(0.52f, 0.54f, 0.6f);
    public Color Sun { get; init; } = new(1f, 0.96f, 0.88f);
    public float SunIntensity { get; init; } = 1.1f;
    public float FogStart { get; init; } = 6f;
    public float FogEnd { get; init; } = 30f;

    public required GroundStyle Ground { get; init; }
    public required ArtSetStyle First { get; init; }
    public required ArtSetStyle Second { get; init; }

    /// <summary>Some destinations are one long lane with no side streets.</summary>
    public bool HasCrossroad { get; init; } = true;
}
