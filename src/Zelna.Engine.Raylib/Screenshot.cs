using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Zelna.Engine.Raylib;

/// <summary>Writes what has been drawn so far this frame to a PNG file.</summary>
public static class Screenshot
{
    /// <summary>
    /// Call between the last draw and EndDrawing: the pending batch is flushed first, and the back
    /// buffer is read before the swap leaves it undefined.
    /// </summary>
    public static bool Write(string path)
    {
        string full = Path.GetFullPath(path);
        string? folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        Rlgl.DrawRenderBatchActive();
        var image = LoadImageFromScreen();
        try { return ExportImage(image, full); }
        finally { UnloadImage(image); }
    }
}
