using Raylib_cs;
using Zelna.Engine.UI;
using static Raylib_cs.Raylib;

namespace Zelna.Engine.Raylib;

/// <summary>GPU textures of interface sprites, uploaded on first use and again when a sprite's pixels change.</summary>
internal sealed class RaylibSpriteTextures
{
    readonly Dictionary<int, (Texture2D Texture, int Version)> textures = new();
    Texture2D white;

    public void Load()
    {
        var image = GenImageColor(1, 1, Raylib_cs.Color.White);
        white = LoadTextureFromImage(image);
        UnloadImage(image);
    }

    /// <summary>The sprite's texture; the plain white one for no sprite or a sprite without pixels.</summary>
    public Texture2D Get(Sprite? sprite)
    {
        if (sprite?.Pixels is not { } pixels) return white;
        if (textures.TryGetValue(sprite.Id, out var entry))
        {
            if (entry.Version != sprite.Version)
            {
                UpdateTexture(entry.Texture, pixels);
                textures[sprite.Id] = (entry.Texture, sprite.Version);
            }
            return entry.Texture;
        }
        var texture = Upload(sprite.Width, sprite.Height, pixels);
        textures[sprite.Id] = (texture, sprite.Version);
        return texture;
    }

    static unsafe Texture2D Upload(int width, int height, byte[] pixels)
    {
        fixed (byte* data = pixels)
        {
            var image = new Raylib_cs.Image
            {
                Data = data,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var texture = LoadTextureFromImage(image);
            SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }

    public void Unload()
    {
        foreach (var (texture, _) in textures.Values) UnloadTexture(texture);
        textures.Clear();
        if (white.Id != 0) UnloadTexture(white);
        white = default;
    }
}
