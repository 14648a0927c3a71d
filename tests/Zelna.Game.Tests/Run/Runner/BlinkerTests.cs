using Zelna.Engine.Rendering;
using Zelna.Game.Run.Runner;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Run.Runner;

public sealed class BlinkerTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly GameObject shield = new("Shield");
    readonly Owner owner = new GameObject("Runner").AddComponent<Owner>();
    bool holds = true;

    public BlinkerTests() => shield.AddComponent<MeshRenderer>();

    public void Dispose() => engine.Dispose();

    sealed class Owner : Behaviour;

    bool Shown => shield.GetComponent<MeshRenderer>()!.Enabled;

    [Fact]
    public void A_blink_toggles_every_tenth_of_a_second_while_its_flag_holds_and_runs_again_on_its_handle()
    {
        var blink = new Blinker(() => holds, () => shield, needsRenderer: true);
        blink.Prepare(owner);
        blink.Run(owner);
        Assert.False(Shown);
        engine.StepFrames(6);
        Assert.True(Shown);
        engine.StepFrames(6);
        Assert.False(Shown);

        holds = false;
        engine.StepFrames(12);
        Assert.False(Shown);
        Assert.Equal(0, engine.Runtime.RunningRoutineCount);

        holds = true;
        long before = GC.GetAllocatedBytesForCurrentThread();
        blink.Run(owner);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(Shown);
        Assert.Equal(1, engine.Runtime.RunningRoutineCount);
    }

    [Fact]
    public void A_blink_that_needs_a_renderer_ends_at_once_on_an_object_without_one()
    {
        var bare = new GameObject("Bare");
        var blink = new Blinker(() => holds, () => bare, needsRenderer: true);
        blink.Run(owner);
        engine.StepFrame();
        Assert.Equal(0, engine.Runtime.RunningRoutineCount);
    }
}
