namespace Zelna.Engine.UI;

/// <summary>Questions about an element's place in the interface tree.</summary>
internal static class UiTree
{
    /// <summary>No enabled canvas group above (or on) the object switches interaction off.</summary>
    public static bool GroupsAllowInteraction(Transform t)
    {
        for (Transform? at = t; at is not null; at = at.Parent)
        {
            var components = at.GameObject.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is CanvasGroup { IsActiveAndEnabled: true } g)
                {
                    if (!g.Interactable) return false;
                    if (g.IgnoreParentGroups) return true;
                }
        }
        return true;
    }

    /// <summary>The first live component of a kind on the object or above it.</summary>
    public static T? FindUp<T>(Transform? t) where T : Behaviour
    {
        for (Transform? at = t; at is not null; at = at.Parent)
        {
            var components = at.GameObject.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is T { IsActiveAndEnabled: true } found) return found;
        }
        return null;
    }
}
