using Zelna.Game.Meta;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Meta;

/// <summary>
/// A fresh install with the services set up, the mission table loaded and every progress notice
/// recorded; <see cref="Restart"/> opens the same saved data in a new game, as a relaunch would.
/// </summary>
public sealed class ProgressRig : IDisposable
{
    /// <param name="remote">Remote values the services fetch as they set up.</param>
    public ProgressRig(int seed = 1234, FakeClock? clock = null, SavingMemoryStore? store = null, IReadOnlyDictionary<string, string>? remote = null)
    {
        Game = new TestGame(seed, clock, store);
        foreach (var (key, value) in remote ?? new Dictionary<string, string>()) Game.RemoteConfig.RemoteValues[key] = value;
        Game.SetUpServices();
        // The fetch and its activation answer in the frames after set-up.
        Game.StepFrames(5);
        ProgressNotices.Queued += Notices.Add;
        Mission.LoadAll();
    }

    public TestGame Game { get; private set; }

    public List<ProgressNotices.Notice> Notices { get; } = new();

    public IEnumerable<string> AnalyticsValues(string name) =>
        Game.Analytics.Events.Where(e => e.Name == name).Select(e => e.Parameters[0].Text);

    public static ProgressRig Restart(ProgressRig old, IReadOnlyDictionary<string, string>? remote = null)
    {
        ArgumentNullException.ThrowIfNull(old);
        var clock = old.Game.Clock;
        var store = old.Game.SavingStore.Reopen();
        old.Dispose();
        return new ProgressRig(clock: clock, store: store, remote: remote);
    }

    public void Dispose() => Game.Dispose();
}
