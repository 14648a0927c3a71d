namespace Zelna.Engine.Web;

/// <summary>
/// A file part of a multipart upload: bytes in memory, or a file on disk that is read while the
/// request is sent, off the main thread (a recorded video is megabytes).
/// </summary>
public sealed record WebFile(string FieldName, string FileName, byte[] Data, string ContentType = "application/octet-stream")
{
    /// <summary>The file on disk to send in place of <see cref="Data"/>; null sends the bytes.</summary>
    public string? SourcePath { get; init; }

    public static WebFile FromPath(string fieldName, string fileName, string path, string contentType) =>
        new(fieldName, fileName, [], contentType) { SourcePath = path };
}
