using Zelna.Game.Events;
using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.Game.UI;
using Zelna.Game.UI.Popups;
using Zelna.TestKit;

namespace Zelna.Game.Tests.UI;

/// <summary>A run's start through the menu manager, and the road of screens after it.</summary>
public class RunRoadTests
{
    /// <summary>The whole game scene, its street built.</summary>
    static TestGame Scene()
    {
        var game = new TestGame();
        game.SetUpServices();
        GameRoad.ToFirstMenu(game);
        return game;
    }

    [Fact]
    public void A_run_started_by_play_knows_when_it_started_so_its_length_reads_true()
    {
        using var game = Scene();
        NMenuManager.PlayGame(BzEventTypeEnum.DailyHighScore);
        Assert.Equal(GameState.Playing, GameData.gameState);
        game.StepFrames(30);
        game.Clock.Advance(TimeSpan.FromSeconds(5));
        Zelna.Game.Run.Runner.GamePlayer.Instance!.KillPlayer(false);
        game.StepFrame();

        var seconds = game.Analytics.Events.Last(e => e.Name == "Runs" && e.Parameters[0].Name == "TimeRanSeconds");
        Assert.InRange(double.Parse(seconds.Parameters[0].Text, System.Globalization.CultureInfo.InvariantCulture), 4.9, 5.1);
    }

    [Fact]
    public void The_first_two_runs_are_counted_and_logged_as_the_onboarding_road()
    {
        using var game = Scene();
        NMenuManager.PlayGame(BzEventTypeEnum.DailyHighScore);
        NMenuManager.EndGame();
        NMenuManager.PlayGame(BzEventTypeEnum.DailyHighScore);

        Assert.Equal(2, PlayerData.totalNumberOfRuns.Value);
        Assert.Equal(2, GameData.totalRunsthisPlay);
        var names = game.Analytics.Events.Select(e => e.Name + ":" + string.Join(",", e.Parameters.Select(p => p.Text))).ToList();
        Assert.Contains("Onboarding:TapToPlay", names);
        Assert.Contains("Onboarding:StartOfSecondRun", names);
        Assert.Contains("Runs:2", names);
        Assert.Contains("Runs:3", names);
    }

    [Theory]
    [InlineData(-1, "11111111")]
    [InlineData(0, "00000000")]
    [InlineData(4, "00010001")]
    public void The_character_offer_follows_the_runs_since_the_app_opened(int runsBetween, string dueOverRuns1To8)
    {
        using var game = new TestGame();
        for (int run = 1; run <= 8; run++)
            Assert.Equal(dueOverRuns1To8[run - 1] == '1', NMenuManager.IsPromotionDue(runsBetween, run));
    }

    [Theory]
    [InlineData(-1, "11111111")]
    [InlineData(0, "00000000")]
    [InlineData(4, "00010001")]
    public void After_each_run_the_offer_or_the_end_of_run_screen_comes(int runsBetween, string offerOverRuns1To8)
    {
        using var rig = new MenuRig();
        new GameObject("Characters").AddComponent<Zelna.Game.Meta.BZCharacterData>();
        rig.Remote(("NumberRunsBetweenPromo", runsBetween.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        for (int run = 1; run <= 8; run++)
        {
            GameData.totalRunsthisPlay = run;
            rig.Log.Clear();
            NMenuManager.OnDeathMenuShow();
            // Declining the offer closes it; either road ends on the end-of-run screen.
            bool offered = rig.Log.Any(line => line.StartsWith("Popup: Queued PopupWatchAdsForCharacter", StringComparison.Ordinal));
            Assert.Equal(offerOverRuns1To8[run - 1] == '1', offered);
            // The end-of-run screen's rating question may still be open from the run before.
            for (int frames = 0; frames < 120 && QMMsgBox.IsShowingDialog(); frames++) rig.Back();
            if (offered) rig.Menus.popupWatchAdsForChar.Dismiss();
            rig.Game.StepUntil(() => rig.Menus.currentMenu == rig.Menus.menuDeath && !rig.Menus.isTransitioning, 120, "the end-of-run screen");
            rig.Open(rig.Menus.menuPlay);
        }
    }

    [Fact]
    public void Once_the_offered_character_is_won_the_offer_never_comes()
    {
        using var game = new TestGame();
        PopupWatchAdsForCharacter.hasUnlocked.Value = true;
        Assert.False(NMenuManager.IsPromotionDue(-1, 4));
    }

    [Fact]
    public void An_onboarding_run_goes_straight_to_the_end_of_run_screen()
    {
        using var rig = new MenuRig();
        rig.Remote(("NumberRunsBetweenPromo", "-1"));
        GameData.isInTutorial = true;
        NMenuManager.OnDeathMenuShow();
        rig.Seconds(0.6f);

        Assert.Same(rig.Menus.menuDeath, rig.Menus.currentMenu);
        Assert.Empty(rig.Menus.popupQueue);
    }

    [Fact]
    public void A_token_of_the_run_is_banked_with_the_token_currency_and_counted_for_the_award()
    {
        using var rig = new MenuRig();
        var awards = new List<(Zelna.Game.Meta.AwardType, int)>();
        Zelna.Game.Meta.AwardManager.ProgressReported += (t, n) => awards.Add((t, n));
        GameData.hasGotMysteryBoxTokenThisRun = true;
        NMenuManager.OnDeathMenuShow();

        Assert.Equal(1, PlayerData.gacha.Value);
        Assert.False(GameData.hasGotMysteryBoxTokenThisRun);
        Assert.Contains((Zelna.Game.Meta.AwardType.CollectTokens, 1), awards);
    }
}
