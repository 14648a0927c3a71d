using Zelna.Engine.Content;
using Zelna.Game.Platform;
using Zelna.Game.State.Analytics;
using Zelna.Game.State.Cloud;
using Zelna.Game.State.Save;
using Zelna.TestKit;
using Zelna.TestKit.Fakes;

namespace Zelna.Game.Tests.Platform;

/// <summary>The first scene: the services in their order behind its loading screen, then the game scene in its place.</summary>
public sealed class PreloaderTests : IDisposable
{
    readonly TestGame game = new();
    readonly StartupFakes fakes;
    readonly List<float> bars = new();
    Scene? street;

    /// <summary>What had happened by the time the game scene was built.</summary>
    (int SignIns, int CloudCalls, int Coins)? atGameScene;

    public PreloaderTests()
    {
        fakes = new StartupFakes(game);
        fakes.Cloud.Stored = StartupFakes.Snapshot("Coins", "900");
        QMSaveInt.Get("Coins", 0, true);
        Preloader.RegisterScenes(game.Runtime.Module<ContentModule>(), scene =>
        {
            street = scene;
            atGameScene = (fakes.Services.SignIns, fakes.Cloud.Calls.Count, QMSaveInt.Get("Coins", 0, true).Value);
            _ = new GameObject("Street");
        });
        game.BeforeFrame += _ =>
        {
            if (Preloader.Instance?.loadingBarMain is { } bar && (bars.Count == 0 || bars[^1] != bar.Value)) bars.Add(bar.Value);
        };
    }

    public void Dispose() => game.Dispose();

    /// <summary>Loads the first scene and steps until the game scene has replaced it; the seconds it took.</summary>
    float Boot()
    {
        var boot = Scenes.LoadAdditive(Preloader.SceneName);
        int frames = game.StepUntil(() => boot.Result is { IsLoaded: false }, 60 * 30, "the first scene to unload");
        return frames * game.FrameTime;
    }

    public enum Answer { Prompt, Late, Fails, Never }

    public static TheoryData<string, Answer, float, float> Services() => new()
    {
        // service, how it answers, the boot's least and most seconds
        { "all", Answer.Prompt, 0f, 1f },
        { "settings", Answer.Never, 5f, 6f },
        { "consent", Answer.Late, 2f, 3f },
        { "consent", Answer.Never, 12f, 13f },
        { "sign-in", Answer.Late, 2f, 3f },
        { "sign-in", Answer.Fails, 0f, 1f },
        { "sign-in", Answer.Never, 12f, 13f },
        { "cloud", Answer.Fails, 0f, 1f },
        { "cloud", Answer.Never, 12f, 13f },
    };

    [Theory]
    [MemberData(nameof(Services))]
    public void The_boot_starts_each_service_in_order_then_swaps_itself_for_the_game_scene(string service, Answer answer, float least, float most)
    {
        switch (service, answer)
        {
            case ("settings", _): game.Services.DependencyStatus = ServiceDependencyStatus.UnavailableMissing; break;
            case ("consent", _):
                fakes.Consent.CanRequestAds = false;
                fakes.Consent.ShouldShowConsentForm = true;
                fakes.Consent.FormFrames = answer == Answer.Late ? 120 : null;
                break;
            case ("sign-in", Answer.Late): fakes.Services.SignInFrames = 120; break;
            case ("sign-in", _): fakes.Services.SignInOutcome = answer == Answer.Fails ? FakeSignIn.Refused : FakeSignIn.Never; break;
            case ("cloud", Answer.Fails): fakes.Cloud.ReadStatus = SavedGameStatus.InternalError; break;
            case ("cloud", _): fakes.Cloud.Silent = true; break;
        }

        float seconds = Boot();

        Assert.InRange(seconds, least, most);
        // Seen a frame at a time, the bar only climbs through the boot's steps, the scene's load last.
        Assert.Subset(new HashSet<float> { 0f, 0.1f, 0.15f, 0.2f, 0.35f, 0.4f, 0.5f }, bars.ToHashSet());
        Assert.Equal(bars.Order(), bars);
        Assert.Equal([0.4f, 0.5f], bars[^2..]);
        Assert.Same(street, Scenes.Active);
        Assert.Null(Preloader.Instance);
        Assert.Contains(game.Runtime.AllObjects(), o => o.Name == "Street");
        // The dispatcher was made before the boot, in the scene that stays.
        Assert.Contains(game.Runtime.AllObjects(), o => o.Name == RuntimeUtility.ObjectName);

        bool signedIn = service != "sign-in" || answer == Answer.Late;
        bool pulled = signedIn && service != "cloud";
        Assert.Equal(1, atGameScene!.Value.SignIns);
        Assert.Equal(signedIn, atGameScene.Value.CloudCalls > 0);
        Assert.Equal(pulled ? 900 : 0, atGameScene.Value.Coins);
        Assert.Equal(answer == Answer.Never && service != "settings" ? 1 : 0, fakes.GaveUpWaiting);
        game.StepFrames(2);
        // Only a service that cannot start says so as an error; the swap of scenes itself is clean.
        Assert.Equal(service == "settings" ? 1 : 0, game.Errors.Count);
    }

    [Fact]
    public void Each_joke_task_fills_its_bar_in_half_a_second_to_a_second_and_a_half()
    {
        Scenes.LoadAdditive(Preloader.SceneName);
        game.StepFrame();
        var boot = Preloader.Instance!;
        boot.loadsGameScene = false;
        // The timer is back at 0 only in the frame a task ends and the next begins.
        var starts = new List<int>();
        var tasks = new HashSet<string>();
        game.BeforeFrame += frame =>
        {
            tasks.Add(boot.subTaskText!.Value);
            if (boot.subTaskTimer == 0f) starts.Add(frame);
        };

        game.StepSeconds(30f);

        Assert.True(boot.ServicesStarted);
        Assert.Equal(0.4f, boot.loadingBarMain!.Value);
        Assert.Subset(Preloader.subTasks.ToHashSet(), tasks);
        Assert.True(tasks.Count > 5, "the task lines do not change");
        var lengths = starts.Zip(starts.Skip(1), (a, b) => (b - a) * game.FrameTime).ToList();
        Assert.InRange(lengths.Count, 20, 60);
        Assert.All(lengths, s => Assert.InRange(s, 0.5f - game.FrameTime, 1.5f + game.FrameTime));
        Assert.True(lengths.Max() - lengths.Min() > 0.3f, "every task takes as long");
    }
}
