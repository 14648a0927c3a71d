namespace Zelna.Engine.Web;

/// <summary>A file part of a multipart upload.</summary>
public sealed record WebFile(string FieldName, string FileName, byte[] Data, string ContentType = "application/octet-stream");
