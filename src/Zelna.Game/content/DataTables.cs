using Zelna.Engine.Content;

namespace Zelna.Game.Content;

/// <summary>
/// The game's data tables (the mystery-box sheets, the prize wheel's segments) by content path.
/// A text registered with the content or shipped in its folder wins, so a test or a modder can
/// put another table in place; otherwise the table the game carries inside itself.
/// </summary>
public static class DataTables
{
    public static string? Read(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (Assets.LoadText(path) is { } asset) return asset.Text;
        using var stream = typeof(DataTables).Assembly.GetManifestResourceStream(path);
        if (stream is null) return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>The paths of every table the game carries.</summary>
    public static IEnumerable<string> Shipped => typeof(DataTables).Assembly.GetManifestResourceNames().Where(n => n.Contains('/', StringComparison.Ordinal));
}
