using System.Security.Cryptography;
using Zelna.Game.Platform;

namespace Zelna.Game.State.Cloud;

/// <summary>
/// Saved games on the desktop: each file lives in a cloud folder under its own name plus
/// ".json". Two data folders that share one cloud folder behave as two devices on one account.
/// When the file changed between a device's open and its commit (the other device pushed
/// meanwhile), the two versions are merged through the opener's resolver, as the service does
/// with a conflict, so neither device's newer values are lost.
/// </summary>
public sealed class FolderSavedGames : ISavedGamesClient
{
    /// <summary>No snapshot comes near this; a bigger file is refused, not read into memory.</summary>
    public const int MaxFileBytes = 8 * 1024 * 1024;

    public const string Extension = ".json";

    public FolderSavedGames(string folder)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        Folder = Path.GetFullPath(folder);
    }

    public string Folder { get; }

    /// <summary>Where the file of a name lives; null for a name that is not a plain file name.</summary>
    public string? PathOf(string name)
    {
        if (string.IsNullOrWhiteSpace(name) || name is "." or ".." || name.IndexOfAny(['/', '\\', '\0']) >= 0) return null;
        return Path.Combine(Folder, name + Extension);
    }

    public void Open(string name, Func<byte[], byte[], byte[]?> resolveConflict, Action<SavedGameStatus, SavedGame?> onOpened)
    {
        ArgumentNullException.ThrowIfNull(resolveConflict);
        ArgumentNullException.ThrowIfNull(onOpened);
        if (PathOf(name) is not { } path)
        {
            Log.Error($"QMSaving:: '{name}' is not a plain file name; the saved game is not opened.");
            Answer(() => onOpened(SavedGameStatus.InternalError, null));
            return;
        }
        var status = Try(() =>
        {
            Directory.CreateDirectory(Folder);
            return ReadFile(path);
        }, out byte[] bytes);
        var game = status == SavedGameStatus.Success ? new SavedGame { Name = name, Version = VersionOf(bytes), ResolveConflict = resolveConflict } : null;
        Answer(() => onOpened(status, game));
    }

    public void Read(SavedGame game, Action<SavedGameStatus, byte[]> onRead)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(onRead);
        var status = Try(() => ReadFile(PathOf(game.Name)!), out byte[] bytes);
        if (status == SavedGameStatus.Success) game.Version = VersionOf(bytes);
        Answer(() => onRead(status, bytes));
    }

    public void Commit(SavedGame game, string description, byte[] data, Action<SavedGameStatus> onCommitted)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(onCommitted);
        string path = PathOf(game.Name)!;
        var status = Try(() =>
        {
            byte[] stored = ReadFile(path);
            byte[] keep = VersionOf(stored) == game.Version ? data
                : game.ResolveConflict(stored, data) ?? throw new InvalidDataException("another device's version cannot be merged with this one");
            AtomicFile.Write(path, keep);
            game.Version = VersionOf(keep);
            return keep;
        }, out _);
        Answer(() => onCommitted(status));
    }

    public void Delete(SavedGame game, Action<SavedGameStatus> onDeleted)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(onDeleted);
        var status = Try(() =>
        {
            File.Delete(PathOf(game.Name)!);
            return [];
        }, out _);
        Answer(() => onDeleted(status));
    }

    /// <summary>The file's bytes; none when it is missing.</summary>
    static byte[] ReadFile(string path)
    {
        var info = new FileInfo(path);
        if (!info.Exists) return [];
        if (info.Length > MaxFileBytes) throw new InvalidDataException($"'{path}' is larger than a saved game may be");
        return File.ReadAllBytes(path);
    }

    static string VersionOf(byte[] bytes) => bytes.Length == 0 ? "" : Convert.ToHexString(SHA256.HashData(bytes));

    static SavedGameStatus Try(Func<byte[]> work, out byte[] result)
    {
        try
        {
            result = work();
            return SavedGameStatus.Success;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning("QMSaving:: The cloud folder could not be used: " + e.Message);
            result = [];
            return SavedGameStatus.InternalError;
        }
    }

    static void Answer(Action answer) => RuntimeUtility.AddThreadSafeAction(answer);
}
