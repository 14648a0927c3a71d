using System.Diagnostics;

namespace Zelna.TestKit;

/// <summary>What an adversarial user puts where the game's files belong: pipes and links.</summary>
public static class PipesAndLinks
{
    /// <summary>A named pipe at the path: opening it to read waits for a writer, unless the opener takes care.</summary>
    public static void MakePipe(string path)
    {
        var start = new ProcessStartInfo("mkfifo") { UseShellExecute = false };
        start.ArgumentList.Add(path);
        using var process = Process.Start(start) ?? throw new InvalidOperationException("mkfifo did not start.");
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"mkfifo failed with {process.ExitCode}.");
    }

    /// <summary>A file outside the game's folder and a link to it at the path; returns the file, whose contents must never change.</summary>
    public static string MakeLinkToBystander(string link, string bystander, string contents = "not the game's\n")
    {
        File.WriteAllText(bystander, contents);
        File.CreateSymbolicLink(link, bystander);
        return bystander;
    }
}
