using System.Security.Cryptography;

namespace Zelna.Window.Tests;

/// <summary>What a folder holds, as one text to compare: every entry, its kind, and its contents' hash or its link's target.</summary>
public static class FolderSnapshot
{
    public static string Take(string folder, params string[] except)
    {
        var lines = new List<string>();
        foreach (var entry in new DirectoryInfo(folder).EnumerateFileSystemInfos("*", SearchOption.AllDirectories))
        {
            string name = Path.GetRelativePath(folder, entry.FullName);
            if (except.Contains(name)) continue;
            lines.Add(entry switch
            {
                { LinkTarget: { } target } => $"{name} -> {target}",
                DirectoryInfo => $"{name}/",
                _ => $"{name} {Hash(entry.FullName)}",
            });
        }
        lines.Sort(StringComparer.Ordinal);
        return string.Join('\n', lines);
    }

    // The runtime takes a shared lock on every file it opens, which the program's held folder lock
    // refuses: that file is known by its size and time of change instead.
    static string Hash(string path)
    {
        try { return Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path))); }
        catch (IOException)
        {
            var info = new FileInfo(path);
            return $"{info.Length} bytes, changed {info.LastWriteTimeUtc.Ticks}";
        }
    }
}
