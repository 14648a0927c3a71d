using Zelna.Engine;
using Zelna.Game.Content.Street;
using Zelna.Game.Run.Themes;
using static Zelna.Engine.Color;

namespace Zelna.Game.Content.Themes;

/// <summary>The look of each of the twelve destinations.</summary>
internal static class Destinations
{
    public static DestinationStyle For(BZTheme.ThemeEnum theme) => theme switch
    {
        BZTheme.ThemeEnum.Russia => Russia,
        BZTheme.ThemeEnum.Paris => Paris,
        BZTheme.ThemeEnum.Mexico => Mexico,
        BZTheme.ThemeEnum.London => London,
        BZTheme.ThemeEnum.Brazil => Brazil,
        BZTheme.ThemeEnum.Miami => Miami,
        BZTheme.ThemeEnum.Turkey => Turkey,
        BZTheme.ThemeEnum.Australia => Australia,
        BZTheme.ThemeEnum.Tokyo => Tokyo,
        BZTheme.ThemeEnum.Halloween => Halloween,
        BZTheme.ThemeEnum.India => India,
        BZTheme.ThemeEnum.Christmas => Christmas,
        _ => throw new ArgumentOutOfRangeException(nameof(theme), theme, "No such destination."),
    };

    static readonly GroundStyle Tarmac = new()
    {
        Road = FromHex(0x3B3E44), RoadPatch = FromHex(0x34373C), Kerb = FromHex(0xB4B2AA),
        Pavement = FromHex(0x9E9C96), PavementJoint = FromHex(0x85837E),
    };

    /// <summary>Winter: snowy boulevards of palaces in pale colours, and red walls crowned with striped onion domes.</summary>
    static DestinationStyle Russia => new()
    {
        Theme = BZTheme.ThemeEnum.Russia,
        SkyTop = FromHex(0x8FB4D6), SkyHorizon = FromHex(0xE6EEF5), SkyDisc = FromHex(0xFFF4D6),
        Haze = FromHex(0xDCE6EE), Ambient = new(0.62f, 0.66f, 0.74f), Sun = new(0.95f, 0.95f, 1f),
        Ground = new()
        {
            Road = FromHex(0x4A4E56), RoadPatch = FromHex(0x565B63), EdgeLine = Clear, Kerb = FromHex(0xC9CCD2),
            Pavement = FromHex(0xE4E9EF), PavementJoint = FromHex(0xC9D2DC), Pattern = PavementPattern.Snow, Snow = true, Ruts = true, Track = FromHex(0x3E4249),
            Litter = [FromHex(0xE9EEF4), FromHex(0xD5DEE8)],
        },
        First = new()
        {
            Name = "Red Square",
            Facades = new()
            {
                Walls = [FromHex(0xA8322A), FromHex(0xB33B2E), FromHex(0xE8C46A), FromHex(0x9C2E26)],
                Roofs = [FromHex(0x3F6E4A)], Trim = FromHex(0xF1EADB), Roof = RoofKind.Onion, Windows = WindowKind.Arched,
                Accents = [FromHex(0x2E8B57), FromHex(0xE8B923), FromHex(0x2F6FB5), FromHex(0xD8402E)],
                MinStoreys = 2, MaxStoreys = 3, Snow = true,
            },
            Props = [PropKind.Lamp, PropKind.SnowHeap, PropKind.Birch],
            Landmark = LandmarkKind.OnionCathedral,
        },
        Second = new()
        {
            Name = "Winter Boulevard",
            Facades = new()
            {
                Walls = [FromHex(0x9FD1C0), FromHex(0xF2D77E), FromHex(0xEFB8B0), FromHex(0xA9C6E8)],
                Roofs = [FromHex(0x6D8A7A), FromHex(0x5A6E86)], Trim = FromHex(0xFBF8F0), Roof = RoofKind.Pitched, Windows = WindowKind.French,
                MinStoreys = 3, MaxStoreys = 3, Snow = true, LitWindows = 0.2f,
            },
            Props = [PropKind.Birch, PropKind.Lamp, PropKind.Birch, PropKind.Bench],
            Landmark = LandmarkKind.OnionCathedral,
        },
    };

