using Raylib_cs;
using static Raylib_cs.Raylib;

// Stand-ins so the window host builds and runs before the real renderers arrive; the real
// RaylibSceneRenderer and RaylibUiRenderer replace this whole file.
namespace Zelna.Engine.Raylib;

/// <summary>Placeholder scene drawing: a sky-to-ground wash.</summary>
public sealed class RaylibSceneRenderer
{
    static readonly Color Sky = new(110, 170, 230, 255);
    static readonly Color Ground = new(60, 120, 70, 255);

    public void Load() { }

    public void Draw(EngineRuntime runtime, int width, int height)
    {
        ClearBackground(Sky);
        DrawRectangleGradientV(0, height / 2, width, height - height / 2, Sky, Ground);
    }

    public void Unload() { }
}

/// <summary>Placeholder interface drawing: nothing.</summary>
public sealed class RaylibUiRenderer
{
    public void Load(string fontPath) { }

    public void Draw(EngineRuntime runtime, int width, int height) { }

    public void Unload() { }
}
