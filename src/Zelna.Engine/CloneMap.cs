namespace Zelna.Engine;

/// <summary>Maps each object of an instantiated original to its copy.</summary>
public sealed class CloneMap
{
    readonly Dictionary<EngineObject, EngineObject> map = new(ReferenceEqualityComparer.Instance);

    internal void Add(EngineObject original, EngineObject copy) => map[original] = copy;

    /// <summary>The copy of an object inside the original hierarchy, else the object itself.</summary>
    public T Remap<T>(T obj) where T : EngineObject => map.TryGetValue(obj, out var copy) ? (T)copy : obj;

    internal object? RemapObject(object? value) =>
        value is EngineObject o && map.TryGetValue(o, out var copy) ? copy : value;
}