    /// <summary>Cream stone blocks under grey mansards, iron balconies, café awnings; and the lattice tower over its square.</summary>
    static DestinationStyle Paris => new()
    {
        Theme = BZTheme.ThemeEnum.Paris,
        SkyTop = FromHex(0x7FA7D9), SkyHorizon = FromHex(0xF3DCD3), SkyDisc = FromHex(0xFFF1C9),
        Haze = FromHex(0xE9DAD3), Ambient = new(0.56f, 0.55f, 0.6f),
        Ground = new()
        {
            Road = FromHex(0x4E4B48), RoadPatch = FromHex(0x6E6A64), LaneMark = Clear, EdgeLine = Clear, Kerb = FromHex(0xBDB6A8),
            Pavement = FromHex(0xB9B0A0), PavementJoint = FromHex(0x9F9686), CobbledRoad = true, LaneSetts = FromHex(0xC2BBAE),
        },
        First = new()
        {
            Name = "Boulevard",
            Facades = new()
            {
                Walls = [FromHex(0xE8DCC2), FromHex(0xEDE3CC), FromHex(0xDCCDAE)],
                Roofs = [FromHex(0x5D6773), FromHex(0x6A7480)], Trim = FromHex(0xF4EEDF), Roof = RoofKind.Mansard, Windows = WindowKind.French,
                Accents = [FromHex(0xA8202E), FromHex(0x1F4E3A)], MinStoreys = 4, MaxStoreys = 4, Storey = 0.3f, Balconies = true, ShopChance = 0.45f,
            },
            Props = [PropKind.Lamp, PropKind.PlaneTree, PropKind.Bench],
            Overhead = OverheadKind.Hearts,
            Landmark = LandmarkKind.LatticeTower,
        },
        Second = new()
        {
            Name = "Hill Village",
            Facades = new()
            {
                Walls = [FromHex(0xF3EAD6), FromHex(0xF6D6D0), FromHex(0xD9E4D4), FromHex(0xF2E3B3)],
                Roofs = [FromHex(0x7A8088), FromHex(0xA2583E)], Trim = FromHex(0xFFFFFF), Roof = RoofKind.Pitched, Windows = WindowKind.Sash,
                Accents = [FromHex(0x3B6EA8), FromHex(0x2E7D4F), FromHex(0xC23B3B)], Shutters = true, ShopChance = 0.5f,
            },
            Props = [PropKind.PlaneTree, PropKind.Lamp, PropKind.Planter],
            Overhead = OverheadKind.Hearts,
            Landmark = LandmarkKind.LatticeTower,
        },
    };

    /// <summary>Low bright adobe, paper flags across the street, cacti, and the stepped pyramid.</summary>
    static DestinationStyle Mexico => new()
    {
        Theme = BZTheme.ThemeEnum.Mexico,
        SkyTop = FromHex(0x2E8FD6), SkyHorizon = FromHex(0xF6E7B8), SkyDisc = FromHex(0xFFF6C2),
        Haze = FromHex(0xF1DDB0), Ambient = new(0.6f, 0.55f, 0.5f), Sun = new(1f, 0.93f, 0.8f), SunIntensity = 1.2f,
        Ground = new()
        {
            Road = FromHex(0xB98B5E), RoadPatch = FromHex(0xA87A50), Ruts = true, Track = FromHex(0x8E623D), LaneMark = Clear, EdgeLine = Clear, Kerb = FromHex(0xD9B98A),
            Pavement = FromHex(0xC7744A), PavementJoint = FromHex(0xAE6440), Pattern = PavementPattern.Bricks,
        },
        First = new()
        {
            Name = "Colour Street",
            Facades = new()
            {
                Walls = [FromHex(0xE8458B), FromHex(0x2FB7B0), FromHex(0xF6C431), FromHex(0xF2782E), FromHex(0x6A5ACD), FromHex(0x7CC242)],
                Roofs = [FromHex(0xC96A3A)], Trim = FromHex(0xFFF4E0), Roof = RoofKind.Flat, Windows = WindowKind.Arched,
                Accents = [FromHex(0x2F6FB5), FromHex(0xE8412F), FromHex(0x2E8B57)], MinStoreys = 1, MaxStoreys = 2, Storey = 0.4f, Shutters = true,
            },
            Props = [PropKind.Cactus, PropKind.Planter, PropKind.Cactus, PropKind.Lamp],
            Overhead = OverheadKind.PaperFlags,
            Landmark = LandmarkKind.StepPyramid,
        },
        Second = new()
        {
            Name = "Old Plaza",
            Facades = new()
            {
                Walls = [FromHex(0xD9A066), FromHex(0xC8553D), FromHex(0xE9C46A), FromHex(0xF4E3C1)],
                Roofs = [FromHex(0xB5532E), FromHex(0x9E4A2C)], Trim = FromHex(0xF7EBD3), Roof = RoofKind.LowTile, Windows = WindowKind.Round,
                Accents = [FromHex(0x6B3E26)], MinStoreys = 2, MaxStoreys = 2, Balconies = true, ShopChance = 0.3f,
            },
            Props = [PropKind.Palm, PropKind.Lamp, PropKind.Marigolds],
            Overhead = OverheadKind.PaperFlags,
            Landmark = LandmarkKind.StepPyramid,
        },
    };

