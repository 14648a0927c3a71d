using Zelna.Engine.Platform;
using Zelna.TestKit;

namespace Zelna.Engine.Tests.Platform;

public sealed class ApplicationEventsTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    sealed class Listener : Behaviour
    {
        public readonly List<string> Heard = new();
        protected internal override void OnApplicationFocus(bool hasFocus) => Heard.Add(hasFocus ? "focus" : "blur");
        protected internal override void OnApplicationPause(bool paused) => Heard.Add(paused ? "pause" : "resume");
    }

    [Theory]
    [InlineData("blur", "blur pause", true, false)]
    [InlineData("blur focus", "blur pause focus resume", false, true)]
    [InlineData("blur blur focus focus", "blur pause focus resume", false, true)]
    [InlineData("min", "pause", true, true)]
    [InlineData("min restore", "pause resume", false, true)]
    [InlineData("min blur focus restore", "pause blur focus resume", false, true)]
    [InlineData("blur min focus", "blur pause focus", true, true)]
    [InlineData("close", "pause", true, true)]
    [InlineData("blur close focus", "blur pause focus", true, true)]
    public void Window_reports_reach_behaviours_as_focus_and_pause_once_per_change(string reports, string expected, bool paused, bool focused)
    {
        var listener = new GameObject("listener").AddComponent<Listener>();
        var app = engine.Runtime.Module<ApplicationModule>();
        var moduleHeard = new List<string>();
        app.FocusChanged += f => moduleHeard.Add(f ? "focus" : "blur");
        app.PauseChanged += p => moduleHeard.Add(p ? "pause" : "resume");

        foreach (var report in reports.Split(' '))
        {
            switch (report)
            {
                case "blur": app.ReportWindowFocus(false); break;
                case "focus": app.ReportWindowFocus(true); break;
                case "min": app.ReportMinimised(true); break;
                case "restore": app.ReportMinimised(false); break;
                case "close": app.ReportClosing(); break;
            }
        }

        Assert.Equal(expected, string.Join(' ', listener.Heard));
        Assert.Equal(expected, string.Join(' ', moduleHeard));
        Assert.Equal(paused, app.IsPaused);
        Assert.Equal(focused, app.HasFocus);
    }

    [Fact]
    public void A_module_hears_focus_before_behaviours_so_they_read_the_new_state()
    {
        var reader = new GameObject("reader").AddComponent<FocusReader>();
        engine.Runtime.Module<ApplicationModule>();

        engine.Runtime.SendFocus(false);

        Assert.False(reader.FocusSeen);
    }

    sealed class FocusReader : Behaviour
    {
        public bool FocusSeen = true;
        protected internal override void OnApplicationFocus(bool hasFocus) => FocusSeen = Application.IsFocused;
    }

    [Fact]
    public void Quit_is_a_request_the_host_reads()
    {
        Assert.False(engine.Runtime.Module<ApplicationModule>().QuitRequested);
        Application.Quit();
        Assert.True(engine.Runtime.Module<ApplicationModule>().QuitRequested);
    }

    [Fact]
    public void Reachability_is_probed_at_most_every_interval_of_real_time()
    {
        var app = engine.Runtime.Module<ApplicationModule>();
        int probes = 0;
        var answer = NetworkReachability.NotReachable;
        app.ReachabilityProbe = () => { probes++; return answer; };

        Assert.Equal(NetworkReachability.NotReachable, Application.InternetReachability);
        answer = NetworkReachability.ReachableViaLocalArea;
        engine.StepSeconds(1f);
        Assert.Equal(NetworkReachability.NotReachable, Application.InternetReachability);
        engine.StepSeconds(1.1f);
        Assert.Equal(NetworkReachability.ReachableViaLocalArea, Application.InternetReachability);
        Assert.Equal(2, probes);

        app.Reachability = NetworkReachability.ReachableViaCarrier;
        engine.StepSeconds(3f);
        Assert.Equal(NetworkReachability.ReachableViaCarrier, Application.InternetReachability);
        Assert.Equal(2, probes);
    }
}
