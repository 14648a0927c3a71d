using Zelna.Game.Events;

namespace Zelna.Game.State.Save;

/// <summary>
/// Preference keys that a cloud snapshot may never write or delete: the plain entries that live
/// outside the saved values (device settings, ids, the event records, the metrics client's) and
/// the change record itself. A cloud file is outside input; these keys belong to this device.
/// </summary>
public static class QMSaveReserved
{
    static readonly HashSet<string> keys = Build();

    public static bool IsReserved(string key) => keys.Contains(key);

    static HashSet<string> Build()
    {
        var set = new HashSet<string>(StringComparer.Ordinal)
        {
            QMSaveMetadata.MetaKey,
            "iCloudEnabled", "NumTimesPlayedUnsynced", "QMFirebaseUniqueRefId", "QMFirebaseLastHardwareEvent",
            "HasSelectedAgeNew", "SelectedAgeNew", "IsInEU", "LastEventUsed",
            "KXMetricsDeviceId", "KXMetricsCountry", "KXM_HasOpened",
        };
        foreach (string type in Enum.GetNames<BzEventTypeEnum>())
        {
            foreach (string field in new[] { "Score", "Theme", "Date", "EndDate", "Claims" }) set.Add(type + field);
        }
        return set;
    }
}
