using System.Globalization;
using Zelna.Engine.Storage;

namespace Zelna.Game.State.Save;

/// <summary>
/// A saved date-time, stored as the canonical UTC text "year:month:day:hour:minute:second".
/// Reads give local time; writes accept any time and store its UTC form. Older installs kept
/// culture-formatted text, a key + "Date" text or six key + "Year".."Second" ints: these are
/// migrated once, before the first read, without a change stamp.
/// </summary>
public sealed class QMSaveDateTime : QMSaveBase
{
    static readonly string[] LegacyParts = ["Year", "Month", "Day", "Hour", "Minute", "Second"];

    readonly DateTime defaultValue;
    DateTime cachedValue;
    bool isLoaded;
    bool migrated;

    QMSaveDateTime(string key, DateTime defaultValue, bool saveToCloud) : base(key, saveToCloud) => this.defaultValue = defaultValue;

    /// <summary>The one handle of <paramref name="key"/>; without a default it is the minimum date-time.</summary>
    public static QMSaveDateTime Get(string key, DateTime? defaultValue = null, bool saveToCloud = false) =>
        QMSaveRegistry.Find<QMSaveDateTime>(key) ??
        QMSaveRegistry.Add(new QMSaveDateTime(key, defaultValue is { } d ? LocalTime.ToUtc(d) : DateTime.SpecifyKind(DateTime.MinValue, DateTimeKind.Utc), saveToCloud));

    public override QMSaveStorage Storage => QMSaveStorage.String;

    /// <summary>The stored time in the game clock's local zone.</summary>
    public DateTime Value
    {
        get => LocalTime.FromUtc(Utc);
        set
        {
            cachedValue = LocalTime.ToUtc(value);
            isLoaded = true;
            Prefs.SetString(Key, ToCanonical(cachedValue));
            NotifyChanged();
        }
    }

    /// <summary>The stored time in UTC.</summary>
    public DateTime Utc
    {
        get
        {
            if (!isLoaded)
            {
                if (!migrated) MigrateLegacy();
                string text = Prefs.GetString(Key, "");
                cachedValue = text.Length == 0 ? defaultValue : ParseOrDefault(text);
                isLoaded = true;
            }
            return cachedValue;
        }
    }

    public override void Invalidate() => isLoaded = false;

    public static string ToCanonical(DateTime utc) => string.Format(CultureInfo.InvariantCulture,
        "{0}:{1}:{2}:{3}:{4}:{5}", utc.Year, utc.Month, utc.Day, utc.Hour, utc.Minute, utc.Second);

    public static bool IsCanonical(string text)
    {
        var parts = text.Split(':');
        if (parts.Length != 6) return false;
        foreach (var p in parts)
        {
            if (!TryInt(p, out _)) return false;
        }
        return true;
    }

    /// <summary>Canonical text, component by component with the default's for unreadable parts; else a culture parse; else the default.</summary>
    public DateTime ParseOrDefault(string text)
    {
        var parts = text.Split(':');
        if (parts.Length == 6)
        {
            int[] c = [defaultValue.Year, defaultValue.Month, defaultValue.Day, defaultValue.Hour, defaultValue.Minute, defaultValue.Second];
            for (int i = 0; i < 6; i++)
            {
                if (TryInt(parts[i], out int v)) c[i] = v;
            }
            if (TryBuildUtc(c[0], c[1], c[2], c[3], c[4], c[5], out var built)) return built;
        }
        return TryParseCulture(text, out var utc) ? utc : defaultValue;
    }

    void MigrateLegacy()
    {
        migrated = true;
        if (Prefs.HasKey(Key))
        {
            string text = Prefs.GetString(Key, "");
            if (text.Length > 0 && !IsCanonical(text) && TryParseCulture(text, out var utc))
                Prefs.SetString(Key, ToCanonical(utc));
            return;
        }
        string dateKey = Key + "Date";
        if (Prefs.HasKey(dateKey))
        {
            Prefs.SetString(Key, Prefs.GetString(dateKey, ToCanonical(defaultValue)));
            Prefs.DeleteKey(dateKey);
            return;
        }
        if (!Prefs.HasKey(Key + "Year")) return;
        int[] d = [defaultValue.Year, defaultValue.Month, defaultValue.Day, defaultValue.Hour, defaultValue.Minute, defaultValue.Second];
        for (int i = 0; i < 6; i++) d[i] = Prefs.GetInt(Key + LegacyParts[i], d[i]);
        var time = TryBuildUtc(d[0], d[1], d[2], d[3], d[4], d[5], out var legacy) ? legacy : defaultValue;
        Prefs.SetString(Key, ToCanonical(time));
        foreach (var part in LegacyParts) Prefs.DeleteKey(Key + part);
    }

    static bool TryInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    static bool TryParseCulture(string text, out DateTime utc)
    {
        if (DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out var parsed))
        {
            utc = LocalTime.ToUtc(DateTime.SpecifyKind(parsed, DateTimeKind.Unspecified));
            return true;
        }
        utc = default;
        return false;
    }

    static bool TryBuildUtc(int year, int month, int day, int hour, int minute, int second, out DateTime utc)
    {
        utc = default;
        if (year is < 1 or > 9999 || month is < 1 or > 12 || hour is < 0 or > 23 || minute is < 0 or > 59 || second is < 0 or > 59) return false;
        if (day < 1 || day > DateTime.DaysInMonth(year, month)) return false;
        utc = new DateTime(year, month, day, hour, minute, second, DateTimeKind.Utc);
        return true;
    }
}
