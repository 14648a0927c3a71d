using System.Numerics;
using Zelna.Engine.UI;

namespace Zelna.Game.UI.Kit;

/// <summary>
/// The interface's one look. Every colour, face, size, corner, outline and shadow a screen shows
/// is a role here, and the kit reads them; screens name roles, never values, so the whole game
/// changes look by changing this file. <see cref="Current"/> is the game's skin. Its pictures
/// (panels, buttons, icons) are baked on first use and shared by every screen.
/// </summary>
public sealed class Skin
{
    public static Skin Current { get; } = new();

    static Color Hex(uint rgb, float alpha = 1f) => Color.FromHex(rgb, alpha);

    // Faces: a bold rounded display face for titles, numbers and buttons; the plain sans for long texts.
    public FontFace DisplayFace { get; } = new("Fredoka", "Fredoka-SemiBold.ttf", "Fredoka-Bold.ttf", approximateWidth: 1.02f);
    public FontFace BodyFace { get; } = FontFace.Default;

    // Colours by role.
    public Color Ink { get; } = Hex(0x2A1F3D);
    public Color Primary { get; } = Hex(0xFFA41B);
    public Color PrimaryDark { get; } = Hex(0xB9520A);
    public Color Secondary { get; } = Hex(0x3C8DFF);
    public Color SecondaryDark { get; } = Hex(0x1B48A8);
    public Color Confirm { get; } = Hex(0x3DCB4B);
    public Color ConfirmDark { get; } = Hex(0x17722A);
    public Color Close { get; } = Hex(0xFF4D4D);
    public Color CloseDark { get; } = Hex(0x9E1B27);
    public Color Disabled { get; } = Hex(0xB9B3C2);
    public Color DisabledDark { get; } = Hex(0x6E6680);
    public Color PanelFill { get; } = Hex(0xFFF5E2);
    public Color PanelEdge { get; } = Hex(0x2A1F3D);
    public Color PanelShadow { get; } = Hex(0x000000, 0.38f);
    public Color CardFill { get; } = Hex(0xFFE6BC);
    public Color CardEdge { get; } = Hex(0xE3B97A);
    public Color TitlePlate { get; } = Hex(0x7B4BE8);
    public Color TitlePlateDark { get; } = Hex(0x3D1F94);
    public Color Scrim { get; } = Hex(0x140C26, 0.62f);
    public Color TextOnPanel { get; } = Hex(0x3A2A46);
    public Color MutedOnPanel { get; } = Hex(0x6F5F78);
    public Color TextOnColor { get; } = Color.White;
    public Color Badge { get; } = Hex(0xFF2E4F);
    public Color TrackFill { get; } = Hex(0x2A1F3D, 0.28f);
    public Color ProgressFill { get; } = Hex(0x3DCB4B);
    public Color CurrencyPill { get; } = Hex(0x1E1433, 0.62f);
    public Color Highlight { get; } = Hex(0xFFFFFF, 0.30f);
    public Color ListFill { get; } = Hex(0x2A1F3D, 0.10f);

    /// <summary>The fill of a row whose goal is met (a streak day done).</summary>
    public Color DoneFill { get; } = Hex(0xC9F2C2);

    // The three tiers of an award, tinting its medal.
    public Color Bronze { get; } = Hex(0xE0915A);
    public Color Silver { get; } = Hex(0xD5DEE8);
    public Color Gold { get; } = Hex(0xFFC531);

    // Sizes, in reference units of the 640 x 960 layout.
    public float SafeMargin { get; } = 24f;
    public float TouchTarget { get; } = 88f;
    public float TitleSize { get; } = 50f;

    /// <summary>The game's name on the loading screen.</summary>
    public float LogoSize { get; } = 84f;
    public float HeadingSize { get; } = 34f;
    public float ButtonTextSize { get; } = 40f;
    public float NumberSize { get; } = 32f;
    public float BodySize { get; } = 26f;
    public float SmallSize { get; } = 22f;

