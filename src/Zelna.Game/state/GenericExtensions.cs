using Zelna.Engine;

namespace Zelna.Game.State;

/// <summary>Copies of scene objects made next to their source.</summary>
public static class GenericExtensions
{
    /// <summary>
    /// Copies the component's object (components and children too) under the same parent, at the
    /// source's position, rotation and local scale; returns the copy's component.
    /// </summary>
    public static T Duplicate<T>(this T source) where T : Component
    {
        ArgumentNullException.ThrowIfNull(source);
        var from = source.Transform;
        var copy = EngineObject.Instantiate(source);
        var to = copy.Transform;
        // Screen-layout transforms derive from the plain one and are laid out by their parent,
        // so they must not keep a world position of their own.
        to.SetParent(from.Parent, worldPositionStays: from.GetType() == typeof(Transform));
        to.Position = from.Position;
        to.Rotation = from.Rotation;
        to.LocalScale = from.LocalScale;
        return copy;
    }
}
