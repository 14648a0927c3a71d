namespace Zelna.Engine.Content;

/// <summary>
/// The game's content: assets made by registered factories and loaded by key, text files by
/// path, settings records by name, and scenes built by registered builders. Loads are
/// asynchronous in the engine's sense: a load asked for in one frame completes at the start of a
/// later frame (this module's frame start, before any Start, Update or routine), so a handle's
/// completion event always fires before a routine waiting on it resumes.
/// </summary>
public sealed class ContentModule : EngineModule
{
    readonly Dictionary<string, Delegate> factories = new(StringComparer.Ordinal);
    readonly Dictionary<string, string> texts = new(StringComparer.Ordinal);
    readonly Dictionary<string, object> settings = new(StringComparer.Ordinal);
    readonly Dictionary<string, Action<Scene>> sceneBuilders = new(StringComparer.Ordinal);
    List<ContentHandle> pending = new();
    List<ContentHandle> running = new();

    /// <summary>Folder the host ships text content in; null when there is none (tests register texts).</summary>
    public string? ContentFolder { get; set; }

    public int PendingCount => pending.Count;

    public void Register<T>(string key, Func<T> factory)
    {
        ArgumentNullException.ThrowIfNull(key);
        factories[key] = factory ?? throw new ArgumentNullException(nameof(factory));
    }

    public void RegisterText(string path, string text) =>
        texts[path ?? throw new ArgumentNullException(nameof(path))] = text ?? throw new ArgumentNullException(nameof(text));

    public void RegisterSettings(string name, object record) =>
        settings[name ?? throw new ArgumentNullException(nameof(name))] = record ?? throw new ArgumentNullException(nameof(record));

    /// <summary>A builder makes the scene's root objects; they land in the scene it is given.</summary>
    public void RegisterScene(string name, Action<Scene> build) =>
        sceneBuilders[name ?? throw new ArgumentNullException(nameof(name))] = build ?? throw new ArgumentNullException(nameof(build));

    public ContentHandle<T> Load<T>(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        var handle = factories.TryGetValue(key, out var factory)
            ? factory is Func<T> make
                ? new ContentHandle<T>(key, make)
                : new ContentHandle<T>(key, $"'{key}' is not a {typeof(T).Name}.")
            : new ContentHandle<T>(key, $"No content is registered as '{key}'.");
        return Queue(handle);
    }

    /// <summary>Reads a text asset now; null when there is none at the path.</summary>
    public TextAsset? LoadText(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        string name = Path.GetFileNameWithoutExtension(path);
        if (texts.TryGetValue(path, out var text)) return new TextAsset(name, text);
        if (ContentFolder is null || ContentFiles.Find(ContentFolder, path) is not { } file) return null;
        try { return new TextAsset(name, File.ReadAllText(file)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Text asset '{path}' could not be read: {e.Message}");
            return null;
        }
    }

    public ContentHandle<TextAsset> LoadTextAsync(string path) =>
        Queue(new ContentHandle<TextAsset>(path, () => LoadText(path) ?? throw new FileNotFoundException($"No text asset at '{path}'.")));

    /// <summary>The settings record registered under a name; null when there is none of that type.</summary>
    public T? Settings<T>(string name) where T : class =>
        settings.TryGetValue(name, out var record) ? record as T : null;

    /// <summary>Builds a registered scene beside those loaded, on a later frame; the active scene stays as it was.</summary>
    public ContentHandle<Scene> LoadSceneAdditive(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        return Queue(sceneBuilders.TryGetValue(name, out var build)
            ? new ContentHandle<Scene>(name, () => BuildScene(name, build))
            : new ContentHandle<Scene>(name, $"No scene is registered as '{name}'."));
    }

    Scene BuildScene(string name, Action<Scene> build)
    {
        var scene = new Scene(name);
        Runtime.AddScene(scene);
        var previous = Runtime.ActiveScene;
        // New objects become roots of the active scene; the builder's must land in its own.
        Runtime.ActiveScene = scene;
        try
        {
            build(scene);
        }
        catch
        {
            RestoreActive(scene, previous);
            Runtime.UnloadScene(scene);
            throw;
        }
        RestoreActive(scene, previous);
        return scene;
    }

    void RestoreActive(Scene building, Scene previous)
    {
        if (Runtime.ActiveScene == building && previous.IsLoaded) Runtime.ActiveScene = previous;
    }

    public void SetActiveScene(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        if (!scene.IsLoaded) throw new InvalidOperationException($"{scene} is not loaded.");
        Runtime.ActiveScene = scene;
    }

    /// <summary>Forgets the scene now; its objects are destroyed at the end of the frame.</summary>
    public void UnloadScene(Scene scene) => Runtime.UnloadScene(scene);

    /// <summary>Lets go of a handle's content; a load still pending is cancelled and completes as failed.</summary>
    public void Release(ContentHandle handle)
    {
        ArgumentNullException.ThrowIfNull(handle);
        if (handle.IsReleased) return;
        handle.IsReleased = true;
        if (!handle.IsDone)
        {
            pending.Remove(handle);
            handle.Cancel("Released before it finished loading.");
        }
        handle.DropResult();
    }

    ContentHandle<T> Queue<T>(ContentHandle<T> handle)
    {
        pending.Add(handle);
        return handle;
    }

    protected internal override void OnFrameStart()
    {
        if (pending.Count == 0) return;
        // Loads asked for while these complete wait for the next frame.
        (running, pending) = (pending, running);
        foreach (var handle in running) handle.Run();
        running.Clear();
    }

    protected internal override void Shutdown()
    {
        pending.Clear();
        factories.Clear();
        sceneBuilders.Clear();
    }
}
