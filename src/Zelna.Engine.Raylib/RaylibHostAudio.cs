using Zelna.Engine.Audio;

namespace Zelna.Engine.Raylib;

/// <summary>Opens the sound card for the window host and hands it to the engine's sound module.</summary>
public sealed class RaylibHostAudio : IHostAudio
{
    RaylibAudioDevice? device;

    public void Open(EngineRuntime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        device = new RaylibAudioDevice();
        device.Open();
        runtime.Module<AudioModule>().Device = device;
    }

    public void Close()
    {
        device?.Dispose();
        device = null;
    }
}
