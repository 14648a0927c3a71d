using System.Diagnostics;

namespace Zelna.Window.Tests;

/// <summary>
/// A folder the program under test cannot write to. Its permissions do it for an ordinary user;
/// root ignores them, so there the program runs under a read-only bind mount of the folder, in a
/// mount namespace of its own. Where neither holds, the tests that need one are skipped.
/// </summary>
public static class ReadOnlyFolder
{
    const string MountAndRun = "mount --bind \"$0\" \"$0\" && mount -o remount,bind,ro \"$0\" && exec \"$@\"";

    static readonly Lazy<string?> WhyNot = new(Check);

    /// <summary>Why no read-only folder can be had here; null when one can.</summary>
    public static string? Unavailable => WhyNot.Value;

    /// <summary>Makes <paramref name="folder"/> read-only for the program; returns the command to run it under, if any.</summary>
    public static IReadOnlyList<string>? Apply(string folder)
    {
        if (!PermissionsBind()) return ["unshare", "--user", "--map-root-user", "--mount", "sh", "-c", MountAndRun, folder];
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        return null;
    }

    /// <summary>Gives the folder back to the test's clean-up.</summary>
    public static void Release(string folder) =>
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

    static string? Check()
    {
        if (PermissionsBind()) return null;
        using var temp = new TempFolder();
        var start = new ProcessStartInfo("unshare") { UseShellExecute = false, RedirectStandardError = true };
        foreach (var a in new[] { "--user", "--map-root-user", "--mount", "sh", "-c", MountAndRun, temp.Path, "touch", temp["probe"] })
            start.ArgumentList.Add(a);
        try
        {
            using var process = Process.Start(start)!;
            string errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            if (File.Exists(temp["probe"])) return "the read-only mount let a file be written";
            return errors.Contains("Read-only file system", StringComparison.Ordinal)
                ? null
                : "this user ignores folder permissions and cannot mount a read-only folder (unshare: " + errors.Trim() + ")";
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return "this user ignores folder permissions and unshare is not installed";
        }
    }

    /// <summary>Whether a folder without write permission stops this user (it does not stop root).</summary>
    static bool PermissionsBind()
    {
        using var temp = new TempFolder();
        File.SetUnixFileMode(temp.Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            File.WriteAllText(temp["probe"], "");
            return false;
        }
        catch (UnauthorizedAccessException) { return true; }
        finally { Release(temp.Path); }
    }
}
