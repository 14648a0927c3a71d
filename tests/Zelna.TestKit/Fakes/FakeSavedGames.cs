using Zelna.Game.Platform;
using Zelna.Game.State.Cloud;

namespace Zelna.TestKit.Fakes;

/// <summary>
/// Saved games scripted by a test: the stored file, the status each step answers, a second
/// version that makes the next open a conflict, and a switch that makes the service go silent.
/// Answers come on a later frame through the dispatcher, as the real ones do.
/// </summary>
public sealed class FakeSavedGames : ISavedGamesClient
{
    public byte[] Stored { get; set; } = [];

    public SavedGameStatus OpenStatus { get; set; } = SavedGameStatus.Success;
    public SavedGameStatus ReadStatus { get; set; } = SavedGameStatus.Success;
    public SavedGameStatus CommitStatus { get; set; } = SavedGameStatus.Success;
    public SavedGameStatus DeleteStatus { get; set; } = SavedGameStatus.Success;

    /// <summary>When set, the next open finds this second version beside <see cref="Stored"/> and asks for a merge.</summary>
    public byte[]? ConflictingVersion { get; set; }

    /// <summary>The service takes requests and never answers.</summary>
    public bool Silent { get; set; }

    public List<string> Calls { get; } = new();

    public List<string> Descriptions { get; } = new();

    public int Deletes { get; private set; }

    public CloudSnapshot? StoredSnapshot => CloudSnapshotJson.Read(Stored, out _);

    public void Open(string name, Func<byte[], byte[], byte[]?> resolveConflict, Action<SavedGameStatus, SavedGame?> onOpened)
    {
        Calls.Add("Open " + name);
        if (OpenStatus == SavedGameStatus.Success && ConflictingVersion is { } other)
        {
            ConflictingVersion = null;
            if (resolveConflict(Stored, other) is { } merged) Stored = merged;
        }
        var game = new SavedGame { Name = name, ResolveConflict = resolveConflict };
        Answer(() => onOpened(OpenStatus, OpenStatus == SavedGameStatus.Success ? game : null));
    }

    public void Read(SavedGame game, Action<SavedGameStatus, byte[]> onRead)
    {
        Calls.Add("Read");
        byte[] bytes = Stored;
        Answer(() => onRead(ReadStatus, ReadStatus == SavedGameStatus.Success ? bytes : []));
    }

    public void Commit(SavedGame game, string description, byte[] data, Action<SavedGameStatus> onCommitted)
    {
        Calls.Add("Commit");
        Descriptions.Add(description);
        if (CommitStatus == SavedGameStatus.Success) Stored = data;
        Answer(() => onCommitted(CommitStatus));
    }

    public void Delete(SavedGame game, Action<SavedGameStatus> onDeleted)
    {
        Calls.Add("Delete");
        if (DeleteStatus == SavedGameStatus.Success)
        {
            Stored = [];
            Deletes++;
        }
        Answer(() => onDeleted(DeleteStatus));
    }

    void Answer(Action answer)
    {
        if (!Silent) RuntimeUtility.AddThreadSafeAction(answer);
    }
}
