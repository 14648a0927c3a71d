using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Zelna.Engine;

/// <summary>
/// Deep copies of object trees. Every component is copied field by field; references to objects
/// inside the copied tree are pointed at their copies, and arrays and lists get copies of their
/// own. Other reference state is shared unless the component's <see cref="Component.OnCloned"/>
/// copies it.
/// </summary>
internal static class Cloner
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    public static T Instantiate<T>(T original, Transform? parent) where T : EngineObject
    {
        var sourceObject = original switch
        {
            GameObject go => go,
            Component c => c.GameObject,
            _ => throw new ArgumentException($"Cannot instantiate {original.GetType().Name}.", nameof(original)),
        };

        var map = new CloneMap();
        var pairs = new List<(Component Original, Component Copy)>();
        var objects = EngineRuntime.Current.Objects;
        GameObject copy;
        using (objects.DeferLifecycle())
        {
            copy = CopyTree(sourceObject, map, pairs);
            foreach (var (orig, dup) in pairs) RemapFields(dup, map);
            foreach (var (orig, dup) in pairs) dup.OnCloned(orig, map);
            if (parent is not null) copy.Transform.SetParent(parent, false);
        }
        objects.RunPendingLifecycle(copy);

        return original is GameObject ? (T)(EngineObject)copy : map.Remap(original);
    }

    static GameObject CopyTree(GameObject source, CloneMap map, List<(Component, Component)> pairs)
    {
        var transform = (Transform)source.Transform.ShallowClone();
        transform.ResetAfterMemberwiseClone();
        var copy = GameObject.CreateBare(source.Name, transform);
        copy.Layer = source.Layer;
        copy.Tag = source.Tag;
        copy.SetActiveSilently(source.ActiveSelf);
        map.Add(source, copy);
        map.Add(source.Transform, transform);
        pairs.Add((source.Transform, transform));

        foreach (var component in source.Components)
        {
            if (component is Transform || component.IsDestroyed) continue;
            var dup = component.ShallowClone();
            dup.ResetAfterMemberwiseClone();
            map.Add(component, dup);
            pairs.Add((component, dup));
            copy.AddComponent(dup);
        }

        for (int i = 0; i < source.Transform.ChildCount; i++)
        {
            var child = source.Transform.GetChild(i).GameObject;
            if (child.IsDestroyed) continue;
            var childCopy = CopyTree(child, map, pairs);
            EngineRuntime.Current.Objects.RemoveRoot(childCopy);
            copy.Transform.AddChildRaw(childCopy.Transform);
        }
        return copy;
    }

    static void RemapFields(Component copy, CloneMap map)
    {
        foreach (var field in FieldsOf(copy.GetType()))
        {
            object? value = field.GetValue(copy);
            switch (value)
            {
                case null:
                    break;
                case EngineObject:
                    field.SetValue(copy, map.RemapObject(value));
                    break;
                case Array array when array.Rank == 1:
                    var newArray = (Array)array.Clone();
                    if (IsEngineType(array.GetType().GetElementType()!))
                        for (int i = 0; i < newArray.Length; i++) newArray.SetValue(map.RemapObject(newArray.GetValue(i)), i);
                    field.SetValue(copy, newArray);
                    break;
                case IList list when IsGenericList(value.GetType(), out var element):
                    var newList = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                    bool remap = IsEngineType(element);
                    foreach (var item in list) newList.Add(remap ? map.RemapObject(item) : item);
                    field.SetValue(copy, newList);
                    break;
            }
        }
    }

    static bool IsEngineType(Type t) => typeof(EngineObject).IsAssignableFrom(t);

    static bool IsGenericList(Type t, out Type element)
    {
        element = typeof(object);
        if (!t.IsGenericType || t.GetGenericTypeDefinition() != typeof(List<>)) return false;
        element = t.GetGenericArguments()[0];
        return true;
    }

    /// <summary>The instance fields a copy must fix up: those declared below the engine's own base types.</summary>
    static FieldInfo[] FieldsOf(Type type) => FieldsByType.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        for (var current = t; current is not null && current != typeof(Component) && current != typeof(Behaviour)
             && current != typeof(Transform) && current != typeof(EngineObject); current = current.BaseType)
        {
            foreach (var f in current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!f.FieldType.IsValueType)
                    fields.Add(f);
        }
        return fields.ToArray();
    });
}
