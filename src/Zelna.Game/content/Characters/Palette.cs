using Zelna.Engine.Rendering;

namespace Zelna.Game.Content.Characters;

/// <summary>A character's colours: skin or fur, hair, top, trim, bottom, legs, shoes and hands.</summary>
internal readonly record struct Palette(Color Skin, Color Hair, Color Top, Color Accent, Color Bottom, Color Legs, Color Shoes, Color Hands)
{
    public static Palette Of(uint skin, uint hair, uint top, uint accent, uint bottom, uint legs, uint shoes, uint? hands = null) =>
        new(Color.FromHex(skin), Color.FromHex(hair), Color.FromHex(top), Color.FromHex(accent), Color.FromHex(bottom),
            Color.FromHex(legs), Color.FromHex(shoes), Color.FromHex(hands ?? skin));
}
