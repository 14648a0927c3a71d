using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zelna.Engine.Storage;

/// <summary>
/// The few system calls .NET does not offer: an open that refuses a link or does not wait on a
/// pipe, the type of what was opened, and a lock that ends with the process. Linux on x64 and
/// Arm64 only (their open flags are known); elsewhere <see cref="Available"/> is false.
/// </summary>
internal static class LinuxFiles
{
    const int ReadOnly = 0, WriteOnly = 1, ReadWrite = 2;
    const int Create = 0x40, Append = 0x400, NonBlocking = 0x800, CloseOnExec = 0x80000;
    const int EmptyPath = 0x1000;
    const uint TypeAndSize = 0x1 | 0x200;
    const int ModeOffset = 28, SizeOffset = 40, StatxSize = 256;
    const int LockExclusive = 2, LockNonBlocking = 4;

    public const int NoSuchFile = 2, NoReader = 6, WouldBlock = 11, LinkLoop = 40;

    public static bool Available { get; } = OperatingSystem.IsLinux() &&
        RuntimeInformation.ProcessArchitecture is Architecture.X64 or Architecture.Arm64;

    // The one flag that differs between the two: Arm64 numbers it as the generic table does.
    static int NoFollow => RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? 0x8000 : 0x20000;

    /// <summary>Opens for reading, following links; a pipe opens at once instead of waiting for a writer.</summary>
    public static SafeFileHandle OpenRead(string path) => Open(path, ReadOnly | NonBlocking | CloseOnExec);

    /// <summary>Opens for appending, made when missing; a link in its place fails with <see cref="LinkLoop"/>.</summary>
    public static SafeFileHandle OpenAppend(string path) => Open(path, WriteOnly | Append | Create | NoFollow | NonBlocking | CloseOnExec);

    /// <summary>Opens for reading and writing, made when missing, never through a link.</summary>
    public static SafeFileHandle OpenLock(string path) => Open(path, ReadWrite | Create | NoFollow | NonBlocking | CloseOnExec);

    /// <summary>What the handle is, and its size in bytes.</summary>
    public static (FileKind Kind, long Size) Describe(SafeFileHandle handle)
    {
        var buffer = new byte[StatxSize];
        bool added = false;
        try
        {
            handle.DangerousAddRef(ref added);
            if (statx((int)handle.DangerousGetHandle(), [0], EmptyPath, TypeAndSize, buffer) != 0) throw Failure("describe", "an open file");
        }
        finally
        {
            if (added) handle.DangerousRelease();
        }
        int mode = BitConverter.ToUInt16(buffer, ModeOffset) & 0xF000;
        var kind = mode switch
        {
            0x8000 => FileKind.Regular,
            0x4000 => FileKind.Folder,
            0x1000 => FileKind.Pipe,
            0xA000 => FileKind.Link,
            0xC000 => FileKind.Socket,
            0x2000 or 0x6000 => FileKind.Device,
            _ => FileKind.Other,
        };
        return (kind, BitConverter.ToInt64(buffer, SizeOffset));
    }

    /// <summary>Takes an exclusive lock without waiting; false when another process holds it.</summary>
    public static bool TryLock(SafeFileHandle handle, string path)
    {
        bool added = false;
        try
        {
            handle.DangerousAddRef(ref added);
            if (flock((int)handle.DangerousGetHandle(), LockExclusive | LockNonBlocking) == 0) return true;
        }
        finally
        {
            if (added) handle.DangerousRelease();
        }
        if (Marshal.GetLastPInvokeError() == WouldBlock) return false;
        throw Failure("lock", path);
    }

    static SafeFileHandle Open(string path, int flags)
    {
        int fd = open(CString(path), flags, 0x1B6); // rw-rw-rw-, less the umask
        if (fd < 0) throw Failure("open", path);
        return new SafeFileHandle(fd, ownsHandle: true);
    }

    static byte[] CString(string text)
    {
        var bytes = new byte[System.Text.Encoding.UTF8.GetByteCount(text) + 1];
        System.Text.Encoding.UTF8.GetBytes(text, bytes);
        return bytes;
    }

    static IOException Failure(string what, string path)
    {
        int errno = Marshal.GetLastPInvokeError();
        string message = $"Could not {what} '{path}': {Marshal.GetPInvokeErrorMessage(errno)}.";
        // The error number rides in the exception's code, for callers that tell a link from other failures.
        return errno == NoSuchFile ? new FileNotFoundException(message, path) : new IOException(message, errno);
    }

    [DllImport("libc", SetLastError = true)]
    static extern int open(byte[] path, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    static extern int statx(int directory, byte[] path, int flags, uint mask, byte[] buffer);

    [DllImport("libc", SetLastError = true)]
    static extern int flock(int fd, int operation);
}
