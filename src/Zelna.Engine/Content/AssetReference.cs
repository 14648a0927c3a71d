namespace Zelna.Engine.Content;

/// <summary>
/// Names one keyed asset of the <see cref="ContentModule"/>, as a scene hands an asset to the code
/// that loads it on demand. Loading asks the current engine's content; the reference holds no
/// state of its own, so one reference can be loaded, released and loaded again.
/// </summary>
public sealed class AssetReference
{
    public AssetReference(string key) => Key = key ?? throw new ArgumentNullException(nameof(key));

    public string Key { get; }

    public ContentHandle<T> LoadAssetAsync<T>() => Assets.Load<T>(Key);

    public override string ToString() => $"AssetReference '{Key}'";
}
