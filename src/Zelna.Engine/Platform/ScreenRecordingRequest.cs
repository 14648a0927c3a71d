namespace Zelna.Engine.Platform;

/// <summary>What a screen recording is asked for: the video file, frames and bits a second, and its planned length.</summary>
public sealed record ScreenRecordingRequest(string Path, int FrameRate, int BitRate, int Seconds);
