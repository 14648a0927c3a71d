namespace Zelna.Game.State.Cloud;

/// <summary>
/// The cloud snapshot as the game calls it. The program hands in the saved-games client (the
/// desktop's cloud folder, a test's fake) before the first call; without one, cloud saving is
/// unavailable and every operation answers NotAvailable. A completion callback may be absent:
/// the operation still runs in full.
/// </summary>
public static class QMSavingManagement
{
    static QMSavingInterface? instance;

    /// <summary>The saved games behind the snapshot; set before first use.</summary>
    public static ISavedGamesClient? Client { get; set; }

    /// <summary>The saving settings; null (no settings) leaves cloud saving unavailable.</summary>
    public static QMSavingData? Settings { get; set; } = new();

    public static QMSavingInterface Instance
    {
        get
        {
            if (instance is null)
            {
                instance = Client is { } client ? new QMSavingCloud(client, Settings) : new QMSavingInterface();
                instance.Create();
            }
            return instance;
        }
    }

    public static bool CloudAvailable => Instance.CloudAvailable;

    public static void Pull(Action<CloudResult>? onComplete = null) => Instance.Pull(onComplete);

    public static void Push(Action<CloudResult>? onComplete = null) => Instance.Push(onComplete);

    public static void DeleteCloud(Action<CloudResult>? onComplete = null) => Instance.DeleteCloud(onComplete);

    public static void ReadCloud(Action<CloudResult>? onComplete = null) => Instance.ReadCloud(onComplete);

    public static void TakeCloud(Action<CloudResult>? onComplete = null) => Instance.TakeCloud(onComplete);

    /// <summary>Operations asked for and not yet ended; none before the first use.</summary>
    public static int Pending => instance?.Pending ?? 0;

    internal static void ResetStatics()
    {
        instance = null;
        Client = null;
        Settings = new QMSavingData();
    }
}
