namespace Zelna.Game.Meta;

// The word list and the streak's rewards.
public sealed partial class DailyTaskManager
{
    /// <summary>Days of a streak.</summary>
    public const int MaxStreak = 5;

    /// <summary>Coins for completing streak day 1 to 5.</summary>
    public static readonly int[] coinRewards = [500, 1000, 2000, 3000, 5000];

    /// <summary>Gems for completing streak day 1 to 5.</summary>
    public static readonly int[] gemRewards = [0, 1, 2, 3, 5];

    /// <summary>The words of the day, lower case; a draw picks any entry with equal chance, and some occur twice.</summary>
    public static readonly string[] Words =
    [
        "zelna", "stick", "whack", "brustle", "zelnany", "alien", "fish", "truck", "mania", "goose",
        "mubble", "board", "tree", "wood", "seed", "leaf", "wrath", "boost", "pizza", "party",
        "cars", "snow", "rain", "moon", "star", "dwarf", "giant", "epic", "troll", "tiara",
        "blimp", "star", "ship", "doom", "sword", "wand", "mango", "punch", "kick", "power",
        "rock", "mouse", "comet", "moose", "nose", "king", "queen", "white", "snake", "pearl",
        "dark", "side", "fill", "gloss", "silk", "water", "cliff", "field", "fail", "phone",
        "surf", "nile", "fish", "camp", "face", "plane", "plain", "blame", "logs", "merge",
        "webs", "stir", "fire", "fire", "happy", "rock", "juice", "sugar", "hand", "dogs",
        "throw", "haste", "truth", "laugh", "great", "thief", "never", "first", "soft", "water",
        "best", "game", "child", "speak", "loved", "heart", "young", "round", "trick", "grind",
        "stunt", "glide", "boost", "wheel", "score", "chain", "combo", "blast", "wild", "rail",
        "jump", "spin", "cool", "coin", "park", "city",
    ];
}
