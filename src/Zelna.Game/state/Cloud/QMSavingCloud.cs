using System.Collections;
using System.Globalization;
using Zelna.Engine.Routines;
using Zelna.Game.Platform;
using Zelna.Game.State.Save;

namespace Zelna.Game.State.Cloud;

/// <summary>
/// The cloud snapshot over the saved-games service. A pull opens the file, reads it, merges it
/// into the local values key by key and flushes them; a push does the same and then writes a
/// snapshot of the local values back, so a device never overwrites a newer value of another. The
/// cloud-save screens also read the snapshot without merging it (the values they compare) and
/// take it whole in place of the local values.
/// Operations run one at a time in the order asked, and each ends with exactly one completion:
/// a service that never answers ends it after <see cref="OperationTimeLimit"/> seconds. A file
/// that is no snapshot ends it with Error before anything local is touched.
/// </summary>
public sealed class QMSavingCloud : QMSavingInterface
{
    /// <summary>Real seconds a service may take over one operation before it counts as a network failure.</summary>
    public const float OperationTimeLimit = 30f;

    const string Prefix = "QMSaving:: ";

    readonly ISavedGamesClient client;
    readonly QMSavingData? settings;
    readonly Queue<(CloudOperation Type, Action<CloudResult>? OnComplete)> waiting = new();
    (CloudOperation Type, Action<CloudResult>? OnComplete)? current;
    Coroutine? limit;
    int ticket;

    public QMSavingCloud(ISavedGamesClient client, QMSavingData? settings)
    {
        this.client = client ?? throw new ArgumentNullException(nameof(client));
        this.settings = settings?.Migrated();
    }

    public override bool CloudAvailable =>
        settings is { useCloudSaveAndroid: true } && QMGameServicesManager.GameServicesSupported &&
        QMGameServicesManager.IsSignedIn == GameServicesSignedIn.SignedIn;

    /// <summary>Operations asked for and not yet ended, the running one included.</summary>
    public override int Pending => waiting.Count + (current is null ? 0 : 1);

    public override void Pull(Action<CloudResult>? onComplete) => Enqueue(CloudOperation.Pull, onComplete);

    public override void Push(Action<CloudResult>? onComplete) => Enqueue(CloudOperation.Push, onComplete);

    public override void DeleteCloud(Action<CloudResult>? onComplete) => Enqueue(CloudOperation.Delete, onComplete);

    public override void ReadCloud(Action<CloudResult>? onComplete) => Enqueue(CloudOperation.Read, onComplete);

    public override void TakeCloud(Action<CloudResult>? onComplete) => Enqueue(CloudOperation.Take, onComplete);

    void Enqueue(CloudOperation type, Action<CloudResult>? onComplete)
    {
        waiting.Enqueue((type, onComplete));
        if (current is null) StartNext();
    }

    void StartNext()
    {
        if (!waiting.TryDequeue(out var next))
        {
            current = null;
            return;
        }
        current = next;
        int mine = ++ticket;
        if (!CloudAvailable)
        {
            RuntimeUtility.AddThreadSafeAction(() => Finish(mine, CloudResult.NotSignedIn));
            return;
        }
        limit = EngineRuntime.Current.StartRoutine(TimeLimit(mine));
        string name = settings!.CloudFileName;
        Verbose(string.Format(CultureInfo.InvariantCulture, "Open '{0}' for {1}", name, next.Type));
        client.Open(name, ResolveConflict, (status, game) => Opened(mine, status, game));
    }

    void Opened(int mine, SavedGameStatus status, SavedGame? game)
    {
        if (mine != ticket) return;
        if (status != SavedGameStatus.Success || game is null)
        {
            Verbose("Open failed: " + status);
            Finish(mine, MapStatus(status));
            return;
        }
        if (current!.Value.Type == CloudOperation.Delete)
        {
            client.Delete(game, deleted =>
            {
                Verbose("Cloud save deleted: " + deleted);
                Finish(mine, MapStatus(deleted));
            });
            return;
        }
        client.Read(game, (read, bytes) => Read(mine, game, read, bytes));
    }

