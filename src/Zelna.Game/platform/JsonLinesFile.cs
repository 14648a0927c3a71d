using System.Text.Json;
using Zelna.Engine;
using Zelna.Engine.Platform;
using Zelna.Engine.Storage;

namespace Zelna.Game.Platform;

/// <summary>
/// Appends one JSON object per line to a file in the data folder; without a writable data folder
/// nothing is written. A link or a pipe in the file's place is moved aside, never written through.
/// A failure is logged once, not at every line.
/// </summary>
internal sealed class JsonLinesFile(string fileName)
{
    bool warned;

    public string? Path => Application.CanWriteDataFolder ? System.IO.Path.Combine(Application.DataFolder, fileName) : null;

    public void Append(Action<Utf8JsonWriter> writeFields)
    {
        if (Path is not { } path) return;
        try
        {
            using var buffer = new MemoryStream();
            using (var writer = new Utf8JsonWriter(buffer))
            {
                writer.WriteStartObject();
                writer.WriteString("time", Clock.UtcNow);
                writeFields(writer);
                writer.WriteEndObject();
            }
            buffer.WriteByte((byte)'\n');
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
            using var file = Open(path);
            buffer.WriteTo(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (warned) return;
            warned = true;
            Log.Warning("Could not write " + fileName + ": " + e.Message);
        }
    }

    static FileStream Open(string path)
    {
        try { return SafeFile.OpenAppend(path); }
        catch (NotRegularFileException e)
        {
            string aside = SafeFile.MoveAside(path, Clock.UtcNow);
            Log.Warning($"{e.Message} Moved to '{aside}'; a new file takes its place.");
            return SafeFile.OpenAppend(path);
        }
    }
}
