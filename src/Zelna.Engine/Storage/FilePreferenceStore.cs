namespace Zelna.Engine.Storage;

/// <summary>
/// The desktop preference store: one file, read when the store is made and rewritten whole on a
/// <see cref="Save"/> that has changes to write. A save goes to a temporary file of its own,
/// made new beside the file (never an existing file, never through a link), flushed to disk
/// and renamed over the old file, so a crash mid-save leaves the old or the new contents, never
/// a mix. A file that cannot be read (damaged, too large, not a regular file) is moved aside
/// (".damaged-&lt;time&gt;") and the store starts empty: the game runs on its defaults instead of
/// failing to start, and the old file stays for whoever wants it back.
/// </summary>
public sealed class FilePreferenceStore : MemoryPreferenceStore
{
    public const string DefaultFileName = "preferences.json";

    readonly TimeProvider clock;
    readonly HashSet<string> mismatchesReported = new(StringComparer.Ordinal);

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

    /// <summary>Where a damaged file was moved when the store was made; null when it loaded cleanly.</summary>
    public string? SetAsidePath { get; private set; }

    /// <summary>
    /// Whether a failed save logs an error. The program turns it off for a folder it has already
    /// reported as not writable: one clear line then says it all.
    /// </summary>
    public bool ReportFailedSaves { get; set; } = true;

    /// <summary>Wraps the stream a save writes through; tests put a failing stream here.</summary>
    internal Func<Stream, Stream>? WriteHook { get; set; }

    /// <summary>Names the next save's temporary file; tests put a link there.</summary>
    internal Func<string>? TempPathHook { get; set; }

    public override void Save()
    {
        bool changed = HasUnsavedChanges;
        base.Save();
        if (!changed) return;
        string temp = TempPathHook?.Invoke() ?? $"{FilePath}.{Guid.NewGuid():N}.tmp";
        bool made = false;
        try
        {
            byte[] bytes = PreferenceFile.Write(Entries);
            if (bytes.Length > SafeFile.MaxDataBytes)
                throw new InvalidDataException($"they come to {bytes.Length / (1024 * 1024)} MB, more than a data file may hold");
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            using (var file = SafeFile.CreateNew(temp))
            {
                made = true;
                var target = WriteHook?.Invoke(file) ?? file;
                target.Write(bytes);
                target.Flush();
                file.Flush(flushToDisk: true);
            }
            File.Move(temp, FilePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            if (made) TryDelete(temp);
            // The entries stay in memory, so a later save can still succeed.
            HasUnsavedChanges = true;
            if (ReportFailedSaves) Log.Error($"Preferences not saved to '{FilePath}': {e.Message}");
        }
    }

    protected override void OnKindMismatch(string key, PreferenceKind wanted, PreferenceKind held)
    {
        if (!mismatchesReported.Add(key)) return;
        string what = $"Preference '{key}' holds {Name(held)} where {Name(wanted)} is read; it reads as its default";
        try
        {
            string copy = KeepCopy();
            Log.Warning($"{what}. The preferences as they stood are kept in '{copy}'.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{what}, and no copy of the preferences could be kept: {e.Message}");
        }
    }

    /// <summary>Writes the entries as they stand beside the file, before a save can replace the odd value.</summary>
    string KeepCopy()
    {
        string stamp = clock.GetUtcNow().ToString("yyyyMMdd'T'HHmmss'Z'", System.Globalization.CultureInfo.InvariantCulture);
        string copy = $"{FilePath}.wrong-kind-{stamp}";
        for (int n = 1; SafeFile.Exists(copy); n++) copy = $"{FilePath}.wrong-kind-{stamp}-{n}";
        using var file = SafeFile.CreateNew(copy);
        file.Write(PreferenceFile.Write(Entries));
        file.Flush(flushToDisk: true);
        return copy;
    }

    void LoadFile()
    {
        RemoveStrayTemporaryFiles();
        try
        {
            Load(PreferenceFile.Read(SafeFile.ReadAll(FilePath)));
        }
        catch (FileNotFoundException) { }
        catch (DirectoryNotFoundException) { }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            SetAside(e.Message);
        }
    }

    /// <summary>A temporary file left behind is an interrupted save: the file itself still holds the last whole one.</summary>
    void RemoveStrayTemporaryFiles()
    {
        string? folder = Path.GetDirectoryName(FilePath);
        if (folder is null || !Directory.Exists(folder)) return;
        string name = Path.GetFileName(FilePath);
        try
        {
            foreach (string stray in Directory.EnumerateFiles(folder, name + ".*tmp"))
            {
                string middle = Path.GetFileName(stray)[name.Length..^"tmp".Length];
                if (middle == "." || (middle.Length == 34 && middle[0] == '.' && middle[^1] == '.' && IsHex(middle.AsSpan(1, 32)))) TryDelete(stray);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    void SetAside(string reason)
    {
        Load([]);
        try
        {
            string aside = SafeFile.MoveAside(FilePath, clock.GetUtcNow());
            SetAsidePath = aside;
            Log.Warning($"Preferences in '{FilePath}' could not be read ({reason}); moved to '{aside}', starting from defaults.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Preferences in '{FilePath}' could not be read ({reason}) nor moved aside ({e.Message}); starting from defaults.");
        }
    }

    static bool IsHex(ReadOnlySpan<char> text)
    {
        foreach (char c in text)
            if (!char.IsAsciiHexDigitLower(c)) return false;
        return true;
    }

    static string Name(PreferenceKind kind) => kind switch
    {
        PreferenceKind.Int => "an int",
        PreferenceKind.Float => "a float",
        _ => "a string",
    };

    // Deleting a link removes the link alone, never what it points to.
    static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
