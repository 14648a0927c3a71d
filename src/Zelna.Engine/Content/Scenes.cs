namespace Zelna.Engine.Content;

/// <summary>Static facade over scene loading: load beside the others, make active, unload.</summary>
public static class Scenes
{
    static ContentModule M => EngineRuntime.Current.Module<ContentModule>();

    public static Scene Active => EngineRuntime.Current.ActiveScene;

    public static ContentHandle<Scene> LoadAdditive(string name) => M.LoadSceneAdditive(name);

    public static void SetActive(Scene scene) => M.SetActiveScene(scene);

    public static void Unload(Scene scene) => M.UnloadScene(scene);
}
