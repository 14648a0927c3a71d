using System.Globalization;
using Microsoft.Win32.SafeHandles;

namespace Zelna.Engine.Storage;

/// <summary>
/// Opens the data folder's files so that nothing put in their place can do harm: only a regular
/// file is read, and only up to a size no saved state comes near; a new file is made new, never
/// opened over an existing one or through a link; an append never follows a link and never
/// waits on a pipe.
/// </summary>
public static class SafeFile
{
    /// <summary>The most a data file may hold; a bigger one is refused rather than read into memory.</summary>
    public const int MaxDataBytes = 8 * 1024 * 1024;

    /// <summary>
    /// The whole file. Throws <see cref="FileNotFoundException"/> when it is missing,
    /// <see cref="NotRegularFileException"/> when it is not a regular file (never read), and
    /// <see cref="InvalidDataException"/> when it is above <paramref name="maxBytes"/>.
    /// </summary>
    public static byte[] ReadAll(string path, int maxBytes = MaxDataBytes)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        using var handle = LinuxFiles.Available ? LinuxFiles.OpenRead(path) : File.OpenHandle(path);
        if (LinuxFiles.Available)
        {
            var (kind, _) = LinuxFiles.Describe(handle);
            if (kind != FileKind.Regular) throw new NotRegularFileException($"'{path}' is {Name(kind)}, not a regular file; it is not read.");
        }
        using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
        // Read one byte past the limit rather than trust the size: the file may grow meanwhile.
        var buffer = new byte[Math.Min(RandomAccess.GetLength(handle), maxBytes) + 1];
        int length = 0;
        while (true)
        {
            if (length == buffer.Length)
            {
                if (length > maxBytes) throw TooLarge(path, maxBytes);
                Array.Resize(ref buffer, (int)Math.Min((long)buffer.Length * 2, maxBytes + 1L));
            }
            int read = stream.Read(buffer, length, buffer.Length - length);
            if (read == 0) break;
            length += read;
        }
        if (length > maxBytes) throw TooLarge(path, maxBytes);
        return buffer.AsSpan(0, length).ToArray();
    }

    /// <summary>Makes a file that did not exist; anything already at the path, a link included, fails the call.</summary>
    public static FileStream CreateNew(string path) => new(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);

    /// <summary>Opens a regular file to append to, made when missing; a link or anything else in its place throws <see cref="NotRegularFileException"/>.</summary>
    public static FileStream OpenAppend(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        if (!LinuxFiles.Available)
        {
            if (new FileInfo(path).LinkTarget is not null) throw new NotRegularFileException($"'{path}' is a link; nothing is written through it.");
            return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
        }
        SafeFileHandle handle;
        try { handle = LinuxFiles.OpenAppend(path); }
        catch (IOException e) when (e.HResult == LinuxFiles.LinkLoop)
        {
            throw new NotRegularFileException($"'{path}' is a link; nothing is written through it.", e);
        }
        catch (IOException e) when (e.HResult == LinuxFiles.NoReader)
        {
            throw new NotRegularFileException($"'{path}' is a named pipe, not a regular file.", e);
        }
        var (kind, _) = LinuxFiles.Describe(handle);
        if (kind != FileKind.Regular)
        {
            handle.Dispose();
            throw new NotRegularFileException($"'{path}' is {Name(kind)}, not a regular file; nothing is written to it.");
        }
        return new FileStream(handle, FileAccess.Write, bufferSize: 0);
    }

    /// <summary>Renames what is at the path (a link itself, never its target) to "path.damaged-time", unique; returns the new path.</summary>
    public static string MoveAside(string path, DateTimeOffset now)
    {
        string stamp = now.UtcDateTime.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string aside = $"{path}.damaged-{stamp}";
        for (int n = 1; Exists(aside); n++) aside = $"{path}.damaged-{stamp}-{n}";
        if (Directory.Exists(path)) Directory.Move(path, aside);
        else File.Move(path, aside);
        return aside;
    }

    /// <summary>Whether anything at all is at the path: a dangling link counts.</summary>
    public static bool Exists(string path) => File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget is not null;

    static InvalidDataException TooLarge(string path, int maxBytes) =>
        new($"'{path}' is larger than the {maxBytes / (1024 * 1024)} MB a data file may hold; it is not read.");

    static string Name(FileKind kind) => kind switch
    {
        FileKind.Folder => "a folder",
        FileKind.Pipe => "a named pipe",
        FileKind.Link => "a link",
        FileKind.Socket => "a socket",
        FileKind.Device => "a device",
        _ => "not a file",
    };
}
