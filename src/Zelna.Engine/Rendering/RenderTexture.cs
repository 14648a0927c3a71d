namespace Zelna.Engine.Rendering;

/// <summary>
/// A picture a camera draws into instead of the screen; an interface image can show it (the
/// menus show 3D characters this way). The backend owns the pixels.
/// </summary>
public sealed class RenderTexture(int width, int height, string name = "RenderTexture")
{
    public string Name { get; } = name;
    public int Width { get; } = width > 0 ? width : throw new ArgumentOutOfRangeException(nameof(width));
    public int Height { get; } = height > 0 ? height : throw new ArgumentOutOfRangeException(nameof(height));

    public override string ToString() => $"RenderTexture '{Name}' {Width}x{Height}";
}
