namespace Zelna.Engine.Content;

/// <summary>
/// A load of one piece of content of type <typeparamref name="T"/>. <see cref="Completed"/> fires
/// once, when the load ends, before any routine waiting on the handle resumes; subscribing after
/// that calls back at once.
/// </summary>
public sealed class ContentHandle<T> : ContentHandle
{
    readonly Func<T>? produce;
    Action<ContentHandle<T>>? completed;

    internal ContentHandle(string key, Func<T> produce) : base(key) => this.produce = produce;

    internal ContentHandle(string key, string error) : base(key) => Error = error;

    /// <summary>The content once the load succeeded; default while pending, after a failure and after release.</summary>
    public T? Result { get; private set; }

    public event Action<ContentHandle<T>> Completed
    {
        add
        {
            ArgumentNullException.ThrowIfNull(value);
            if (IsDone) Call(value);
            else completed += value;
        }
        remove => completed -= value;
    }

    internal override void Run()
    {
        if (IsDone) return;
        if (produce is null)
        {
            Fail(Error!);
            return;
        }
        T value;
        try { value = produce(); }
        catch (Exception e)
        {
            Fail($"{e.GetType().Name}: {e.Message}");
            return;
        }
        Result = value;
        Finish(ContentStatus.Succeeded);
    }

    void Fail(string error)
    {
        Error = error;
        Log.Error($"Loading '{Key}' failed: {error}");
        Finish(ContentStatus.Failed);
    }

    internal override void Cancel(string reason)
    {
        Error = reason;
        Finish(ContentStatus.Failed);
    }

    internal override void DropResult() => Result = default;

    void Finish(ContentStatus status)
    {
        Status = status;
        var handlers = completed;
        completed = null;
        if (handlers is null) return;
        foreach (var handler in handlers.GetInvocationList()) Call((Action<ContentHandle<T>>)handler);
    }

    void Call(Action<ContentHandle<T>> handler)
    {
        try { handler(this); }
        catch (Exception e) { Log.Exception(e); }
    }
}
