using Zelna.Engine.Platform;
using Zelna.Game.Platform;
using Zelna.Game.Run;
using Zelna.Game.Run.Themes;
using Zelna.Game.State;
using Zelna.Game.State.Save;
using Zelna.Game.UI;
using Zelna.Game.UI.Menus;
using Zelna.TestKit;
using Zelna.TestKit.Fakes;
using static Zelna.Game.UI.CloudSaveLoader;

namespace Zelna.Game.Tests.UI;

/// <summary>The game scene's loading screen: its bars, the order it starts the scene in, and the first menu it opens.</summary>
public class LoaderTests
{
    static readonly DateTime Noon = new(2027, 3, 10, 12, 0, 0);

    public static TheoryData<int, int, int, int, FirstMenu> FirstMenus() => new()
    {
        // finished runs, spins left, reset time (hours from now), opened from notification, the first menu
        { 0, 4, 12, -1, FirstMenu.MainMenu },       // a fresh install, whatever the wheel holds
        { 1, 2, 12, -1, FirstMenu.PrizeWheel },     // spins left
        { 1, 0, 12, -1, FirstMenu.MainMenu },       // none left, refill tomorrow
        { 1, 0, -1, -1, FirstMenu.PrizeWheel },     // none left, the refill time is past
        { 0, 4, 12, 16, FirstMenu.WorldTour },      // an event notification, even on a fresh install
        { 3, 0, 12, 15, FirstMenu.MainMenu },       // the last notification that is not an event's
        { 3, 2, 12, 15, FirstMenu.PrizeWheel },
    };

    [Theory]
    [MemberData(nameof(FirstMenus))]
    public void The_first_menu_follows_the_notification_the_runs_and_the_wheel(int runs, int spins, int resetHours, int notification, FirstMenu expected)
    {
        using var game = new TestGame(clock: new FakeClock(Noon));
        PlayerData.NumTimesPlayedUnsynced = runs;
        MenuPrizeWheel.SpinsRemaining.Value = spins;
        MenuPrizeWheel.spinResetTime.Value = Noon.AddHours(resetHours);
        QMNotificationsManager.OpenedFrom = notification;

        Assert.Equal(expected, ChooseFirstMenu());
    }

    [Fact]
    public void The_loading_screen_walks_its_bar_then_opens_the_main_menu_and_lifts()
    {
        using var game = new TestGame(clock: new FakeClock(Noon));
        game.SetUpServices();
        var scene = GameScene.Build();
        var loader = scene.Loader;
        var bars = new List<float>();
        game.BeforeFrame += _ => bars.Add(loader.loadingBarMain!.Value);

        GameRoad.ToFirstMenu(game, scene);
        var menus = NMenuManager.Instance!;

        Assert.Same(menus.menuMain, menus.currentMenu);
        Assert.True(GameManager.GameInitialised);
        Assert.Equal(1f, loader.loadingBarMain!.Value);
        // Three one-second phases and a wait for the street: never backwards, from 0.5 up.
        Assert.InRange(bars.FindIndex(b => b >= 1f) * game.FrameTime, 3f, 3.3f);
        Assert.All(bars.Zip(bars.Skip(1)), pair => Assert.True(pair.Second >= pair.First));
        Assert.InRange(bars.First(b => b > 0f), 0.5f, 0.52f);
        game.StepSeconds(0.5f);
        Assert.False(loader.fakeLoaderPanel!.IsShowing);
        Assert.Contains(game.Analytics.Events, e => e.Name == "IsDevicePotato");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_back_key_under_the_loading_screen_reaches_no_menu_beneath_it()
    {
        using var game = new TestGame(clock: new FakeClock(Noon));
        using var input = new InputDriver(game);
        game.SetUpServices();
        var scene = GameScene.Build();
        game.StepUntil(() => NMenuManager.Instance?.currentMenu is not null, 900, "the main menu pushed beneath the loading screen");
        Assert.False(scene.Loader.Finished);

        input.PressKey(Zelna.Engine.Input.Key.Escape);
        GameRoad.ToFirstMenu(game, scene);
        Assert.False(QMMsgBox.IsShowingDialog());
    }

    [Fact]
    public void A_consent_form_holds_the_bar_at_four_fifths_until_it_closes()
    {
        using var game = new TestGame(clock: new FakeClock(Noon));
        var consent = new FakeConsent { ShouldShowConsentForm = true, FormFrames = null };
        QMConsentManagement.Platform = consent;
        var scene = GameScene.Build();
        game.StepSeconds(5f);

        Assert.Equal(1, consent.FormsShown);
        Assert.Equal(0.8f, scene.Loader.loadingBarMain!.Value, 3);
        Assert.Null(NMenuManager.Instance!.currentMenu);

        consent.Dismiss();
        GameRoad.ToFirstMenu(game, scene);
        Assert.Same(NMenuManager.Instance!.menuMain, NMenuManager.Instance.currentMenu);
    }

    [Fact]
    public void Clearing_the_tokens_of_other_months_keeps_this_months()
    {
        using var game = new TestGame();
        for (int i = 0; i < ThemeLoader.DestinationCount; i++) Key(i).Value = 7;

        ResetCollectables(3);

        for (int i = 0; i < ThemeLoader.DestinationCount; i++) Assert.Equal(i == 2 ? 7 : 0, Key(i).Value);
    }

    static QMSaveInt Key(int theme) => QMSaveInt.Get(BZTheme.For((BZTheme.ThemeEnum)theme).collectableSaveDataKey, 0, true);

    [Theory]
    [InlineData(1024, "YesDeviceIsPotato", "10")]
    [InlineData(1025, "NoDeviceIsNotPotato", "5")]
    public void The_device_is_reported_as_a_potato_at_a_gigabyte_or_less(int memory, string parameter, string value)
    {
        using var game = new TestGame();
        game.Runtime.Module<ApplicationModule>().Device = DeviceFacts.Fixed with { SystemMemoryMB = memory };
        game.SetUpServices();
        GameScene.Build();
        game.StepFrames(2);

        var potato = Assert.Single(game.Analytics.Events, e => e.Name == "IsDevicePotato");
        Assert.Equal((parameter, value), (potato.Parameters[0].Name, potato.Parameters[0].Text));
    }
}