    /// <summary>Brick terraces with bay windows, red phone and post boxes, double yellow lines, bunting, and the clock tower.</summary>
    static DestinationStyle London => new()
    {
        Theme = BZTheme.ThemeEnum.London,
        SkyTop = FromHex(0x8EA3B8), SkyHorizon = FromHex(0xDDE1E3),
        Haze = FromHex(0xD5D9DC), Ambient = new(0.55f, 0.57f, 0.62f), Sun = new(0.95f, 0.95f, 0.95f), SunIntensity = 0.95f,
        Ground = Tarmac,
        First = new()
        {
            Name = "Terrace",
            Facades = new()
            {
                Walls = [FromHex(0x8E3F30), FromHex(0x9D5038), FromHex(0x7A3A2D), FromHex(0xB0603F)],
                Roofs = [FromHex(0x474D57), FromHex(0x3E434C)], Trim = FromHex(0xEDEAE2), Roof = RoofKind.Pitched, Windows = WindowKind.Sash,
                Doors = [FromHex(0x1F3A5F), FromHex(0x7A1F2B), FromHex(0x2F5D3A), FromHex(0x1E1E1E)],
            },
            Props = [PropKind.Lamp, PropKind.PhoneBox, PropKind.Lamp, PropKind.PostBox],
            Overhead = OverheadKind.Bunting,
            Landmark = LandmarkKind.ClockTower,
        },
        Second = new()
        {
            Name = "High Street",
            Facades = new()
            {
                Walls = [FromHex(0xF1E6CF), FromHex(0xD6E6DF), FromHex(0xF0CFC4), FromHex(0xCCDAE8), FromHex(0xE9E9E4)],
                Roofs = [FromHex(0x555C66), FromHex(0x4B5059)], Trim = FromHex(0xF7F5EF), Roof = RoofKind.Pitched, Windows = WindowKind.Sash,
                Accents = [FromHex(0x2E6B4E), FromHex(0xA8323E), FromHex(0x274E80)], ShopChance = 0.6f,
            },
            Props = [PropKind.PhoneBox, PropKind.Lamp, PropKind.PlaneTree, PropKind.PostBox],
            Overhead = OverheadKind.Bunting,
            Landmark = LandmarkKind.ClockTower,
        },
    };

