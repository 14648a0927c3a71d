using System.Globalization;
using Zelna.Engine.UI;
using Zelna.Game.UI.Kit;

namespace Zelna.Game.UI.Widgets;

/// <summary>
/// A whole number in the game's grouping ("12,345,678") that can change every frame without
/// making a string: each group of three digits is a label of its own, written from a table of the
/// thousand texts a group can show ("7", "42", ",042"), and a label is written only when its group
/// changes. The labels sit side by side in a row laid out by its parent; leading groups that the
/// number does not reach are hidden.
/// </summary>
public sealed class GroupedNumber
{
    public const int MaxGroups = 4;

    static readonly string[] Leading = Table("{0}");
    static readonly string[] Following = Table(",{0:000}");
    static readonly string[] FollowingPlain = Table("{0:000}");

    readonly Text[] groups;
    readonly bool separated;
    readonly int[] shown = [int.MinValue, int.MinValue, int.MinValue, int.MinValue];
    long value = -1;

    /// <summary>With <paramref name="separated"/> false the groups run together in plain digits ("12345").</summary>
    public GroupedNumber(Text[] groups, bool separated = true)
    {
        this.separated = separated;
        ArgumentNullException.ThrowIfNull(groups);
        if (groups.Length != MaxGroups) throw new ArgumentException($"A grouped number has {MaxGroups} labels, first the most significant.", nameof(groups));
        this.groups = groups;
    }

    public long Value => value;

    /// <summary>Four labels side by side under <paramref name="parent"/> that the number writes, the leading one hugging the rest.</summary>
    public static GroupedNumber Create(Transform parent, string name, TextStyle style, bool separated = true)
    {
        var labels = new Text[MaxGroups];
        float digit = style.Size * 0.62f;
        for (int i = 0; i < labels.Length; i++)
        {
            float width = i == 0 ? digit * 3f : digit * 3f + (separated ? style.Size * 0.3f : 0f);
            var label = UiKit.Write(UiKit.Element(parent, name + i, width, style.Size * 1.25f), "", style, i == 0 ? TextAnchor.MiddleRight : TextAnchor.MiddleLeft);
            label.Wrap = false;
            labels[i] = label;
        }
        var number = new GroupedNumber(labels, separated);
        number.Set(0);
        return number;
    }

    /// <summary>Shows <paramref name="number"/> (below 0 as 0, above the four groups as their largest).</summary>
    public void Set(long number)
    {
        number = Math.Clamp(number, 0L, 999_999_999_999L);
        if (number == value) return;
        value = number;
        int used = number >= 1_000_000_000 ? 4 : number >= 1_000_000 ? 3 : number >= 1_000 ? 2 : 1;
        var rest = separated ? Following : FollowingPlain;
        long left = number;
        for (int i = MaxGroups - 1; i >= 0; i--)
        {
            int group = (int)(left % 1000);
            left /= 1000;
            int slot = MaxGroups - 1 - i;
            bool visible = slot < used;
            int code = !visible ? -1 : slot == used - 1 ? group : 1000 + group;
            if (shown[i] == code) continue;
            shown[i] = code;
            var label = groups[i];
            if (!visible)
            {
                label.GameObject.SetActive(false);
                continue;
            }
            bool leading = code < 1000;
            // The leading group hugs the one after it, whatever its width: "1,013", not "1  ,013".
            label.Alignment = leading ? TextAnchor.MiddleRight : TextAnchor.MiddleLeft;
            label.Value = leading ? Leading[group] : rest[group];
            label.GameObject.SetActive(true);
        }
    }

    /// <summary>The number as the labels show it, for tests and logs.</summary>
    public string Shown()
    {
        var text = "";
        foreach (var g in groups)
            if (g.GameObject.ActiveSelf) text += g.Value;
        return text;
    }

    static string[] Table(string format)
    {
        var table = new string[1000];
        for (int i = 0; i < table.Length; i++) table[i] = string.Format(CultureInfo.InvariantCulture, format, i);
        return table;
    }
}
