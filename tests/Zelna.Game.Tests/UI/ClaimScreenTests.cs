using Zelna.Game.Meta;
using Zelna.Game.Run;
using Zelna.Game.Run.Runner;
using Zelna.Game.State;
using Zelna.Game.UI;
using Zelna.Game.UI.Menus;
using Zelna.Game.UI.Preview;
using Zelna.TestKit;

namespace Zelna.Game.Tests.UI;

/// <summary>The claim screen after a run: each claimable mission pays once, and the road goes on two seconds after the last.</summary>
public class ClaimScreenTests
{
    /// <summary>A run's end with these missions of the current set reached (A, B, C), claimable unless claimed.</summary>
    static MenuRig RunEnded(bool a, bool b, bool c = false, Action? before = null)
    {
        var rig = new MenuRig();
        PlayerData.Coins = 0;
        var set = Mission.CurrentSet!;
        if (a) Reach(set.missionA);
        if (b) Reach(set.missionB);
        if (c) Reach(set.missionC);
        before?.Invoke();
        GameData.gameState = GameState.Death;
        NMenuManager.OnDeathMenuShow();
        rig.Game.StepUntil(() => rig.Menus.currentMenu == rig.Menus.menuClaimRewards && !rig.Menus.isTransitioning, 120, "the claim screen");
        return rig;
    }

    static void Reach(Mission mission) => mission.Progress = mission.Goal;

    static MenuClaimRewards Claim(MenuRig rig) => rig.Menus.menuClaimRewards;

    static bool OnEndOfRunScreen(MenuRig rig) => rig.Menus.currentMenu == rig.Menus.menuDeath;

    [Fact]
    public void Two_reached_missions_pay_one_at_a_time_and_the_road_goes_on_two_seconds_after_the_second()
    {
        using var rig = RunEnded(a: true, b: true);
        Assert.True(rig.Game.Ui.Get("MissionA/Action/Claim").ActiveSelf);
        Assert.True(rig.Game.Ui.Get("MissionB/Action/Claim").ActiveSelf);
        Assert.Null(rig.Game.Ui.Find("MissionC/Action/Claim"));

        rig.Game.Ui.Click("MissionA/Action/Claim");
        Assert.Equal(Mission.ClaimCoins, PlayerData.Coins);
        rig.Seconds(3f);
        Assert.Same(Claim(rig), rig.Menus.currentMenu);
        Assert.True(rig.Game.Ui.Get("MissionA/Action/Claimed").ActiveSelf);

        rig.Game.Ui.Click("MissionB/Action/Claim");
        Assert.Equal(2 * Mission.ClaimCoins, PlayerData.Coins);
        Assert.Equal(2, Mission.fullyCompletedTenMissionsCounter.Value);
        rig.Seconds(1.8f);
        Assert.Same(Claim(rig), rig.Menus.currentMenu);
        rig.Game.StepUntil(() => OnEndOfRunScreen(rig), 60, "the end-of-run screen");
    }

    [Fact]
    public void A_second_press_before_the_screen_has_caught_up_pays_nothing()
    {
        using var rig = RunEnded(a: true, b: true);
        var button = Claim(rig).missionRows[0].claimButton!;
        button.OnClick.Invoke();
        button.OnClick.Invoke();

        Assert.Equal(Mission.ClaimCoins, PlayerData.Coins);
        Assert.Equal(1, Mission.fullyCompletedTenMissionsCounter.Value);
        rig.Seconds(3f);
        Assert.Same(Claim(rig), rig.Menus.currentMenu);
    }

    [Fact]
    public void Claim_all_pays_every_mission_and_shows_the_next_set_before_the_road_goes_on()
    {
        using var rig = RunEnded(a: true, b: true, c: true);
        rig.Game.Ui.Click("ClaimAll");
        Assert.Equal(3 * Mission.ClaimCoins, PlayerData.Coins);
        Assert.Equal(3, Mission.fullyCompletedTenMissionsCounter.Value);
        Assert.False(Claim(rig).claimAllButton!.GameObject.ActiveSelf);

        rig.Game.StepFrames(2);
        Assert.Equal(1, Mission.currentMissionIndex.Value);
        Assert.Same(Mission.MissionSets[1].missionA, Claim(rig).missionOne);
        Assert.Equal(Mission.GenerateDescriptionFromMission(Mission.MissionSets[1].missionA), rig.Game.Ui.TextOf("MissionA/Texts/Description"));
        rig.Game.StepUntil(() => OnEndOfRunScreen(rig), 200, "the end-of-run screen");
    }

