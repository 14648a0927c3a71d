// Stand-ins so the window host builds and runs before the real renderers arrive; the real
// RaylibSceneRenderer and RaylibUiRenderer replace this whole file.
namespace Zelna.Engine.Raylib;

/// <summary>Placeholder interface drawing: nothing.</summary>
public sealed class RaylibUiRenderer
{
    public void Load(string fontPath) { }

    public void Draw(EngineRuntime runtime, int width, int height) { }

    public void Unload() { }
}
