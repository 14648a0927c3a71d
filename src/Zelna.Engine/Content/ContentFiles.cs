namespace Zelna.Engine.Content;

/// <summary>
/// Finds text files in the content folder by path, with or without an extension
/// ("MysteryBoxes/Common" finds "MysteryBoxes/Common.csv"). Paths that leave the folder find nothing.
/// </summary>
internal static class ContentFiles
{
    public static string? Find(string folder, string path)
    {
        string root = Path.GetFullPath(folder);
        if (Path.IsPathRooted(path)) return null;
        string full = Path.GetFullPath(Path.Combine(root, path));
        if (!full.StartsWith(root.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar, StringComparison.Ordinal)) return null;
        if (File.Exists(full)) return full;
        string? dir = Path.GetDirectoryName(full);
        if (dir is null || !Directory.Exists(dir)) return null;
        string name = Path.GetFileName(full);
        string? found = null;
        foreach (var file in Directory.EnumerateFiles(dir, name + ".*"))
            if (Path.GetFileNameWithoutExtension(file) == name && (found is null || string.CompareOrdinal(file, found) < 0))
                found = file;
        return found;
    }
}
