using System.Collections;
using Zelna.Engine;
using Zelna.Engine.Content;

namespace Zelna.Game.Meta;

// Character models: one model asset in memory at a time, loads served one after another.
public sealed partial class BZCharacterData
{
    /// <summary>The model whose asset is in memory; null before the first load.</summary>
    public static AssetReference? currentLoadedCharacter;

    /// <summary>The latest model load.</summary>
    public static ContentHandle<GameObject>? characterLoadHandle;

    static GameObject? loadedTemplate;

    /// <summary>
    /// Loads a model and calls <paramref name="onLoaded"/> with one copy of it under
    /// <paramref name="parent"/>. The asset loaded before is released first; a request made
    /// while a load is pending waits for it, so requests are served in the order they came.
    /// Copies already handed out stay; their owners destroy them.
    /// </summary>
    public static void CreateCharacter(AssetReference? model, Transform? parent, Action<GameObject> onLoaded)
    {
        ArgumentNullException.ThrowIfNull(onLoaded);
        if (model is null)
        {
            Log.Error("BZCharacterData.CreateCharacter: no model to load.");
            return;
        }
        if (characterLoadHandle is { IsDone: false } pending)
        {
            var wait = CreateAfter(pending, model, parent, onLoaded);
            // The wait belongs to the table; without a running one, to the engine.
            if (Instance is { IsActiveAndEnabled: true } table) table.StartCoroutine(wait);
            else EngineRuntime.Current.StartRoutine(wait);
            return;
        }
        ReleaseLoadedCharacter();
        var handle = model.LoadAssetAsync<GameObject>();
        characterLoadHandle = handle;
        handle.Completed += h => OnCharacterLoaded(h, model, parent, onLoaded);
    }

    static IEnumerator CreateAfter(ContentHandle pending, AssetReference model, Transform? parent, Action<GameObject> onLoaded)
    {
        yield return pending;
        CreateCharacter(model, parent, onLoaded);
    }

    static void ReleaseLoadedCharacter()
    {
        if (currentLoadedCharacter is null) return;
        if (characterLoadHandle is not null) Assets.Release(characterLoadHandle);
        EngineObject.Destroy(loadedTemplate);
        loadedTemplate = null;
        currentLoadedCharacter = null;
    }

    static void OnCharacterLoaded(ContentHandle<GameObject> handle, AssetReference model, Transform? parent, Action<GameObject> onLoaded)
    {
        currentLoadedCharacter = model;
        if (handle.Status != ContentStatus.Succeeded || !EngineObject.IsAlive(handle.Result)) return;
        loadedTemplate = handle.Result;
        // The one who asked has gone; a copy under it would go with it.
        if (parent is not null && !EngineObject.IsAlive(parent)) return;
        var copy = EngineObject.Instantiate(loadedTemplate, parent);
        copy.Name = loadedTemplate.Name;
        copy.SetActive(true);
        onLoaded(copy);
    }

    /// <summary>The asset in memory, for tests and tools that count what is resident.</summary>
    public static GameObject? LoadedCharacterAsset => EngineObject.IsAlive(loadedTemplate) ? loadedTemplate : null;
}
