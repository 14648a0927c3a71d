using Zelna.Engine.Rendering;

namespace Zelna.Engine.UI;

/// <summary>
/// Shows the picture a camera draws into a <see cref="RenderTexture"/>, stretched over the
/// element's rectangle and multiplied by its colour: how 3D models appear inside a panel (see
/// <see cref="ModelView"/>). Nothing is drawn until the camera has drawn once.
/// </summary>
public sealed class RawImage : Graphic
{
    public RenderTexture? Texture { get; set; }
}
