namespace Zelna.Engine.Content;

/// <summary>Static facade over the current engine's content: assets by key, text by path, settings by name.</summary>
public static class Assets
{
    static ContentModule M => EngineRuntime.Current.Module<ContentModule>();

    public static ContentHandle<T> Load<T>(string key) => M.Load<T>(key);

    public static TextAsset? LoadText(string path) => M.LoadText(path);

    public static ContentHandle<TextAsset> LoadTextAsync(string path) => M.LoadTextAsync(path);

    public static T? Settings<T>(string name) where T : class => M.Settings<T>(name);

    public static void Release(ContentHandle handle) => M.Release(handle);
}
