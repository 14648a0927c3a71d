using System.Reflection;
using System.Runtime.Loader;
using Zelna.Game.State;
using Zelna.TestKit;

namespace Zelna.Game.Tests.State;

/// <summary>
/// Every static field of the game assembly is dirtied, <see cref="GameStatics.ResetAll"/> runs,
/// and each must read as it did when its class was first loaded: a holder left out of the reset
/// fails here, whoever adds it.
/// </summary>
public sealed class GameStaticsTests : IDisposable
{
    /// <summary>Fields whose leftovers cannot reach the next test, with the reason.</summary>
    static readonly Dictionary<string, string> NotState = new()
    {
        ["Zelna.Game.Run.Runner.RunnerOutfit.RendererBuffer"] = "a scratch list, emptied after every use",
        ["Zelna.Game.State.QMUtility.sharedBuilder"] = "a scratch text builder, emptied before every use",
    };

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Reset_all_returns_every_static_field_of_the_game_to_its_first_load_value()
    {
        var firstLoad = FirstLoadShapes();
        var fields = StaticFields.Of(typeof(GameStatics).Assembly).Where(f => !NotState.ContainsKey(StaticFields.Name(f))).ToList();

        var undirtied = new List<string>();
        foreach (var field in fields)
            if (!StaticFields.Dirty(field)) undirtied.Add(StaticFields.Name(field));
        GameStatics.ResetAll();

        var wrong = new List<string>();
        foreach (var field in fields)
        {
            string name = StaticFields.Name(field);
            string now = StaticFields.Shape(field.GetValue(null));
            if (firstLoad.TryGetValue(name, out var was) && was != now) wrong.Add($"{name}: {now}, first {was}");
        }
        Assert.True(wrong.Count == 0, "Not reset to the first-load value:\n" + string.Join('\n', wrong));
        Assert.True(undirtied.Count == 0, "No way to dirty (teach the test, or list it as not state):\n" + string.Join('\n', undirtied));
    }

    /// <summary>The shapes of every static field in a copy of the game assembly loaded afresh, its classes just initialised.</summary>
    static Dictionary<string, string> FirstLoadShapes()
    {
        var context = new AssemblyLoadContext("first load", isCollectible: true);
        try
        {
            var fresh = context.LoadFromAssemblyPath(typeof(GameStatics).Assembly.Location);
            var shapes = new Dictionary<string, string>();
            foreach (var field in StaticFields.Of(fresh))
            {
                System.Runtime.CompilerServices.RuntimeHelpers.RunClassConstructor(field.DeclaringType!.TypeHandle);
                shapes[StaticFields.Name(field)] = StaticFields.Shape(field.GetValue(null));
            }
            return shapes;
        }
        finally
        {
            context.Unload();
        }
    }
}
