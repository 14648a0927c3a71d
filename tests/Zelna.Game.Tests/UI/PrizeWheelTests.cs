using Zelna.Engine.UI;
using Zelna.Game.Platform;
using Zelna.Game.State;
using Zelna.Game.UI;
using Zelna.Game.UI.Menus;
using Zelna.TestKit.Fakes;
using static Zelna.Game.UI.Menus.MenuPrizeWheel;

namespace Zelna.Game.Tests.UI;

/// <summary>The prize wheel: the daily refill, which button shows, the draw, the spin's stop, the claim and the video spins.</summary>
public sealed class PrizeWheelTests : IDisposable
{
    readonly MenuRig rig = new();
    readonly FakeAds ads = new();

    public PrizeWheelTests()
    {
        QMAdMobManager.Platform = ads;
        rig.Open(rig.Menus.menuMain);
    }

    public void Dispose() => rig.Dispose();

    MenuPrizeWheel Wheel => rig.Menus.menuPrizeWheel;

    void SpinAndClaim(Button spin)
    {
        if (spin != Wheel.claimButton)
        {
            spin.OnClick.Invoke();
            rig.Game.StepUntil(() => Wheel.claimButton!.GameObject.ActiveInHierarchy, 600, "the prize shown");
        }
        Wheel.claimButton!.OnClick.Invoke();
        rig.Game.StepUntil(() => !Wheel.rewardPanel!.GameObject.ActiveSelf, 600, "the prize claimed");
        rig.Game.StepFrames(30);
    }

    [Fact]
    public void A_new_player_has_four_spins_until_tomorrow_midnight_and_sees_only_the_free_spin()
    {
        rig.Open(Wheel);
        Assert.Equal(4, SpinsRemaining.Value);
        Assert.Equal(rig.Game.Clock.LocalNow.Date.AddDays(1), spinResetTime.Value);
        Assert.True(Wheel.freeSpinButton!.GameObject.ActiveSelf);
        Assert.False(Wheel.adSpinButton!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_game_left_open_over_midnight_keeps_the_old_count()
    {
        rig.Open(Wheel);
        SpinAndClaim(Wheel.freeSpinButton!);
        rig.Game.Clock.Advance(TimeSpan.FromDays(1));
        rig.Open(rig.Menus.menuMain);
        rig.Open(Wheel);
        Assert.Equal(3, SpinsRemaining.Value);
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(5.0f, 0)]
    [InlineData(5.5f, 1)]
    [InlineData(8.0f, 1)]
    [InlineData(9.9f, 2)]
    [InlineData(10.0f, 2)]
    [InlineData(10.01f, 2)]
    public void A_draw_lands_on_the_first_segment_whose_weight_covers_it_and_past_them_all_on_the_last(float r, int segment)
    {
        var segments = new[] { new Reward(RewardType.Coins, 1, 5f, 0f), new Reward(RewardType.Gems, 1, 3f, 120f), new Reward(RewardType.Boost, 1, 2f, 240f) };
        Assert.Equal(segment, Draw(segments, r));
    }

    [Theory]
    [InlineData(0.0, 690f)]
    [InlineData(0.5, 720f + 45f)]
    [InlineData(1.0, 720f + 75f)]
    public void The_spin_stops_two_turns_round_within_30_degrees_of_its_segment(double unit, float angle)
    {
        rig.Game.Runtime.Random.Script(unit);
        Assert.Equal(angle, FinalAngle(new Reward(RewardType.Coins, 1, 1f, unit == 0.0 ? 0f : 45f)), 3);
    }

    [Fact]
    public void The_free_spin_turns_onto_its_prize_grants_it_on_the_claim_and_the_next_spin_needs_a_video()
    {
        rig.Open(Wheel);
        // The draw picks the second segment; the stop lands in the middle of its slice.
        var second = Wheel.rewards[1];
        float before = Wheel.rewards[0].rewardChance;
        rig.Game.Runtime.Random.Script((before + 0.01) / Wheel.totalChance, 0.5);
        int gems = PlayerData.gems.Value;
        Wheel.freeSpinButton!.OnClick.Invoke();
        rig.Game.StepUntil(() => Wheel.claimButton!.GameObject.ActiveInHierarchy, 600, "the prize shown");
        Assert.Equal((second.segmentRotation + 720f) % 360f, Wheel.wheel!.LocalEulerAngles.Z % 360f, 0);
        Assert.Equal(gems, PlayerData.gems.Value);
        SpinAndClaim(Wheel.claimButton!);
        Assert.Equal(RewardType.Gems, second.rewardType);
        Assert.Equal(gems + second.rewardQty, PlayerData.gems.Value);
        Assert.Equal(3, SpinsRemaining.Value);
        Assert.False(Wheel.freeSpinButton!.GameObject.ActiveSelf);
        Assert.True(Wheel.adSpinButton!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Video_spins_follow_the_free_one_and_after_the_fourth_claim_the_main_menu_comes_back()
    {
        rig.Open(Wheel);
        SpinAndClaim(Wheel.freeSpinButton!);
        for (int spin = 0; spin < 3; spin++) SpinAndClaim(Wheel.adSpinButton!);
        rig.Game.StepUntil(() => rig.Menus.currentMenu == rig.Menus.menuMain, 120, "the main menu");
        Assert.Equal(0, SpinsRemaining.Value);
        Assert.Equal(3, ads.Shown.Count);
    }

    [Fact]
    public void A_video_that_fails_says_so_keeps_the_spins_and_the_button_works_again()
    {
        rig.Open(Wheel);
        SpinAndClaim(Wheel.freeSpinButton!);
        ads.VideoEnd = FakeVideoEnd.Fail;
        Wheel.AdSpinOnClick();
        Wheel.AdSpinOnClick();
        rig.Game.StepFrames(10);
        Assert.Equal(3, SpinsRemaining.Value);
        Assert.Equal("NO AD LOADED", QMMsgBox.Instance!.currentMessage!.title);
        Assert.Single(ads.Shown);
        Assert.False(Wheel.attemptingToGetAd);
    }
}