    /// <summary>Bright colonial fronts, the black-and-white wave promenade, palms, and the statue on its green hill.</summary>
    static DestinationStyle Brazil => new()
    {
        Theme = BZTheme.ThemeEnum.Brazil,
        SkyTop = FromHex(0x1E88E5), SkyHorizon = FromHex(0xCDEBF2), SkyDisc = FromHex(0xFFF8D0),
        Haze = FromHex(0xCFE6E4), Ambient = new(0.55f, 0.58f, 0.55f), SunIntensity = 1.2f,
        Ground = new()
        {
            Road = FromHex(0xEDEAE2), RoadPatch = FromHex(0x26262A), LaneMark = Clear, EdgeLine = FromHex(0x26262A), Kerb = FromHex(0xD8D4CC),
            Pavement = FromHex(0xF1EFE8), PavementJoint = FromHex(0x1E1E1E), Pattern = PavementPattern.Waves, WaveRoad = true,
        },
        First = new()
        {
            Name = "Old Town",
            Facades = new()
            {
                Walls = [FromHex(0x2E86DE), FromHex(0xF7D038), FromHex(0xEE5A8F), FromHex(0x38B26C), FromHex(0xF28C28), FromHex(0x9B59B6)],
                Roofs = [FromHex(0xC0643A)], Trim = FromHex(0xFFFFFF), Roof = RoofKind.LowTile, Windows = WindowKind.Arched,
                Accents = [FromHex(0x2E6B4E), FromHex(0x1F4E8A)], MinStoreys = 2, MaxStoreys = 3, Balconies = true, Shutters = true,
            },
            Props = [PropKind.Palm, PropKind.Lamp, PropKind.Palm, PropKind.Planter],
            Landmark = LandmarkKind.StatueHill,
        },
        Second = new()
        {
            Name = "Beach Promenade",
            Facades = new()
            {
                Walls = [FromHex(0xF4F1EA), FromHex(0xE6E2D8), FromHex(0xD3E5EA)],
                Roofs = [FromHex(0x9AA3AA)], Trim = FromHex(0xFFFFFF), Roof = RoofKind.Flat, Windows = WindowKind.Grid,
                MinStoreys = 4, MaxStoreys = 5, Storey = 0.3f, Balconies = true,
            },
            Props = [PropKind.Palm, PropKind.Palm, PropKind.Lamp],
            OpenRight = OpenSide.Beach,
            Landmark = LandmarkKind.StatueHill,
        },
    };

    /// <summary>Pastel deco hotels with glowing trim at sunset, palms, the beach and its lifeguard huts.</summary>
    static DestinationStyle Miami => new()
    {
        Theme = BZTheme.ThemeEnum.Miami,
        SkyTop = FromHex(0x6A5ACD), SkyHorizon = FromHex(0xFFB38A), SkyDisc = FromHex(0xFFD27A),
        Haze = FromHex(0xF7C2A8), Ambient = new(0.62f, 0.52f, 0.6f), Sun = new(1f, 0.82f, 0.7f), SunIntensity = 1.1f,
        Ground = new()
        {
            Road = FromHex(0x5A4C5C), RoadPatch = FromHex(0x524454), LaneMark = FromHex(0xFFFFFF), EdgeLine = FromHex(0xF2D13A), Kerb = FromHex(0xF0D9C8),
            Pavement = FromHex(0xF2D4C2), PavementJoint = FromHex(0xE7BFAA),
        },
        First = new()
        {
            Name = "Deco Drive",
            Facades = new()
            {
                Walls = [FromHex(0xF7A8C4), FromHex(0x9EE6D6), FromHex(0xFFF0A8), FromHex(0xB9D7F7), FromHex(0xF4F1EA)],
                Roofs = [FromHex(0xE6E2D8)], Trim = FromHex(0xFFFFFF), Roof = RoofKind.Flat, Windows = WindowKind.Grid,
                Accents = [FromHex(0xFF4FA3), FromHex(0x3FE0D0), FromHex(0xB66BFF)], MinStoreys = 2, MaxStoreys = 3, Neon = true, LitWindows = 0.25f,
            },
            Props = [PropKind.Palm, PropKind.Palm, PropKind.Lamp],
            Landmark = LandmarkKind.LifeguardTower,
        },
        Second = new()
        {
            Name = "Ocean Front",
            Facades = new()
            {
                Walls = [FromHex(0xF7A8C4), FromHex(0x9EE6D6), FromHex(0xFFF0A8)],
                Roofs = [FromHex(0xE6E2D8)], Trim = FromHex(0xFFFFFF), Roof = RoofKind.Flat, Windows = WindowKind.Grid,
                Accents = [FromHex(0xFF4FA3), FromHex(0x3FE0D0)], MinStoreys = 2, MaxStoreys = 3, Neon = true, LitWindows = 0.25f,
            },
            Props = [PropKind.Palm, PropKind.Palm],
            OpenRight = OpenSide.Beach,
            Landmark = LandmarkKind.LifeguardTower,
        },
    };

