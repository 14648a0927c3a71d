using System.Numerics;
using Zelna.TestKit;

namespace Zelna.Engine.Tests.Core;

public sealed class ObjectTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    sealed class Linked : Behaviour
    {
        public GameObject? Inside;
        public GameObject? Outside;
        public List<int> Numbers = new();
        public Linked[] Peers = [];
        public int AwakeCount;
        protected override void Awake() => AwakeCount++;
    }

    [Fact]
    public void Instantiate_makes_a_deep_copy_with_a_new_identity()
    {
        var outside = new GameObject("outside");
        var root = new GameObject("root");
        root.Transform.LocalPosition = new Vector3(1, 2, 3);
        var child = new GameObject("child", root.Transform);
        var link = root.AddComponent<Linked>();
        link.Inside = child;
        link.Outside = outside;
        link.Numbers.Add(7);
        link.Peers = [link];

        var copy = EngineObject.Instantiate(root);
        var copyLink = copy.GetComponent<Linked>()!;
        var copyChild = copy.Transform.Find("child")!.GameObject;

        Assert.NotSame(root, copy);
        Assert.NotSame(child, copyChild);
        Assert.Equal(new Vector3(1, 2, 3), copy.Transform.LocalPosition);
        Assert.Same(copyChild, copyLink.Inside);   // references inside the tree follow the copy
        Assert.Same(outside, copyLink.Outside);    // references outside it stay
        Assert.Same(copyLink, copyLink.Peers[0]);
        copyLink.Numbers.Add(8);
        Assert.Equal([7], link.Numbers);           // collections are not shared
        Assert.Equal(2, copyLink.AwakeCount);      // the copied count, then its own Awake
        Assert.Equal(1, link.AwakeCount);
    }

    [Fact]
    public void Instantiating_a_component_returns_the_copy_of_that_component_under_the_parent()
    {
        var parent = new GameObject("parent");
        var link = new GameObject("template").AddComponent<Linked>();
        var copy = EngineObject.Instantiate(link, parent.Transform);
        Assert.NotSame(link, copy);
        Assert.Same(parent.Transform, copy.Transform.Parent);
    }

    [Fact]
    public void An_inactive_template_copies_asleep()
    {
        var template = new GameObject("template");
        var link = template.AddComponent<Linked>();
        template.SetActive(false);
        var copy = EngineObject.Instantiate(template);
        Assert.False(copy.ActiveSelf);
        Assert.Equal(1, link.AwakeCount);
        Assert.Equal(1, copy.GetComponent<Linked>()!.AwakeCount); // copied, not woken
    }

    [Fact]
    public void World_pose_follows_the_parent_chain()
    {
        var parent = new GameObject("parent");
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        parent.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = new GameObject("child", parent.Transform);
        child.Transform.LocalPosition = new Vector3(0, 0, 1);

        AssertNear(new Vector3(12, 0, 0), child.Transform.Position); // forward of a 90° yaw is +x
        AssertNear(Vector3.UnitX, child.Transform.Forward);

        child.Transform.SetParent(null, worldPositionStays: true);
        AssertNear(new Vector3(12, 0, 0), child.Transform.Position);
        AssertNear(new Vector3(2, 2, 2), child.Transform.LocalScale);

        child.Transform.Position = new Vector3(0, 5, 0);
        child.Transform.SetParent(parent.Transform, worldPositionStays: true);
        AssertNear(new Vector3(0, 5, 0), child.Transform.Position);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 45, 60)]
    [InlineData(350, 10, 200)]
    [InlineData(0, 270, 0)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var t = new GameObject("t").Transform;
        t.LocalEulerAngles = new Vector3(x, y, z);
        var back = Transform.FromEuler(t.LocalEulerAngles);
        Assert.True(MathF.Abs(Quaternion.Dot(back, t.LocalRotation)) > 0.9999f, $"{t.LocalEulerAngles}");
    }

    [Fact]
    public void LookAt_turns_forward_toward_the_target()
    {
        var t = new GameObject("eye").Transform;
        t.Position = new Vector3(0, 2, -5);
        t.LookAt(new Vector3(0, 0, 0));
        AssertNear(Vector3.Normalize(new Vector3(0, -2, 5)), t.Forward);
        Assert.True(t.Up.Y > 0);
    }

    [Fact]
    public void A_transform_cannot_become_its_own_descendant()
    {
        var a = new GameObject("a");
        var b = new GameObject("b", a.Transform);
        Assert.Throws<InvalidOperationException>(() => a.Transform.SetParent(b.Transform));
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
