namespace Zelna.Game.Run.Themes;

/// <summary>One destination of the calendar: its names, its month and its collectable.</summary>
public sealed class Theme
{
    public string name = "";
    public string collectableName = "";
    public string collectableCharacterName = "";
    public string collectableSaveDataKey = "";
    public int monthNumber;
    public Zelna.Game.Platform.QMLeaderboardData? leaderboardData;

    /// <summary>Two themes are the same destination when their names match; two empty references are equal.</summary>
    public static bool operator ==(Theme? a, Theme? b)
    {
        if (a is null || b is null) return a is null && b is null;
        return string.Equals(a.name, b.name, StringComparison.Ordinal);
    }

    public static bool operator !=(Theme? a, Theme? b) => !(a == b);

    // Equality of the record itself stays reference equality; only the operators compare names.
    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
}
