namespace Zelna.Engine.Rendering;

/// <summary>The scene's light and air: ambient colour, linear fog and the sky, held by the <see cref="RenderModule"/>.</summary>
public sealed class RenderSettings
{
    public Color AmbientColor { get; set; } = new(0.42f, 0.45f, 0.5f);

    public bool Fog { get; set; }

    public Color FogColor { get; set; } = new(0.5f, 0.5f, 0.5f);

    /// <summary>Distance from the camera where the fog begins.</summary>
    public float FogStart { get; set; }

    /// <summary>Distance from the camera where the fog hides everything.</summary>
    public float FogEnd { get; set; } = 300f;

    /// <summary>What cameras that clear to the sky show: its texture stretched over the view, else its colour.</summary>
    public Material? Skybox { get; set; }
}
