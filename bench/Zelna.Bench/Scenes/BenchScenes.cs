using System.Numerics;
using Zelna.Engine;
using Zelna.TestKit;

namespace Zelna.Bench.Scenes;

/// <summary>What the benchmark can run, by the name given to --scene; a builder makes the first objects.</summary>
public static class BenchScenes
{
    public const string DefaultName = "behaviours";

    static readonly Dictionary<string, Action<TestEngine>> Builders = new(StringComparer.Ordinal)
    {
        ["empty"] = _ => { },
        [DefaultName] = _ => Behaviours(),
        ["run"] = RunScene.Build,
        [RunScene.MenusName] = RunScene.Build,
        ["paused"] = PausedScene.Build,
    };

    static BenchScenes()
    {
        foreach (var screen in Zelna.Game.UI.Preview.ScreenNames.Built) Builders[ScreenScene.Prefix + screen] = ScreenScene.For(screen);
    }

    public static IReadOnlyCollection<string> Names => Builders.Keys;

    public static Action<TestEngine> Find(string name) => Builders[name];

    /// <summary>
    /// What a scene's frames are measured from, when not from its first: the run once she has been
    /// on the street a second (the road from the main menu is its own scene).
    /// </summary>
    public static Func<bool>? StartOf(string name) => name == "run" ? RunScene.OnTheStreet() : null;

    /// <summary>A hundred small trees of three objects, every object spinning and every tenth pulsing.</summary>
    static void Behaviours()
    {
        for (int i = 0; i < 100; i++)
        {
            var root = Spinning($"Root {i}", null, i);
            var child = Spinning($"Child {i}", root.Transform, i);
            Spinning($"Leaf {i}", child.Transform, i);
            if (i % 10 == 0) root.AddComponent<Pulser>();
        }
    }

    static GameObject Spinning(string name, Transform? parent, int i)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = new Vector3(i % 10, 0f, i / 10);
        go.AddComponent<Spinner>().DegreesPerSecond = 30f + i;
        return go;
    }
}
