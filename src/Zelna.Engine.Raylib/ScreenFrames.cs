using Raylib_cs;
using Zelna.Engine.Platform;
using static Raylib_cs.Raylib;

namespace Zelna.Engine.Raylib;

/// <summary>Hands what has been drawn this frame to a screen recorder that wants it.</summary>
public static class ScreenFrames
{
    /// <summary>
    /// Call between the last draw and EndDrawing, as for a screenshot. Reads the back buffer only
    /// when the recorder wants this frame, so a recording at 15 frames a second reads 15.
    /// </summary>
    public static unsafe void Feed(IFrameSink sink, double realTime)
    {
        ArgumentNullException.ThrowIfNull(sink);
        if (!sink.WantsFrame(realTime)) return;
        Rlgl.DrawRenderBatchActive();
        var image = LoadImageFromScreen();
        try
        {
            // The screen's pixels come top row first, four bytes each.
            var pixels = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4);
            sink.AddFrame(image.Width, image.Height, pixels, realTime);
        }
        finally { UnloadImage(image); }
    }
}
