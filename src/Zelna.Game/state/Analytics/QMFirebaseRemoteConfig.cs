using Zelna.Engine;
using Zelna.Game.Platform;
using Zelna.Game.State.RemoteConfig;

namespace Zelna.Game.State.Analytics;

/// <summary>
/// The remote-configuration side of the plug-in: registers the built-in defaults, fetches once
/// per launch, activates, and answers one setting at a time. Before set-up it answers the
/// built-in default, whatever earlier launches fetched.
/// </summary>
public sealed class QMFirebaseRemoteConfig
{
    const string Prefix = QMFirebaseManager.Prefix + "RemoteConfig: ";

    public QMRemoteConfigDataBase? DataInstance { get; set; }

    public bool HasFetched { get; private set; }

    public static TimeSpan CacheExpiration => QMFirebaseManager.Settings.instantFetchConfig ? TimeSpan.Zero : TimeSpan.FromHours(12);

    static IRemoteConfigService Service => QMFirebaseManager.Platform.RemoteConfig;

    QMRemoteConfigDataBase Data => DataInstance ?? QMRemoteConfigData.Instance;

    public RemoteConfigDataFile GetValue(RemoteConfigType type)
    {
        var data = Data;
        if (!QMFirebaseManager.SetUp)
        {
            return data is QMRemoteConfigData ? QMRemoteConfigData.DefaultForms(type) : DefaultOf(data, type);
        }
        string key = data.ConfigKeys[type];
        var value = Service.GetValue(key);
        bool isBool = value.TryGetBoolean(out bool b);
        bool isNumber = value.TryGetDouble(out double d);
        value.TryGetLong(out long l);
        string text = value.Text ?? "";
        if (data.ConfigDefaults.TryGetValue(key, out var builtIn)) RemoteConfigConversion.Check(key, builtIn, text, isBool, isNumber);
        return new RemoteConfigDataFile(b, d, l, text.Replace("\"", "", StringComparison.Ordinal));
    }

    internal void Create()
    {
        HasFetched = false;
        QMFirebaseManager.LogVerbose(Prefix + "Create");
        Service.SetDefaults(Data.ConfigDefaults, _ => Fetch());
    }

    void Fetch()
    {
        QMFirebaseManager.LogVerbose(Prefix + "Fetching data...");
        Service.Fetch(CacheExpiration, OnFetched);
    }

    void OnFetched(ServiceTaskEnd end)
    {
        QMFirebaseManager.LogVerbose(Prefix + end switch
        {
            ServiceTaskEnd.Cancelled => "Fetch canceled.",
            ServiceTaskEnd.Faulted => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });
        var info = Service.Info;
        switch (info.LastFetchStatus)
        {
            case RemoteFetchStatus.Success:
                Service.Activate(_ => OnActivated());
                break;
            case RemoteFetchStatus.Failure when info.LastFetchFailureReason == RemoteFetchFailureReason.Throttled:
                Log.Info(Prefix + "Fetch throttled until " + info.ThrottledEndTime);
                break;
            case RemoteFetchStatus.Failure when info.LastFetchFailureReason == RemoteFetchFailureReason.Error:
                Log.Info(Prefix + "Fetch failed for unknown reason");
                break;
            case RemoteFetchStatus.Pending:
                Log.Info(Prefix + "Latest Fetch call still pending.");
                break;
        }
    }

    void OnActivated()
    {
        EngineRuntime.Current.MainThread.Post(Data.ReloadData);
        HasFetched = true;
        QMFirebaseManager.LogVerbose(Prefix + "Remote data loaded and ready (last fetch time " + Service.Info.FetchTime + ").");
    }

    static RemoteConfigDataFile DefaultOf(QMRemoteConfigDataBase data, RemoteConfigType type) =>
        QMRemoteConfigData.FormsOf(data.ConfigDefaults[data.ConfigKeys[type]], System.Globalization.CultureInfo.CurrentCulture);
}
