namespace Zelna.Game.Content.Characters;

/// <summary>How one character is built: body, colours, head, what covers the legs, and the pieces added.</summary>
internal sealed record CharacterLook(Figure Figure, Palette Colours, HeadKind Head, LowerKind Lower, params Feature[] Features)
{
    public bool Has(Feature feature) => Array.IndexOf(Features, feature) >= 0;
}
