using Zelna.Engine.Platform;
using Zelna.Game.Platform;
using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.Game.UI;
using Zelna.Game.UI.Popups;
using Zelna.TestKit;
using Zelna.TestKit.Fakes;

namespace Zelna.Game.Tests.UI;

/// <summary>The settings popup and the steering choice, from the main menu, the first play and the pause menu.</summary>
public class SettingsTests
{
    static NMenuManager Menus => NMenuManager.Instance!;

    static TestGame OnMainMenu()
    {
        var game = new TestGame();
        game.SetUpServices();
        GameRoad.ToFirstMenu(game);
        return game;
    }

    static void OpenSettings(TestGame game)
    {
        NMenuManager.DisplaySettingsPopup(true);
        game.StepSeconds(0.5f);
    }

    [Fact]
    public void Music_off_silences_the_music_source_and_on_plays_it_at_six_tenths()
    {
        using var game = OnMainMenu();
        OpenSettings(game);
        var music = MenuSettings.MainCameraAudioSource!;
        Assert.Equal("MUSIC ON", game.Ui.TextOf("MusicSlot/Label"));

        game.Ui.Click("Music");
        Assert.Equal(0, PlayerData.music.Value);
        Assert.Equal(0f, music.Volume);
        Assert.Equal("MUSIC OFF", game.Ui.TextOf("MusicSlot/Label"));
        Assert.NotNull(game.Ui.Find("MusicSlot/Music/CrossedOut"));

        game.Ui.Click("Music");
        Assert.Equal(1, PlayerData.music.Value);
        Assert.Equal(0.6f, music.Volume, 3);
        Assert.Null(game.Ui.Find("MusicSlot/Music/CrossedOut"));
    }

    [Fact]
    public void A_sound_switched_off_before_is_shown_off_when_the_settings_open()
    {
        using var game = OnMainMenu();
        PlayerData.sound.Value = 0;
        OpenSettings(game);

        Assert.Equal("SOUND OFF", game.Ui.TextOf("SoundSlot/Label"));
        Assert.False(Menus.menuSettings.soundToggle!.toggle!.IsOn);
        Assert.Equal(0, PlayerData.sound.Value);
    }

    [Fact]
    public void Swipe_chosen_from_the_settings_is_kept_logged_and_only_closes_the_choice()
    {
        using var game = OnMainMenu();
        OpenSettings(game);
        game.Ui.Click("ChangeControls");
        game.StepSeconds(0.5f);
        game.Ui.Click("Swipe");
        game.StepSeconds(0.5f);

        Assert.False(GameData.isTiltControls);
        Assert.False(PlayerData.isTiltControls.Value);
        Assert.True(PlayerData.hasSetControls.Value);
        var chosen = Assert.Single(game.Analytics.Events, e => e.Name == "ControlsAfterStart");
        Assert.Equal(("value", "Swipe"), (chosen.Parameters[0].Name, chosen.Parameters[0].Text));
        Assert.Same(Menus.menuSettings, Menus.popupQueue.Head);
        Assert.Equal(GameState.MainMenu, GameData.gameState);
    }

    [Fact]
    public void A_new_players_first_play_asks_the_steering_then_goes_into_the_onboarding_run()
    {
        using var game = OnMainMenu();
        game.Ui.Click("Play");
        game.StepSeconds(0.5f);
        game.Ui.Click("Tilt");

        Assert.True(GameData.isTiltControls);
        Assert.Equal("Tilt", Assert.Single(game.Analytics.Events, e => e.Name == "ControlsOnStart").Parameters[0].Text);
        Assert.Equal(GameState.Playing, GameData.gameState);
        Assert.True(GameData.isInTutorial);
        Assert.Empty(Menus.popupQueue);
    }

