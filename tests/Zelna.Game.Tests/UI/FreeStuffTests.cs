using Zelna.Engine.Platform;
using Zelna.Game.Meta;
using Zelna.Game.Platform;
using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.Game.UI;
using Zelna.Game.UI.Menus;

namespace Zelna.Game.Tests.UI;

/// <summary>The free-stuff screen's entries (paid once, the page opened on every press), the grant boxes and the character award's count.</summary>
public sealed class FreeStuffTests : IDisposable
{
    readonly MenuRig rig;
    readonly List<Uri> opened = new();

    public FreeStuffTests()
    {
        rig = new MenuRig();
        ServiceSettings.Current = new ServiceSettings { TwitterPage = "https://example.com/twitter", FacebookPage = "https://example.com/facebook" };
        rig.Game.Runtime.Module<ApplicationModule>().Opener = opened.Add;
        rig.Open(rig.Menus.menuMain);
        rig.Open(rig.Menus.menuFreeStuff);
    }

    public void Dispose() => rig.Dispose();

    MenuFreeStuff Screen => rig.Menus.menuFreeStuff;

    [Fact]
    public void The_first_press_on_twitter_pays_500_once_and_every_press_opens_its_page()
    {
        var twitter = Screen.BZRTwitterButton;
        Assert.True(twitter.disableOnComplete!.ActiveSelf);
        twitter.likeButton!.OnClick.Invoke();
        rig.Game.StepFrame();
        Assert.Equal(500, PlayerData.Coins);
        Assert.Equal("You earned 500 Coins!", QMMsgBox.Instance!.currentMessage!.message);
        Assert.False(twitter.disableOnComplete.ActiveSelf);
        Assert.True(twitter.completedTick!.ActiveSelf);

        rig.Back();
        twitter.likeButton.OnClick.Invoke();
        Assert.Equal(500, PlayerData.Coins);
        Assert.Equal(2, opened.Count(u => u.AbsoluteUri == "https://example.com/twitter"));
    }

    [Fact]
    public void A_facebook_entry_is_ticked_from_the_first_showing_and_never_pays()
    {
        var facebook = Screen.BZRFacebookButton;
        Assert.True(facebook.completedTick!.ActiveSelf);
        facebook.likeButton!.OnClick.Invoke();
        Assert.Equal(0, PlayerData.Coins);
        Assert.Single(opened);
    }

    [Theory]
    [InlineData(1, "You earned 1 Coin!")]
    [InlineData(0, "You earned 0 Coins!")]
    [InlineData(2500, "You earned 2500 Coins!")]
    public void A_coin_grant_says_what_was_earned(int amount, string text)
    {
        BZRewards.AwardCoins(amount);
        rig.Game.StepFrame();
        Assert.Equal(text, QMMsgBox.Instance!.currentMessage!.message);
        Assert.Equal(amount, PlayerData.Coins);
    }

    [Fact]
    public void Back_after_a_run_returns_to_the_end_of_run_screen()
    {
        GameData.gameState = GameState.Death;
        Screen.BackOnClick();
        rig.Game.StepUntil(() => rig.Menus.currentMenu == rig.Menus.menuDeath, 120, "the end-of-run screen");
    }

    [Fact]
    public void The_character_award_counts_the_unlocked_characters_one_frame_on_even_below_its_earlier_count()
    {
        var table = new GameObject("Characters").AddComponent<BZCharacterData>();
        var awards = new GameObject("Awards").AddComponent<AwardManager>();
        rig.Game.StepFrame();
        AwardManager.SetProgressForAwards(AwardType.CharacterCollection, 30);
        foreach (var c in new[] { table.wonder, table.zombie, table.hippy, table.banana, table.ninja, table.panda })
            c.IsUnlocked = true;
        int unlocked = table.UpdateCharacterList().Count(c => c.IsUnlocked);
        rig.Game.Runtime.StartRoutine(BZRewards.CheckCharactersForAwards());
        Assert.Equal(30, awards.Find(AwardType.CharacterCollection)!.Progress);
        rig.Game.StepFrame();
        Assert.Equal(unlocked, awards.Find(AwardType.CharacterCollection)!.Progress);
        Assert.Equal(13, unlocked);
    }
}
