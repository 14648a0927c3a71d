namespace Zelna.Engine.Tests.Storage;

/// <summary>Passes the first bytes of a write through, then fails like a full disk.</summary>
sealed class FailingStream(Stream inner, int bytesBeforeFailure) : Stream
{
    int left = bytesBeforeFailure;

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        int pass = Math.Min(left, buffer.Length);
        inner.Write(buffer[..pass]);
        left -= pass;
        if (pass < buffer.Length)
        {
            inner.Flush();
            throw new IOException("No space left on device.");
        }
    }

    public override void Flush() => inner.Flush();
    public override bool CanRead => false;
    public override bool CanSeek => false;
    public override bool CanWrite => true;
    public override long Length => inner.Length;
    public override long Position { get => inner.Position; set => throw new NotSupportedException(); }
    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();
}
