using Zelna.Game.Platform;
using Zelna.Game.State;
using Zelna.Game.UI.Menus;
using Zelna.TestKit.Fakes;

namespace Zelna.Game.Tests.UI;

/// <summary>The achievements screen: the lifetime statistics, a row per achievement ticked as kept here, and the way back.</summary>
public class AchievementsScreenTests
{
    [Fact]
    public void The_statistics_read_the_saved_bests_and_totals()
    {
        using var rig = new MenuRig();
        PlayerData.bestScore.Value = 184250;
        PlayerData.mostCoins.Value = 1320;
        PlayerData.furthestDistance.Value = 4275;
        PlayerData.totalCoins.Value = 28640;
        PlayerData.totalDistance.Value = 96400;
        GameData.Instance!.totalPlayTime.Value = 86400 + 3600 + 60 + 1;
        var menu = rig.Menus.menuAchievements;
        rig.Open(menu);

        Assert.Equal("184,250", menu.bestScore!.Value);
        Assert.Equal("1,320", menu.mostCoins!.Value);
        Assert.Equal("4,275m", menu.farthestDistance!.Value);
        Assert.Equal("28,640", menu.totalCoins!.Value);
        Assert.Equal("96,400m", menu.totalDistance!.Value);
        Assert.Equal("1d, 1h, 1m 1s", menu.totalTimePlayed!.Value);
    }

    [Theory]
    [InlineData(0, "0d, 0h, 0m 0s")]
    [InlineData(59, "0d, 0h, 0m 59s")]
    [InlineData(3 * 86400 + 23 * 3600 + 59 * 60 + 59, "3d, 23h, 59m 59s")]
    public void Play_time_splits_into_days_hours_minutes_and_seconds(int seconds, string text)
    {
        Assert.Equal(text, MenuAchievements.PlayTimeText(seconds));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_achievement_has_a_row_ticked_as_kept_here_and_the_platform_button_only_signed_in(bool signedIn)
    {
        using var rig = new MenuRig();
        rig.Game.SignIn(new FakeGameServices { SignInOutcome = signedIn ? FakeSignIn.SignedIn : FakeSignIn.Refused });
        QMGameServicesManager.GetForType(AchievementType.Competitor)!.UnlockAchievement();
        var menu = rig.Menus.menuAchievements;
        rig.Open(menu);

        Assert.Equal(AchievementsData.achievements.Count, menu.achievementTabs.Count);
        var competitor = menu.achievementTabs.Single(t => t.achType == AchievementType.Competitor);
        Assert.Equal("Competitor", competitor.name!.Value);
        Assert.Equal("Scored 50,000 points", competitor.desc!.Value);
        Assert.True(competitor.completedIcon!.ActiveInHierarchy);
        Assert.Single(menu.achievementTabs, t => t.completedIcon!.ActiveSelf);
        Assert.All(menu.achievementTabs, t => Assert.NotEqual(t.completedIcon!.ActiveSelf, t.lockedIcon!.ActiveSelf));
        Assert.Equal(signedIn, menu.nativeAchievementsButton!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(GameState.MainMenu, "menuMain")]
    [InlineData(GameState.Death, "menuDeath")]
    public void Back_returns_to_the_end_of_run_screen_after_a_run_else_to_the_main_menu(GameState state, string expected)
    {
        using var rig = new MenuRig();
        rig.Open(rig.Menus.menuAchievements);
        GameData.gameState = state;
        rig.Game.Ui.Click("Dialog/Close");
        rig.Game.StepUntil(() => !rig.Menus.isTransitioning && rig.Menus.currentMenu != rig.Menus.menuAchievements, 120, "the way back");

        var back = expected == "menuMain" ? (Zelna.Game.UI.IMenu)rig.Menus.menuMain : rig.Menus.menuDeath;
        Assert.Same(back, rig.Menus.currentMenu);
    }
}
