using System.Globalization;
using Zelna.Engine;
using Zelna.Engine.Input;
using Zelna.Engine.Platform;
using Zelna.Engine.Storage;

namespace Zelna.Game.State.Analytics;

/// <summary>The "DeviceInfo" event: the device's hardware, sent at most once every 30 days per install.</summary>
internal static class QMHardwareEvent
{
    const string Key = "QMFirebaseLastHardwareEvent";

    public static void SendIfDue(QMFirebaseAnalytics analytics)
    {
        var last = ReadLast();
        var today = Clock.Today;
        // A stored date so late that no next date can be formed from it is never due.
        if (last > DateTime.MaxValue.AddDays(-30) || last.AddDays(30) > today) return;
        var device = Application.Device;
        analytics.LogEvent("DeviceInfo", new List<QMAnalyticsParameter>
        {
            new("item_category", device.ProcessorType),
            new("item_category2", device.GraphicsDevice),
            new("item_category3", (long)device.SystemMemoryMB),
            new("item_category4", string.Format(CultureInfo.InvariantCulture, "{0}x{1}", Screen.Width, Screen.Height)),
        });
        Store(today);
    }

    /// <summary>The stored "day:month:year"; absent, short or no real date reads as the minimum date.</summary>
    internal static DateTime ReadLast()
    {
        if (!Prefs.HasKey(Key)) return DateTime.MinValue;
        var parts = Prefs.GetString(Key, "").Split(':');
        if (parts.Length < 3)
        {
            Store(DateTime.MinValue);
            return DateTime.MinValue;
        }
        int day = PartOrOne(parts[0]), month = PartOrOne(parts[1]), year = PartOrOne(parts[2]);
        if (year is < 1 or > 9999 || month is < 1 or > 12 || day < 1 || day > DateTime.DaysInMonth(year, month)) return DateTime.MinValue;
        return new DateTime(year, month, day);
    }

    static int PartOrOne(string part) =>
        int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : 1;

    static void Store(DateTime date) =>
        Prefs.SetString(Key, string.Format(CultureInfo.InvariantCulture, "{0}:{1}:{2}", date.Day, date.Month, date.Year));
}
