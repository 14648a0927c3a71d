using System.Numerics;

namespace Zelna.Game.Meta;

// The 38 records: numbers, kinds, texts, unlock keys, routes and attachment tuning.
public sealed partial class BZCharacterData
{
    public const int CharacterCount = 38;

    [Flags]
    enum Route
    {
        Coins = 0,
        Free = 1,
        Special = 2,
        Monthly = 4,
        Tokens = 8,
        FromStart = 16,
    }

    const SaveType Plain = SaveType.Unsecure;
    const SaveType Scrambled = SaveType.BasicScramble;

    public readonly CharacterData zelna = Make(0, CharacterNames.ZelnaOriginal, "Brustle Zelna", "SkinAUnlocked", Plain, 1900, Route.Free, false,
        "The classic punk buster is back in action!", wings: new(0, -0.03f, 0));
    public readonly CharacterData wonder = Make(1, CharacterNames.ZelnaWonder, "Wonder Zelna", "SkinBUnlocked", Plain, 1900, Route.Coins, false,
        "Increases your score multiplier by 1.", wings: new(0, -0.02f, 0.035f));
    public readonly CharacterData zombie = Make(2, CharacterNames.ZelnaZombie, "Thriller Zelna", "SkinCUnlocked", Plain, 1900, Route.Coins, false,
        "Increases your score multiplier by 2.", wings: new(0, -0.03f, 0));
    public readonly CharacterData hippy = Make(3, CharacterNames.ZelnaHippy, "Hippy Zelna", "SkinDUnlocked", Plain, 1800, Route.Coins, false,
        "The invincibility powerup lasts 250 meters longer.", wings: new(0, -0.03f, 0));
    public readonly CharacterData banana = Make(4, CharacterNames.ZelnaBanana, "Banana Zelna", "SkinEUnlocked", Plain, 1800, Route.Coins, false,
        "Double and Triple coins appear more often.", wings: new(0.03f, 0.02f, 0));
    public readonly CharacterData astrozelna = Make(39, CharacterNames.Astrozelna, "Astrozelna", "SkinAstrozelnaUnlocked", Plain, 2000, Route.Special, false,
        "To Zelnafinity and beyond!", wings: new(-0.0004f, -0.0187f, 0.0169f));
    public readonly CharacterData dino = Make(5, CharacterNames.ZelnaDino, "Dino Zelna", "SkinFUnlocked", Plain, 1800, Route.Special | Route.FromStart, false,
        "Coin Multiplier powerups appear more often.", wings: new(0, -0.03f, 0));
    public readonly CharacterData penguin = Make(6, CharacterNames.ZelnaPenguin, "Penguin Zelna", "SkinGUnlocked", Plain, 1800, Route.Special | Route.FromStart, false,
        "Magnet and Slow Time last 5 seconds longer.", wings: new(-0.02f, 0, -0.01f), wingsRotation: new(180, 90, 90));
    public readonly CharacterData superhero = Make(7, CharacterNames.Superhero, "Super Zelna", "SkinSuperheroUnlocked", Scrambled, 2600, Route.Coins, false,
        "Double score from bashing punks.", wings: new(0.001f, -0.0647f, 0.0219f));
    public readonly CharacterData panda = Make(8, CharacterNames.ZelnaPanda, "The Panda", "SkinHUnlocked", Plain, 1750, Route.Coins, true,
        "Increases your multiplier by 5.", wings: new(0, -0.0622f, -0.0134f), shield: new(0, -0.01f, 0), menu: new(0, 0, -25));
    public readonly CharacterData skaterGirl = Make(9, CharacterNames.ZelnaGirl, "Brustle Grand-Daughter", "SkinGirlUnlocked", Plain, 2000, Route.Coins, false,
        "Magnet lasts 5 seconds longer.", wings: new(0, -0.02f, -0.01f));
    public readonly CharacterData ninja = Make(10, CharacterNames.ZelnaNinja, "Ninja Zelna", "SkinNinjaUnlocked", Plain, 1900, Route.Coins, false,
        "Increases points for hitting punks by 25%!", wings: new(0, -0.03f, 0));
    public readonly CharacterData barbarian = Make(12, CharacterNames.ZelnaBarbarian, "The Barbarian", "SkinBarbarianUnlocked", Scrambled, 1750, Route.Coins, true,
        "Get double coins for hitting punks!", wings: new(0.0033f, 0.0169f, 0.0222f), menu: new(30, 0, 0));
    public readonly CharacterData captainCuddles = Make(13, CharacterNames.CaptainCuddles, "Captain Cuddles", "SkinCaptainCuddlesUnlocked", Scrambled, 2150, Route.Coins, true,
        "All powerups appear more often.", wings: new(-0.02f, 0, 0.01f), wingsRotation: new(0, 54, 270));
    public readonly CharacterData arabPrince = Make(14, CharacterNames.ArabPrince, "Arab Prince", "SkinArabPrinceUnlocked", Scrambled, 2250, Route.Coins, true,
        "The first revive of a run is free.", wings: new(-0.05f, 0, 0.01f), wingsRotation: new(0, 20, 270));
    public readonly CharacterData snowman = Make(15, CharacterNames.Snowman, "Mr Snowman", "SkinSnowmanUnlocked", Scrambled, 1500, Route.Special, true,
        "Gives a chance to double every coin you pick up!", wings: new(-0.0031f, -0.0349f, 0));
    public readonly CharacterData gingerbreadMan = Make(16, CharacterNames.Gingerbreadman, "Gingerbread Man", "SkinGingerbreadManUnlocked", Scrambled, 1800, Route.Coins, true,
        "Sprint appears more often.", wings: new(-0.0465f, 0.0033f, 0.0249f), wingsRotation: new(-1.7f, 61.31f, 270), shield: new(-0.016f, 0.0048f, 0.0071f));
    public readonly CharacterData cupid = Make(17, CharacterNames.Cupid, "Cupid", "SkinCupidUnlocked", Scrambled, 2250, Route.Special | Route.Monthly, true,
        "2x Coin Bonus for hitting punks", wings: new(0.0333f, -0.0027f, 0));
    public readonly CharacterData easterBunny = Make(18, CharacterNames.EasterBunny, "Easter Bunny", "SkinEasterBunnyUnlocked", Scrambled, 1800, Route.Special | Route.FromStart, true,
        "Increased Run Speed", wings: new(0, 0.0343f, 0.0765f));
    public readonly CharacterData footballer = Make(19, CharacterNames.Footballer, "Telvo", "SkinFootballerUnlocked", Scrambled, 2250, Route.Special | Route.FromStart, true,
        "3x coins for hitting punks!", wings: new(0, 0.01f, 0.0263f));
    public readonly CharacterData alien = Make(21, CharacterNames.Alien, "Quib", "SkinAlienUnlocked", Scrambled, 2500, Route.Special | Route.Tokens, true,
        "This guy is outta this world!", wings: SmallBackWings);
    public readonly CharacterData judoGirl = Make(22, CharacterNames.JudoGirl, "Navie", "SkinJudoUnlocked", Scrambled, 2500, Route.Special | Route.Tokens, false,
        "Kick and chop your way to victory.", wings: SmallBackWings);
    public readonly CharacterData hotdog = Make(23, CharacterNames.HotDogGuy, "Hotdog Hero", "SkinHotDogUnlocked", Scrambled, 2500, Route.Special | Route.Tokens, true,
        "Slip and slide further.", wings: SmallBackWings);
    public readonly CharacterData gokart = Make(24, CharacterNames.GoKarter, "Pimsel", "SkinGoKarterUnlocked", Scrambled, 2500, Route.Special | Route.Tokens, true,
        "Go faster than the speed of light!", wings: SmallBackWings);
    public readonly CharacterData skeleton = Make(25, CharacterNames.Skeleton, "Bones", "SkinSkeletonUnlocked", Scrambled, 2250, Route.Special | Route.Monthly, true,
        "Scare the punks!", wings: new(-0.05f, 0.05f, 0));
    public readonly CharacterData cricket = Make(26, CharacterNames.Cricket, "Duvik", "SkinCricketUnlocked", Scrambled, 2500, Route.Coins, true,
        "6x Score Multiplier", wings: new(0.019f, 0.0285f, -0.0005f));
    public readonly CharacterData slumboy = Make(27, CharacterNames.Slumboy, "Vosh", "SkinSlumboyUnlocked", Scrambled, 2250, Route.Special | Route.Monthly, true,
        "Dance your way to victory", wings: SmallBackWings);
    public readonly CharacterData santa = Make(28, CharacterNames.Santa, "Santa", "SkinSantaUnlocked", Scrambled, 2250, Route.Special | Route.Monthly, true,
        "Ho ho ho!", wings: new(0.028f, 0.034f, 0), wingsRotation: new(45, 90, 180));
    public readonly CharacterData russianGirl = Make(29, CharacterNames.RussiaGirl, "Ilvra", "SkinRussianGirlUnlocked", Scrambled, 2250, Route.Special | Route.Monthly, false,
        "You've got to see her!", wings: new(-0.0494f, 0.0324f, -0.0036f));
    public readonly CharacterData heart = Make(30, CharacterNames.Heart, "Heart", "SkinHeartUnlocked", Scrambled, 2250, Route.Special | Route.Monthly | Route.FromStart, true,
        "He loves a good run", wings: SmallBackWings, menu: new(30, 0, 100));
    public readonly CharacterData mexican = Make(31, CharacterNames.Mexican, "Demarro", "SkinMexicanUnlocked", Scrambled, 2250, Route.Special | Route.Monthly, true,
        "He really moustache!", wings: SmallBackWings);
    public readonly CharacterData guardian = Make(32, CharacterNames.Guardian, "Wendle", "SkinGuardUnlocked", Scrambled, 2250, Route.Special | Route.Monthly, true,
        "Helping to protect the crown jewels", wings: new(0.0301f, 0.0186f, -0.0018f));
    public readonly CharacterData brazilianGirl = Make(33, CharacterNames.BrazilianGirl, "Kolvi", "SkinBrazilianGirlUnlocked", Scrambled, 2500, Route.Special | Route.Monthly, false,
        "Goal for glory!", wings: new(0.0271f, 0.0104f, 0));
    public readonly CharacterData rollerSkater = Make(34, CharacterNames.RollerSkater, "Fenwo", "SkinRollerskaterUnlocked", Scrambled, 2250, Route.Special | Route.Monthly, true,
        "Skate for the win!", wings: new(0.0299f, 0.0094f, 0));
    public readonly CharacterData carpetMan = Make(35, CharacterNames.CarpetMan, "Omrick", "SkinCarpetManUnlocked", Scrambled, 2000, Route.Special | Route.Monthly, true,
        "Open says me!", wings: new(0.0523f, 0.013f, 0));
    public readonly CharacterData kangaroo = Make(36, CharacterNames.Kangoroo, "Roo", "SkinKangorooUnlocked", Scrambled, 2250, Route.Special | Route.Monthly, true,
        "Packs a punch!", wings: new(0.0237f, 0.0064f, -0.0027f));
    public readonly CharacterData golem = Make(37, CharacterNames.Golem, "Golem", "SkinGolemUnlocked", Scrambled, 2250, Route.Special | Route.Monthly, true,
        "Solid as a Rock!", wings: new(0.0196f, 0.0033f, -0.0007f));
    public readonly CharacterData bear = Make(38, CharacterNames.HuxtorBear, "Huxtor The Bear", "SkinBearUnlocked", Scrambled, 1750, Route.Special | Route.FromStart, true,
        "Boosts take you 250m farther", wings: new(0.01f, -0.035f, 0));

