using System.Collections;

namespace Zelna.Game.UI;

/// <summary>
/// The menus shown one over another, the top one on screen. Only the menu manager's push, pop and
/// hide change it; nothing clears it, so a screen that returns home pushes the main menu again.
/// </summary>
public sealed class MenuStack : IReadOnlyCollection<IMenu>
{
    readonly List<IMenu> menus = new();

    public int Count => menus.Count;

    public IMenu? Top => menus.Count > 0 ? menus[^1] : null;

    /// <summary>The menu a pop would bring back.</summary>
    public IMenu? SecondFromTop => menus.Count > 1 ? menus[^2] : null;

    internal void Push(IMenu menu) => menus.Add(menu);

    internal IMenu? Pop()
    {
        if (menus.Count == 0) return null;
        var top = menus[^1];
        menus.RemoveAt(menus.Count - 1);
        return top;
    }

    /// <summary>Top first, as a stack reads.</summary>
    public IEnumerator<IMenu> GetEnumerator()
    {
        for (int i = menus.Count - 1; i >= 0; i--) yield return menus[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
