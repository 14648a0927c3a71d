using Zelna.Engine;
using Zelna.Engine.Rendering;

namespace Zelna.Game.Content.Themes;

/// <summary>
/// The air of one destination, carried on its content root: the haze the distant street fades
/// into, the ambient light and the sun's colour. The theme loader applies it when the content
/// becomes current, so night destinations darken and snowy ones whiten the distance.
/// </summary>
public sealed class ThemeAtmosphere : Component
{
    public Color haze = Color.FromHex(0xE3D6C0);
    public Color ambient = new(0.5f, 0.52f, 0.58f);
    public Color sun = new(1f, 0.96f, 0.88f);
    public float sunIntensity = 1.1f;
    public float fogStart = 6f;
    public float fogEnd = 30f;

    public void Apply(RenderModule render)
    {
        ArgumentNullException.ThrowIfNull(render);
        var settings = render.Settings;
        settings.AmbientColor = ambient;
        settings.Fog = true;
        settings.FogColor = haze;
        settings.FogStart = fogStart;
        settings.FogEnd = fogEnd;
        if (render.Sun is { } light)
        {
            light.Color = sun;
            light.Intensity = sunIntensity;
        }
    }
}
