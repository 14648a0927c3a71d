using System.Globalization;
using Zelna.Engine.UI;

namespace Zelna.Game.UI.Kit;

/// <summary>
/// An icon with a number beside it: a price, a reward, a balance. A number that rises while it is
/// on screen counts up to its new value over <see cref="CountSeconds"/>; otherwise it is written at
/// once. The text is made again only when the shown number changes.
/// </summary>
public sealed class IconNumber : Behaviour
{
    public const float CountSeconds = 0.6f;

    public Image? icon;
    public Text? number;

    long target = long.MinValue;
    long shown = long.MinValue;
    long countFrom;
    float countTime = -1f;
    string? format;

    /// <summary>Shows a whole number in the game's grouping ("12,500"), or with a format such as "x{0}".</summary>
    public void SetNumber(long value, string? format = null)
    {
        if (value == target && format == this.format) return;
        bool countUp = value > target && target != long.MinValue && format == this.format && GameObject.ActiveInHierarchy;
        target = value;
        this.format = format;
        if (countUp)
        {
            countFrom = shown;
            countTime = 0f;
        }
        else
        {
            countTime = -1f;
            Write(value);
        }
    }

    /// <summary>The number the label is heading to.</summary>
    public long Value => target;

    public void SetIcon(Icon kind)
    {
        if (icon is not null) icon.Sprite = Skin.Current.Icon(kind);
    }

    protected override void OnDisable()
    {
        if (countTime < 0f) return;
        countTime = -1f;
        Write(target);
    }

    protected override void LateUpdate()
    {
        if (countTime < 0f) return;
        countTime += Time.DeltaTime;
        float t = Math.Clamp(countTime / CountSeconds, 0f, 1f);
        float eased = 1f - (1f - t) * (1f - t);
        Write(t >= 1f ? target : countFrom + (long)((target - countFrom) * (double)eased));
        if (t >= 1f) countTime = -1f;
    }

    void Write(long value)
    {
        if (value == shown && number?.Value.Length > 0) return;
        shown = value;
        if (number is null) return;
        string digits = value.ToString("N0", CultureInfo.CurrentCulture);
        number.Value = format is null ? digits : string.Format(CultureInfo.CurrentCulture, format, digits);
    }
}
