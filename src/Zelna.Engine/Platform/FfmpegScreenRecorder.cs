namespace Zelna.Engine.Platform;

/// <summary>
/// Records the window with ffmpeg, when it is on the PATH: the host feeds it the drawn frames at
/// the recording's rate and each recording becomes an mp4 file. Without ffmpeg it says it cannot record.
/// </summary>
public sealed class FfmpegScreenRecorder : IScreenRecorder, IFrameSink
{
    /// <summary>How long the encoder may take to finish a file after its last frame.</summary>
    public static readonly TimeSpan FinishLimit = TimeSpan.FromSeconds(30);

    readonly string? program;
    FfmpegEncoding? current;

    /// <param name="program">The ffmpeg program's path; null when there is none.</param>
    public FfmpegScreenRecorder(string? program) => this.program = program;

    /// <summary>A recorder using the ffmpeg found on this PATH, if any.</summary>
    public static FfmpegScreenRecorder FromPath(string? pathVariable) => new(FindOnPath(pathVariable));

    public static string? FindOnPath(string? pathVariable)
    {
        if (string.IsNullOrEmpty(pathVariable)) return null;
        string name = OperatingSystem.IsWindows() ? "ffmpeg.exe" : "ffmpeg";
        foreach (string folder in pathVariable.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            try
            {
                string candidate = Path.Combine(folder, name);
                if (File.Exists(candidate)) return candidate;
            }
            catch (ArgumentException) { }
        }
        return null;
    }

    public string? Unavailable => program is null ? "ffmpeg is not on the PATH." : null;

    public bool IsRecording => current is not null;

    public bool TryStart(ScreenRecordingRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (program is null || current is not null) return false;
        current = new FfmpegEncoding(program, request);
        return true;
    }

    public ScreenRecordingEnd Stop()
    {
        var ending = current;
        current = null;
        return ending?.Finish(FinishLimit) ?? ScreenRecordingEnd.Failed("Nothing was being recorded.");
    }

    public bool WantsFrame(double realTime) => current?.WantsFrame(realTime) ?? false;

    public void AddFrame(int width, int height, ReadOnlySpan<byte> rgba, double realTime) => current?.Add(width, height, rgba, realTime);
}