    [Fact]
    public void A_next_set_that_is_already_claimable_keeps_the_screen()
    {
        using var rig = RunEnded(a: true, b: true, c: true, before: () =>
        {
            var next = Mission.MissionSets[1].missionA;
            next.progress.Value = next.Goal;
            next.isClaimable.Value = true;
        });
        rig.Game.Ui.Click("ClaimAll");
        rig.Seconds(3f);

        Assert.Same(Claim(rig), rig.Menus.currentMenu);
        Assert.True(rig.Game.Ui.Get("MissionA/Action/Claim").ActiveSelf);
        rig.Game.Ui.Click("MissionA/Action/Claim");
        rig.Game.StepUntil(() => OnEndOfRunScreen(rig), 200, "the end-of-run screen");
    }

    [Fact]
    public void The_back_key_leaves_the_claims_waiting()
    {
        using var rig = RunEnded(a: true, b: false);
        rig.Back();
        rig.Seconds(3f);
        Assert.Same(Claim(rig), rig.Menus.currentMenu);
        Assert.True(Mission.CurrentSet!.missionA.isClaimable.Value);
    }

    [Fact]
    public void Shown_with_nothing_left_to_claim_it_does_not_hold_the_road()
    {
        using var rig = new MenuRig();
        GameData.gameState = GameState.Death;
        rig.Open(rig.Menus.menuClaimRewards);
        rig.Game.StepUntil(() => OnEndOfRunScreen(rig), 200, "the end-of-run screen");
    }

    [Fact]
    public void A_token_found_in_the_run_is_banked_when_the_road_goes_on()
    {
        using var rig = RunEnded(a: true, b: false, before: () => GameData.hasGotMysteryBoxTokenThisRun = true);
        rig.Game.Ui.Click("MissionA/Action/Claim");
        rig.Game.StepUntil(() => OnEndOfRunScreen(rig), 200, "the end-of-run screen");

        Assert.Equal(1, PlayerData.gacha.Value);
        Assert.False(GameData.hasGotMysteryBoxTokenThisRun);
    }

    [Fact]
    public void The_tenth_claim_pays_the_ten_missions_reward_and_empties_the_tally()
    {
        using var rig = RunEnded(a: true, b: false, before: () => Mission.fullyCompletedTenMissionsCounter.Value = 9);
        int tokens = PlayerData.gacha.Value;
        Assert.Equal(9, Claim(rig).missionTallyImages.Count(i => i.Sprite == Claim(rig).filledTallySprite));

        rig.Game.Ui.Click("MissionA/Action/Claim");
        rig.Game.StepFrames(2);
        Assert.Equal(0, Mission.fullyCompletedTenMissionsCounter.Value);
        Assert.Equal(tokens + Zelna.Game.State.RemoteConfig.QMRemoteConfigData.TenMissionRewardAmount, PlayerData.gacha.Value);
        Assert.All(Claim(rig).missionTallyImages, i => Assert.Same(Claim(rig).emptyTallySprite, i.Sprite));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_day_s_word_shows_while_its_letters_are_out_and_otherwise_tomorrow_is_promised(bool collecting)
    {
        using var rig = RunEnded(a: true, b: false, before: () =>
        {
            DailyTaskManager.spawningLetters = collecting;
            DailyTaskManager.currentWord.Value = "zelna";
            DailyTaskManager.wordLetterIndex.Value = 2;
        });
        var claim = Claim(rig);
        Assert.Equal(collecting, claim.dailyWordHolder!.ActiveSelf);
        Assert.Equal(!collecting, claim.returnTomorrowHolder!.ActiveSelf);
        if (collecting) Assert.Equal(("ZELNA", "ZE"), (rig.Game.Ui.TextOf("Word/WholeWord"), rig.Game.Ui.TextOf("Word/WholeWord/Collected")));
    }

    [Fact]
    public void Runs_played_from_the_menus_claim_their_missions_on_the_claim_screen()
    {
        using var game = new TestGame();
        game.SetUpServices();
        var scene = GameScene.Build();
        GameData.Instance!.finishedTutorial.Value = true;
        GameRoad.ToRun(game, scene);
        var pilot = new MenuPilot();
        game.BeforeFrame += _ => pilot.Press(game.Runtime.Input);
        var mission = Mission.CurrentSet!.missionA;
        Mission.AddProgressToMissions(mission.GetMissionTypeEnum(), mission.Goal);
        int coins = PlayerData.Coins;
        bool claimScreenShown = false;
        game.BeforeFrame += _ => claimScreenShown |= NMenuManager.Instance?.currentMenu is MenuClaimRewards;

        // Without gems the pilot's press on the revival offer ends the run.
        NMenuManager.Instance!.menuResurrection.gemTutorial.Value = true;
        PlayerData.gems.Value = 0;
        GamePlayer.Instance!.KillPlayer(false);
        game.StepUntil(() => GameData.totalRunsthisPlay == 2 && GameData.gameState == GameState.Playing, 1200, "the next run");
        Assert.True(claimScreenShown);
        Assert.False(mission.isClaimable.Value);
        Assert.True(PlayerData.Coins >= coins + Mission.ClaimCoins, $"{PlayerData.Coins} coins after {coins}");
    }
}
