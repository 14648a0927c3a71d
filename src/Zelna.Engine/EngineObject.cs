using System.Diagnostics.CodeAnalysis;

namespace Zelna.Engine;

/// <summary>
/// Base of everything that lives in the scene. A destroyed object stays a valid C# reference
/// but reads as missing: test it with <see cref="IsAlive"/>, never with <c>is null</c> alone.
/// </summary>
public abstract class EngineObject
{
    string name = "";

    public string Name
    {
        get => name;
        set => name = value ?? "";
    }

    /// <summary>True once the end-of-frame destroy has taken the object away.</summary>
    public bool IsDestroyed { get; internal set; }

    internal bool DestroyQueued { get; set; }

    /// <summary>The object exists and has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] EngineObject? obj) => obj is not null && !obj.IsDestroyed;

    /// <summary>Destroys the object at the end of this frame; a game object takes its children with it.</summary>
    public static void Destroy(EngineObject? obj)
    {
        if (IsAlive(obj)) EngineRuntime.Current.Objects.QueueDestroy(obj);
    }

    /// <summary>A deep copy of a game object (or of the game object holding a component) with a new identity.</summary>
    public static T Instantiate<T>(T original, Transform? parent = null) where T : EngineObject
    {
        ArgumentNullException.ThrowIfNull(original);
        if (original.IsDestroyed) throw new ArgumentException("Cannot instantiate a destroyed object.", nameof(original));
        return Cloner.Instantiate(original, parent);
    }

    public override string ToString() => $"{GetType().Name} '{Name}'{(IsDestroyed ? " (destroyed)" : "")}";
}

public static class EngineObjectExtensions
{
    /// <summary>True when the reference is set and the object has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? obj) => EngineObject.IsAlive(obj);
}
