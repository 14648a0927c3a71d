using System.Globalization;

namespace Zelna.Engine.Platform;

/// <summary>Reads the system's fact files (/proc, /sys); a missing or odd file gives null, never an error.</summary>
internal static class MachineFiles
{
    public static string? Read(string path)
    {
        try { return File.Exists(path) ? File.ReadAllText(path) : null; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }

    public static string? ReadLine(string path) => Read(path)?.Trim() is { Length: > 0 } line ? line : null;

    /// <summary>The "MemTotal: N kB" line of /proc/meminfo, in megabytes.</summary>
    public static int? MemoryMB(string? meminfo)
    {
        string? value = Field(meminfo, "MemTotal");
        if (value is null) return null;
        var parts = value.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0 || !long.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out long kb)) return null;
        return (int)Math.Min(kb / 1024, int.MaxValue);
    }

    /// <summary>The first "model name" of /proc/cpuinfo.</summary>
    public static string? CpuModel(string? cpuinfo) => Field(cpuinfo, "model name") is { Length: > 0 } model ? model : null;

    static string? Field(string? text, string name)
    {
        if (text is null) return null;
        foreach (var line in text.Split('\n'))
        {
            int colon = line.IndexOf(':', StringComparison.Ordinal);
            if (colon > 0 && line.AsSpan(0, colon).Trim().SequenceEqual(name)) return line[(colon + 1)..].Trim();
        }
        return null;
    }
}
