using Zelna.Engine.Storage;

namespace Zelna;

/// <summary>
/// The data folder while the program runs: made when missing, locked so that a second copy of
/// the program cannot overwrite this one's progress, and tried for writing at start, so that a
/// folder where progress cannot be kept is said at once rather than at the first lost save.
/// </summary>
public sealed class DataFolderSession : IDisposable
{
    const string ProbePrefix = ".write-test-";

    readonly FolderLock? held;

    DataFolderSession(string path, FolderLock? held, string? notWritable)
    {
        Path = path;
        this.held = held;
        NotWritableBecause = notWritable;
    }

    public string Path { get; }

    /// <summary>Why nothing can be written in the folder; null when saves can reach it.</summary>
    public string? NotWritableBecause { get; }

    public bool Writable => NotWritableBecause is null;

    public bool Locked => held is not null;

    /// <summary>
    /// Takes the folder for this process. Null, with the reason in <paramref name="refusal"/>,
    /// when another copy holds it or it cannot be locked though it can be written: this copy must
    /// then change nothing. A folder that can be neither locked nor written is taken unlocked, for
    /// a copy that writes nothing cannot harm another.
    /// </summary>
    public static DataFolderSession? Open(string path, out string? refusal)
    {
        refusal = null;
        try { Directory.CreateDirectory(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new DataFolderSession(path, null, Reason(e));
        }

        FolderLock? held;
        string? lockFailure = null;
        try
        {
            held = FolderLock.TryTake(path, out int? holder);
            if (held is null)
            {
                string who = holder is { } pid ? $" (process {pid})" : "";
                refusal = $"Another copy of the game{who} is running with the data folder '{path}'. Close it first, or give this one its own folder with --data-dir.";
                return null;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            held = null;
            lockFailure = Reason(e);
        }

        string? notWritable = Probe(path);
        if (held is null && notWritable is null)
        {
            refusal = $"The data folder '{path}' cannot be locked against a second copy of the game ({lockFailure}).";
            return null;
        }
        return new DataFolderSession(path, held, notWritable);
    }

    public void Dispose() => held?.Dispose();

    /// <summary>Makes and removes a file of its own: null when that works, else why not.</summary>
    static string? Probe(string folder)
    {
        string probe = System.IO.Path.Combine(folder, ProbePrefix + Guid.NewGuid().ToString("N"));
        try
        {
            using (var file = SafeFile.CreateNew(probe)) file.WriteByte(0);
            File.Delete(probe);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Reason(e);
        }
    }

    /// <summary>The system's words for a failure, without the path the runtime appends (the message names the folder itself).</summary>
    static string Reason(Exception e)
    {
        if (e is UnauthorizedAccessException) return "permission denied";
        string message = e.Message;
        int at = message.IndexOf(" : '", StringComparison.Ordinal);
        return (at > 0 ? message[..at] : message).TrimEnd('.');
    }
}
