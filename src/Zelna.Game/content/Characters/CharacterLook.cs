namespace Zelna.Game.Content.Characters;

/// <summary>How one character is built: body, colours, head, what covers the legs, and the pieces added.</summary>
internal sealed record CharacterLook(Figure Figure, Palette Colours, HeadKind Head, LowerKind Lower, params Feature[] Features)
{
    public bool Has(Feature feature) => Array.IndexOf(Features, feature) >= 0;

    /// <summary>How long a stride the clothes allow: a robe to the ankles takes short steps.</summary>
    public float Stride => Lower == LowerKind.Robe ? 0.6f : 1f;
}
