using System.Text.Json;
using Zelna.Engine;
using Zelna.Engine.Platform;

namespace Zelna.Game.Platform;

/// <summary>Appends one JSON object per line to a file in the data folder; without a data folder nothing is written.</summary>
internal sealed class JsonLinesFile(string fileName)
{
    public string? Path => Application.HasDataFolder ? System.IO.Path.Combine(Application.DataFolder, fileName) : null;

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
            using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
            buffer.WriteTo(file);
        }
        catch (IOException e)
        {
            Log.Warning("Could not write " + fileName + ": " + e.Message);
        }
        catch (UnauthorizedAccessException e)
        {
            Log.Warning("Could not write " + fileName + ": " + e.Message);
        }
    }
}
