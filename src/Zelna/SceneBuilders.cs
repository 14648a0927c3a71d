using Zelna.Engine;
using Zelna.Engine.Content;
using Zelna.Game.Metrics;
using Zelna.Game.Platform;
using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.Game.State.Cloud;
using Zelna.Game.UI.Preview;

namespace Zelna;

/// <summary>
/// What the program can show, by the name given to --scene. A builder runs once, after the
/// engine is made and before the first frame, and creates the first objects. The game opens on
/// its loading screen, then the main menu, as the phone does.
/// </summary>
public static class SceneBuilders
{
    public const string RunName = "run";
    public const string EmptyName = "empty";
    public const string DefaultName = RunName;

    static readonly Dictionary<string, Action> Builders = new(StringComparer.Ordinal)
    {
        [RunName] = BuildRun,
        [EmptyName] = () => { },
        [FixtureScene.Name] = FixtureScene.Build,
        [CharacterSheetScene.BehindName] = CharacterSheetScene.BuildBehind,
        [CharacterSheetScene.FrontName] = CharacterSheetScene.BuildFront,
        [CharacterSheetScene.MovesName] = CharacterSheetScene.BuildMoves,
        [TestScenes.AnimationName] = TestScenes.BuildAnimation,
        [TestScenes.BundleName] = BuildBundle,
    };

    public static IReadOnlyCollection<string> Names => Builders.Keys;

    /// <summary>The month whose destination the run scene loads; null follows the calendar.</summary>
    public static int? Month { get; set; }

    /// <summary>A screen to open alone over the street (see <see cref="ScreenOpener"/>); null plays as usual.</summary>
    public static string? Open { get; set; }

    /// <summary>With <see cref="Open"/>: quit once the screen has settled, for its picture.</summary>
    public static bool QuitWhenOpen { get; set; }

    /// <summary>Quit once the first run is on the street, for its picture (see <see cref="RunShot"/>).</summary>
    public static bool QuitOnStreet { get; set; }

    /// <summary>With <see cref="QuitOnStreet"/>: the moment of the run to picture.</summary>
    public static ShotMoment Moment { get; set; }

    /// <summary>The folder standing in for the cloud's saved games; null leaves cloud saving unavailable.</summary>
    public static string? CloudFolder { get; set; }

    /// <summary>The maker's services' settings, put in place after the reset to a fresh install.</summary>
    public static ServiceSettings Services { get; set; } = ServiceSettings.None;

    public static Action Find(string name) =>
        Builders.TryGetValue(name, out var builder) ? builder : throw new ArgumentException($"No scene named '{name}'.", nameof(name));

    static void BuildBundle() => TestScenes.BuildBundle(Services.TestBundleAddress);

    static void BuildRun()
    {
        GameStatics.ResetAll();
        RuntimeUtility.Create();
        ServiceSettings.Current = Services;
        if (CloudFolder is { } cloud) QMSavingManagement.Client = new FolderSavedGames(cloud);
        QMConsentManagement.Create();
        // The metrics package starts before the game scene, as on the phone.
        KXMetricsManager.Create();
        Preloader.RegisterScenes(EngineRuntime.Current.Module<ContentModule>(), _ => BuildGameScene());
        Scenes.LoadAdditive(Preloader.SceneName);
        if (Open != ScreenNames.Boot) return;
        // The boot alone: its screen stays up, with the services started, for a look at it.
        var boot = new GameObject("BootShot").AddComponent<BootShot>();
        boot.quitAfterSeconds = QuitWhenOpen ? ScreenOpener.SettleSeconds : null;
    }

    /// <summary>The game scene, which the boot loads once the platform services have started.</summary>
    static void BuildGameScene()
    {
        var scene = GameScene.Build();
        scene.Loader.editorDebugMonth = Month ?? -1;
        if (QuitOnStreet) new GameObject("RunShot").AddComponent<RunShot>().Moment = Moment;
        if (Open is null) return;
        var opener = new GameObject("ScreenOpener").AddComponent<ScreenOpener>();
        opener.screenName = Open;
        if (QuitWhenOpen) opener.quitAfterSeconds = ScreenOpener.SettleSeconds;
    }
}
