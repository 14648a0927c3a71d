using Zelna.Game.Platform;
using Zelna.Game.Platform.Ads;

namespace Zelna.TestKit.Fakes;

/// <summary>How a scripted rewarded video ends once shown.</summary>
public enum FakeVideoEnd { Complete, Fail, Never }

/// <summary>
/// Ads scripted by a test: whether a rewarded video is ready, whether a load makes it ready
/// (and after how many frames), and how a shown one ends. Shows, loads and consent updates are
/// recorded; module events can be raised by hand. Answers come through the dispatcher.
/// </summary>
public sealed class FakeAds : IAdsPlatform
{
    QMAdMobEvents events = new();
    int loadFramesLeft = -1;
    Action<bool>? held;

    public bool RewardedReady { get; set; } = true;

    /// <summary>Frames a requested load takes; null: a load never finishes.</summary>
    public int? LoadFrames { get; set; }

    public FakeVideoEnd VideoEnd { get; set; } = FakeVideoEnd.Complete;

    public List<string> Shown { get; } = new();

    public int Loads { get; private set; }

    public List<QMAdMobIMediationUnit> Units { get; } = new();

    public List<QMAdMobAnalyticsLog.Module> Created { get; } = new();

    public List<(bool IsInEU, int Age)> Configurations { get; } = new();

    public QMAdMobEvents Events => events;

    public float BannerPixelHeight { get; set; }

    public bool BannerLoaded { get; set; }

    public void Initialise(IReadOnlyList<QMAdMobIMediationUnit> units, QMAdMobEvents events, Action onInitialised)
    {
        this.events = events;
        Units.AddRange(units);
        RuntimeUtility.AddThreadSafeAction(onInitialised);
    }

    public void SetRequestConfiguration(bool isInEU, int age, IReadOnlyList<string> testDevices) => Configurations.Add((isInEU, age));

    public void CreateModule(QMAdMobAnalyticsLog.Module module) => Created.Add(module);

    public bool IsLoaded(QMAdMobAnalyticsLog.Module module) =>
        module == QMAdMobAnalyticsLog.Module.Rewarded ? RewardedReady : module == QMAdMobAnalyticsLog.Module.Banner && BannerLoaded;

    public bool IsLoading(QMAdMobAnalyticsLog.Module module) => module == QMAdMobAnalyticsLog.Module.Rewarded && loadFramesLeft >= 0;

    public void Load(QMAdMobAnalyticsLog.Module module)
    {
        Loads++;
        if (LoadFrames is not { } frames) return;
        loadFramesLeft = frames;
        RuntimeUtility.AddThreadSafeAction(Tick);
    }

    void Tick()
    {
        if (loadFramesLeft-- > 0) RuntimeUtility.AddThreadSafeAction(Tick);
        else RewardedReady = true;
    }

    public void ShowBanner() => Shown.Add("banner");

    public void HideBanner() { }

    public void ShowInterstitial() => Shown.Add("interstitial");

    public void ShowRewarded(string placement, Action<bool> onEnded)
    {
        Shown.Add("rewarded " + placement);
        events.RaiseAdvertOpening();
        if (VideoEnd == FakeVideoEnd.Never)
        {
            held = onEnded;
            return;
        }
        EndVideo(onEnded, VideoEnd == FakeVideoEnd.Complete);
    }

    /// <summary>Ends the video left running (<see cref="FakeVideoEnd.Never"/>), as the player would by watching it out or closing it.</summary>
    public void EndHeldVideo(bool earned)
    {
        var onEnded = held ?? throw new InvalidOperationException("No video is running.");
        held = null;
        EndVideo(onEnded, earned);
    }

    // The platform reports a video's end on its own thread; the game hears it on the next frame.
    void EndVideo(Action<bool> onEnded, bool earned) => RuntimeUtility.AddThreadSafeAction(() =>
    {
        events.RaiseAdvertClosing();
        onEnded(earned);
    });
}
