namespace Zelna.Game.State.RemoteConfig;

/// <summary>
/// Says, once per setting, that a fetched value cannot be read as its setting's kind: it still
/// reads 0 or false, but a broken remote file shows instead of passing unseen.
/// </summary>
internal static class RemoteConfigConversion
{
    const string Prefix = "QMFirebaseManager:: RemoteConfig: ";

    static readonly HashSet<string> reported = new(StringComparer.Ordinal);

    /// <summary>A number setting needs a number, a bool setting a bool; a text setting takes anything.</summary>
    public static void Check(string key, object builtInDefault, string text, bool readsAsBool, bool readsAsNumber)
    {
        switch (builtInDefault)
        {
            case bool when !readsAsBool:
                Report(key, text, "true or false", "false");
                break;
            case int or float or double when !readsAsNumber:
                Report(key, text, "a number", "0");
                break;
        }
    }

    /// <summary>A list setting whose part is no whole number: that part is left out.</summary>
    public static void ReportListPart(string key, string text) => Report(key, text, "whole numbers separated by commas", "without the odd parts");

    static void Report(string key, string text, string wanted, string reads)
    {
        if (!reported.Add(key)) return;
        Log.Warning($"{Prefix}'{key}' holds \"{text}\", not {wanted}; it reads {reads}.");
    }

    internal static void Reset() => reported.Clear();
}
