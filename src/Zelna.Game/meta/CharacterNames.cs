namespace Zelna.Game.Meta;

/// <summary>
/// A character's kind, as code that asks for one particular character names it. Not the saved
/// number (<see cref="CharacterData.iD"/>): the two numberings differ, and 12 and 21 name no one.
/// </summary>
public enum CharacterNames
{
    ZelnaOriginal = 0,
    ZelnaWonder = 1,
    ZelnaZombie = 2,
    ZelnaHippy = 3,
    ZelnaBanana = 4,
    Astrozelna = 5,
    ZelnaDino = 6,
    ZelnaPenguin = 7,
    Superhero = 8,
    ZelnaPanda = 9,
    ZelnaGirl = 10,
    ZelnaNinja = 11,
    ZelnaXmas = 12,
    ZelnaBarbarian = 13,
    CaptainCuddles = 14,
    ArabPrince = 15,
    Snowman = 16,
    Gingerbreadman = 17,
    Cupid = 18,
    EasterBunny = 19,
    Footballer = 20,
    India = 21,
    Alien = 22,
    JudoGirl = 23,
    HotDogGuy = 24,
    GoKarter = 25,
    Skeleton = 26,
    Cricket = 27,
    Slumboy = 28,
    Santa = 29,
    RussiaGirl = 30,
    Heart = 31,
    Mexican = 32,
    Guardian = 33,
    BrazilianGirl = 34,
    RollerSkater = 35,
    CarpetMan = 36,
    Kangoroo = 37,
    Golem = 38,
    HuxtorBear = 39,
}
