using Zelna.Game.Metrics;
using Zelna.TestKit.Fakes;

namespace Zelna.Game.Tests.Metrics;

/// <summary>The metrics facade: its encodings, its default of no client, and calls that never fail the game.</summary>
public sealed class MetricsFacadeTests : IDisposable
{
    readonly MetricsWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_text_parameter_is_sent_quoted_and_an_integer_as_its_digits()
    {
        var banner = new KXAnalyticsParameter(KXParameterName.Item, "Banner");
        var code = new KXAnalyticsParameter(KXParameterName.Value, 3);
        var quoted = new KXAnalyticsParameter(KXParameterName.Text, "No \"fill\" \\ here");

        Assert.Equal("\"Banner\"", banner.value);
        Assert.Equal(8, banner.value.Length);
        Assert.Equal("3", code.value);
        // An outside text cannot break out of its quotes.
        Assert.Equal("\"No \\\"fill\\\" \\\\ here\"", quoted.value);
    }

    [Theory]
    [InlineData(0, "value")]
    [InlineData(1, "action")]
    [InlineData(4, "currency")]
    [InlineData(9, "screenName")]
    [InlineData(10, "virtualCurrencyName")]
    [InlineData(42, "value")]
    [InlineData(-1, "value")]
    public void Each_key_is_sent_under_its_text_and_any_other_as_value(int key, string text) =>
        Assert.Equal(text, KXAnalyticsParameter.GetKeyFromParam((KXParameterName)key));

    [Fact]
    public void Without_an_opt_in_there_is_no_client_and_no_request_at_all()
    {
        world.Start(world.Settings(session: false));

        KXMetricsManager.LogEvent("Run1Complete");
        KXMetricsManager.LogEvent("ScreenView", KXParameterName.ScreenName, "MainMenu");
        KXMetricsManager.LogEvent("AdLoadState", [new(KXParameterName.Item, "Banner"), new(KXParameterName.Action, "Loaded")]);
        KXMetricsManager.ToggleBookmark("Running", true);
        world.Game.StepSeconds(6f);
        world.Game.PumpFor(0.3);

        Assert.Null(KXMetricsManager.Manager!.client);
        Assert.Empty(world.Server.Received);
        Assert.Single(world.Log, e => e.Text.StartsWith("KXMetrics:: Metrics are off", StringComparison.Ordinal));
    }

    [Fact]
    public void Calls_before_create_do_nothing_and_a_second_create_keeps_the_first_manager()
    {
        KXMetricsManager.LogEvent("Early");
        world.Start(world.Settings(session: false));
        var first = KXMetricsManager.Manager;

        KXMetricsManager.Create();

        Assert.Same(first, KXMetricsManager.Manager);
    }

    [Fact]
    public void The_facade_forwards_each_call_to_its_client_and_a_failing_client_never_reaches_the_game()
    {
        var client = new MetricsClientRecorder();
        KXMetricsManager.CreateWith(client);

        KXMetricsManager.LogEvent("Run5Complete");
        KXMetricsManager.LogEvent("ScreenView", KXParameterName.ScreenName, "MenuMain");
        KXMetricsManager.LogEvent("AdLoadState", [new(KXParameterName.Item, "Rewarded"), new(KXParameterName.Value, 3)]);
        KXMetricsManager.ToggleBookmark("BannerShowing", false);
        KXMetricsManager.CreateWith(new ThrowingClient());
        KXMetricsManager.LogEvent("Boom");

        Assert.Equal(["event Run5Complete", "event ScreenView ScreenName=MenuMain", "event AdLoadState item=\"Rewarded\" value=3", "bookmark BannerShowing off"], client.Calls);
        Assert.Empty(world.Game.Errors);
    }

    sealed class ThrowingClient : IManagerClient
    {
        public void LogEvent(string name) => throw new InvalidOperationException("plug-in gone");
        public void LogEvent(string name, KXParameterName key, string value) => throw new InvalidOperationException();
        public void LogEvent(string name, KXAnalyticsParameter[] parameters) => throw new InvalidOperationException();
        public void ToggleBookmark(string name, bool on) => throw new InvalidOperationException();
    }
}
