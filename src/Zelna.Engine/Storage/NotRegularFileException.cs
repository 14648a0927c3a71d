namespace Zelna.Engine.Storage;

/// <summary>A data file's path names a link, a pipe, a folder or a device: it is never read or written through.</summary>
public sealed class NotRegularFileException : IOException
{
    public NotRegularFileException() { }

    public NotRegularFileException(string message) : base(message) { }

    public NotRegularFileException(string message, Exception inner) : base(message, inner) { }
}
