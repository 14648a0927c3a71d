namespace Zelna;

/// <summary>Where the game keeps its files when --data-dir does not say: never a relative folder.</summary>
public static class DataFolder
{
    public const string FolderName = "brustle-zelna-run";

    /// <summary>
    /// The given folder, else $XDG_DATA_HOME/brustle-zelna-run, else ~/.local/share/brustle-zelna-run.
    /// A relative XDG_DATA_HOME is ignored, as the base directory convention says; a relative
    /// HOME, or none at all, leaves no folder to use, and <see cref="NoDataFolderException"/> asks
    /// for --data-dir rather than save beneath wherever the program happened to start.
    /// </summary>
    public static string Resolve(string? given, Func<string, string?> environment)
    {
        ArgumentNullException.ThrowIfNull(environment);
        if (!string.IsNullOrEmpty(given)) return Path.GetFullPath(given);
        string? xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, FolderName);
        string? home = environment("HOME");
        if (string.IsNullOrEmpty(home))
        {
            // Without HOME the account's own entry tells.
            home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            if (string.IsNullOrEmpty(home) || !Path.IsPathRooted(home))
                throw new NoDataFolderException("No home folder is known (HOME is not set), so there is no default place for saved data. Give one with --data-dir DIR.");
        }
        else if (!Path.IsPathRooted(home))
        {
            throw new NoDataFolderException($"HOME is '{home}', not an absolute path, so there is no default place for saved data. Give one with --data-dir DIR.");
        }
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
