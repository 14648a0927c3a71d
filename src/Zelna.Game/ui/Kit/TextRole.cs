namespace Zelna.Game.UI.Kit;

/// <summary>The kinds of text a screen shows, each with its face, size, colour and edge in the skin.</summary>
public enum TextRole
{
    /// <summary>What the screen is: the big display text on a title plate or over the scene.</summary>
    Title,

    /// <summary>A heading inside a panel.</summary>
    Heading,

    /// <summary>Long text on a panel, in the plain face.</summary>
    Body,

    /// <summary>Small print on a panel (never below the smallest readable size).</summary>
    Small,

    /// <summary>Counts, prices and rewards: display face with an outline, readable over anything.</summary>
    Number,

    /// <summary>A button's label.</summary>
    Button,
}
