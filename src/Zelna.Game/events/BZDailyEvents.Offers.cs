using System.Globalization;
using Zelna.Engine;
using Zelna.Game.Meta;

namespace Zelna.Game.Events;

// The weekly character offers: one table row per week of the year for Mondays and for Thursdays.
public sealed partial class BZDailyEvents
{
    public const int WeekRows = 53;

    /// <summary>Unlocked rows the lookups may pass over, counted over the component's life.</summary>
    public const int MaxChecks = 56;

    static readonly GregorianCalendar Calendar = new();

    static readonly CharacterNames[] MondayTable =
    [
        CharacterNames.Alien, CharacterNames.HotDogGuy, CharacterNames.ZelnaPenguin, CharacterNames.ArabPrince, CharacterNames.ZelnaZombie,
        CharacterNames.ZelnaBarbarian, CharacterNames.ZelnaOriginal, CharacterNames.JudoGirl, CharacterNames.ZelnaHippy, CharacterNames.ZelnaNinja,
        CharacterNames.Alien, CharacterNames.ZelnaBanana, CharacterNames.ZelnaGirl, CharacterNames.CaptainCuddles, CharacterNames.ZelnaWonder,
        CharacterNames.GoKarter, CharacterNames.Gingerbreadman, CharacterNames.ZelnaBarbarian, CharacterNames.ZelnaDino, CharacterNames.ZelnaHippy,
        CharacterNames.HotDogGuy, CharacterNames.ZelnaZombie, CharacterNames.ZelnaOriginal, CharacterNames.JudoGirl, CharacterNames.ZelnaNinja,
        CharacterNames.ArabPrince, CharacterNames.Alien, CharacterNames.ZelnaBanana, CharacterNames.ZelnaPenguin, CharacterNames.ZelnaGirl,
        CharacterNames.CaptainCuddles, CharacterNames.ZelnaWonder, CharacterNames.GoKarter, CharacterNames.ZelnaDino, CharacterNames.Gingerbreadman,
        CharacterNames.ZelnaBarbarian, CharacterNames.ZelnaOriginal, CharacterNames.HotDogGuy, CharacterNames.ZelnaNinja, CharacterNames.ArabPrince,
        CharacterNames.Alien, CharacterNames.ZelnaBanana, CharacterNames.ZelnaPenguin, CharacterNames.ZelnaZombie, CharacterNames.ZelnaGirl,
        CharacterNames.CaptainCuddles, CharacterNames.ZelnaWonder, CharacterNames.GoKarter, CharacterNames.Gingerbreadman, CharacterNames.JudoGirl,
        CharacterNames.ZelnaDino, CharacterNames.ZelnaHippy, CharacterNames.ZelnaHippy,
    ];

    static readonly CharacterNames[] ThursdayTable =
    [
        CharacterNames.Heart, CharacterNames.CarpetMan, CharacterNames.Guardian, CharacterNames.Golem, CharacterNames.RollerSkater,
        CharacterNames.Footballer, CharacterNames.Kangoroo, CharacterNames.Skeleton, CharacterNames.Slumboy, CharacterNames.Snowman,
        CharacterNames.RollerSkater, CharacterNames.Golem, CharacterNames.Santa, CharacterNames.Kangoroo, CharacterNames.RussiaGirl,
        CharacterNames.CarpetMan, CharacterNames.Footballer, CharacterNames.Skeleton, CharacterNames.Slumboy, CharacterNames.EasterBunny,
        CharacterNames.Cupid, CharacterNames.Mexican, CharacterNames.Golem, CharacterNames.RussiaGirl, CharacterNames.Santa,
        CharacterNames.Guardian, CharacterNames.Snowman, CharacterNames.Footballer, CharacterNames.BrazilianGirl, CharacterNames.Mexican,
        CharacterNames.Skeleton, CharacterNames.Slumboy, CharacterNames.Heart, CharacterNames.EasterBunny, CharacterNames.Santa,
        CharacterNames.Guardian, CharacterNames.BrazilianGirl, CharacterNames.RollerSkater, CharacterNames.CarpetMan, CharacterNames.Footballer,
        CharacterNames.Santa, CharacterNames.EasterBunny, CharacterNames.Cupid, CharacterNames.Snowman, CharacterNames.Heart,
        CharacterNames.RollerSkater, CharacterNames.Footballer, CharacterNames.RussiaGirl, CharacterNames.Mexican, CharacterNames.Kangoroo,
        CharacterNames.BrazilianGirl, CharacterNames.Skeleton, CharacterNames.Cupid,
    ];

