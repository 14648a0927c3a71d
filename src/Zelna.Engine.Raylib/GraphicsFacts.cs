using System.Runtime.InteropServices;
using Zelna.Engine.Platform;

namespace Zelna.Engine.Raylib;

/// <summary>
/// Who made the graphics device and what it is called, as the window's OpenGL context reports
/// them; read once the window is open. A machine whose GL library cannot be asked keeps the facts
/// it had.
/// </summary>
internal static partial class GraphicsFacts
{
    const uint GlVendor = 0x1F00;
    const uint GlRenderer = 0x1F01;

    [LibraryImport("libGL.so.1", EntryPoint = "glGetString")]
    private static partial IntPtr GetString(uint name);

    public static void Describe(ApplicationModule app)
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            string? vendor = Marshal.PtrToStringUTF8(GetString(GlVendor));
            string? renderer = Marshal.PtrToStringUTF8(GetString(GlRenderer));
            app.Device = app.Device with
            {
                GraphicsVendor = string.IsNullOrWhiteSpace(vendor) ? app.Device.GraphicsVendor : vendor.Trim(),
                GraphicsDevice = string.IsNullOrWhiteSpace(renderer) ? app.Device.GraphicsDevice : renderer.Trim(),
            };
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning("Could not ask the graphics driver who made it: " + e.Message);
        }
    }
}
