namespace Zelna.Window.Tests;

/// <summary>A test that needs a folder the program cannot write to: skipped, with the reason, where none can be had.</summary>
public sealed class ReadOnlyFolderFactAttribute : FactAttribute
{
    public ReadOnlyFolderFactAttribute()
    {
        if (ReadOnlyFolder.Unavailable is { } reason) Skip = "No read-only folder: " + reason + ".";
    }
}