    [Theory]
    [InlineData("TestRun", true)]
    [InlineData("NoTestRun", false)]
    public void A_player_with_runs_who_has_not_chosen_is_asked_whether_to_play_the_onboarding_run(string answer, bool tutorial)
    {
        using var game = OnMainMenu();
        PlayerData.totalNumberOfRuns.Value = 3;
        game.Ui.Click("Play");
        game.StepSeconds(0.5f);
        game.Ui.Click("Swipe");
        Assert.NotNull(game.Ui.Find("ExistingUser/Question"));
        Assert.Equal(GameState.MainMenu, GameData.gameState);

        game.Ui.Click(answer);
        Assert.Equal(GameState.Playing, GameData.gameState);
        Assert.Equal(tutorial, GameData.isInTutorial);
        Assert.Equal(!tutorial, GameData.Instance!.finishedTutorial.Value);
    }

    [Fact]
    public void From_the_pause_menu_the_steering_cannot_change_and_closing_brings_back_the_shine()
    {
        using var game = OnMainMenu();
        PlayerData.hasSetControls.Value = true;
        game.Ui.Click("Play");
        game.StepSeconds(1f);
        NMenuManager.DisplayPauseMenu();
        game.StepSeconds(0.6f);
        game.Ui.Click("Settings");
        game.StepSeconds(0.5f);

        Assert.Null(game.Ui.Find("ChangeControls"));
        Assert.False(Menus.menuPause.gachaShine!.ActiveSelf);
        game.Ui.Click("MenuSettingsPanel/Content/Dialog/Close");
        Assert.True(Menus.menuPause.gachaShine.ActiveSelf);
    }

    [Fact]
    public void Where_the_consent_cannot_change_its_button_is_hidden_and_the_log_says_so()
    {
        var log = new List<string>();
        using var game = new TestGame();
        game.Runtime.LogWritten += e => log.Add(e.Text);
        QMConsentManagement.Platform = new FakeConsent { CanUpdateConsentStatus = false };
        game.SetUpServices();
        GameRoad.ToFirstMenu(game);
        OpenSettings(game);

        Assert.Null(game.Ui.Find("Consent"));
        Assert.Contains("Disabling GDPR consent form button", log);
    }

    [Fact]
    public void The_feedback_mail_goes_to_the_opener_with_its_spaces_as_percent_twenty_and_the_machine_in_its_body()
    {
        using var game = OnMainMenu();
        var opened = new List<Uri>();
        game.Runtime.Module<ApplicationModule>().Opener = opened.Add;
        game.Runtime.Module<ApplicationModule>().Device = DeviceFacts.Fixed with { GraphicsVendor = DeviceFacts.Unread.GraphicsVendor };
        ServiceSettings.Current = new ServiceSettings { SupportMail = "help@example.com", PrivacyHost = "https://example.com/" };
        OpenSettings(game);

        game.Ui.Click("Contact");
        game.Ui.Click("Privacy");

        Assert.Equal(2, opened.Count);
        string mail = opened[0].AbsoluteUri;
        Assert.StartsWith("mailto:help@example.com?subject=", mail, StringComparison.Ordinal);
        Assert.DoesNotContain("+", mail, StringComparison.Ordinal);
        var query = mail[(mail.IndexOf('?', StringComparison.Ordinal) + 1)..].Split('&').Select(p => p.Split('=', 2)).ToDictionary(p => p[0], p => Uri.UnescapeDataString(p[1]));
        Assert.Equal("Brustle Zelna Run: Feedback (" + Application.Version + ")", query["subject"]);
        Assert.Equal("TestOS 1.0 -- Test Device -- unknown -- Test GPU\n Screen size: 540 x 960\nGameServicesSupported: "
            + QMGameServicesManager.GameServicesSupported + "\nShowWithCloudSaveOption: True\nGameServicesSignedIn: False", query["body"]);
        Assert.Equal("https://example.com/privacy.php", opened[1].AbsoluteUri);
    }

    [Theory]
    [InlineData("help@example.com?body=more", "http://example.com")]
    [InlineData("", "file:///etc")]
    [InlineData("not an address", "https://example.com/page?x=1")]
    public void An_address_the_build_sets_wrongly_is_not_offered(string mail, string host)
    {
        using var game = OnMainMenu();
        ServiceSettings.Current = new ServiceSettings { SupportMail = mail, PrivacyHost = host };
        OpenSettings(game);

        Assert.Null(game.Ui.Find("Contact"));
        Assert.Null(game.Ui.Find("Privacy"));
        Assert.Null(FeedbackMail.Address(true));
    }
}
