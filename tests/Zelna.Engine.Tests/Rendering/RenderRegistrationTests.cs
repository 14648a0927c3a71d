using Zelna.Engine.Rendering;
using Zelna.TestKit;

namespace Zelna.Engine.Tests.Rendering;

using Color = Zelna.Engine.Color;

public class RenderRegistrationTests : IDisposable
{
    readonly TestEngine engine = new();

    RenderModule Module => engine.Runtime.Module<RenderModule>();

    public void Dispose() => engine.Dispose();

    bool Drawn(MeshRenderer r) => Module.MeshRenderers.IndexOf(r) >= 0;

    [Fact]
    public void A_renderer_is_drawn_only_while_its_object_is_active_and_it_is_enabled()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent.Transform);
        var renderer = child.AddComponent<MeshRenderer>();
        Assert.True(Drawn(renderer));

        parent.SetActive(false);
        Assert.False(Drawn(renderer));
        parent.SetActive(true);
        Assert.True(Drawn(renderer));

        renderer.Enabled = false;
        Assert.False(Drawn(renderer));
        renderer.Enabled = true;
        Assert.True(Drawn(renderer));

        EngineObject.Destroy(parent);
        engine.StepFrame();
        Assert.False(Drawn(renderer));
        Assert.Equal(0, Module.MeshRenderers.Length);
    }

    [Fact]
    public void A_renderer_added_under_an_inactive_parent_waits_for_activation()
    {
        var parent = new GameObject("parent");
        parent.SetActive(false);
        var renderer = new GameObject("child", parent.Transform).AddComponent<MeshRenderer>();
        Assert.False(Drawn(renderer));

        parent.SetActive(true);

        Assert.True(Drawn(renderer));
    }

    [Fact]
    public void Every_kind_registers_in_its_own_list_and_a_copy_registers_too()
    {
        var go = new GameObject("thing");
        go.AddComponent<MeshRenderer>();
        go.AddComponent<SpriteRenderer>();
        go.AddComponent<ParticleSystem>();
        go.AddComponent<Light>();
        go.AddComponent<Camera>();

        EngineObject.Instantiate(go);

        Assert.Equal(2, Module.MeshRenderers.Length);
        Assert.Equal(2, Module.Sprites.Length);
        Assert.Equal(2, Module.ParticleSystems.Length);
        Assert.Equal(2, Module.Lights.Length);
        Assert.Equal(2, Module.Cameras.Length);
    }

    [Fact]
    public void Cameras_come_by_depth_and_the_tagged_one_is_main()
    {
        var ui = new GameObject("ui").AddComponent<Camera>();
        ui.Depth = 5;
        var main = new GameObject("main") { Tag = "MainCamera" }.AddComponent<Camera>();
        main.Depth = 10;
        var back = new GameObject("back").AddComponent<Camera>();
        back.Depth = -1;

        Assert.Equal([back, ui, main], Module.Cameras.ToArray());
        Assert.Same(main, Camera.Main);

        main.Depth = -2;
        Assert.Same(main, Module.Cameras[0]);
        main.GameObject.SetActive(false);
        Assert.Same(back, Camera.Main);
    }

    [Fact]
    public void Renderers_share_a_material_until_one_asks_for_its_own()
    {
        var shared = new Material("paint", Color.Red);
        var a = new GameObject("a").AddComponent<MeshRenderer>();
        var b = new GameObject("b").AddComponent<MeshRenderer>();
        a.Material = b.Material = shared;

        a.MaterialInstance.Color = Color.Blue;

        Assert.Same(shared, b.Material);
        Assert.Equal(Color.Red, shared.Color);
        Assert.Equal(Color.Blue, a.Material!.Color);
        Assert.Same(a.Material, a.MaterialInstance);
    }

    [Fact]
    public void A_copy_of_a_renderer_with_its_own_material_makes_a_separate_one_when_asked()
    {
        var original = new GameObject("a").AddComponent<MeshRenderer>();
        original.Material = new Material("paint", Color.Red);
        original.MaterialInstance.Color = Color.Green;

        var copy = EngineObject.Instantiate(original);
        copy.MaterialInstance.Color = Color.Blue;

        Assert.Equal(Color.Green, original.Material!.Color);
        Assert.Equal(Color.Blue, copy.Material!.Color);
    }

    [Theory]
    [InlineData("UI", 5)]
    [InlineData("Default", 0)]
    [InlineData("Water", 4)]
    [InlineData("Nowhere", -1)]
    [InlineData("", -1)]
    public void Layers_are_found_by_name(string name, int layer) => Assert.Equal(layer, Layers.NameToLayer(name));

    [Fact]
    public void A_camera_draws_only_the_layers_of_its_mask()
    {
        var camera = new GameObject("ui camera").AddComponent<Camera>();
        camera.CullingMask = Layers.GetMask("UI");

        Assert.True(camera.Draws(Layers.UI));
        Assert.False(camera.Draws(Layers.Default));
        Assert.False(camera.Draws(-1));
    }
}