    /// <summary>No text is drawn smaller, even where a label shrinks to fit.</summary>
    public float MinTextSize { get; } = 20f;
    public float DialogWidth { get; } = 560f;
    public float DialogPadding { get; } = 34f;
    public float Spacing { get; } = 20f;
    public float ButtonHeight { get; } = 100f;
    public float MediumButtonWidth { get; } = 360f;
    public float SmallButtonWidth { get; } = 240f;
    public float IconButtonSize { get; } = 96f;
    public float CloseButtonSize { get; } = 88f;
    public float IconSize { get; } = 56f;
    public float TitlePlateHeight { get; } = 84f;
    public float ProgressHeight { get; } = 34f;
    public float BadgeSize { get; } = 40f;
    public float CurrencyHeight { get; } = 56f;

    // Corners, edges and depth.
    public float PanelRadius { get; } = 30f;
    public float ButtonRadius { get; } = 26f;
    public float CardRadius { get; } = 20f;
    public float PanelEdgeWidth { get; } = 5f;
    public float ButtonEdgeWidth { get; } = 4f;
    public float CardEdgeWidth { get; } = 3f;
    public float ButtonLip { get; } = 9f;
    public float ButtonPressDepth { get; } = 6f;
    public Vector2 PanelShadowOffset { get; } = new(0f, -12f);
    public float PanelShadowBlur { get; } = 16f;
    public float TitleOutline { get; } = 4f;
    public float LabelOutline { get; } = 3f;
    public Vector2 TextShadowOffset { get; } = new(0f, 4f);

    // Motion.
    public float PopInScale { get; } = 0.72f;
    public float PopOvershoot { get; } = 1.7f;

    public TextStyle Text(TextRole role) => role switch
    {
        TextRole.Title => new(DisplayFace, TitleSize, TextOnColor, new(Ink, TitleOutline), new(Ink, TextShadowOffset), true),
        TextRole.Heading => new(DisplayFace, HeadingSize, TextOnPanel, default, default, false),
        TextRole.Body => new(BodyFace, BodySize, TextOnPanel, default, default, false),
        TextRole.Small => new(BodyFace, SmallSize, MutedOnPanel, default, default, false),
        TextRole.Number => new(DisplayFace, NumberSize, TextOnColor, new(Ink, LabelOutline), new(Ink, new Vector2(0f, 3f)), false),
        _ => new(DisplayFace, ButtonTextSize, TextOnColor, new(Ink, LabelOutline), new(Ink, new Vector2(0f, 3f)), true),
    };

    /// <summary>A button role's face colour and the dark shade of its edge, lip and label outline.</summary>
    public (Color Face, Color Dark) ButtonColors(ButtonRole role) => role switch
    {
        ButtonRole.Primary => (Primary, PrimaryDark),
        ButtonRole.Secondary => (Secondary, SecondaryDark),
        ButtonRole.Confirm => (Confirm, ConfirmDark),
        _ => (Close, CloseDark),
    };

    /// <summary>A white rounded rectangle of a corner radius, sliced; images tint it.</summary>
    public Sprite Rounded(float radius) => SkinArt.Rounded(radius);

    /// <summary>A button face: white with a soft fall from top to bottom, sliced at its corners.</summary>
    public Sprite ButtonFace => SkinArt.Face(ButtonRadius - ButtonEdgeWidth);

    /// <summary>The soft shadow beneath a panel, sliced.</summary>
    public Sprite PanelShadowSprite => SkinArt.Shadow(PanelRadius, PanelShadowBlur);

    public Sprite Icon(Icon icon) => SkinArt.Icon(icon);

    /// <summary>A step of a progress row: green when reached, grey while ahead.</summary>
    public Sprite Chevron(bool reached) => SkinArt.Chevron(reached ? Confirm : Disabled);
}
