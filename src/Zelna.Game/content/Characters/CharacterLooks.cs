using Zelna.Game.Meta;
using static Zelna.Game.Content.Characters.Feature;

namespace Zelna.Game.Content.Characters;

/// <summary>
/// The look of each character: the grandmother in her costumes, and the friends she runs with,
/// each told apart by outline, colours and one or two pieces taken from the character's name.
/// </summary>
internal static class CharacterLooks
{
    const uint Pale = 0xF1CDB0;
    const uint Tan = 0xD9A066;
    const uint Brown = 0xB07A4F;
    const uint Grey = 0xC9C6C2;
    const uint Stocking = 0xE2C9AE;
    const uint Black = 0x1E1E24;
    const uint White = 0xF4F2EE;
    const uint Honey = 0xC98B4F;
    const uint Indigo = 0x232A52;
    const uint Ginger = 0x9C5426;
    const uint Sand = 0xCF9C66;

    public static CharacterLook For(CharacterNames kind) => kind switch
    {
        CharacterNames.ZelnaOriginal => Granny(Palette.Of(Pale, Grey, 0x7B4FA0, 0xF2E6C8, 0x6D5D4B, Stocking, 0x3A2A20), LowerKind.Skirt, Handbag),
        CharacterNames.ZelnaWonder => Granny(Palette.Of(Pale, Grey, 0xC8202B, 0xF2C230, 0x1F3C99, 0xC8202B, 0xC8202B), LowerKind.Skirt, Tiara, Belt, Bracelets),
        CharacterNames.ZelnaZombie => new(Figure.Granny, Palette.Of(0x9DB58A, 0xA9ADA3, 0xB3121B, Black, Black, Black, 0xEDEDED),
            HeadKind.Human, LowerKind.Trousers, GreyBun, JacketVee, JacketStripes),
        CharacterNames.ZelnaHippy => new(Figure.Granny, Palette.Of(Pale, 0xDCD7D0, 0x3FB7A6, 0xE8447A, 0xE87B2A, Stocking, 0x8C5A32),
            HeadKind.Human, LowerKind.Robe, LongHair, TintedGlasses, FlowerHeadband, PeaceNecklace),
        CharacterNames.ZelnaBanana => Granny(Palette.Of(Pale, Grey, 0xF2D53C, 0x5B3A1E, 0xF2D53C, 0xF2D53C, 0x5B3A1E), LowerKind.Trousers, BananaHood),
        CharacterNames.Astrozelna => Granny(Palette.Of(Pale, Grey, 0xE8EAEE, 0xF07A1A, 0xE8EAEE, 0xE8EAEE, 0x9AA1AB, 0xF07A1A), LowerKind.Trousers, SpaceHelmet, Backpack),
        CharacterNames.ZelnaDino => Granny(Palette.Of(Pale, Grey, 0x4CA64C, 0xF2D53C, 0x4CA64C, 0x4CA64C, 0x2F6E2F, 0x4CA64C), LowerKind.Trousers, DinoHood, Tail),
        CharacterNames.ZelnaPenguin => Granny(Palette.Of(Pale, Grey, 0x22252B, 0xF4F2EE, 0x22252B, 0x22252B, 0xF29A1F, 0x22252B), LowerKind.Trousers, PenguinHood, Belly, Flippers, WebbedFeet, Tail),
        CharacterNames.Superhero => Granny(Palette.Of(Pale, Grey, 0x2456C8, 0xF2C230, 0xC8202B, 0x2456C8, 0xC8202B, 0xC8202B), LowerKind.Shorts, Cape, ChestEmblem),
        CharacterNames.ZelnaPanda => new(Figure.Round, Palette.Of(White, Black, White, Black, Black, Black, Black, Black),
            HeadKind.Animal, LowerKind.Trousers, RoundEars, EyePatches),
        CharacterNames.ZelnaGirl => new(Figure.Girl, Palette.Of(Pale, 0x6B3F22, 0xE0529C, White, 0x3C6FB4, Pale, White),
            HeadKind.Human, LowerKind.Shorts, Ponytail, BaseballCapBackwards, Skateboard),
        CharacterNames.ZelnaNinja => new(Figure.Granny, Palette.Of(Pale, Grey, Indigo, 0xD0262E, Indigo, Indigo, 0x2B2B33, Indigo),
            HeadKind.Human, LowerKind.Trousers, Glasses, NinjaMask, Sword),
        CharacterNames.ZelnaBarbarian => new(Figure.Broad, Palette.Of(Tan, 0xA0471E, Tan, 0xD8D2C4, 0x7A5230, Tan, 0x5A3A22),
            HeadKind.Human, LowerKind.Shorts, Beard, HornedHelmet, FurPelt, Axe),
        CharacterNames.CaptainCuddles => new(Figure.Round, Palette.Of(Honey, Honey, 0x1E2F5C, 0xF3DDB8, 0x1E2F5C, Honey, Black),
            HeadKind.Animal, LowerKind.Trousers, RoundEars, CaptainCap, Epaulettes, BobTail),
        CharacterNames.ArabPrince => new(Figure.Man, Palette.Of(0xC68E5E, Black, 0xF2EFE6, 0xE0B23A, 0xF2EFE6, 0xF2EFE6, 0xB8892E),
            HeadKind.Human, LowerKind.Robe, Headcloth, Sash, Bisht),
        CharacterNames.Snowman => new(Figure.Round, Palette.Of(0xF7F9FC, Black, 0xF7F9FC, 0xD0262E, 0xF7F9FC, 0xF7F9FC, 0xF7F9FC, 0x6B4A2E),
            HeadKind.Snowman, LowerKind.Ball, TopHat, Scarf, CarrotNose, CoalButtons),
        CharacterNames.Gingerbreadman => new(Figure.Biscuit, Palette.Of(Ginger, Black, Ginger, White, Ginger, Ginger, Ginger),
            HeadKind.Cookie, LowerKind.Trousers, IcingLines, GumdropButtons),
        CharacterNames.Cupid => new(Figure.Man, Palette.Of(Pale, 0xF2C94C, White, 0xF06292, White, Pale, 0xE8C06A),
            HeadKind.Human, LowerKind.Skirt, Curls, Wings, Quiver, Sash, Bow),
        CharacterNames.EasterBunny => new(Figure.Man, Palette.Of(0xF4EEF2, 0xF4EEF2, 0xB8E0F5, 0xF5A3C7, 0xB8E0F5, 0xF4EEF2, 0xF4EEF2),
            HeadKind.Animal, LowerKind.Shorts, LongEars, BobTail, Basket),
        CharacterNames.Footballer => new(Figure.Man, Palette.Of(Brown, 0x2A1A10, 0xD22F2F, White, White, 0xD22F2F, Black),
            HeadKind.Human, LowerKind.Shorts, ShortHair, ShirtNumber, Ball),
        CharacterNames.Alien => new(Figure.Girl, Palette.Of(0x8FD14F, Black, 0xB8C0CC, 0x7E57C2, 0xB8C0CC, 0xB8C0CC, 0x7E57C2),
            HeadKind.Alien, LowerKind.Trousers, Antennae, Belt),
        CharacterNames.JudoGirl => new(Figure.Girl, Palette.Of(Pale, 0x20140C, White, Black, White, White, Pale),
            HeadKind.Human, LowerKind.Trousers, Ponytail, Headband, Belt),
        CharacterNames.HotDogGuy => new(Figure.Round, Palette.Of(0xC0553A, Black, 0xC0553A, 0xF5C518, 0xE3B06A, 0xC0553A, 0x8C3A24),
            HeadKind.Human, LowerKind.Trousers, BunSides, Mustard),
        CharacterNames.GoKarter => new(Figure.Man, Palette.Of(Pale, Black, 0xF07A1A, White, 0xF07A1A, 0xF07A1A, Black, Black),
            HeadKind.Human, LowerKind.Trousers, RacingHelmet, Kart, ChequeredFlag),
        CharacterNames.Skeleton => new(Figure.Girl, Palette.Of(0xEDEBE4, Black, 0x26262C, 0xEDEBE4, 0x26262C, 0x26262C, 0x26262C, 0xEDEBE4),
            HeadKind.Skull, LowerKind.Trousers, Ribs),
        CharacterNames.Cricket => new(Figure.Man, Palette.Of(Brown, 0x20140C, 0xF4F4EC, 0x1E7A3C, 0xF4F4EC, 0xF4F4EC, White),
            HeadKind.Human, LowerKind.Trousers, SportsCap, SweaterVest, BattingPads, CricketBat),
        CharacterNames.Slumboy => new(Figure.Girl, Palette.Of(Brown, 0x20140C, 0xF28C28, 0xD6336C, 0xF2EBDD, Brown, 0x8C5A32),
            HeadKind.Human, LowerKind.Tunic, ShortHair, Dupatta),
        CharacterNames.Santa => new(Figure.Broad, Palette.Of(Pale, White, 0xC8202B, White, 0xC8202B, 0xC8202B, Black, Black),
            HeadKind.Human, LowerKind.Trousers, Beard, SantaHat, Belt, Sack),
        CharacterNames.RussiaGirl => new(Figure.Girl, Palette.Of(Pale, 0xE8C872, 0xB22234, White, 0xB22234, 0xB22234, 0x3A2A20, White),
            HeadKind.Human, LowerKind.Robe, Braid, FurHat),
        CharacterNames.Heart => new(Figure.Round, Palette.Of(0xE0303E, Black, 0xE0303E, White, 0xE0303E, 0xE0303E, White, White),
            HeadKind.None, LowerKind.Trousers, HeartBody),
        CharacterNames.Mexican => new(Figure.Man, Palette.Of(Brown, 0x20140C, 0x222228, 0xD9D9D9, 0x222228, 0x222228, 0x3A2A20),
            HeadKind.Human, LowerKind.Trousers, Moustache, WideHat),
        CharacterNames.Guardian => new(Figure.Man, Palette.Of(Pale, Black, 0xC4161C, 0xF2C230, Black, Black, Black, White),
            HeadKind.Human, LowerKind.Trousers, Bearskin, Belt),
        CharacterNames.BrazilianGirl => new(Figure.Girl, Palette.Of(Brown, 0x20140C, 0xF7D117, 0x1E9E4A, 0x1E5FB4, Brown, White),
            HeadKind.Human, LowerKind.Shorts, Ponytail, Headband, Ball),
        CharacterNames.RollerSkater => new(Figure.Man, Palette.Of(Pale, 0x8C5A32, 0x1FB5B0, 0xF45FA0, 0xF45FA0, Pale, White),
            HeadKind.Human, LowerKind.Shorts, ShortHair, Headphones, TubeSocks, RollerSkates),
        CharacterNames.CarpetMan => new(Figure.Man, Palette.Of(Tan, Black, 0x6A2C91, 0xE0B23A, 0xE6C35C, 0xE6C35C, 0xB03A2E),
            HeadKind.Human, LowerKind.Trousers, ShortHair, Fez, RolledCarpet, Lamp),
        CharacterNames.Kangoroo => new(Figure.Man, Palette.Of(Sand, Sand, Sand, 0xF0DDBE, Sand, Sand, 0xA8804E, 0xD0262E),
            HeadKind.Animal, LowerKind.Trousers, TallEars, Tail, Belly, BoxingGloves),
        CharacterNames.Golem => new(Figure.Broad, Palette.Of(0x8A8D91, 0x8A8D91, 0x8A8D91, 0x6CCB5F, 0x767A7F, 0x767A7F, 0x5F6368),
            HeadKind.Stone, LowerKind.Trousers, StoneShoulders, Moss),
        CharacterNames.HuxtorBear => new(Figure.Broad, Palette.Of(0x7A4E2D, 0x7A4E2D, 0x7A4E2D, 0xD9B48F, 0x7A4E2D, 0x7A4E2D, 0x5A3A22),
            HeadKind.Animal, LowerKind.Trousers, RoundEars, FlatCap, Scarf),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No character of that kind."),
    };

    // Every grandmother look keeps her glasses, and her bun unless a hood covers it.
    static CharacterLook Granny(Palette colours, LowerKind lower, params Feature[] costume)
    {
        bool hooded = Array.Exists(costume, f => f is DinoHood or PenguinHood or BananaHood);
        return new(Figure.Granny, colours, HeadKind.Human, lower, hooded ? [Glasses, .. costume] : [GreyBun, Glasses, .. costume]);
    }
}
