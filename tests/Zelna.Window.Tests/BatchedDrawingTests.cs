using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Raylib;
using Zelna.Engine.Rendering;
using Zelna.Engine.Storage;

namespace Zelna.Window.Tests;

/// <summary>Small meshes drawn together look exactly as they do drawn one by one, in far fewer calls.</summary>
public class BatchedDrawingTests
{
    // Past the window's settling frames, which its figures leave out.
    const int Frames = WindowStats.SettlingFrames + 10;

    static (PngImage Picture, double DrawCalls) Draw(bool batched, string shot)
    {
        using var runtime = new EngineRuntime(new EngineOptions { Preferences = new MemoryPreferenceStore(), Headless = false });
        var eye = new GameObject("Camera");
        var camera = eye.AddComponent<Camera>();
        camera.BackgroundColor = new Color(0.7f, 0.8f, 0.9f);
        eye.Transform.Position = new Vector3(0f, 2f, -7f);
        eye.Transform.LookAt(new Vector3(0f, 0.5f, 0f));
        new GameObject("Sun").AddComponent<Light>().Transform.LocalEulerAngles = new Vector3(50f, -30f, 0f);
        Mesh[] shapes = [PrimitiveMeshes.Cube, PrimitiveMeshes.Sphere, PrimitiveMeshes.Cylinder, PrimitiveMeshes.Capsule, PrimitiveMeshes.Cone];
        for (int i = 0; i < 30; i++)
        {
            var go = new GameObject($"Shape {i}");
            go.Transform.Position = new Vector3(i % 6 - 2.5f, (i / 6) * 0.9f - 1f, i % 3);
            go.Transform.LocalEulerAngles = new Vector3(i * 17f, i * 29f, 0f);
            // Squashed and stretched, so normals must follow the inverse transpose to light the same.
            go.Transform.LocalScale = new Vector3(0.5f, 0.3f + 0.05f * (i % 5), 0.4f);
            var renderer = go.AddComponent<MeshRenderer>();
            renderer.Mesh = shapes[i % shapes.Length];
            renderer.Material = new Material($"Look {i}", new Color(0.2f + 0.025f * i, 0.9f - 0.02f * i, 0.3f + (i % 4) * 0.15f))
            {
                DoubleSided = i % 7 == 0,
                Unlit = i % 11 == 0,
            };
        }
        var host = new RaylibHost(runtime, new WindowOptions { MaxFrames = Frames, ScreenshotPath = shot, BatchSmallMeshes = batched });
        host.Run();
        return (PngImage.Read(shot), host.Stats.MeanDrawCalls);
    }

    [DisplayFact]
    public void Batched_small_meshes_draw_the_same_picture_in_a_few_calls()
    {
        using var temp = new TempFolder();
        var (alone, aloneCalls) = Draw(batched: false, temp["alone.png"]);
        var (together, togetherCalls) = Draw(batched: true, temp["together.png"]);

        Assert.Equal((alone.Width, alone.Height), (together.Width, together.Height));
        int differing = Differing(alone, together);
        // Colours baked into the vertices round once more; edges may fall a pixel apart.
        Assert.True(differing < alone.Pixels.Length / 500, $"{differing} pixels differ");
        Assert.True(ColoursOf(together) > 30, "the shapes are not drawn");
        Assert.Equal(30, aloneCalls, 0.5);
        // One call for each look: lit, lit from both sides, unlit.
        Assert.InRange(togetherCalls, 1, 4);
    }

    static int ColoursOf(PngImage image) => new HashSet<uint>(image.Pixels).Count;

    /// <summary>Pixels of two pictures of one size that differ by more than rounding.</summary>
    internal static int Differing(PngImage a, PngImage b)
    {
        int differing = 0;
        for (int i = 0; i < a.Pixels.Length; i++)
            if (!Close(a.Pixels[i], b.Pixels[i])) differing++;
        return differing;
    }

    static bool Close(uint a, uint b)
    {
        for (int shift = 0; shift < 32; shift += 8)
            if (Math.Abs((int)((a >> shift) & 0xff) - (int)((b >> shift) & 0xff)) > 3) return false;
        return true;
    }
}
