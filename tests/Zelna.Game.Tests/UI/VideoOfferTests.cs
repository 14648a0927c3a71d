using Zelna.Game.Meta;
using Zelna.Game.Platform;
using Zelna.Game.State;
using Zelna.Game.UI;
using Zelna.Game.UI.Popups;
using Zelna.TestKit.Fakes;
using static Zelna.Game.UI.Popups.PopupWatchAdsForCharacter;

namespace Zelna.Game.Tests.UI;

/// <summary>The character won by videos: the remote offer, its count across a change of character, the unlock at the target.</summary>
public sealed class VideoOfferTests : IDisposable
{
    readonly MenuRig rig = new();
    readonly FakeAds ads = new();
    readonly BZCharacterData table;

    public VideoOfferTests()
    {
        QMAdMobManager.Platform = ads;
        table = new GameObject("Characters").AddComponent<BZCharacterData>();
        rig.Open(rig.Menus.menuMain);
    }

    public void Dispose() => rig.Dispose();

    PopupWatchAdsForCharacter Popup => rig.Menus.popupWatchAdsForChar;

    void Watch()
    {
        Popup.OnWatchButtonPress();
        rig.Game.StepSeconds(2f);
    }

    [Fact]
    public void The_offer_and_its_target_come_from_the_remote_list()
    {
        rig.Remote(("AdRewardCharacter", "12,6"));
        Popup.Present(true);
        rig.Game.StepFrame();
        Assert.Same(table.barbarian, rewardChar);
        Assert.Equal("Watch 6 ads to unlock The Barbarian!", Popup.description!.Value);
        Assert.Equal("0/6", Popup.progressSlider!.label!.Value);
        Assert.True(Popup.watchAdButton!.GameObject.ActiveSelf);
    }

    [Fact]
    public void With_no_target_in_the_list_presenting_the_offer_unlocks_the_character_at_once()
    {
        rig.Remote(("AdRewardCharacter", "1"));
        Popup.Present(true);
        Assert.True(table.wonder.IsUnlocked);
        Assert.True(hasUnlocked.Value);
        Assert.False(Popup.watchAdButton!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_change_of_the_offered_character_starts_the_count_again()
    {
        // Four of ten videos watched for Wonder Zelna; the offer is now The Barbarian.
        savedCharID.Value = 1;
        totalAdsWatched.Value = 4;
        rig.Remote(("AdRewardCharacter", "12,10"));
        Popup.Present(true);
        Assert.Same(table.barbarian, rewardChar);
        Assert.Equal((0, 12), (totalAdsWatched.Value, savedCharID.Value));
        Assert.Equal("0/10", Popup.progressSlider!.label!.Value);
        Watch();
        Assert.Equal(1, totalAdsWatched.Value);
    }

    [Fact]
    public void Ten_videos_unlock_and_select_the_character_on_the_main_menu_and_no_eleventh_is_offered()
    {
        rig.Remote(("AdRewardCharacter", "1,10"));
        Popup.Present(true);
        for (int i = 0; i < 10; i++) Watch();

        Assert.True(table.wonder.IsUnlocked);
        Assert.Equal(table.wonder.iD, PlayerData.skinSelected.Value);
        Assert.Equal("10/10", Popup.progressSlider!.label!.Value);
        Assert.False(Popup.watchAdButton!.GameObject.ActiveSelf);
        Assert.True(Popup.completedButton!.ActiveSelf);
        Assert.Equal(10, ads.Shown.Count);
    }

    [Fact]
    public void A_video_that_is_not_watched_counts_nothing_and_none_ready_says_so()
    {
        rig.Remote(("AdRewardCharacter", "1,10"));
        Popup.Present(true);
        ads.VideoEnd = FakeVideoEnd.Fail;
        Watch();
        Assert.Equal(0, totalAdsWatched.Value);
        ads.RewardedReady = false;
        Popup.OnWatchButtonPress();
        rig.Game.StepFrame();
        Assert.Equal("NO AD LOADED", QMMsgBox.Instance!.currentMessage!.title);
    }

    [Fact]
    public void An_offer_naming_no_known_character_is_not_made_and_the_run_goes_on_to_its_end_screen()
    {
        rig.Remote(("AdRewardCharacter", "999,10"));
        NMenuManager.DisplayWatchAdsForCharacterPopup(true);
        rig.Game.StepUntil(() => rig.Menus.currentMenu == rig.Menus.menuDeath, 120, "the end-of-run screen");
        Assert.False(Popup.panel.ActiveSelf);
        Assert.Null(rewardChar);
    }
}