    /// <summary>White plaster houses with dark timber bays over the street, bazaar lamps, and the domed mosque with its minarets.</summary>
    static DestinationStyle Turkey => new()
    {
        Theme = BZTheme.ThemeEnum.Turkey,
        SkyTop = FromHex(0x3F8FD2), SkyHorizon = FromHex(0xEFE3C8), SkyDisc = FromHex(0xFFF4CC),
        Haze = FromHex(0xEADFC9), Ambient = new(0.58f, 0.55f, 0.52f), SunIntensity = 1.15f,
        Ground = new()
        {
            Road = FromHex(0x96724F), RoadPatch = FromHex(0xC49A74), LaneMark = Clear, EdgeLine = Clear, Kerb = FromHex(0xCBBFA8),
            Pavement = FromHex(0xCFC3AA), PavementJoint = FromHex(0xB2A68E), Pattern = PavementPattern.Cobbles, CobbledRoad = true, LaneSetts = FromHex(0x4E3C30),
        },
        First = new()
        {
            Name = "Timber Houses",
            Facades = new()
            {
                Walls = [FromHex(0xF3ECE0), FromHex(0xE9D9B8), FromHex(0xD9A88A), FromHex(0xF2E0C8)],
                Roofs = [FromHex(0xB5532E), FromHex(0xA04A2A)], Trim = FromHex(0xF8F1E4), Roof = RoofKind.LowTile, Windows = WindowKind.Lattice,
                Accents = [FromHex(0x5A3A24), FromHex(0x6E2A22)], MinStoreys = 2, MaxStoreys = 3, Bays = true,
            },
            Props = [PropKind.Lamp, PropKind.Planter, PropKind.PlaneTree],
            Landmark = LandmarkKind.Mosque,
        },
        Second = new()
        {
            Name = "Bazaar",
            Facades = new()
            {
                Walls = [FromHex(0xD9B98A), FromHex(0xC9A46E), FromHex(0xE3CDA4)],
                Roofs = [FromHex(0x6D7A86)], Trim = FromHex(0xF3E6CC), Roof = RoofKind.Dome, Windows = WindowKind.Arched,
                Accents = [FromHex(0xB8202E), FromHex(0x1F5E8A), FromHex(0xD9A521), FromHex(0x2E7D4F)], MinStoreys = 1, MaxStoreys = 2, ShopChance = 0.85f,
            },
            Props = [PropKind.PaperLantern, PropKind.Planter],
            Overhead = OverheadKind.Lanterns,
            Landmark = LandmarkKind.Mosque,
        },
    };

    /// <summary>Red outback earth, tin verandahs and gum trees; and the harbour with its white shell-roofed hall.</summary>
    static DestinationStyle Australia => new()
    {
        Theme = BZTheme.ThemeEnum.Australia,
        SkyTop = FromHex(0x1C7FD6), SkyHorizon = FromHex(0xF5D9A8), SkyDisc = FromHex(0xFFF3B0),
        Haze = FromHex(0xEFCB9A), Ambient = new(0.6f, 0.54f, 0.48f), Sun = new(1f, 0.92f, 0.78f), SunIntensity = 1.25f,
        HasCrossroad = false,
        Ground = new()
        {
            Road = FromHex(0xB0532C), RoadPatch = FromHex(0x93421F), LaneMark = Clear, EdgeLine = Clear, Kerb = FromHex(0xC9794E),
            Pavement = FromHex(0xC46A3E), PavementJoint = FromHex(0xA4532C), Pattern = PavementPattern.Earth, Ruts = true, Track = FromHex(0x7A3016),
            Litter = [FromHex(0xD98A5A), FromHex(0x8C3A1A), FromHex(0x9AA76A)],
        },
        First = new()
        {
            Name = "Outback Town",
            Facades = new()
            {
                Walls = [FromHex(0xF2EAD8), FromHex(0xE6D7B0), FromHex(0xBFD8C8), FromHex(0xE8C8A8)],
                Roofs = [FromHex(0xA9B0B5), FromHex(0xB44A34), FromHex(0x6E8F7A)], Trim = FromHex(0xFFFFFF), Roof = RoofKind.Corrugated, Windows = WindowKind.Sash,
                MinStoreys = 1, MaxStoreys = 2, Storey = 0.4f, Verandah = true,
            },
            Props = [PropKind.GumTree, PropKind.Lamp, PropKind.GumTree],
            Landmark = LandmarkKind.ShellHouse,
        },
        Second = new()
        {
            Name = "Harbour",
            Ground = new()
            {
                Road = FromHex(0x3B3E44), RoadPatch = FromHex(0x34373C), LaneMark = FromHex(0xF2F2EC), EdgeLine = FromHex(0xF2F2EC), Kerb = FromHex(0xC9B48E),
                Pavement = FromHex(0xD8C29A), PavementJoint = FromHex(0xBFA87E),
            },
            Facades = new()
            {
                Walls = [FromHex(0xD9B27A), FromHex(0xC99E64), FromHex(0xE3C48E)],
                Roofs = [FromHex(0x5D6773)], Trim = FromHex(0xF3E3C0), Roof = RoofKind.Flat, Windows = WindowKind.Arched,
                MinStoreys = 3, MaxStoreys = 4, Storey = 0.32f,
            },
            Props = [PropKind.Lamp, PropKind.GumTree],
            OpenRight = OpenSide.Harbour,
            Landmark = LandmarkKind.ShellHouse,
        },
    };

