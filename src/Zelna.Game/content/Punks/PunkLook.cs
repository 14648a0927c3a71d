using Color = Zelna.Engine.Color;

namespace Zelna.Game.Content.Punks;

/// <summary>How one punk template dresses: skin, clothes with their trim, shoes, what tops the head.</summary>
internal sealed record PunkLook(
    string Name,
    Color Skin,
    Color Top,
    Color Trim,
    Color Bottom,
    Color Shoes,
    PunkHeadwear Headwear,
    Color HeadwearColour,
    bool Chain)
{
    public static readonly PunkLook[] All =
    [
        new("Punk Tracksuit", new(0.93f, 0.76f, 0.62f), new(0.13f, 0.20f, 0.45f), new(0.96f, 0.96f, 0.96f),
            new(0.13f, 0.20f, 0.45f), new(0.97f, 0.97f, 0.97f), PunkHeadwear.Cap, new(0.85f, 0.15f, 0.15f), Chain: true),
        new("Punk Hoodie", new(0.55f, 0.38f, 0.26f), new(0.46f, 0.47f, 0.50f), new(0.30f, 0.31f, 0.34f),
            new(0.16f, 0.22f, 0.36f), new(0.10f, 0.10f, 0.11f), PunkHeadwear.Hood, new(0.46f, 0.47f, 0.50f), Chain: false),
        new("Punk Mohawk", new(0.90f, 0.70f, 0.56f), new(0.09f, 0.09f, 0.10f), new(0.75f, 0.75f, 0.78f),
            new(0.42f, 0.58f, 0.78f), new(0.62f, 0.08f, 0.10f), PunkHeadwear.Mohawk, new(0.20f, 0.85f, 0.25f), Chain: true),
    ];
}

/// <summary>What a punk wears on its head.</summary>
internal enum PunkHeadwear
{
    Cap,
    Hood,
    Mohawk,
}
