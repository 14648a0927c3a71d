using Raylib_cs;
using static Raylib_cs.Raylib;

// Stand-in so the window host builds and runs before the real interface renderer arrives; the
// real RaylibUiRenderer replaces this whole file.
namespace Zelna.Engine.Raylib;

/// <summary>Placeholder interface drawing: nothing.</summary>
public sealed class RaylibUiRenderer
{
    public void Load(string fontPath) { }

    public void Draw(EngineRuntime runtime, int width, int height) { }

    public void Unload() { }
}