    /// <summary>Night: narrow towers of neon and lit windows over zebra crossings; and a temple street of dark tiled eaves, red gates, lanterns and blossom.</summary>
    static DestinationStyle Tokyo => new()
    {
        Theme = BZTheme.ThemeEnum.Tokyo,
        SkyTop = FromHex(0x0E1233), SkyHorizon = FromHex(0x5B3F7A), SkyDisc = FromHex(0xF4F1E6), Stars = true,
        Haze = FromHex(0x3A2F5C), Ambient = new(0.42f, 0.42f, 0.55f), Sun = new(0.7f, 0.72f, 0.95f), SunIntensity = 0.7f, FogStart = 5f, FogEnd = 28f,
        Ground = new()
        {
            Road = FromHex(0x26272D), RoadPatch = FromHex(0x2E3036), LaneMark = FromHex(0xF2F2EC), EdgeLine = FromHex(0xF2F2EC), Kerb = FromHex(0x8C8C90),
            Pavement = FromHex(0x7A7A80), PavementJoint = FromHex(0x66666C), Zebra = true,
            Reflections = [FromHex(0xFF3FA4), FromHex(0x3FE6FF), FromHex(0xFFE03F)],
        },
        First = new()
        {
            Name = "Neon Street",
            Facades = new()
            {
                Walls = [FromHex(0x4A4D57), FromHex(0x5E5A66), FromHex(0x3F4650), FromHex(0x6E6A72)],
                Roofs = [FromHex(0x2B2E33)], Trim = FromHex(0xA8ABB3), Roof = RoofKind.Flat, Windows = WindowKind.Grid,
                Accents = [FromHex(0xFF3FA4), FromHex(0x3FE6FF), FromHex(0xFFE03F), FromHex(0x7CFF5A), FromHex(0xFF6A3F)],
                MinStoreys = 4, MaxStoreys = 6, Storey = 0.3f, Width = 0.6f, Neon = true, LitWindows = 0.7f,
            },
            Props = [PropKind.Lamp, PropKind.Cherry, PropKind.PaperLantern],
            Overhead = OverheadKind.Lanterns,
            Landmark = LandmarkKind.Pagoda,
            UseRotationForDuckJump = true,
        },
        Second = new()
        {
            Name = "Temple Lane",
            Facades = new()
            {
                Walls = [FromHex(0x5A3A2A), FromHex(0x6B4632), FromHex(0xE9E1CF)],
                Roofs = [FromHex(0x2B2E33), FromHex(0x363A40)], Trim = FromHex(0x2A1E18), Roof = RoofKind.Pagoda, Windows = WindowKind.Lattice,
                Accents = [FromHex(0xE8412F)], MinStoreys = 1, MaxStoreys = 2, Storey = 0.38f, LitWindows = 0.8f, GlassHigh = FromHex(0xF4E6C8), Glass = FromHex(0xE9D9B8),
            },
            Props = [PropKind.Cherry, PropKind.StoneLantern, PropKind.Cherry, PropKind.PaperLantern],
            Overhead = OverheadKind.Torii,
            Landmark = LandmarkKind.Pagoda,
            UseRotationForDuckJump = true,
        },
    };

