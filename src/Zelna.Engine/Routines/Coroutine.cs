using System.Collections;

namespace Zelna.Engine.Routines;

/// <summary>
/// A running routine: an iterator stepped by the engine. A step may yield <c>null</c> (next
/// frame), <see cref="WaitForSeconds"/>, <see cref="WaitForSecondsRealtime"/>,
/// <see cref="WaitForEndOfFrame"/>, <see cref="WaitUntil"/>, <see cref="WaitWhile"/>, another
/// <see cref="Coroutine"/> or <see cref="IEnumerator"/> (run as a child and waited for), or an
/// <see cref="IAsyncOperation"/>. The handle stops it; so do its owner's StopAllCoroutines and the
/// owner's object being deactivated or destroyed.
/// </summary>
public sealed class Coroutine : IAsyncOperation
{
    internal IEnumerator Body;
    internal readonly Behaviour? Owner;
    internal WaitKind Kind;
    internal double ResumeAt;
    internal Func<bool>? Condition;
    internal IAsyncOperation? Awaited;
    internal int LastStepFrame = -1;
    internal Coroutine? Parent;
    internal bool SteppedInEndPass;
    // Listed by the runner: a handle started again before the runner has dropped it is not listed twice.
    internal bool Listed;

    internal Coroutine(Behaviour? owner, IEnumerator body)
    {
        Owner = owner;
        Body = body;
    }

    /// <summary>True once the routine has run to its end, thrown, or been stopped.</summary>
    public bool IsDone { get; internal set; }

    public bool WasStopped { get; private set; }

    /// <summary>Makes an ended handle a fresh routine of the same owner with a new body.</summary>
    internal void Renew(IEnumerator body)
    {
        Body = body;
        Kind = WaitKind.NextFrame;
        ResumeAt = 0;
        Condition = null;
        Awaited = null;
        LastStepFrame = -1;
        Parent = null;
        SteppedInEndPass = false;
        IsDone = WasStopped = false;
    }

    public void Stop()
    {
        if (IsDone) return;
        WasStopped = true;
        IsDone = true;
        Owner?.Routines?.Remove(this);
        (Body as IDisposable)?.Dispose();
    }

    internal static Coroutine Finished(Behaviour? owner = null) => new(owner, EmptyBody()) { IsDone = true };

    static IEnumerator EmptyBody() { yield break; }
}

internal enum WaitKind { NextFrame, GameTime, RealTime, EndOfFrame, Until, While, Operation }