    /// <summary>The Monday and Thursday rows, as the character table's records; null until first needed.</summary>
    public CharacterData[]? multiplierCharacters, offerCharacters;

    int _mondayChecks, _thursdayChecks;
    CharacterData? _mondayCharacter, _thursdayCharacter;

    // The week the cached offers belong to: a game left open into a new week gets that week's offers.
    int offersWeek = -1;

    /// <summary>This week's Monday character; fixed for the week once asked for.</summary>
    public CharacterData? GetMondayCharacterOffer()
    {
        RefreshOffersWeek();
        return _mondayCharacter ??= GetMondayCharacterOffer(offersWeek);
    }

    /// <summary>This week's Thursday character; fixed for the week once asked for.</summary>
    public CharacterData? GetThursdayCharacterOffer()
    {
        RefreshOffersWeek();
        return _thursdayCharacter ??= GetThursdayCharacterOffer(offersWeek);
    }

    public CharacterData? GetMondayCharacterOffer(int weekIndex) =>
        Lookup(multiplierCharacters ??= BuildTable(MondayTable), weekIndex, ref _mondayChecks);

    public CharacterData? GetThursdayCharacterOffer(int weekIndex) =>
        Lookup(offerCharacters ??= BuildTable(ThursdayTable), weekIndex, ref _thursdayChecks);

    /// <summary>The Monday row of a date's week, without passing over unlocked rows (for notifications).</summary>
    public CharacterData? GetMondayCharacterOfferFromDate(DateTime date) => (multiplierCharacters ??= BuildTable(MondayTable))?[RowOf(date)];

    /// <summary>The Thursday row of a date's week, without passing over unlocked rows (for notifications).</summary>
    public CharacterData? GetThursdayCharacterFromDate(DateTime date) => (offerCharacters ??= BuildTable(ThursdayTable))?[RowOf(date)];

    /// <summary>
    /// The week of the year, 1 to 53, with weeks starting on Monday and week 1 the first full week;
    /// the days before it belong to the last week of the year before.
    /// </summary>
    public static int WeekInYear(DateTime date) => Calendar.GetWeekOfYear(date, CalendarWeekRule.FirstFullWeek, DayOfWeek.Monday);

    static int RowOf(DateTime date) => Math.Clamp(WeekInYear(date) - 1, 0, WeekRows - 1);

    void RefreshOffersWeek()
    {
        int week = WeekInYear(Clock.Now) - 1;
        if (week == offersWeek) return;
        offersWeek = week;
        _mondayCharacter = _thursdayCharacter = null;
    }

    /// <summary>
    /// The row's character while it is locked; an unlocked one passes the offer down the table
    /// (row 52 wraps to row 0) until a locked one is found or the life's checks run out.
    /// </summary>
    static CharacterData? Lookup(CharacterData[]? table, int weekIndex, ref int checks)
    {
        if (table is null) return null;
        int w = weekIndex;
        while (true)
        {
            int row = w < WeekRows ? w : w - WeekRows;
            var character = table[row];
            if (!character.IsUnlocked) return character;
            checks++;
            if (checks >= MaxChecks) return character;
            w = row + 1;
        }
    }

    static CharacterData[]? BuildTable(CharacterNames[] kinds)
    {
        if (BZCharacterData.Instance is not { } characters) return null;
        return Array.ConvertAll(kinds, characters.GetDataForType);
    }
}