    static readonly Vector3 SmallBackWings = new(-0.043f, 0.045f, 0);

    // The fixed order, which lookups search and the remote order starts from: by number, Astrozelna last.
    readonly CharacterData[] fixedCharacters;

    public BZCharacterData()
    {
        fixedCharacters =
        [
            zelna, wonder, zombie, hippy, banana, dino, penguin, superhero, panda, skaterGirl, ninja, barbarian,
            captainCuddles, arabPrince, snowman, gingerbreadMan, cupid, easterBunny, footballer, alien, judoGirl,
            hotdog, gokart, skeleton, cricket, slumboy, santa, russianGirl, heart, mexican, guardian, brazilianGirl,
            rollerSkater, carpetMan, kangaroo, golem, bear, astrozelna,
        ];
    }

    /// <summary>The 38 records in the fixed order, whatever the remote order says.</summary>
    public IReadOnlyList<CharacterData> FixedCharacters => fixedCharacters;

    static CharacterData Make(int iD, CharacterNames kind, string name, string key, SaveType saveType, float menuScale, Route route, bool male,
        string description, Vector3 wings, Vector3? wingsRotation = null, Vector3 shield = default, Vector3 menu = default) =>
        new(key, saveType, route.HasFlag(Route.FromStart))
        {
            name = name,
            description = description,
            selectMenuScaleMultiplier = menuScale,
            iD = iD,
            isFree = route.HasFlag(Route.Free),
            isSpecial = route.HasFlag(Route.Special),
            isMonthlyCollectable = route.HasFlag(Route.Monthly),
            needsTokensToUnlock = route.HasFlag(Route.Tokens),
            useWingRotationOverride = wingsRotation is not null,
            hasGender = true,
            isMale = male,
            characterEnum = kind,
            shieldPositionOffset = shield,
            wingsPositionOffset = wings,
            wingsRotation = wingsRotation ?? Vector3.Zero,
            menuPosOffset = menu,
        };
}
