using Zelna.Engine;
using Zelna.Engine.Storage;
using Zelna.Game.Meta;
using Zelna.Game.State;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Meta;

public sealed class CharacterTableTests : IDisposable
{
    static readonly int[] AllIds = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 12, 13, 14, 15, 16, 17, 18, 19, 21, 22, 23, 24, 25, 26, 27, 28, 29, 30, 31, 32, 33, 34, 35, 36, 37, 38, 39];

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    BZCharacterData StartTable()
    {
        var table = new GameObject("Characters").AddComponent<BZCharacterData>();
        game.StepFrame();
        return table;
    }

    static int[] Ids(IEnumerable<CharacterData> records) => records.Select(c => c.iD).ToArray();

    [Fact]
    public void A_fresh_install_has_38_characters_in_number_order_with_six_unlocked_and_the_first_free()
    {
        var table = StartTable();

        Assert.Equal([.. AllIds.Where(i => i != 39), 39], Ids(table.allCharacters));
        Assert.Equal(38, table.allCharacters.Select(c => c.characterEnum).Distinct().Count());
        Assert.DoesNotContain(table.allCharacters, c => c.characterEnum is CharacterNames.ZelnaXmas or CharacterNames.India);
        Assert.Equal(["Brustle Zelna", "Dino Zelna", "Penguin Zelna", "Easter Bunny", "Telvo", "Heart", "Huxtor The Bear"],
            table.allCharacters.Where(c => c.IsUnlocked).Select(c => c.name));
        Assert.Equal([0], Ids(table.allCharacters.Where(c => c.isFree)));
        Assert.All(table.allCharacters, c => Assert.NotNull(c.characterPrefab));
    }

    [Fact]
    public void Coin_characters_take_their_remote_prices_and_every_other_is_special()
    {
        var table = StartTable();

        var coin = table.allCharacters.Where(c => !c.isSpecial).ToDictionary(c => c.name, c => c.price);
        Assert.Equal(14, coin.Count);
        Assert.Equal(0, coin["Brustle Zelna"]);
        Assert.Equal(15000, coin["Wonder Zelna"]);
        Assert.Equal(900000, coin["Arab Prince"]);
        Assert.Equal(100000, coin["Duvik"]);
        Assert.All(table.allCharacters.Where(c => c.price > 0), c => Assert.False(c.isSpecial));
        Assert.Equal([21, 22, 23, 24], Ids(table.allCharacters.Where(c => c.needsTokensToUnlock)));
        Assert.Equal([17, 25, 27, 28, 29, 30, 31, 32, 33, 34, 35, 36, 37], Ids(table.allCharacters.Where(c => c.isMonthlyCollectable)));
    }

    [Fact]
    public void A_negative_remote_price_is_refused_and_the_built_in_price_stands()
    {
        game.RemoteConfig.RemoteValues["WonderZelnaPrice"] = "-5000";
        game.RemoteConfig.RemoteValues["PandaPrice"] = "1234";
        game.SetUpServices();
        game.StepFrames(3);

        var table = StartTable();

        Assert.Equal(15000, table.wonder.price);
        Assert.Equal(1234, table.panda.price);
    }

    [Theory]
    [InlineData(CharacterNames.ZelnaWonder, "SkinBUnlocked", false)]
    [InlineData(CharacterNames.Superhero, "SkinSuperheroUnlocked", true)]
    [InlineData(CharacterNames.Alien, "SkinAlienUnlocked", true)]
    public void An_unlock_is_saved_under_the_key_its_save_type_chooses(CharacterNames kind, string key, bool scrambled)
    {
        var table = StartTable();
        var record = table.GetDataForType(kind);
        int awards = 0;
        AwardManager.ProgressReported += (type, amount) => awards += type == AwardType.CharacterCollection ? amount : 0;
        Assert.False(record.IsUnlocked);

        record.Unlock();

        string used = scrambled ? QMUtility.ScrambleStringFlip(key) : key;
        string unused = scrambled ? key : QMUtility.ScrambleStringFlip(key);
        Assert.Equal(1, Prefs.GetInt(used, 0));
        Assert.False(Prefs.HasKey(unused));
        Assert.True(record.IsUnlocked);
        Assert.False(table.GetIsLockedForType(kind));
        Assert.Equal(1, awards);
    }

    [Fact]
    public void Unlock_and_select_selects_only_on_the_main_menu_and_a_locked_character_is_never_selected()
    {
        var table = StartTable();

        table.panda.SetAsSelected();
        Assert.Equal(0, PlayerData.skinSelected.Value);

        GameData.gameState = GameState.Playing;
        table.panda.UnlockAndSelect();
        Assert.True(table.panda.IsUnlocked);
        Assert.Equal(0, PlayerData.skinSelected.Value);

        GameData.gameState = GameState.MainMenu;
        table.ninja.UnlockAndSelect();
        Assert.Equal(10, PlayerData.skinSelected.Value);
        Assert.True(table.ninja.IsEquipped);
    }

    [Fact]
    public void Lookups_of_missing_numbers_and_kinds_answer_the_sentinel_or_say_which_kind()
    {
        var table = StartTable();

        var none = table.GetDataForID(11);
        Assert.Same(table.invalidCharacterData, none);
        Assert.Equal((-1, "INVALID", false), (none.iD, none.name, none.IsUnlocked));
        Assert.Null(none.characterPrefab);
        var e = Assert.Throws<InvalidOperationException>(() => table.GetDataForType(CharacterNames.ZelnaXmas));
        Assert.Equal("BZCharacterData.Instance.GetDataForType Exception: ZelnaXmas", e.Message);
        Assert.False(table.GetIsLockedForType(CharacterNames.India));
        Assert.Equal(-1, table.GetPriceForType(CharacterNames.India));
    }

    public static TheoryData<string, int[]> RemoteOrders => new()
    {
        // remote order, the character screen's list on a fresh install
        { "39,38,0,5", [38, 0, 5] },
        { "6,6,5,5,0,6", [6, 5, 0] },
        { "0,99,-3,11,20,1,7", [0, 1, 7] },
        { "", [] },
        { "30,not a number,19", [30, 19] },
    };

    [Theory]
    [MemberData(nameof(RemoteOrders))]
    public void A_remote_order_shapes_the_shown_list_but_never_hides_a_character_from_lookups(string order, int[] shown)
    {
        game.RemoteConfig.RemoteValues["CharacterOrder"] = order;
        game.SetUpServices();
        game.StepFrames(3);

        var table = StartTable();

        Assert.Equal(shown, Ids(table.UpdateCharacterList()));
        Assert.Equal(AllIds, Ids(table.allCharacters).Order());
        foreach (int iD in AllIds) Assert.Equal(iD, table.GetDataForID(iD).iD);
        foreach (var record in table.FixedCharacters) Assert.Same(record, table.GetDataForType(record.characterEnum));
    }

    [Fact]
    public void The_remote_order_leads_the_full_list_and_the_characters_it_leaves_out_follow()
    {
        game.RemoteConfig.RemoteValues["CharacterOrder"] = "39,38,38,2";
        game.SetUpServices();
        game.StepFrames(3);

        var table = StartTable();

        Assert.Equal([39, 38, 2, 0, 1, 3], Ids(table.allCharacters.Take(6)));
        Assert.Equal(38, table.allCharacters.Count);
    }

    [Fact]
    public void The_character_screen_lists_the_fixed_line_up_and_only_unlocked_specials_off_their_month()
    {
        var table = StartTable();

        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 12, 13, 14, 16, 18, 19, 21, 22, 23, 24, 26, 30, 38], Ids(table.UpdateCharacterList()));

        table.snowman.Unlock();
        table.guardian.Unlock();
        table.astrozelna.Unlock();
        var list = Ids(table.UpdateCharacterList());
        Assert.Contains(15, list);
        Assert.Contains(32, list);
        Assert.Equal(39, list[^1]);
    }

    [Fact]
    public void A_record_put_in_place_is_found_by_number_and_kind()
    {
        var table = StartTable();
        var offer = new CharacterData { iD = 22, characterEnum = CharacterNames.JudoGirl, isCurrentlyOnDailyEvent = true };

        table.SetDataForID(22, offer);

        Assert.Same(offer, table.GetDataForID(22));
        Assert.Same(offer, table.GetDataForType(CharacterNames.JudoGirl));
        Assert.Same(offer, table.allCharacters.Single(c => c.iD == 22));
    }
}
