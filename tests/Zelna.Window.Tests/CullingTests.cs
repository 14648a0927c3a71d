using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Raylib;
using Zelna.Engine.Rendering;
using Zelna.Engine.Storage;

namespace Zelna.Window.Tests;

/// <summary>
/// What lies wholly out of sight, behind the camera or in the fog, is not sent, and what covers
/// only a few pixels is sent coarse; the picture stays as it was.
/// </summary>
public class CullingTests
{
    const int Frames = WindowStats.SettlingFrames + 10;
    static readonly Color Haze = new(0.6f, 0.65f, 0.75f);

    static readonly WindowOptions Whole = new() { CullBeyondFog = false, CutBigMeshes = false, CoarseWhenSmall = false, BatchSmallMeshes = false };

    static (PngImage Picture, double Triangles) Draw(WindowOptions options, string shot, bool street = false)
    {
        using var runtime = new EngineRuntime(new EngineOptions { Preferences = new MemoryPreferenceStore(), Headless = false });
        var settings = runtime.Module<RenderModule>().Settings;
        settings.Fog = true;
        settings.FogColor = Haze;
        settings.FogStart = 4f;
        settings.FogEnd = 12f;
        var eye = new GameObject("Camera");
        var camera = eye.AddComponent<Camera>();
        camera.BackgroundColor = Haze;
        camera.FarClip = 60f;
        new GameObject("Sun").AddComponent<Light>().Transform.LocalEulerAngles = new Vector3(50f, -30f, 0f);
        if (street)
        {
            // One long strip of road under the camera, running from well behind it to far ahead.
            var road = new GameObject("Road");
            road.Transform.Position = new Vector3(0f, -1f, 0f);
            var renderer = road.AddComponent<MeshRenderer>();
            renderer.Mesh = Strip(-40f, 40f, 2000);
            renderer.Material = new Material("Tarmac", new Color(0.3f, 0.3f, 0.35f));
        }
        // A row of cubes down the view: the near ones fade, the far ones are all haze; the last is unlit and shows through.
        for (int i = 0; i < (street ? 0 : 12); i++)
        {
            var go = new GameObject($"Cube {i}");
            go.Transform.Position = new Vector3(i % 2 == 0 ? -1f : 1f, 0f, 3f + i * 4f);
            var renderer = go.AddComponent<MeshRenderer>();
            renderer.Mesh = PrimitiveMeshes.Sphere;
            renderer.Material = new Material($"Look {i}", new Color(0.8f, 0.3f, 0.2f)) { Unlit = i == 11 };
        }
        var host = new RaylibHost(runtime, options with { MaxFrames = Frames, ScreenshotPath = shot });
        host.Run();
        return (PngImage.Read(shot), host.Stats.MeanTriangles);
    }

    // The fog leaves the unlit ball at the far end; the strip's slabs behind the camera and in the fog go.
    [DisplayTheory]
    [InlineData(false, 0.6)]
    [InlineData(true, 0.75)]
    public void What_lies_out_of_sight_is_not_sent_and_the_picture_is_unchanged(bool street, double mostSent)
    {
        using var temp = new TempFolder();
        var (whole, wholeTriangles) = Draw(Whole, temp["whole.png"], street);
        var (culled, culledTriangles) = Draw(Whole with { CullBeyondFog = true, CutBigMeshes = true }, temp["culled.png"], street);

        AssertAlike(whole, culled);
        Assert.InRange(culledTriangles, 1, wholeTriangles * mostSent);
    }

    // The balls down the row shrink on screen; the far ones are drawn coarse.
    [DisplayFact]
    public void What_covers_few_pixels_is_sent_coarse_and_the_picture_is_unchanged()
    {
        using var temp = new TempFolder();
        var (whole, wholeTriangles) = Draw(Whole, temp["whole.png"]);
        var (coarse, coarseTriangles) = Draw(Whole with { CoarseWhenSmall = true }, temp["coarse.png"]);

        AssertAlike(whole, coarse);
        Assert.InRange(coarseTriangles, 1, wholeTriangles * 0.6);
    }

    static void AssertAlike(PngImage a, PngImage b)
    {
        int differing = BatchedDrawingTests.Differing(a, b);
        Assert.True(differing < a.Pixels.Length / 2000, $"{differing} pixels differ");
    }

    static Mesh Strip(float from, float to, int quads)
    {
        var vertices = new Vector3[(quads + 1) * 2];
        var triangles = new int[quads * 6];
        for (int i = 0; i <= quads; i++)
        {
            float z = from + (to - from) * i / quads;
            vertices[i * 2] = new Vector3(-2f, 0f, z);
            vertices[i * 2 + 1] = new Vector3(2f, 0f, z);
        }
        for (int i = 0; i < quads; i++)
        {
            int a = i * 2;
            triangles[i * 6] = a;
            triangles[i * 6 + 1] = a + 2;
            triangles[i * 6 + 2] = a + 1;
            triangles[i * 6 + 3] = a + 1;
            triangles[i * 6 + 4] = a + 2;
            triangles[i * 6 + 5] = a + 3;
        }
        return Mesh.Build("Strip", vertices, null, triangles);
    }
}
