namespace Zelna;

/// <summary>Where the game keeps its files when --data-dir does not say.</summary>
public static class DataFolder
{
    public const string FolderName = "brustle-zelna-run";

    /// <summary>The given folder, else $XDG_DATA_HOME/brustle-zelna-run, else ~/.local/share/brustle-zelna-run.</summary>
    public static string Resolve(string? given, Func<string, string?> environment)
    {
        ArgumentNullException.ThrowIfNull(environment);
        if (!string.IsNullOrEmpty(given)) return Path.GetFullPath(given);
        // The base directory convention ignores relative values.
        string? xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, FolderName);
        string home = environment("HOME") is { Length: > 0 } h ? h : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", FolderName);
    }

    /// <summary>
    /// The given cloud folder, else one beside the data folder named after it with "-cloud": each
    /// data folder is a device with a cloud of its own unless two are pointed at one.
    /// </summary>
    public static string ResolveCloud(string? given, string dataFolder)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataFolder);
        if (!string.IsNullOrEmpty(given)) return Path.GetFullPath(given);
        return Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder)) + "-cloud";
    }
}