    void Read(int mine, SavedGame game, SavedGameStatus status, byte[] bytes)
    {
        if (mine != ticket) return;
        if (status != SavedGameStatus.Success)
        {
            Verbose("Read failed: " + status);
            Finish(mine, MapStatus(status));
            return;
        }
        if (CloudSnapshotJson.Read(bytes, out string problem) is not { } cloud)
        {
            Log.Warning(Prefix + "The cloud save is damaged and was not used: " + problem);
            Finish(mine, CloudResult.Error);
            return;
        }
        switch (current!.Value.Type)
        {
            case CloudOperation.Read:
                GameSaveData.TakeComparisonFrom(cloud);
                Verbose("Read complete");
                Finish(mine, CloudResult.Success);
                return;
            case CloudOperation.Take:
                Take(mine, cloud);
                return;
        }
        QMSaveSync.SeedPreExisting();
        CloudMerge.MergeCloudIntoLocal(cloud, settings!.firstSyncResolution != FirstSyncResolution.PreferCloud);
        QMSaveUtility.SaveAll();
        if (current!.Value.Type == CloudOperation.Pull)
        {
            Verbose("Pull complete");
            Finish(mine, CloudResult.Success);
            return;
        }
        CloudMerge.PromoteSeeds();
        QMSaveUtility.SaveAll();
        string description = string.Format(CultureInfo.InvariantCulture, "QMSave {0:yyyy-MM-dd HH:mm} UTC", Clock.UtcNow);
        client.Commit(game, description, CloudSnapshotJson.Write(CloudMerge.BuildLocalSnapshot()), committed =>
        {
            Verbose("Push commit: " + committed);
            Finish(mine, MapStatus(committed));
        });
    }

    /// <summary>The local values give way to the cloud's: erased only now that the snapshot has been read whole and holds a save.</summary>
    void Take(int mine, CloudSnapshot cloud)
    {
        if (cloud.ValueCount == 0)
        {
            Log.Warning(Prefix + "The cloud holds no save to take; the local values stay.");
            Finish(mine, CloudResult.Error);
            return;
        }
        QMSaveUtility.ClearAllLocal();
        // Nothing local is left to weigh against: every value and deletion of the snapshot lands.
        CloudMerge.MergeCloudIntoLocal(cloud, preferLocal: false);
        QMSaveUtility.SaveAll();
        GameSaveData.TakeComparisonFrom(cloud);
        Verbose("Take complete");
        Finish(mine, CloudResult.Success);
    }

    /// <summary>Two versions of the file as one; null when either is no snapshot, so nothing is overwritten with a guess.</summary>
    byte[]? ResolveConflict(byte[] stored, byte[] unmerged)
    {
        Verbose("Resolving cloud conflict by per-key merge");
        var a = CloudSnapshotJson.Read(stored, out string problemA);
        var b = CloudSnapshotJson.Read(unmerged, out string problemB);
        if (a is null || b is null)
        {
            Log.Warning(Prefix + "A cloud conflict could not be merged: " + (a is null ? problemA : problemB));
            return null;
        }
        return CloudSnapshotJson.Write(CloudMerge.MergeSnapshots(a, b));
    }

    IEnumerator TimeLimit(int mine)
    {
        yield return new WaitForSecondsRealtime(OperationTimeLimit);
        if (mine != ticket || current is null) yield break;
        Log.Warning(Prefix + "The saved-games service did not answer in time.");
        Finish(mine, CloudResult.NetworkError);
    }

    void Finish(int mine, CloudResult result)
    {
        if (mine != ticket || current is not { } ending) return;
        // Later answers of this operation find another ticket and are dropped.
        ticket++;
        limit?.Stop();
        limit = null;
        try { ending.OnComplete?.Invoke(result); }
        catch (Exception e) { Log.Exception(e); }
        finally { StartNext(); }
    }

    public static CloudResult MapStatus(SavedGameStatus status) => status switch
    {
        SavedGameStatus.Success => CloudResult.Success,
        SavedGameStatus.TimeoutError => CloudResult.NetworkError,
        SavedGameStatus.AuthenticationError => CloudResult.NotSignedIn,
        _ => CloudResult.Error,
    };

    void Verbose(string text)
    {
        if (settings is { verboseLogging: true }) Log.Info(Prefix + text);
    }
}
