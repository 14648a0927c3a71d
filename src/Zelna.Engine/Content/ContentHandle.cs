using Zelna.Engine.Routines;

namespace Zelna.Engine.Content;

public enum ContentStatus { Pending, Succeeded, Failed }

/// <summary>
/// A content load on its way: pending until the content module's frame start of a later frame,
/// then succeeded or failed. Routines can yield it.
/// </summary>
public abstract class ContentHandle : IAsyncOperation
{
    protected ContentHandle(string key) => Key = key;

    /// <summary>What was asked for: an asset key, a text path or a scene name.</summary>
    public string Key { get; }

    public ContentStatus Status { get; protected set; }

    /// <summary>Why the load failed; null otherwise.</summary>
    public string? Error { get; protected set; }

    public bool IsDone => Status != ContentStatus.Pending;

    /// <summary>0 while loading, 1 once done.</summary>
    public float Progress => IsDone ? 1f : 0f;

    public bool IsReleased { get; internal set; }

    /// <summary>Makes the content (or fails) and raises the completion event.</summary>
    internal abstract void Run();

    internal abstract void Cancel(string reason);

    internal abstract void DropResult();

    public override string ToString() => $"{GetType().Name} '{Key}' ({Status})";
}
