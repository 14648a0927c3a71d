using System.Globalization;
using Zelna.Engine.UI;

namespace Zelna.Game.UI.Kit;

/// <summary>An icon with a number beside it: a price, a reward, a balance. The text is made again only when the number changes.</summary>
public sealed class IconNumber : Behaviour
{
    public Image? icon;
    public Text? number;

    long shown = long.MinValue;
    string? format;

    /// <summary>Shows a whole number in the game's grouping ("12,500"), or with a format such as "x{0}".</summary>
    public void SetNumber(long value, string? format = null)
    {
        if (value == shown && format == this.format) return;
        shown = value;
        this.format = format;
        if (number is null) return;
        string digits = value.ToString("N0", CultureInfo.CurrentCulture);
        number.Value = format is null ? digits : string.Format(CultureInfo.CurrentCulture, format, digits);
    }

    public void SetIcon(Icon kind)
    {
        if (icon is not null) icon.Sprite = Skin.Current.Icon(kind);
    }
}
