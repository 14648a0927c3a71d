namespace Zelna.Engine.Raylib;

/// <summary>
/// Sound output the window host opens after the window and closes before it. Optional: a host
/// without one is silent.
/// </summary>
public interface IHostAudio
{
    void Open(EngineRuntime runtime);

    void Close();
}
