using Zelna.Engine;
using Zelna.Engine.Rendering;

namespace Zelna.Game.Content.Street;

/// <summary>
/// The air of the default street: a soft ambient light and a haze the colour of the sky's
/// horizon, thick enough by the far end of the live cells that new cells fade in rather than pop.
/// The scene that shows the street applies it once.
/// </summary>
public static class StreetAtmosphere
{
    public static readonly Color Haze = Color.FromHex(0xE3D6C0);

    public static void Apply(RenderSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        settings.AmbientColor = new Color(0.5f, 0.52f, 0.58f);
        settings.Fog = true;
        settings.FogColor = Haze;
        settings.FogStart = 6f;
        settings.FogEnd = 34f;
    }
}
