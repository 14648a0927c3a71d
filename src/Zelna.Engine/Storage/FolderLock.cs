using System.Globalization;
using System.Text;

namespace Zelna.Engine.Storage;

/// <summary>
/// A data folder held by one process, so that a second copy of the program cannot overwrite the
/// first one's progress with its own. It is the system's lock on the file "lock" in the folder,
/// which ends with the process however it ends, so a crash never leaves the folder locked. The
/// file holds the holder's process id, for the refused copy to name.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "lock";

    readonly FileStream file;

    FolderLock(FileStream file) => this.file = file;

    /// <summary>
    /// Takes the folder's lock; null when another process holds it (<paramref name="holder"/> is
    /// then its process id, if it wrote one). Throws <see cref="IOException"/> when the lock file
    /// cannot be made or opened, a read-only folder among other causes.
    /// </summary>
    public static FolderLock? TryTake(string folder, out int? holder)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        string path = Path.Combine(folder, FileName);
        holder = null;
        if (!LinuxFiles.Available) return TakeElsewhere(path);
        var file = Open(path);
        try
        {
            if (!LinuxFiles.TryLock(file.SafeFileHandle, path))
            {
                holder = ReadHolder(file);
                file.Dispose();
                return null;
            }
            WriteHolder(file);
            return new FolderLock(file);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>Where the system call is not at hand, the runtime's exclusive sharing stands in for it.</summary>
    static FolderLock? TakeElsewhere(string path)
    {
        FileStream file;
        try { file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None); }
        catch (IOException) when (File.Exists(path)) { return null; }
        WriteHolder(file);
        return new FolderLock(file);
    }

    public void Dispose() => file.Dispose();

    static FileStream Open(string path)
    {
        try
        {
            var handle = LinuxFiles.OpenLock(path);
            if (LinuxFiles.Describe(handle).Kind == FileKind.Regular) return new FileStream(handle, FileAccess.ReadWrite, bufferSize: 0);
            handle.Dispose();
        }
        catch (IOException e) when (e.HResult == LinuxFiles.LinkLoop) { }
        // Something else stands where the lock belongs: it is moved aside, and the lock made anew.
        string aside = SafeFile.MoveAside(path, DateTimeOffset.UtcNow);
        Log.Warning($"'{path}' was not a regular file; moved to '{aside}'.");
        return new FileStream(LinuxFiles.OpenLock(path), FileAccess.ReadWrite, bufferSize: 0);
    }

    static void WriteHolder(FileStream file)
    {
        file.SetLength(0);
        file.Write(Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "\n"));
        file.Flush();
    }

    static int? ReadHolder(FileStream file)
    {
        var buffer = new byte[32];
        int read = file.Read(buffer, 0, buffer.Length);
        string text = Encoding.ASCII.GetString(buffer, 0, read).Trim();
        return int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int pid) ? pid : null;
    }
}
