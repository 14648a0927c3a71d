using Zelna.Engine;

namespace Zelna.Game.Content.Themes;

/// <summary>How an art set's buildings are built: heights, colours, roofs, windows and what hangs on their fronts.</summary>
internal sealed class FacadeStyle
{
    public required Color[] Walls { get; init; }
    public required Color[] Roofs { get; init; }
    public Color[] Doors { get; init; } = [Color.FromHex(0x3A2A1E), Color.FromHex(0x1F3A5F), Color.FromHex(0x5A1E22)];

    /// <summary>Awnings, shutters, signs and balcony cloths.</summary>
    public Color[] Accents { get; init; } = [Color.FromHex(0xA8323E), Color.FromHex(0x2E6B4E)];
    public Color Trim { get; init; } = Color.FromHex(0xEDEAE2);
    public Color Glass { get; init; } = Color.FromHex(0x2B3946);
    public Color GlassHigh { get; init; } = Color.FromHex(0x6F8798);
    public int MinStoreys { get; init; } = 2;
    public int MaxStoreys { get; init; } = 3;
    public float Storey { get; init; } = 0.36f;

    /// <summary>About how long each building is along the street.</summary>
    public float Width { get; init; } = 0.9f;
    public RoofKind Roof { get; init; }
    public WindowKind Windows { get; init; }
    public bool Balconies { get; init; }
    public bool Shutters { get; init; }
    public float ShopChance { get; init; }

    /// <summary>Windows glow from inside, for evening and night destinations.</summary>
    public float LitWindows { get; init; }

    /// <summary>Glowing signs hang down the fronts.</summary>
    public bool Neon { get; init; }

    /// <summary>Snow lies on the roofs and sills.</summary>
    public bool Snow { get; init; }

    /// <summary>Upper storeys stand out over the street on timber bays.</summary>
    public bool Bays { get; init; }

    /// <summary>A deep verandah on posts shades the ground floor.</summary>
    public bool Verandah { get; init; }
}
