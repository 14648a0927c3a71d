namespace Zelna.Game.State.Save;

/// <summary>Hooks of the cloud sync on local writes.</summary>
public static class QMSaveSync
{
    /// <summary>Called with (key, kind, raw text) after every local write of a cloud-saved key; unset in the game.</summary>
    public static Action<string, QMSaveStorage, string>? valueWriteMirror;

    public static void OnLocalWrite(string key, QMSaveStorage kind)
    {
        valueWriteMirror?.Invoke(key, kind, QMSaveStorageIO.ReadRaw(key, kind));
    }

    internal static void Reset() => valueWriteMirror = null;
}
