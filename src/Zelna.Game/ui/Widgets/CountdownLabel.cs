using Zelna.Engine.UI;
using Zelna.Game.State;

namespace Zelna.Game.UI.Widgets;

/// <summary>
/// A label that counts down in the short countdown form ("2d 05h", "03h 07m", "04m09s"), written
/// only when what it shows changes, so a screen that shows it every frame makes no strings
/// between changes. At zero or less it shows <see cref="overText"/>.
/// </summary>
public sealed class CountdownLabel(Text? label, string overText = "")
{
    readonly string overText = overText;
    long shown = long.MinValue;

    public Text? Label => label;

    public void Show(TimeSpan left)
    {
        long key = left <= TimeSpan.Zero ? -1 : left.Days >= 1 ? left.Days * 100 + left.Hours + 1_000_000_000L
            : left.Hours >= 1 ? (long)left.TotalMinutes + 1_000_000L : (long)left.TotalSeconds;
        if (key == shown || label is null) return;
        shown = key;
        label.Value = left <= TimeSpan.Zero ? overText : QMUtility.FormattedStringFromTimespan(left);
    }
}
