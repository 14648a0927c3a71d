using Zelna.Engine.UI;

namespace Zelna.Game.UI.Kit;

/// <summary>Shorthands the kit's users reach for.</summary>
public static class ComponentExtensions
{
    /// <summary>The rectangle of an interface component's object.</summary>
    public static RectTransform RectTransform(this Component component)
    {
        ArgumentNullException.ThrowIfNull(component);
        return (RectTransform)component.Transform;
    }
}
