using System.Collections;
using Zelna.Game.Platform.Ads;
using Zelna.Game.State.Analytics;

namespace Zelna.Game.Platform;

/// <summary>
/// The ad plug-in's facade. <see cref="Create"/> applies consent, starts the native ads with the
/// mediation networks and, once they are up, makes the modules one per frame (rewarded first,
/// then banner, then interstitial). The modules answer from the start: before the ads are up
/// nothing is loaded, so nothing shows.
/// </summary>
public static class QMAdMobManager
{
    const string Prefix = "QMAdMob:: ";

    static IAdsPlatform? platform;
    static IReadOnlyList<QMAdMobIMediationUnit> units = [];

    /// <summary>The ads behind the facade; the desktop's unless a host or test sets others.</summary>
    public static IAdsPlatform Platform
    {
        get => platform ??= new DesktopAds();
        set => platform = value;
    }

    public static QMAdMobData Settings { get; set; } = new();

    public static QMAdMobEvents Events { get; private set; } = new();

    public static QMAdMobCreationStatus CreationStatus { get; private set; }

    public static QMAdMobInterface.QMBanner Banner { get; private set; } = new();

    public static QMAdMobInterface.QMInterstitial Interstitial { get; private set; } = new();

    public static QMAdMobInterface.QMRewarded Rewarded { get; private set; } = new();

    public static void Create(params QMAdMobIMediationUnit[] mediationUnits)
    {
        LogVerbose(Prefix + "Manager: Create");
        units = mediationUnits;
        CreationStatus = QMAdMobCreationStatus.InProgress;
        UpdateConsent();
        Platform.Initialise(units, Events, () => EngineRuntime.Current.StartRoutine(CreateModules()));
    }

    /// <summary>Hands the consent state and the chosen age to the requests and to every network.</summary>
    public static void UpdateConsent()
    {
        bool inEU = GDPRConsent.IsInEU;
        int age = AgeVerification.SelectedAge;
        Platform.SetRequestConfiguration(inEU, age, Settings.testDevices);
        foreach (var unit in units) unit.SetConsent(inEU, age);
    }

    public static void AddListenerAdvertBlocker(Action<bool> listener) => Events.AdvertBlocker += listener;
    public static void AddListenerBannerLabel(Action<bool> listener) => Events.BannerLabel += listener;
    public static void AddListenerAdvertOpening(Action listener) => Events.AdvertOpening += listener;
    public static void AddListenerAdvertClosing(Action listener) => Events.AdvertClosing += listener;
    public static void AddListenerOnPaidAdImpression(Action<QMPaidAdImpressionData> listener) => Events.PaidAdImpression += listener;
    public static void AddListenerAnalyticsLogModuleLoaded(Action<QMAdMobAnalyticsLog.Module> listener) => Events.ModuleLoaded += listener;
    public static void AddListenerAnalyticsLogMofuleLoadFailed(Action<QMAdMobAnalyticsLog> listener) => Events.ModuleLoadFailed += listener;

    static IEnumerator CreateModules()
    {
        if (Settings.useRewarded) Platform.CreateModule(QMAdMobAnalyticsLog.Module.Rewarded);
        yield return null;
        if (Settings.useBanner) Platform.CreateModule(QMAdMobAnalyticsLog.Module.Banner);
        yield return null;
        if (Settings.useInterstitial) Platform.CreateModule(QMAdMobAnalyticsLog.Module.Interstitial);
        CreationStatus = QMAdMobCreationStatus.Created;
    }

    internal static void LogVerbose(string text)
    {
        if (Settings.verboseLogging) Log.Info(text);
    }

    internal static void ResetStatics()
    {
        platform = null;
        units = [];
        Settings = new QMAdMobData();
        Events = new QMAdMobEvents();
        CreationStatus = QMAdMobCreationStatus.NotCreated;
        Banner = new QMAdMobInterface.QMBanner();
        Interstitial = new QMAdMobInterface.QMInterstitial();
        Rewarded = new QMAdMobInterface.QMRewarded();
    }
}
