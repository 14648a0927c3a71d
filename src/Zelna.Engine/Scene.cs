namespace Zelna.Engine;

/// <summary>A set of root objects loaded together and unloaded together.</summary>
public sealed class Scene
{
    internal readonly List<GameObject> Roots = new();

    public Scene(string name) => Name = name;

    public string Name { get; }

    public bool IsLoaded { get; internal set; } = true;

    public IReadOnlyList<GameObject> RootObjects => Roots;

    public override string ToString() => $"Scene '{Name}'";
}
