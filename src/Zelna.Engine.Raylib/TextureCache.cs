using Raylib_cs;
using static Raylib_cs.Raylib;
using EngineRenderTexture = Zelna.Engine.Rendering.RenderTexture;
using EngineTexture = Zelna.Engine.Rendering.Texture2D;
using RlTexture = Raylib_cs.Texture2D;

namespace Zelna.Engine.Raylib;

/// <summary>Engine pictures on the GPU: textures keyed by the texture and re-sent when it changes; camera targets.</summary>
internal sealed class TextureCache
{
    sealed class Entry
    {
        public RlTexture Texture;
        public int Version;
    }

    readonly Dictionary<EngineTexture, Entry> textures = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<EngineRenderTexture, RenderTexture2D> targets = new(ReferenceEqualityComparer.Instance);

    public RlTexture Get(EngineTexture texture)
    {
        if (!textures.TryGetValue(texture, out var entry))
        {
            entry = new Entry { Texture = Upload(texture), Version = texture.Version };
            textures[texture] = entry;
        }
        else if (entry.Version != texture.Version)
        {
            UpdateTexture(entry.Texture, texture.Pixels);
            entry.Version = texture.Version;
        }
        return entry.Texture;
    }

    public RenderTexture2D Target(EngineRenderTexture target)
    {
        if (!targets.TryGetValue(target, out var rt))
        {
            rt = LoadRenderTexture(target.Width, target.Height);
            SetTextureFilter(rt.Texture, TextureFilter.Bilinear);
            targets[target] = rt;
        }
        return rt;
    }

    public bool TryGetTarget(EngineRenderTexture target, out RenderTexture2D rt) => targets.TryGetValue(target, out rt);

    public void Clear()
    {
        foreach (var e in textures.Values) UnloadTexture(e.Texture);
        foreach (var rt in targets.Values) UnloadRenderTexture(rt);
        textures.Clear();
        targets.Clear();
    }

    static unsafe RlTexture Upload(EngineTexture texture)
    {
        RlTexture result;
        fixed (byte* pixels = texture.Pixels)
        {
            var image = new Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            result = LoadTextureFromImage(image);
        }
        SetTextureFilter(result, texture.PointFilter ? TextureFilter.Point : TextureFilter.Bilinear);
        SetTextureWrap(result, TextureWrap.Repeat);
        return result;
    }
}
