using System.Numerics;
using Zelna.Engine;
using Zelna.Game.Run;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Run;

public sealed class PoolingManagerTests : IDisposable
{
    readonly TestGame engine = new();
    readonly PoolingManager pool;
    readonly GameObject template;

    public PoolingManagerTests()
    {
        pool = new GameObject("Pool").AddComponent<PoolingManager>();
        template = new GameObject("Crate");
        new GameObject("Lid", template.Transform);
        template.SetActive(false);
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void TwoRequestsGetTwoInstancesAndAReturnedOneComesBackFirst()
    {
        var a = PoolingManager.Create(template);
        var b = PoolingManager.Create(template);
        Assert.NotSame(a, b);
        Assert.NotSame(template, a);
        Assert.True(a.ActiveInHierarchy && b.ActiveInHierarchy);
        Assert.Same(pool.Transform, a.Transform.Parent);

        PoolingManager.Recycle(a);
        Assert.False(a.ActiveSelf);
        Assert.Same(a, PoolingManager.Create(template));
        Assert.Equal(2, pool.pooledObjects.Count);
    }

    [Fact]
    public void AnIdenticalCopyOfATemplateIsAnotherTemplate()
    {
        var twin = EngineObject.Instantiate(template);
        var fromTwin = PoolingManager.Create(twin);
        PoolingManager.Recycle(fromTwin);

        var fromOriginal = PoolingManager.Create(template);
        Assert.NotSame(fromTwin, fromOriginal);
        Assert.Same(fromTwin, PoolingManager.Create(twin));
    }

    [Fact]
    public void AReturnedInstanceComesBackAtTheNewPoseWithItsOtherStateAsLeft()
    {
        var first = PoolingManager.Create(template, new Vector3(1, 2, 3));
        first.Transform.GetChild(0).LocalScale = new Vector3(2, 2, 2);
        first.Name = "Dented crate";
        PoolingManager.Recycle(first);

        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI * 0.5f);
        var again = PoolingManager.Create(template, new Vector3(0, 0, 17.7f), turn);

        Assert.Same(first, again);
        Assert.Equal(new Vector3(0, 0, 17.7f), again.Transform.Position);
        Assert.True(Quaternion.Dot(turn, again.Transform.Rotation) > 0.9999f);
        Assert.Equal(new Vector3(2, 2, 2), again.Transform.GetChild(0).LocalScale);
        Assert.Equal("Dented crate", again.Name);
    }

    [Fact]
    public void ReturningAnObjectThePoolNeverMadeDestroysItAndAnEmptyReferenceIsIgnored()
    {
        var stranger = new GameObject("Start tile");
        PoolingManager.Recycle(stranger);
        PoolingManager.Recycle(null);
        engine.StepFrame();
        Assert.False(stranger.IsAlive());
        Assert.Empty(pool.pooledObjects);
    }

    [Fact]
    public void AnInstanceDestroyedBehindThePoolsBackIsReplacedAndADoubleReturnLeavesItIdleOnce()
    {
        var lost = PoolingManager.Create(template);
        PoolingManager.Recycle(lost);
        EngineObject.Destroy(lost);
        engine.StepFrame();

        var replacement = PoolingManager.Create(template);
        Assert.NotSame(lost, replacement);
        Assert.True(replacement.IsAlive());

        PoolingManager.Recycle(replacement);
        PoolingManager.Recycle(replacement);
        Assert.Same(replacement, PoolingManager.Create(template));
        Assert.NotSame(replacement, PoolingManager.Create(template));
    }

    [Fact]
    public void NukingForgetsEveryInstanceButLeavesTheirObjects()
    {
        var a = PoolingManager.Create(template);
        PoolingManager.Recycle(a);
        PoolingManager._NUKE();
        engine.StepFrame();

        Assert.Empty(pool.pooledObjects);
        Assert.True(a.IsAlive());
        Assert.NotSame(a, PoolingManager.Create(template));
    }

    [Fact]
    public void TakingAndReturningWarmInstancesAllocatesNothing()
    {
        var withRenderer = new GameObject("Lamp");
        new GameObject("Glow", withRenderer.Transform).AddComponent<Zelna.Engine.Rendering.MeshRenderer>();
        withRenderer.SetActive(false);
        static void Cycle(GameObject t)
        {
            for (int i = 0; i < 200; i++) PoolingManager.Recycle(PoolingManager.Create(t, new Vector3(0, 0, i)));
        }
        Cycle(withRenderer);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Cycle(withRenderer);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