    /// <summary>A purple night of crooked dark houses with glowing windows, pumpkins, dead trees and a graveyard, and the haunted manor.</summary>
    static DestinationStyle Halloween => new()
    {
        Theme = BZTheme.ThemeEnum.Halloween,
        SkyTop = FromHex(0x1A0F2E), SkyHorizon = FromHex(0xC2562A), SkyDisc = FromHex(0xF6E7A8), Stars = true,
        Haze = FromHex(0x4A2C52), Ambient = new(0.42f, 0.36f, 0.52f), Sun = new(0.75f, 0.6f, 0.95f), SunIntensity = 0.75f, FogStart = 4f, FogEnd = 26f,
        HasCrossroad = false,
        Ground = new()
        {
            Road = FromHex(0x2F2A33), RoadPatch = FromHex(0x3F3844), LaneMark = Clear, EdgeLine = Clear, Kerb = FromHex(0x6A6270),
            Pavement = FromHex(0x5A5060), PavementJoint = FromHex(0x8A4A2A), Pattern = PavementPattern.Cobbles, CobbledRoad = true, LaneSetts = FromHex(0x9A90A6),
            Litter = [FromHex(0xD9691E), FromHex(0xB8431A), FromHex(0xE8A12E), FromHex(0x6A3A1A)],
        },
        First = new()
        {
            Name = "Spooky Row",
            Facades = new()
            {
                Walls = [FromHex(0x3B3346), FromHex(0x2E3A36), FromHex(0x4A3B33), FromHex(0x35304A)],
                Roofs = [FromHex(0x1F1A26), FromHex(0x2A1E2E)], Trim = FromHex(0x6E6478), Roof = RoofKind.Steep, Windows = WindowKind.Arched,
                Accents = [FromHex(0x5A2A4A)], Doors = [FromHex(0x1A1014), FromHex(0x3A1A1A)], LitWindows = 0.6f, Shutters = true,
            },
            Props = [PropKind.Pumpkin, PropKind.DeadTree, PropKind.Lamp, PropKind.Pumpkin],
            Landmark = LandmarkKind.HauntedManor,
        },
        Second = new()
        {
            Name = "Graveyard Lane",
            Facades = new()
            {
                Walls = [FromHex(0x3B3346), FromHex(0x2E2A3A)],
                Roofs = [FromHex(0x1F1A26)], Trim = FromHex(0x6E6478), Roof = RoofKind.Steep, Windows = WindowKind.Arched,
                Accents = [FromHex(0x4A2A3A)], LitWindows = 0.6f,
            },
            Props = [PropKind.Pumpkin, PropKind.DeadTree],
            OpenRight = OpenSide.Graveyard,
            Landmark = LandmarkKind.HauntedManor,
        },
    };

