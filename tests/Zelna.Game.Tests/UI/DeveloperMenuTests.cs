using Zelna.Engine.UI;
using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.Run.Runner;
using Zelna.Game.State;
using Zelna.Game.UI;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Menus;
using Zelna.Game.UI.Widgets;
using Zelna.TestKit;

namespace Zelna.Game.Tests.UI;

/// <summary>The developer menu: reached from the settings in an in-house build only, and what each of its buttons does.</summary>
public class DeveloperMenuTests
{
    const string InHouse = "1.0.0-a";

    static NMenuManager Menus => NMenuManager.Instance!;

    static TestGame OnMainMenu(string version = InHouse)
    {
        var game = new TestGame(version: version);
        game.SetUpServices();
        GameRoad.ToFirstMenu(game);
        return game;
    }

    /// <summary>From the main menu's settings to the developer menu, as a developer goes.</summary>
    static MenuDeveloper Open(TestGame game)
    {
        game.Ui.Click("Settings");
        game.StepSeconds(0.5f);
        game.Ui.Click("Developer");
        game.StepUntil(() => Menus.currentMenu == Menus.menuDeveloper && !Menus.isTransitioning, 120, "the developer menu on top");
        return Menus.menuDeveloper;
    }

    /// <summary>Scrolls the balances until the button is in view, as a finger would, and clicks it.</summary>
    static void ClickInList(TestGame game, string button)
    {
        var list = game.Ui.Get<ScrollRect>("Balances");
        foreach (float position in (ReadOnlySpan<float>)[1f, 0.5f, 0f])
        {
            list.VerticalNormalizedPosition = position;
            game.StepFrame();
            try
            {
                game.Ui.ClickablePoint(button);
            }
            catch (UiDriverException)
            {
                continue;
            }
            game.Ui.Click(button);
            return;
        }
        Assert.Fail(button + " cannot be scrolled into view");
    }

    [Theory]
    [InlineData(InHouse, true)]
    [InlineData("1.0.0", false)]
    public void Only_an_in_house_build_offers_the_developer_menu_in_its_settings(string version, bool offered)
    {
        using var game = OnMainMenu(version);
        game.Ui.Click("Settings");
        game.StepSeconds(0.5f);

        Assert.Equal(offered, game.Ui.Find("Developer") is not null);
    }

    [Theory]
    [InlineData("HundredCoins", 600, 5, 3)]
    [InlineData("TenKCoins", 10500, 5, 3)]
    [InlineData("ClearCoins", 0, 5, 3)]
    [InlineData("OneGem", 500, 6, 3)]
    [InlineData("HundredGems", 500, 105, 3)]
    [InlineData("TenKGems", 500, 10005, 3)]
    [InlineData("ClearGems", 500, 0, 3)]
    [InlineData("OneToken", 500, 5, 4)]
    [InlineData("HundredTokens", 500, 5, 103)]
    [InlineData("ClearTokens", 500, 5, 0)]
    public void A_balance_button_changes_its_one_balance_and_the_bar_shows_it(string button, int coins, int gems, int tokens)
    {
        using var game = OnMainMenu();
        PlayerData.Coins = 500;
        PlayerData.gems.Value = 5;
        PlayerData.gacha.Value = 3;
        Open(game);

        ClickInList(game, button);
        game.StepSeconds(IconNumber.CountSeconds + 0.2f);

        Assert.Equal((coins, gems, tokens), (PlayerData.Coins, PlayerData.gems.Value, PlayerData.gacha.Value));
        var bar = Menus.currencyBar!;
        Assert.Equal(coins.ToString("N0"), bar.coins!.number!.Value);
        Assert.Equal(gems.ToString("N0"), bar.gems!.number!.Value);
    }

