using System.Globalization;

namespace Zelna.Engine.Storage;

/// <summary>
/// The desktop preference store: one file, read when the store is made and rewritten whole on
/// <see cref="Save"/>. A save goes to a temporary file beside it, is flushed to disk and then
/// renamed over the old file, so a crash mid-save leaves the old or the new contents, never a
/// mix. A file that cannot be read is renamed aside (".damaged-&lt;time&gt;") and the store starts
/// empty: the game runs on its defaults instead of failing to start.
/// </summary>
public sealed class FilePreferenceStore : MemoryPreferenceStore
{
    public const string DefaultFileName = "preferences.json";

    readonly TimeProvider clock;

    public FilePreferenceStore(string path, TimeProvider? clock = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        FilePath = Path.GetFullPath(path);
        this.clock = clock ?? TimeProvider.System;
        LoadFile();
    }

    /// <summary>The store kept as <see cref="DefaultFileName"/> in a data folder.</summary>
    public static FilePreferenceStore InFolder(string folder, TimeProvider? clock = null) =>
        new(Path.Combine(folder, DefaultFileName), clock);

    public string FilePath { get; }

    string TempPath => FilePath + ".tmp";

    /// <summary>Where a damaged file was moved when the store was made; null when it loaded cleanly.</summary>
    public string? SetAsidePath { get; private set; }

    /// <summary>Wraps the stream a save writes through; tests put a failing stream here.</summary>
    internal Func<Stream, Stream>? WriteHook { get; set; }

    public override void Save()
    {
        base.Save();
        byte[] bytes = PreferenceFile.Write(Entries);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            using (var file = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                var target = WriteHook?.Invoke(file) ?? file;
                target.Write(bytes);
                target.Flush();
                file.Flush(flushToDisk: true);
            }
            File.Move(TempPath, FilePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(TempPath);
            // The entries stay in memory, so a later save can still succeed.
            Log.Error($"Preferences not saved to '{FilePath}': {e.Message}");
        }
    }

    void LoadFile()
    {
        // A stray temporary file is an interrupted save: the file itself still holds the last good one.
        if (!File.Exists(FilePath)) return;
        try
        {
            Load(PreferenceFile.Read(File.ReadAllBytes(FilePath)));
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            SetAside(e.Message);
        }
    }

    void SetAside(string reason)
    {
        Load([]);
        string stamp = clock.GetUtcNow().ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string aside = $"{FilePath}.damaged-{stamp}";
        for (int n = 1; File.Exists(aside); n++) aside = $"{FilePath}.damaged-{stamp}-{n}";
        try
        {
            File.Move(FilePath, aside);
            SetAsidePath = aside;
            Log.Warning($"Preferences in '{FilePath}' could not be read ({reason}); moved to '{aside}', starting from defaults.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Preferences in '{FilePath}' could not be read ({reason}) nor moved aside ({e.Message}); starting from defaults.");
        }
    }

    static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
