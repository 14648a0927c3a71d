namespace Zelna.Game.State.Cloud;

/// <summary>
/// Whole-file writes that a crash or a second program cannot tear: the bytes go to a temporary
/// file of this process's own, reach the disk, and are renamed over the old file, so a reader
/// sees the old content or the new, never a mix.
/// </summary>
internal static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string temp = $"{path}.{Environment.ProcessId}.tmp";
        // A stale file of ours from a crash is ours to replace; made new, never opened through a link.
        File.Delete(temp);
        try
        {
            using (var file = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            File.Delete(temp);
            throw;
        }
    }
}
