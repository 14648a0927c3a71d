namespace Zelna.Game.State.Cloud;

/// <summary>
/// The game services' saved games: files by name, opened, read, committed and deleted. Every
/// answer comes on a later frame, on the main thread, exactly once. When the service holds two
/// versions of a file it asks the opener's resolver which bytes to keep.
/// </summary>
public interface ISavedGamesClient
{
    void Open(string name, Func<byte[], byte[], byte[]?> resolveConflict, Action<SavedGameStatus, SavedGame?> onOpened);

    void Read(SavedGame game, Action<SavedGameStatus, byte[]> onRead);

    /// <summary>Replaces the file's content; <paramref name="description"/> labels the version.</summary>
    void Commit(SavedGame game, string description, byte[] data, Action<SavedGameStatus> onCommitted);

    void Delete(SavedGame game, Action<SavedGameStatus> onDeleted);
}
