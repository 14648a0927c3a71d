namespace Zelna.Game.Platform;

/// <summary>
/// Native utilities on the desktop. There is no store to open: a request for the store page is
/// a line of "native-utils.jsonl" in the data folder and opens nothing. The desktop draws every
/// emoji, so it answers an API level of a current phone.
/// </summary>
public sealed class LocalNativeUtils : INativeUtilsPlatform
{
    public const string FileName = "native-utils.jsonl";

    /// <summary>Above the last level without colour emoji.</summary>
    public const int DesktopApiLevel = 34;

    readonly JsonLinesFile file = new(FileName);

    public int SystemApiLevel => DesktopApiLevel;

    public void OpenStorePage(string address) => file.Append(w =>
    {
        w.WriteString("kind", "storePage");
        w.WriteString("address", address);
    });
}
