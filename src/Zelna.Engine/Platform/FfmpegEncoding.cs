using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Threading.Channels;

namespace Zelna.Engine.Platform;

/// <summary>
/// One video being encoded by an ffmpeg process. The process starts with the first frame, when
/// the picture's size is known (cut to even numbers, as the video format needs); later frames
/// of another size are scaled to it. Frames go to its standard input from a background writer,
/// so a slow encoder costs dropped frames, never a stalled game. A frame that comes late stands
/// in for the ones it missed, so the video keeps the time it was recorded in. The address,
/// sizes and rates go in as separate arguments, never through a shell.
/// </summary>
internal sealed class FfmpegEncoding
{
    const int QueuedFrames = 4;

    readonly string program;
    readonly ScreenRecordingRequest request;
    readonly double period;
    readonly int maxCopies;
    readonly Channel<(byte[] Frame, int Copies)> frames = Channel.CreateBounded<(byte[] Frame, int Copies)>(
        new BoundedChannelOptions(QueuedFrames) { SingleReader = true, SingleWriter = true, FullMode = BoundedChannelFullMode.DropWrite });
    readonly ConcurrentBag<byte[]> spare = new();
    readonly ConcurrentQueue<string> errors = new();
    Process? process;
    Task? writing;
    volatile string? failure;
    int width, height;
    double firstFrameTime;
    long framesCounted;

    public FfmpegEncoding(string program, ScreenRecordingRequest request)
    {
        this.program = program;
        this.request = request;
        int rate = Math.Clamp(request.FrameRate, 1, 120);
        period = 1.0 / rate;
        maxCopies = rate * 2;
    }

    public bool WantsFrame(double realTime) =>
        failure is null && (process is null || realTime >= firstFrameTime + framesCounted * period);

    public void Add(int frameWidth, int frameHeight, ReadOnlySpan<byte> rgba, double realTime)
    {
        if (failure is not null || rgba.Length < frameWidth * frameHeight * 4) return;
        if (process is null && !Launch(frameWidth, frameHeight, realTime)) return;
        long due = (long)Math.Floor((realTime - firstFrameTime) / period) + 1;
        int copies = (int)Math.Clamp(due - framesCounted, 1, maxCopies);
        var buffer = spare.TryTake(out var reused) ? reused : new byte[width * height * 4];
        FrameScaler.Copy(rgba, frameWidth, frameHeight, buffer, width, height);
        // A full queue drops the frame; the next one then stands in for it.
        if (frames.Writer.TryWrite((buffer, copies))) framesCounted += copies;
        else spare.Add(buffer);
    }

    bool Launch(int frameWidth, int frameHeight, double realTime)
    {
        width = frameWidth & ~1;
        height = frameHeight & ~1;
        if (width < 2 || height < 2)
        {
            failure = "The window is too small to record.";
            return false;
        }
        var start = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
        string[] arguments =
        [
            "-hide_banner", "-loglevel", "error", "-y",
            "-f", "rawvideo", "-pix_fmt", "rgba", "-s", $"{width}x{height}",
            "-r", (1.0 / period).ToString("0.###", CultureInfo.InvariantCulture), "-i", "-",
            "-an", "-b:v", request.BitRate.ToString(CultureInfo.InvariantCulture), "-pix_fmt", "yuv420p",
            "-movflags", "+faststart", "-f", "mp4", request.Path,
        ];
        foreach (string argument in arguments) start.ArgumentList.Add(argument);
        try
        {
            process = Process.Start(start) ?? throw new Win32Exception("ffmpeg did not start.");
        }
        catch (Win32Exception e)
        {
            failure = "Could not start ffmpeg: " + e.Message;
            return false;
        }
        process.ErrorDataReceived += (_, e) =>
        {
            if (string.IsNullOrWhiteSpace(e.Data)) return;
            errors.Enqueue(e.Data);
            if (errors.Count > 5) errors.TryDequeue(out string? _);
        };
        process.BeginErrorReadLine();
        firstFrameTime = realTime;
        var input = process.StandardInput.BaseStream;
        writing = Task.Run(() => WriteAsync(input));
        return true;
    }

    async Task WriteAsync(Stream input)
    {
        try
        {
            await foreach (var (frame, copies) in frames.Reader.ReadAllAsync().ConfigureAwait(false))
            {
                for (int i = 0; i < copies; i++) await input.WriteAsync(frame).ConfigureAwait(false);
                spare.Add(frame);
            }
        }
        catch (IOException e)
        {
            failure = "ffmpeg stopped taking frames: " + e.Message;
        }
        finally
        {
            try { input.Close(); }
            catch (IOException) { }
        }
    }

    /// <summary>Closes the input and waits, off the main thread, for ffmpeg to finish the file.</summary>
    public ScreenRecordingEnd Finish(TimeSpan limit)
    {
        var end = new ScreenRecordingEnd();
        frames.Writer.TryComplete();
        if (process is null)
        {
            end.Finish(failure ?? "No frame was recorded.");
            return end;
        }
        var running = process;
        _ = Task.Run(async () =>
        {
            using var owned = running;
            if (writing is not null) await writing.ConfigureAwait(false);
            using var timeout = new CancellationTokenSource(limit);
            try { await running.WaitForExitAsync(timeout.Token).ConfigureAwait(false); }
            catch (OperationCanceledException)
            {
                running.Kill(entireProcessTree: true);
                end.Finish("ffmpeg did not finish the video in time.");
                return;
            }
            bool written = running.ExitCode == 0 && File.Exists(request.Path);
            end.Finish(written ? null : failure ?? "ffmpeg failed: " + string.Join(" / ", errors));
        });
        return end;
    }
}
