using Zelna.Engine;
using Zelna.Engine.Content;
using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.Platform;
using Zelna.Game.State;
using Zelna.Game.State.Save;
using Zelna.Game.UI;
using Zelna.Game.UI.Menus;
using Zelna.TestKit.Fakes;

namespace Zelna.Game.Tests.UI;

/// <summary>The mystery box: the weighted pick, the first-box script, the grants, the double-up and the tables it reads.</summary>
public sealed class MysteryBoxTests : IDisposable
{
    readonly MenuRig rig = new();
    readonly FakeAds ads = new();
    readonly BZCharacterData table;

    public MysteryBoxTests()
    {
        QMAdMobManager.Platform = ads;
        table = new GameObject("Characters").AddComponent<BZCharacterData>();
        rig.Game.StepFrame();
        rig.Open(rig.Menus.menuMain);
    }

    public void Dispose() => rig.Dispose();

    MenuMysteryBox Box => rig.Menus.menuMysteryBox;

    void Tables(string inital, string common = "type,chance,value,characterID\n0,1,100,0\n")
    {
        var content = rig.Game.Runtime.Module<ContentModule>();
        content.RegisterText(MysterySpreadsheet.InitalPath, inital);
        content.RegisterText(MysterySpreadsheet.CommonPath, common);
    }

    /// <summary>Opens the box and plays one ball through to its prize panel.</summary>
    void PlayBall()
    {
        if (rig.Menus.currentMenu != Box) rig.Open(Box);
        Assert.True(Box.openButton!.GameObject.ActiveSelf);
        Box.OpenButtonOnClick();
        rig.Game.StepUntil(() => Box.closeScreen!.GameObject.ActiveSelf, 600, "the collect button");
    }

    [Theory]
    [InlineData(0.0, 0)]
    [InlineData(60.0 / 101, 0)]
    [InlineData(61.0 / 101, 1)]
    [InlineData(90.0 / 101, 1)]
    [InlineData(91.0 / 101, 2)]
    [InlineData(99.0 / 101, 2)]
    [InlineData(100.0 / 101, 3)]
    public void The_tier_pick_splits_101_values_61_30_9_1(double unit, int tier)
    {
        rig.Game.Runtime.Random.Script(unit);
        Assert.Equal(tier, MenuMysteryBox.RandomValue([60, 30, 9, 1]));
    }

    [Fact]
    public void A_zero_weight_first_entry_still_takes_the_draw_of_zero_and_an_empty_list_gives_minus_one()
    {
        rig.Game.Runtime.Random.Script(0.0, 0.5);
        Assert.Equal(0, MenuMysteryBox.RandomValue([0, 5]));
        Assert.Equal(1, MenuMysteryBox.RandomValue([0, 5]));
        Assert.Equal(-1, MenuMysteryBox.RandomValue([]));
    }

    [Theory]
    [InlineData(1.1f, 1, 100.5 / 101, 3)]
    [InlineData(1.5f, 10, 99.5 / 115, 2)]
    [InlineData(1.5f, 10, 100.5 / 115, 3)]
    [InlineData(1.5f, 10, 114.5 / 115, 3)]
    public void The_wednesday_multiplier_adds_its_chance_to_the_jackpot_alone(float multiplier, int jackpot, double unit, int tier)
    {
        // A jackpot of 1 x 1.1 truncates to 1, so the total stays 101; 10 x 1.5 makes it 15 of 115.
        rig.Game.Runtime.Random.Script(unit);
        Assert.Equal(tier, MenuMysteryBox.RandomValue([60, 30, 9, jackpot], multiplier));
    }

    [Fact]
    public void A_new_player_gets_the_scripted_boxes_in_order_whatever_the_random_source_says()
    {
        Tables("type,value,characterID,boxChance\n2,3,0,1\n0,40,0,1\n5,2,0,1\n0,1,0,1\n");
        var shown = new List<string>();
        for (int ball = 0; ball < 3; ball++)
        {
            rig.Game.Runtime.Random.Script(0.99, 0.99, 0.99);
            PlayBall();
            shown.Add(Box.rewardText!.Value);
            Box.CloseButtonOnClick();
            rig.Game.StepUntil(() => rig.Menus.currentMenu != Box && !rig.Menus.isTransitioning, 120, "the box closed");
        }
        Assert.Equal(["3 x Gems", "40 x Coins", "2 x Boosts"], shown);
        Assert.Equal((8, 40, 2), (PlayerData.gems.Value, PlayerData.Coins, PlayerData.boost.Value));
        Assert.Equal(3, MenuMysteryBox.mysteryBox.Value);
    }

