using System.ComponentModel;
using System.Diagnostics;

namespace Zelna.Engine.Platform;

/// <summary>
/// Hands an address to the desktop's opener program (xdg-open). The address goes in as one
/// argument of an argument list, never through a shell, so no character in it can run a command.
/// </summary>
public sealed class DesktopAddressOpener(string program = "xdg-open")
{
    public string Program { get; } = program;

    public static ProcessStartInfo StartInfo(string program, Uri address)
    {
        ArgumentNullException.ThrowIfNull(address);
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        start.ArgumentList.Add(address.AbsoluteUri);
        return start;
    }

    /// <summary>Starts the opener without waiting for it; false when it could not be started.</summary>
    public bool Open(Uri address)
    {
        try
        {
            var process = Process.Start(StartInfo(Program, address));
            if (process is null) return false;
            process.EnableRaisingEvents = true;
            process.Exited += (_, _) => process.Dispose();
            return true;
        }
        catch (Win32Exception e)
        {
            Log.Warning($"Could not start '{Program}' to open an address: {e.Message}");
            return false;
        }
    }
}
