using System.Text.Json;
using Zelna.Engine.Web;

namespace Zelna.Game.Metrics;

/// <summary>The uploads of a recorded chunk: its subtitles and video to the file server, its metadata record as JSON.</summary>
public static partial class KXCorvelWebRequests
{
    public static readonly TimeSpan UploadTimeout = TimeSpan.FromMinutes(2);

    public static void UploadSubtitles(string path)
    {
        if (string.IsNullOrEmpty(path))
        {
            Error("Cannot upload subtitles, filePath is empty!");
            return;
        }
        Verbose("Uploading subtitles...");
        Verbose("Beginning upload of subtitles file: " + path);
        Upload(path, "text/plain").Completed += op =>
        {
            if (op.IsSuccess) Verbose("Uploaded subtitles!");
            else Error($"UploadSubtitles request failed! Code: {op.Result}, Message = {op.Error}");
            DeleteUploaded(path, "subtitles");
        };
    }

    public static void UploadRecording(string path, bool final)
    {
        if (string.IsNullOrEmpty(path))
        {
            Error("Cannot upload video, filePath is empty!");
            RecordingFailed("UploadRecording - FilePath is empty!");
            return;
        }
        Verbose("Beginning to Upload Recording...");
        Verbose("Beginning upload of video file. Info:\nPath = " + path);
        Upload(path, "video/mp4").Completed += op =>
        {
            if (op.IsSuccess)
            {
                Verbose("Uploaded video!");
                UploadComplete(final);
            }
            else
            {
                Error($"UploadVideo request failed! Code: {op.Result}, Message = {op.Error}");
                SessionFailed($"UploadRecording - Request failed! Code: {op.StatusCode}, Message = {op.Error}");
            }
            DeleteUploaded(path, "video");
        };
    }

    public static void UploadMetaData(string path, string videoId)
    {
        if (string.IsNullOrEmpty(path))
        {
            Error("Cannot upload meta data, filePath is empty!");
            return;
        }
        Verbose("Beginning to Upload Meta Data...");
        string record = ReadRecord(path);
        string body = KXCorvelBody.Write(w =>
        {
            KXCorvelBody.Identity(w);
            w.WriteString("vid", videoId);
            w.WritePropertyName("data");
            w.WriteRawValue(record);
        });
        Verbose($"UploadMetaData body =\n{body}");
        Post("/device/session/logMetrics", body).Completed += op =>
        {
            if (op.IsSuccess) Verbose("Uploaded MetaData successfully!");
            else Error($"UploadMetaData request failed! Code: {op.Result}, Message = {op.Error}");
        };
        // Its text is in the body now; the file would only be left behind in the temporary folder.
        DeleteUploaded(path, "metadata");
    }

    static WebOperation Upload(string path, string contentType)
    {
        int separator = path.LastIndexOf(Path.DirectorySeparatorChar);
        string name = separator < 0 ? path : path[separator..];
        var headers = new Dictionary<string, string>(StringComparer.Ordinal) { ["X-API-KEY"] = Servers.UploadKey };
        return Http.PostMultipart(Servers.Files("/upload"), [], [WebFile.FromPath("video", name, path, contentType)], headers, UploadTimeout);
    }

    /// <summary>The metadata file's JSON, or an empty object when it is empty or not JSON.</summary>
    static string ReadRecord(string path)
    {
        try
        {
            string text = File.ReadAllText(path);
            if (text.Trim().Length == 0) return "{}";
            using (JsonDocument.Parse(text)) { }
            return text;
        }
        catch (JsonException)
        {
            Error("The metadata file is not JSON; an empty record is sent.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Error("Could not read the metadata file: " + e.Message);
        }
        return "{}";
    }

    static void DeleteUploaded(string path, string what)
    {
        try
        {
            RecordingFiles.Delete(path);
            Verbose($"Uploaded {what} file deleted.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Error($"Could not delete cached {what} file! Exception = " + e.Message);
        }
    }
}
