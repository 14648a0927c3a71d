namespace Zelna;

/// <summary>
/// What the program can show, by the name given to --scene. A builder runs once, after the
/// engine is made and before the first frame, and creates the first objects.
/// </summary>
public static class SceneBuilders
{
    public const string DefaultName = FixtureScene.Name;

    static readonly Dictionary<string, Action> Builders = new(StringComparer.Ordinal)
    {
        ["empty"] = () => { },
        [FixtureScene.Name] = FixtureScene.Build,
    };

    public static IReadOnlyCollection<string> Names => Builders.Keys;

    public static Action Find(string name) =>
        Builders.TryGetValue(name, out var builder) ? builder : throw new ArgumentException($"No scene named '{name}'.", nameof(name));
}