    [Fact]
    public void Other_kinds_of_reward_change_no_balance()
    {
        using var game = OnMainMenu();
        var before = (PlayerData.Coins, PlayerData.gems.Value, PlayerData.gacha.Value, MenuWeeklyHunt.currentCollectables.Value);
        MenuDeveloper.UpdateCurrency(RewardType.Collectable, 10);
        MenuDeveloper.UpdateCurrency(RewardType.Boost, 10);
        MenuDeveloper.ClearCurrency(RewardType.Collectable);
        Assert.Equal(before, (PlayerData.Coins, PlayerData.gems.Value, PlayerData.gacha.Value, MenuWeeklyHunt.currentCollectables.Value));
    }

    [Fact]
    public void The_hunt_buttons_add_month_tokens_and_unlock_all_unlocks_every_character()
    {
        using var game = OnMainMenu();
        int tokens = MenuWeeklyHunt.currentCollectables.Value;
        Open(game);

        ClickInList(game, "OneEventToken");
        ClickInList(game, "TenEventTokens");
        game.Ui.Click("AllChars");
        game.StepFrame();

        Assert.Equal(tokens + 11, MenuWeeklyHunt.currentCollectables.Value);
        Assert.All(BZCharacterData.Instance!.allCharacters, c => Assert.True(c.IsUnlocked, c.ToString()));
    }

    [Fact]
    public void God_mode_and_the_frame_counter_switch_and_say_what_the_next_press_does()
    {
        using var game = OnMainMenu();
        var menu = Open(game);
        Assert.Equal(MenuDeveloper.GodModeOn, game.Ui.TextOf("GodMode"));
        Assert.Equal(MenuDeveloper.FpsOn, game.Ui.TextOf("FpsCounter"));

        game.Ui.Click("GodMode");
        game.Ui.Click("FpsCounter");
        Assert.True(GameData.isGodMode);
        Assert.True(menu.fpsCounterGO!.ActiveSelf);
        Assert.Equal(MenuDeveloper.GodModeOff, game.Ui.TextOf("GodMode"));
        Assert.Equal(MenuDeveloper.FpsOff, game.Ui.TextOf("FpsCounter"));

        // The counter measures real frames and stays once the menu has closed.
        game.Ui.Click("Dialog/Close");
        game.StepSeconds(1.2f);
        Assert.Same(Menus.menuMain, Menus.currentMenu);
        var counter = menu.fpsCounterGO.GetComponent<FpsCounter>()!;
        Assert.Equal(60, counter.FramesPerSecond);
        Assert.Equal("60 FPS", counter.label!.Value);

        Open(game);
        game.Ui.Click("GodMode");
        game.Ui.Click("FpsCounter");
        Assert.False(GameData.isGodMode);
        Assert.False(menu.fpsCounterGO.ActiveSelf);
        Assert.Equal(MenuDeveloper.GodModeOn, game.Ui.TextOf("GodMode"));
    }

    [Fact]
    public void Skipping_the_onboarding_in_its_run_ends_it_with_every_move_allowed()
    {
        using var game = new TestGame(version: InHouse);
        game.SetUpServices();
        GameRoad.ToRun(game);
        Assert.True(GameData.isInTutorial);
        var player = GamePlayer.Instance!;
        // Part way through the script: only the jump has been taught.
        player.isAllowedToSwipeDown = player.isAllowedToSwipeLeft = player.isAllowedToSwipeRight = false;
        player.isAllowedToLeanLeft = player.isAllowedToLeanRight = false;

        NMenuManager.DisplayDeveloperMenu();
        game.StepUntil(() => Menus.currentMenu == Menus.menuDeveloper && !Menus.isTransitioning, 120, "the developer menu on top");
        game.Ui.Click("SkipOnboarding");

        Assert.False(GameData.isInTutorial);
        Assert.True(GameData.Instance!.finishedTutorial.Value);
        Assert.True(player.isAllowedToSwipeUp && player.isAllowedToSwipeDown && player.isAllowedToSwipeLeft && player.isAllowedToSwipeRight);
        Assert.True(player.isAllowedToLeanLeft && player.isAllowedToLeanRight);
        Assert.Empty(game.Errors);
    }
}
