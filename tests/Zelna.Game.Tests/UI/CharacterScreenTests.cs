using Zelna.Engine.Platform;
using Zelna.Game.Meta;
using Zelna.Game.Platform;
using Zelna.Game.Run.Runner;
using Zelna.Game.State;
using Zelna.Game.UI;
using Zelna.Game.UI.Menus;
using Zelna.Game.UI.Popups;
using Zelna.TestKit.Fakes;

namespace Zelna.Game.Tests.UI;

/// <summary>The character screen: the carousel's wrap and moves, what the button's face says, buying and equipping.</summary>
public sealed class CharacterScreenTests : IDisposable
{
    readonly MenuRig rig = new();
    readonly BZCharacterData table;

    public CharacterScreenTests()
    {
        QMAdMobManager.Platform = new FakeAds();
        table = new GameObject("Characters").AddComponent<BZCharacterData>();
        rig.Game.StepFrame();
        rig.Open(rig.Menus.menuMain);
    }

    public void Dispose() => rig.Dispose();

    MenuCharacter Screen => rig.Menus.menuCharacter;

    CharacterData Middle => MenuCharacter.orderedCharacterData[Screen.CurrentSelectedOrderSkin];

    void OpenAt(CharacterData character)
    {
        rig.Open(Screen);
        Screen.MoveCurrentSkin(Array.IndexOf(MenuCharacter.orderedCharacterData, character), true, true);
    }

    void Settle() => rig.Game.StepUntil(() => Screen.moving == 0, 60, "the carousel at rest");

    [Fact]
    public void Pressing_right_as_many_times_as_there_are_characters_brings_the_first_back_to_the_middle()
    {
        rig.Open(Screen);
        var first = Middle;
        int n = MenuCharacter.orderedCharacterData.Length;
        Assert.True(n > 20);
        var seen = new HashSet<CharacterData>();
        for (int i = 0; i < n; i++)
        {
            Screen.OnRightArrowPress();
            Settle();
            seen.Add(Middle);
            Assert.Equal(Middle.name, Screen.nameText!.Value);
        }
        Assert.Same(first, Middle);
        Assert.Equal(n, seen.Count);
    }

    [Fact]
    public void An_index_past_a_shortened_list_opens_at_the_first_character_and_moves_on_from_there()
    {
        Screen.CurrentSelectedOrderSkin = 500;
        rig.Open(Screen);
        Assert.Equal(MenuCharacter.orderedCharacterData[0].name, Screen.nameText!.Value);
        Screen.OnRightArrowPress();
        Settle();
        Assert.Equal(MenuCharacter.orderedCharacterData[1].name, Screen.nameText!.Value);
    }

    [Fact]
    public void A_left_swipe_moves_one_card_and_a_swipe_during_the_move_is_ignored()
    {
        GamePlayerFactory.CreateInput();
        rig.Open(Screen);
        rig.Game.StepFrame();
        int start = Screen.CurrentSelectedOrderSkin;
        var swipes = new List<InputManager.Swipe>();
        InputManager.TouchSwipe += (_, s) => swipes.Add(s);
        // A finger dragged left across the street beneath the panel.
        int frames = rig.Input.Drag(new System.Numerics.Vector2(400, 40), new System.Numerics.Vector2(-40, 0), 3);
        rig.Game.StepFrames(frames + 1);
        Assert.Equal([InputManager.Swipe.Left], swipes);
        Assert.Equal(start + 1, Screen.CurrentSelectedOrderSkin);
        Settle();

        // Two moves asked for within the 0.2 s: only the first happens.
        Screen.OnSwipe(null, InputManager.Swipe.Left);
        rig.Game.StepFrames(3);
        Assert.True(Screen.moving > 0);
        Screen.OnSwipe(null, InputManager.Swipe.Left);
        Settle();
        Assert.Equal(start + 2, Screen.CurrentSelectedOrderSkin);
        Screen.OnSwipe(null, InputManager.Swipe.Up);
        Assert.Equal(0, Screen.moving);
    }

