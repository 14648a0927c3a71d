using System.Text.RegularExpressions;

namespace Zelna.Game.Metrics;

/// <summary>
/// The temporary files of a recorded session: each chunk's video, subtitles and metadata, named
/// by the service's session id and the chunk's id in a folder of the game's own under the
/// system's temporary folder. The session id comes from outside, so only plain ids name files,
/// and every path is checked to lie inside the folder before anything is written or deleted.
/// </summary>
public static partial class RecordingFiles
{
    static string? folder;

    /// <summary>Where the chunks' files go; tests point it at a folder of their own.</summary>
    public static string Folder
    {
        get => folder ??= Path.Combine(Path.GetTempPath(), "brustle-zelna-run-recordings");
        set => folder = Path.GetFullPath(value);
    }

    [GeneratedRegex("^[A-Za-z0-9_-]{1,64}$")]
    private static partial Regex PlainId();

    public static bool IsValidSessionId(string? id) => id is not null && PlainId().IsMatch(id);

    /// <summary>The chunk's file of this extension, or null when the ids would lead outside the folder.</summary>
    public static string? PathFor(string sessionId, string videoId, string extension)
    {
        if (!IsValidSessionId(sessionId) || !IsValidSessionId(videoId)) return null;
        string path = Path.Combine(Folder, sessionId + "_" + videoId + extension);
        return IsInside(path) ? path : null;
    }

    /// <summary>Whether a path lies inside the folder once every ".." in it is resolved.</summary>
    public static bool IsInside(string path)
    {
        if (string.IsNullOrEmpty(path)) return false;
        string full = Path.GetFullPath(path);
        string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Folder)) + Path.DirectorySeparatorChar;
        return full.StartsWith(root, StringComparison.Ordinal);
    }

    /// <summary>Writes a text file inside the folder; false (and nothing written) for a path outside it or a failed write.</summary>
    public static bool TryWrite(string path, string text)
    {
        if (!IsInside(path)) return false;
        try
        {
            Directory.CreateDirectory(Folder);
            File.WriteAllText(path, text);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            KXCorvelUtility.ErrorLog("Could not write the recording file: " + e.Message);
            return false;
        }
    }

    /// <summary>Deletes a file inside the folder; a path outside it is refused.</summary>
    public static void Delete(string path)
    {
        if (!IsInside(path)) throw new UnauthorizedAccessException("Only the recordings' own files may be deleted.");
        File.Delete(path);
    }

    internal static void ResetStatics() => folder = null;
}
