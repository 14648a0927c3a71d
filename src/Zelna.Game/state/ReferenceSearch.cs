namespace Zelna.Game.State;

/// <summary>
/// Finds an object in a list by reference. The list's own search makes its type's equality
/// comparer on first use, which for a list searched only in play would be some frame of a run.
/// </summary>
public static class ReferenceSearch
{
    /// <summary>Where <paramref name="item"/> itself stands in <paramref name="list"/>; -1 when it is not there.</summary>
    public static int IndexOfSame<T>(this List<T> list, T item) where T : class
    {
        ArgumentNullException.ThrowIfNull(list);
        for (int i = 0; i < list.Count; i++)
            if (ReferenceEquals(list[i], item)) return i;
        return -1;
    }
}
