namespace Zelna.Game.State.Cloud;

/// <summary>
/// An opened saved-game file. <see cref="Version"/> is the client's own mark of the content it
/// opened, so that a commit over a file another device changed meanwhile is resolved, not lost.
/// </summary>
public sealed class SavedGame
{
    public required string Name { get; init; }

    public string Version { get; set; } = "";

    /// <summary>Given (stored, unmerged) bytes, the bytes to keep; null when they cannot be merged.</summary>
    public required Func<byte[], byte[], byte[]?> ResolveConflict { get; init; }
}