    [Fact]
    public void The_far_left_card_moves_two_places_one_move_after_the_other()
    {
        OpenAt(table.superhero);
        int start = Screen.CurrentSelectedOrderSkin;
        rig.Game.Ui.Click("Card0");
        rig.Game.StepSeconds(1f);
        Assert.Equal(Screen.RoundSkinIndex(start - 2), Screen.CurrentSelectedOrderSkin);
    }

    [Fact]
    public void A_coin_character_short_of_coins_stays_locked_and_with_enough_it_is_bought_selected_and_equipped()
    {
        OpenAt(table.ninja);
        int price = table.ninja.price;
        PlayerData.Coins = price - 1;
        Screen.OnBuyButtonPress();
        Assert.False(table.ninja.IsUnlocked);
        Assert.Equal(price - 1, PlayerData.Coins);
        Assert.Equal(price.ToString("N0", System.Globalization.CultureInfo.CurrentCulture), Screen.priceText!.Value);
        Assert.True(Screen.lockedObj!.ActiveSelf);

        PlayerData.Coins = price + 5;
        Screen.OnBuyButtonPress();
        Assert.True(table.ninja.IsUnlocked);
        Assert.Equal(5, PlayerData.Coins);
        Assert.Equal(table.ninja.iD, PlayerData.skinSelected.Value);
        Assert.Equal(MenuCharacter.EquippedText, Screen.fullButtonText!.Value);
        Assert.False(Screen.lockedObj.ActiveSelf);
    }

    [Fact]
    public void An_owned_character_is_equipped_by_the_button()
    {
        OpenAt(table.dino);
        Assert.Equal(MenuCharacter.EquipText, Screen.fullButtonText!.Value);
        Screen.OnBuyButtonPress();
        Assert.Equal(table.dino.iD, PlayerData.skinSelected.Value);
        Assert.Equal(MenuCharacter.EquippedText, Screen.fullButtonText.Value);
    }

    [Fact]
    public void A_token_character_shows_its_tokens_owned_of_those_needed_and_the_button_says_how_to_get_more()
    {
        PlayerData.SetCharacterTokenUnlocked(1, 12);
        OpenAt(table.alien);
        Assert.Equal("12 / 25", Screen.priceText!.Value);
        Screen.OnBuyButtonPress();
        rig.Game.StepFrame();
        Assert.Equal("NOT ENOUGH OBJECTS", QMMsgBox.Instance!.currentMessage!.title);
        Assert.False(table.alien.IsUnlocked);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_video_character_shows_the_special_offer_and_its_videos_only_online(bool online)
    {
        rig.Game.Runtime.Module<ApplicationModule>().ReachabilityProbe = () => online ? NetworkReachability.ReachableViaLocalArea : NetworkReachability.NotReachable;
        rig.Game.StepSeconds(2f);
        PopupWatchAdsForCharacter.OfferedCharacter();
        OpenAt(PopupWatchAdsForCharacter.rewardChar!);
        Assert.Equal("SPECIAL OFFER!", Screen.bannerText!.Value);
        Assert.True(Screen.limitedTimeBanner!.ActiveSelf);
        Assert.Equal(online, Screen.watchAdsForCharacterPanel!.ActiveSelf);
    }

    [Fact]
    public void A_video_watched_from_the_card_counts_for_the_offer()
    {
        PopupWatchAdsForCharacter.OfferedCharacter();
        OpenAt(PopupWatchAdsForCharacter.rewardChar!);
        Screen.watchAdsForCharacterButton!.OnClick.Invoke();
        rig.Game.StepSeconds(2f);
        Assert.Equal(1, PopupWatchAdsForCharacter.totalAdsWatched.Value);
        Assert.Equal("1/10", Screen.watchAdsForCharSlider!.label!.Value);
    }
}
