namespace Zelna.Engine.Platform;

/// <summary>A recorder that takes the window's frames from the host as they are drawn.</summary>
public interface IFrameSink
{
    /// <summary>Whether a frame drawn at this real time is wanted; asked once per drawn frame, so a no costs nothing.</summary>
    bool WantsFrame(double realTime);

    /// <summary>One drawn frame: RGBA bytes, top row first.</summary>
    void AddFrame(int width, int height, ReadOnlySpan<byte> rgba, double realTime);
}
