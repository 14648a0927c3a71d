using System.Globalization;

namespace Zelna.Game.Platform;

/// <summary>
/// One value as the remote-configuration service holds it: a text, read as a bool, a double or
/// a 64-bit integer on request. A reading that does not fit the text fails.
/// </summary>
public readonly record struct RemoteConfigValue(string Text)
{
    public bool TryGetBoolean(out bool value)
    {
        string t = (Text ?? "").Trim();
        if (t.Length == 0 || Is(t, "0") || Is(t, "false") || Is(t, "f") || Is(t, "no") || Is(t, "n") || Is(t, "off"))
        {
            value = false;
            return true;
        }
        value = Is(t, "1") || Is(t, "true") || Is(t, "t") || Is(t, "yes") || Is(t, "y") || Is(t, "on");
        return value;
    }

    public bool TryGetDouble(out double value) =>
        double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    public bool TryGetLong(out long value) =>
        long.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    static bool Is(string text, string word) => string.Equals(text, word, StringComparison.OrdinalIgnoreCase);
}
