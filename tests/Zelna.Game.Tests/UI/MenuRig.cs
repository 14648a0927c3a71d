using Zelna.Engine;
using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.Game.UI;
using Zelna.TestKit;

namespace Zelna.Game.Tests.UI;

/// <summary>A fresh game with the frame driver and the menu manager (every screen, the message box, the notices), run one frame.</summary>
public sealed class MenuRig : IDisposable
{
    public MenuRig(FakeClock? clock = null)
    {
        Game = new TestGame(clock: clock);
        Game.Runtime.LogWritten += e => Log.Add(e.Text);
        var root = new GameObject("Game");
        root.AddComponent<GameData>();
        root.AddComponent<GameManager>();
        Menus = new GameObject("Menus").AddComponent<NMenuManager>();
        Input = new InputDriver(Game);
        Game.StepFrame();
    }

    /// <summary>
    /// The menus on a local date, on a phone-shaped window, with the services and the character
    /// table; with <paramref name="events"/> the day's event records too.
    /// </summary>
    public static MenuRig OnDate(DateTime local, bool events = false)
    {
        var rig = new MenuRig(new FakeClock(local));
        rig.Game.Runtime.Input.ScreenWidth = 540;
        rig.Game.Runtime.Input.ScreenHeight = 960;
        Zelna.Game.Platform.QMAdMobManager.Platform = new Zelna.TestKit.Fakes.FakeAds();
        rig.Game.SetUpServices();
        new GameObject("Characters").AddComponent<Zelna.Game.Meta.BZCharacterData>();
        if (events) new GameObject("Events").AddComponent<Zelna.Game.Events.EventManager>();
        rig.Game.StepFrame();
        return rig;
    }

    public TestGame Game { get; }
    public NMenuManager Menus { get; }
    public InputDriver Input { get; }

    /// <summary>Every line the engine logged, informational ones too.</summary>
    public List<string> Log { get; } = new();

    public void Seconds(float seconds) => Game.StepSeconds(seconds);

    /// <summary>Sets remote values as a fetch would bring them, and activates them.</summary>
    public void Remote(params (string Key, string Value)[] values)
    {
        foreach (var (key, value) in values) Game.RemoteConfig.RemoteValues[key] = value;
        Game.SetUpServices();
        Game.StepUntil(() => Zelna.Game.State.Analytics.QMFirebaseManager.RemoteConfig.HasFetched, 20, "remote values activated");
    }

    /// <summary>Pushes a menu and steps until it is on top and the transition is over.</summary>
    public void Open(IMenu menu)
    {
        NMenuManager.PushMenu(menu, false);
        Game.StepUntil(() => Menus.currentMenu == menu && !Menus.isTransitioning, 120, "the menu on top");
    }

    /// <summary>Presses the back key for one frame.</summary>
    public void Back()
    {
        Input.PressKey(Zelna.Engine.Input.Key.Escape);
        Game.StepFrame();
    }

    public void Dispose()
    {
        Input.Dispose();
        Game.Dispose();
    }
}
