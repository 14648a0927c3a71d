using Zelna.Engine.Audio;

namespace Zelna.Engine.Tests.Audio;

/// <summary>A device that writes down what it is told.</summary>
sealed class RecordingAudioDevice : IAudioDevice
{
    int nextVoice;

    public List<string> Calls { get; } = new();

    public bool IsAvailable => true;

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        Calls.Add($"play {clip.Name} {volume} {pitch} {(loop ? "loop" : "once")}");
        return ++nextVoice;
    }

    public void Stop(int voice) => Calls.Add($"stop {voice}");

    public void Pause(int voice) => Calls.Add($"pause {voice}");

    public void Resume(int voice) => Calls.Add($"resume {voice}");

    public void SetVolume(int voice, float volume) => Calls.Add($"volume {voice} {volume}");

    public void SetPitch(int voice, float pitch) => Calls.Add($"pitch {voice} {pitch}");

    public void SetLoop(int voice, bool loop) => Calls.Add($"loop {voice} {loop}");

    public void Update() { }
}