    [Fact]
    public void A_prize_of_one_coin_drops_the_plural()
    {
        Tables("type,value,characterID,boxChance\n0,1,0,1\n");
        PlayBall();
        Assert.Equal("1 x Coin", Box.rewardText!.Value);
    }

    [Theory]
    [InlineData(MenuMysteryBox.RewardType.Resurrections, "Resurrection")]
    [InlineData(MenuMysteryBox.RewardType.DoubleJump, "DoubleJump")]
    [InlineData(MenuMysteryBox.RewardType.SuperResurrections, "SuperResurrection")]
    public void Consumable_prizes_add_to_the_stock_they_name(MenuMysteryBox.RewardType kind, string stock)
    {
        Tables($"type,value,characterID,boxChance\n{(int)kind},2,0,1\n");
        PlayBall();
        QMSaveInt saved = stock switch
        {
            "Resurrection" => PlayerData.resurrection,
            "DoubleJump" => PlayerData.doubleJump,
            _ => PlayerData.superResurrection,
        };
        Assert.Equal(2, saved.Value);
    }

    [Theory]
    [InlineData(GameState.MainMenu, true)]
    [InlineData(GameState.Death, false)]
    public void Ten_belts_for_navie_at_45_of_50_unlock_her_with_no_double_up_and_select_her_only_on_the_main_menu(GameState state, bool selected)
    {
        Tables("type,value,characterID,boxChance\n1,10,2,1\n");
        PlayerData.SetCharacterTokenUnlocked(2, 45);
        GameData.gameState = state;
        PlayBall();
        Assert.True(table.judoGirl.IsUnlocked);
        Assert.Equal(selected, table.judoGirl.iD == PlayerData.skinSelected.Value);
        Assert.Equal("Navie Unlocked!", Box.collectableText!.Value);
        Assert.Equal("10 x Belts", Box.rewardText!.Value);
        Assert.False(Box.doubleUpVideoButton!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Tokens_short_of_the_goal_say_how_many_more_are_needed()
    {
        Tables("type,value,characterID,boxChance\n1,5,1,1\n");
        PlayBall();
        Assert.Equal(5, PlayerData.GetCharacterTokenUnlocked(1));
        Assert.Equal("Collect 20 More to Unlock \n Quib", Box.collectableText!.Value);
        Assert.False(table.alien.IsUnlocked);
    }

    [Fact]
    public void Tokens_for_a_character_already_owned_pay_1000_coins()
    {
        Tables("type,value,characterID,boxChance\n1,10,2,1\n");
        table.judoGirl.Unlock();
        PlayBall();
        Assert.Equal(1000, PlayerData.Coins);
        Assert.Equal("1,000 x Coins", Box.rewardText!.Value);
    }

    [Fact]
    public void On_a_tuesday_ten_tokens_grant_twenty_and_their_double_up_twenty_more_showing_forty()
    {
        new GameObject("Events").AddComponent<BZDailyEvents>();
        rig.Game.Clock.SetLocal(new DateTime(2026, 3, 10, 12, 0, 0));
        rig.Game.StepFrame();
        Tables("type,value,characterID,boxChance\n1,10,4,1\n");
        PlayBall();
        Assert.Equal(20, PlayerData.GetCharacterTokenUnlocked(4));
        Assert.True(Box.doubleUpVideoButton!.GameObject.ActiveSelf);

        Box.doubleUpVideoButton.OnClick.Invoke();
        Box.doubleUpVideoButton.OnClick.Invoke();
        rig.Game.StepFrames(10);
        Assert.Equal(40, PlayerData.GetCharacterTokenUnlocked(4));
        Assert.Equal("40 x Wheels", Box.rewardText!.Value);
        Assert.Equal(["rewarded "], ads.Shown);
        Assert.False(Box.doubleUpVideoButton.GameObject.ActiveSelf);
        Assert.True(Box.rewardDoubled!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_double_up_is_offered_only_once_the_ball_has_paid_and_doubles_that_ball()
    {
        Tables("type,value,characterID,boxChance\n0,100,0,1\n2,7,0,1\n");
        MenuMysteryBox.boughtAmount = 2;
        PlayBall();
        Box.CloseButtonOnClick();
        // The second ball plays at once; until it has paid there is nothing to double.
        Assert.False(Box.doubleUpVideoButton!.GameObject.ActiveSelf);
        rig.Game.StepUntil(() => Box.doubleUpVideoButton.GameObject.ActiveSelf, 600, "the double-up offer");
        Box.DoubleUpOnClick();
        rig.Game.StepFrames(10);
        Assert.Equal((100, 14), (PlayerData.Coins, PlayerData.gems.Value - 5));
    }

    [Fact]
    public void A_failed_double_up_video_grants_nothing_and_may_be_tried_again()
    {
        Tables("type,value,characterID,boxChance\n0,100,0,1\n");
        ads.VideoEnd = FakeVideoEnd.Fail;
        PlayBall();
        Box.DoubleUpOnClick();
        rig.Game.StepFrames(10);
        Assert.Equal(100, PlayerData.Coins);
        ads.VideoEnd = FakeVideoEnd.Complete;
        Box.DoubleUpOnClick();
        rig.Game.StepFrames(10);
        Assert.Equal(200, PlayerData.Coins);
    }

    [Fact]
    public void A_bad_line_is_refused_whole_and_reported_and_the_rest_of_the_table_is_read()
    {
        var list = new MysterySpreadsheet.PrizeList();
        MysterySpreadsheet.LoadSpreadsheetRandom("type,chance,value,characterID\n0,5,100,0\n0,5,x,0\n1,5,3,9\n2,5\n3,5,1,0\n\n", list, "Test");
        Assert.Equal([0, 3], list.objectType);
        Assert.Equal([100, 1], list.objectValue);
        Assert.Equal(list.Count, list.characterIDs.Count);
        Assert.Equal(list.Count, list.objectChance.Count);
        Assert.Contains(rig.Game.Errors, e => e.Text.Contains("Test", StringComparison.Ordinal) && e.Text.Contains("3, 4, 5", StringComparison.Ordinal));
    }

    [Fact]
    public void Once_every_common_token_character_is_won_and_the_replacement_is_empty_the_draw_moves_to_a_tier_with_prizes()
    {
        var content = rig.Game.Runtime.Module<ContentModule>();
        Tables("type,value,characterID,boxChance\n", "type,chance,value,characterID\n1,5,3,1\n");
        content.RegisterText(MysterySpreadsheet.CommonUnlockedPath, "type,chance,value,characterID\n");
        content.RegisterText(MysterySpreadsheet.UnCommonPath, "type,chance,value,characterID\n2,1,4,0\n");
        content.RegisterText(MysterySpreadsheet.RarePath, "type,chance,value,characterID\n");
        content.RegisterText(MysterySpreadsheet.JackpotPath, "type,chance,value,characterID\n");
        Box.mysterySheet.boxChances.AddRange([60, 30, 9, 1]);
        table.alien.Unlock();
        rig.Game.Runtime.Random.Script(0.0);
        PlayBall();
        Assert.Equal(4, PlayerData.gems.Value - 5);
    }

    [Theory]
    [InlineData(9, true, false)]
    [InlineData(10, true, true)]
    [InlineData(0, false, false)]
    public void The_prize_popup_marks_one_ball_from_one_token_and_ten_from_ten(int tokens, bool one, bool ten)
    {
        PlayerData.gacha.Value = tokens;
        rig.Menus.menuMysteryPrize.Present(true);
        rig.Game.StepFrame();
        Assert.Equal((one, ten), (rig.Menus.menuMysteryPrize.gachaAlertOne!.ActiveSelf, rig.Menus.menuMysteryPrize.gachaAlertTen!.ActiveSelf));
    }

    [Fact]
    public void Using_ten_tokens_plays_ten_balls_and_leaves_after_the_tenth()
    {
        Tables("type,value,characterID,boxChance\n0,10,0,1\n");
        PlayerData.gacha.Value = 10;
        rig.Menus.menuMysteryPrize.Present(true);
        rig.Game.StepFrame();
        rig.Menus.menuMysteryPrize.UseTenGachaOnClick();
        rig.Game.StepUntil(() => rig.Menus.currentMenu == Box && !rig.Menus.isTransitioning, 120, "the box");
        Assert.Equal(0, PlayerData.gacha.Value);
        PlayBall();
        for (int ball = 1; ball < 10; ball++)
        {
            Box.CloseButtonOnClick();
            rig.Game.StepUntil(() => Box.closeScreen!.GameObject.ActiveSelf, 600, "ball " + (ball + 1));
        }
        Box.CloseButtonOnClick();
        rig.Game.StepUntil(() => rig.Menus.currentMenu == rig.Menus.menuMain, 120, "back on the main menu");
        Assert.True(PlayerData.Coins >= 100);
        Assert.Equal(1, MenuMysteryBox.boughtAmount);
    }
}
