using Zelna.Engine;
using Zelna.Game.Events;
using Zelna.Game.Run.Themes;
using Zelna.Game.State.RemoteConfig;

namespace Zelna.Game.Meta;

// Prices, the remote order and the list the character screen shows.
public sealed partial class BZCharacterData
{
    /// <summary>Once, when the table first runs: coin prices from the remote settings, then the remote order.</summary>
    public void PopulateAllCharacterData()
    {
        if (populated) return;
        populated = true;
        wonder.price = Price(QMRemoteConfigData.WonderZelnaPrice, RemoteConfigType.WonderZelnaPrice);
        zombie.price = Price(QMRemoteConfigData.ThrillerZelnaPrice, RemoteConfigType.ThrillerZelnaPrice);
        hippy.price = Price(QMRemoteConfigData.HippyZelnaPrice, RemoteConfigType.HippyZelnaPrice);
        banana.price = Price(QMRemoteConfigData.BananaZelnaPrice, RemoteConfigType.BananaZelnaPrice);
        superhero.price = Price(QMRemoteConfigData.SuperZelnaPrice, RemoteConfigType.SuperZelnaPrice);
        panda.price = Price(QMRemoteConfigData.PandaPrice, RemoteConfigType.PandaPrice);
        skaterGirl.price = Price(QMRemoteConfigData.BrustleGrandDaughterPrice, RemoteConfigType.BrustleGrandDaughterPrice);
        ninja.price = Price(QMRemoteConfigData.NinjaZelnaPrice, RemoteConfigType.NinjaZelnaPrice);
        barbarian.price = Price(QMRemoteConfigData.BarbarianPrice, RemoteConfigType.BarbarianPrice);
        captainCuddles.price = Price(QMRemoteConfigData.CaptainCuddlesPrice, RemoteConfigType.CaptainCuddlesPrice);
        arabPrince.price = Price(QMRemoteConfigData.ArabPrincePrice, RemoteConfigType.ArabPrincePrice);
        gingerbreadMan.price = Price(QMRemoteConfigData.GingerbreadManPrice, RemoteConfigType.GingerbreadManPrice);
        cricket.price = Price(QMRemoteConfigData.DuvikPrice, RemoteConfigType.DuvikPrice);

        allCharacters.Clear();
        allCharacters.AddRange(fixedCharacters);
        Reorder(allCharacters, keepUnlisted: true);
    }

    /// <summary>A negative price would pay the buyer; it is refused and the built-in price stands.</summary>
    static int Price(int remote, RemoteConfigType setting)
    {
        if (remote >= 0) return remote;
        int builtIn = (int)QMRemoteConfigData.DefaultForms(setting).DoubleValue;
        Log.Warning($"Remote price {remote} of {setting} refused; keeping {builtIn}.");
        return builtIn;
    }

    /// <summary>
    /// Orders the list by the remote character order: each listed number once, at its first
    /// mention; unknown and repeated numbers are skipped, and characters the order leaves out
    /// drop out of the list.
    /// </summary>
    public void AddCharactersInRemoteOrder(List<CharacterData> list) => Reorder(list, keepUnlisted: false);

    void Reorder(List<CharacterData> list, bool keepUnlisted)
    {
        ArgumentNullException.ThrowIfNull(list);
        tempCharList.Clear();
        foreach (int iD in QMRemoteConfigData.CharacterOrderInPlace)
        {
            if (Contains(tempCharList, iD)) continue;
            foreach (var c in list)
            {
                if (c.iD != iD) continue;
                tempCharList.Add(c);
                break;
            }
        }
        if (keepUnlisted)
        {
            foreach (var c in list)
                if (!tempCharList.Contains(c)) tempCharList.Add(c);
        }
        list.Clear();
        list.AddRange(tempCharList);
        tempCharList.Clear();
    }

    static bool Contains(List<CharacterData> list, int iD)
    {
        foreach (var c in list)
            if (c.iD == iD) return true;
        return false;
    }

    /// <summary>
    /// The character screen's list: the fixed line-up, the month's and the offered characters, in
    /// the remote order. The screens ask at each showing: while the list stays the same, the same
    /// array comes back.
    /// </summary>
    public CharacterData[] UpdateCharacterList()
    {
        var list = listMaking;
        list.Clear();
        list.AddRange((ReadOnlySpan<CharacterData>)[zelna, wonder, zombie, hippy, banana]);
        if (astrozelna.IsUnlocked || LoginCalendar.Astrozelna.IsEventActive) list.Add(astrozelna);
        list.AddRange((ReadOnlySpan<CharacterData>)[dino, penguin, superhero, panda, skaterGirl, ninja, barbarian, captainCuddles, arabPrince]);
        AddIfUnlockedOrOnOffer(list, snowman);
        list.Add(gingerbreadMan);
        AddMonthlyCharacter(list, BZTheme.paris);
        AddIfUnlockedOrOnOffer(list, easterBunny);
        AddIfUnlockedOrOnOffer(list, footballer);
        list.AddRange((ReadOnlySpan<CharacterData>)[alien, judoGirl, hotdog, gokart]);
        AddMonthlyCharacter(list, BZTheme.halloween);
        list.Add(cricket);
        AddMonthlyCharacter(list, BZTheme.india);
        AddMonthlyCharacter(list, BZTheme.xmas);
        AddMonthlyCharacter(list, BZTheme.russia);
        AddIfUnlockedOrOnOffer(list, heart);
        foreach (var theme in (ReadOnlySpan<Theme>)[BZTheme.mexico, BZTheme.london, BZTheme.brazil, BZTheme.miami, BZTheme.turkey, BZTheme.australia, BZTheme.tokyo])
            AddMonthlyCharacter(list, theme);
        list.Add(bear);
        AddCharactersInRemoteOrder(list);
        if (!System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list).SequenceEqual(listShown)) listShown = list.ToArray();
        return listShown;
    }

    readonly List<CharacterData> listMaking = new(CharacterCount);
    CharacterData[] listShown = [];

    /// <summary>Adds an unlocked character, or on a Thursday the locked one that is this week's offer.</summary>
    public static void AddIfUnlockedOrOnOffer(List<CharacterData> list, CharacterData record)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(record);
        if (record.IsUnlocked || IsThursdayOffer(record)) list.Add(record);
    }

    static bool IsThursdayOffer(CharacterData record)
    {
        if (Clock.Now.DayOfWeek != DayOfWeek.Thursday || BZDailyEvents.Instance is not { } events) return false;
        return events.GetThursdayCharacterOffer() is { iD: > 0 } offer && offer.iD == record.iD;
    }

    /// <summary>The month being played always shows its costume character; other months' only when unlocked or offered.</summary>
    public static void AddMonthlyCharacter(List<CharacterData> list, Theme theme)
    {
        ArgumentNullException.ThrowIfNull(theme);
        if (Instance?.CharacterOfMonth(theme.monthNumber) is not { } character) return;
        if (theme == BZTheme.CurrentTheme) list.Add(character);
        else AddIfUnlockedOrOnOffer(list, character);
    }

    /// <summary>The costume character a month's destination hands out; null for a month outside 1..12.</summary>
    public CharacterData? CharacterOfMonth(int month) => month switch
    {
        1 => russianGirl,
        2 => cupid,
        3 => mexican,
        4 => guardian,
        5 => brazilianGirl,
        6 => rollerSkater,
        7 => carpetMan,
        8 => kangaroo,
        9 => golem,
        10 => skeleton,
        11 => slumboy,
        12 => santa,
        _ => null,
    };
}
