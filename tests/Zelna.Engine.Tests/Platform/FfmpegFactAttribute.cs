using Zelna.Engine.Platform;

namespace Zelna.Engine.Tests.Platform;

/// <summary>A test that runs the real ffmpeg: skipped, with the reason, where it is not on the PATH (CI does not install it).</summary>
public sealed class FfmpegFactAttribute : FactAttribute
{
    public FfmpegFactAttribute()
    {
        if (FfmpegScreenRecorder.FindOnPath(Environment.GetEnvironmentVariable("PATH")) is null)
            Skip = "ffmpeg is not on the PATH: the encoder's own test is skipped.";
    }
}