    /// <summary>The pink city's arched fronts with white trim, marigold garlands over a dusty road, a bright market, and the white domed tomb.</summary>
    static DestinationStyle India => new()
    {
        Theme = BZTheme.ThemeEnum.India,
        SkyTop = FromHex(0x5AA0D8), SkyHorizon = FromHex(0xF7E2B5), SkyDisc = FromHex(0xFFF1B8),
        Haze = FromHex(0xF0D9B0), Ambient = new(0.6f, 0.55f, 0.5f), Sun = new(1f, 0.9f, 0.75f), SunIntensity = 1.2f,
        Ground = new()
        {
            Road = FromHex(0x7A6A58), RoadPatch = FromHex(0x6C5D4C), Ruts = true, Track = FromHex(0x4E4034), Litter = [FromHex(0xF29A1F), FromHex(0xE8551A), FromHex(0xD6336C)], LaneMark = Clear, EdgeLine = Clear, Kerb = FromHex(0xD2B48C),
            Pavement = FromHex(0xC9A27A), PavementJoint = FromHex(0xB38C64), Pattern = PavementPattern.Earth,
        },
        First = new()
        {
            Name = "Pink City",
            Facades = new()
            {
                Walls = [FromHex(0xE08A7A), FromHex(0xD9786A), FromHex(0xE89A84)],
                Roofs = [FromHex(0xC8705E)], Trim = FromHex(0xFBF3E6), Roof = RoofKind.Dome, Windows = WindowKind.Arched,
                Accents = [FromHex(0xF2C14E), FromHex(0x2E8B8B)], MinStoreys = 2, MaxStoreys = 3, Balconies = true, Shutters = true,
            },
            Props = [PropKind.Marigolds, PropKind.Lamp, PropKind.PlaneTree],
            Overhead = OverheadKind.Garlands,
            Landmark = LandmarkKind.WhiteMausoleum,
        },
        Second = new()
        {
            Name = "Market Street",
            Facades = new()
            {
                Walls = [FromHex(0xF2C14E), FromHex(0x3FA7A0), FromHex(0xE85D75), FromHex(0x7BC043), FromHex(0xF28C28), FromHex(0x5A7BD8)],
                Roofs = [FromHex(0xB5532E)], Trim = FromHex(0xFFF6E6), Roof = RoofKind.Flat, Windows = WindowKind.Small,
                Accents = [FromHex(0xF29A1F), FromHex(0xD6336C), FromHex(0x2E8B57), FromHex(0x6A3FB5)], MinStoreys = 2, MaxStoreys = 3, ShopChance = 0.8f,
            },
            Props = [PropKind.Marigolds, PropKind.Planter],
            Overhead = OverheadKind.Garlands,
            Landmark = LandmarkKind.WhiteMausoleum,
        },
    };

    /// <summary>Dusk in the snow: timber gingerbread houses with glowing windows, lights strung over the road, firs, candy canes, a market, and the great tree.</summary>
    static DestinationStyle Christmas => new()
    {
        Theme = BZTheme.ThemeEnum.Christmas,
        SkyTop = FromHex(0x1F3A6B), SkyHorizon = FromHex(0xB9C9E6), Stars = true,
        Haze = FromHex(0xA8B8D6), Ambient = new(0.55f, 0.6f, 0.72f), Sun = new(0.9f, 0.92f, 1f), SunIntensity = 0.85f, FogStart = 5f, FogEnd = 28f,
        HasCrossroad = false,
        Ground = new()
        {
            // Packed snow on the road, slush in its three tracks, granite kerbs, and fresh snow on the pavements: three whites told apart.
            Road = FromHex(0xB4C1D1), RoadPatch = FromHex(0xA9B6C6), LaneMark = Clear, EdgeLine = Clear, Kerb = FromHex(0x5F6773), KerbTop = FromHex(0x7C8592),
            Pavement = FromHex(0xF4F7FB), PavementJoint = FromHex(0xDCE4EC), Pattern = PavementPattern.Snow, Snow = true, Ruts = true, Track = FromHex(0x7D8B9E),
        },
        First = new()
        {
            Name = "Gingerbread Lane",
            Facades = new()
            {
                Walls = [FromHex(0xA0643A), FromHex(0xB8322E), FromHex(0x2F6B4A), FromHex(0xE8D8B8)],
                Roofs = [FromHex(0x5A3A2A), FromHex(0x3A2A24)], Trim = FromHex(0xFFFFFF), Roof = RoofKind.Steep, Windows = WindowKind.Lattice,
                Accents = [FromHex(0x2E7D4F), FromHex(0xC42A2A)], Snow = true, LitWindows = 0.85f,
            },
            Props = [PropKind.Fir, PropKind.CandyCane, PropKind.Snowman, PropKind.CandyCane],
            Overhead = OverheadKind.FairyLights,
            Landmark = LandmarkKind.ChristmasTree,
        },
        Second = new()
        {
            Name = "Christmas Market",
            Facades = new()
            {
                Walls = [FromHex(0xE8D8B8), FromHex(0xD9C49A), FromHex(0xB8322E)],
                Roofs = [FromHex(0x5A3A2A)], Trim = FromHex(0x4A2E20), Roof = RoofKind.Steep, Windows = WindowKind.Lattice,
                Snow = true, LitWindows = 0.85f,
            },
            Props = [PropKind.Fir, PropKind.CandyCane],
            Overhead = OverheadKind.FairyLights,
            OpenRight = OpenSide.Market,
            Landmark = LandmarkKind.ChristmasTree,
        },
    };
}
