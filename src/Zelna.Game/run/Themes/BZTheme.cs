using Zelna.Engine;
using Zelna.Game.Platform;

namespace Zelna.Game.Run.Themes;

/// <summary>
/// The calendar's destinations, one <see cref="Theme"/> row each, and the one that is loaded now
/// (<see cref="CurrentTheme"/>, read from the loaded content's theme value).
/// </summary>
public sealed class BZTheme : Behaviour
{
    public enum ThemeEnum
    {
        Russia = 0,
        Paris = 1,
        Mexico = 2,
        London = 3,
        Brazil = 4,
        Miami = 5,
        Turkey = 6,
        Australia = 7,
        Tokyo = 8,
        Halloween = 9,
        India = 10,
        Christmas = 11,
    }

    static readonly Theme Unknown = new();

    public static BZTheme? Instance;

    public static readonly Theme russia = Row("Russia", 1, "Red Ushankas", "ILVRA", "Russia_Hat");
    public static readonly Theme paris = Row("Paris", 2, "Hearts", "CUPID", "Paris_Heart");
    public static readonly Theme mexico = Row("Mexico", 3, "Pinatas", "DEMARRO", "Mexico_Pinata");
    public static readonly Theme london = Row("London", 4, "Crowns", "WENDLE", "London_Pinata");
    public static readonly Theme brazil = Row("Brazil", 5, "Pinatas", "KOLVI", "Brazil_Pinata");
    public static readonly Theme miami = Row("Miami", 6, "Roller Blades", "Miami_Character", "Miami_Collectable_1");
    public static readonly Theme turkey = Row("Turkey", 7, "Fezes", "Turkey_Character", "Turkey_Collectable");
    public static readonly Theme australia = Row("Australia", 8, "Hats", "Australia_Character", "Australia_Collectable");
    public static readonly Theme tokyo = Row("Japan", 9, "Rocks", "JAPAN_CHARACTER", "Japan_Rock");
    public static readonly Theme halloween = Row("Halloween", 10, "Skulls", "HALLOWEEN_CHARACTER", "HALLOWEEN_SKULLS");
    public static readonly Theme india = Row("India", 11, "Watches", "INDIA_CHARACTER", "India_Watch");
    public static readonly Theme xmas = Row("Christmas", 12, "Candy Canes", "XMAS_CHARACTER", "Xmas_Cane");

    static readonly Theme[] Rows = [russia, paris, mexico, london, brazil, miami, turkey, australia, tokyo, halloween, india, xmas];

    public Theme invalidTheme = new();

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>The row of the loaded destination; the empty-named row when nothing is loaded.</summary>
    public static Theme CurrentTheme
    {
        get
        {
            var invalid = Instance?.invalidTheme ?? Unknown;
            var art = GameManager.Instance.IsAlive() ? GameManager.Instance.currentMonthlyArt : null;
            if (art is null) return invalid;
            int index = (int)art.theme;
            return (uint)index < (uint)Rows.Length ? Rows[index] : invalid;
        }
    }

    /// <summary>The row of a destination.</summary>
    public static Theme For(ThemeEnum theme) => Rows[(int)theme];

    static Theme Row(string name, int month, string collectable, string character, string saveKey) => new()
    {
        name = name,
        monthNumber = month,
        collectableName = collectable,
        collectableCharacterName = character,
        collectableSaveDataKey = saveKey,
        leaderboardData = LeaderboardsData.Find(LeaderboardsData.DistanceBoardId(name.ToLowerInvariant())),
    };
}
