using System.Collections;

namespace Zelna.Engine.Routines;

/// <summary>
/// Steps routines in the order they were started: once in the routine pass after Update, and
/// once more at the end of the frame for those waiting for it. A routine stepped in a frame is
/// not stepped again in that frame's routine pass. An exception ends only its own routine.
/// </summary>
internal sealed class RoutineRunner(FrameClock clock)
{
    readonly List<Coroutine> running = new();
    bool inEndPass;

    public int Count => running.Count;

    public Coroutine Start(Behaviour? owner, IEnumerator body, Coroutine? reuse = null)
    {
        ArgumentNullException.ThrowIfNull(body);
        if (owner is not null && (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy))
        {
            Log.Error($"Routine '{body.GetType().Name}' not started: '{owner.Name}' is inactive or destroyed.");
            return Coroutine.Finished();
        }
        Coroutine routine;
        if (reuse is not null && reuse.Owner == owner && owner is not null)
        {
            reuse.Stop();
            reuse.Renew(body);
            routine = reuse;
        }
        else routine = new Coroutine(owner, body);
        if (owner is not null) (owner.Routines ??= new List<Coroutine>(2)).Add(routine);
        if (!routine.Listed) running.Add(routine);
        routine.Listed = true;
        Step(routine);
        return routine;
    }

    public void RunPass() => Pass(endOfFrame: false);

    public void RunEndOfFrame() => Pass(endOfFrame: true);

    void Pass(bool endOfFrame)
    {
        inEndPass = endOfFrame;
        int frame = clock.FrameCount;
        int count = running.Count; // routines started during the pass have had their first step
        for (int i = 0; i < count && i < running.Count; i++)
        {
            var r = running[i];
            if (r.IsDone) continue;
            if (endOfFrame)
            {
                if (r.Kind == WaitKind.EndOfFrame && !(r.LastStepFrame == frame && r.SteppedInEndPass)) Step(r);
            }
            else if (r.LastStepFrame != frame && IsReady(r))
            {
                Step(r);
            }
        }
        inEndPass = false;
        Compact();
    }

    bool IsReady(Coroutine r)
    {
        try
        {
            return r.Kind switch
            {
                WaitKind.NextFrame => true,
                WaitKind.GameTime => clock.TimeExact >= r.ResumeAt,
                WaitKind.RealTime => clock.RealtimeExact >= r.ResumeAt,
                WaitKind.Until => r.Condition!(),
                WaitKind.While => !r.Condition!(),
                WaitKind.Operation => r.Awaited!.IsDone,
                _ => false,
            };
        }
        catch (Exception e)
        {
            Log.Exception(e);
            Finish(r);
            return false;
        }
    }

    void Step(Coroutine r)
    {
        r.LastStepFrame = clock.FrameCount;
        r.SteppedInEndPass = inEndPass;
        while (true)
        {
            bool more;
            try { more = r.Body.MoveNext(); }
            catch (Exception e)
            {
                Log.Exception(e);
                Finish(r);
                return;
            }
            if (r.IsDone) return; // stopped from inside its own step
            if (!more)
            {
                Finish(r);
                return;
            }
            if (Wait(r, r.Body.Current)) return;
        }
    }

    /// <summary>Records what the routine waits for; false when it may go on at once.</summary>
    bool Wait(Coroutine r, object? yielded)
    {
        r.Condition = null;
        r.Awaited = null;
        switch (yielded)
        {
            case null:
                r.Kind = WaitKind.NextFrame;
                return true;
            case WaitForSeconds w:
                r.Kind = WaitKind.GameTime;
                r.ResumeAt = clock.TimeExact + w.Seconds;
                return true;
            case WaitForSecondsRealtime w:
                r.Kind = WaitKind.RealTime;
                r.ResumeAt = clock.RealtimeExact + w.Seconds;
                return true;
            case WaitForEndOfFrame:
                r.Kind = WaitKind.EndOfFrame;
                return true;
            case WaitUntil u:
                r.Kind = WaitKind.Until;
                r.Condition = u.Condition;
                return true;
            case WaitWhile w:
                r.Kind = WaitKind.While;
                r.Condition = w.Condition;
                return true;
            case IEnumerator nested:
                var child = Start(r.Owner is { } o && o.IsAlive() && o.GameObject.ActiveInHierarchy ? o : null, nested);
                return AwaitOperation(r, child);
            case IAsyncOperation op:
                return AwaitOperation(r, op);
            default:
                r.Kind = WaitKind.NextFrame;
                return true;
        }
    }

    static bool AwaitOperation(Coroutine r, IAsyncOperation op)
    {
        if (op.IsDone) return false;
        r.Kind = WaitKind.Operation;
        r.Awaited = op;
        if (op is Coroutine child) child.Parent = r;
        return true;
    }

    void Finish(Coroutine r)
    {
        if (r.IsDone) return;
        r.IsDone = true;
        r.Owner?.Routines?.Remove(r);
        // A parent waiting on this routine goes on in the same frame.
        if (r.Parent is { IsDone: false } parent && parent.Awaited == r) Step(parent);
    }

    void Compact()
    {
        int write = 0;
        for (int read = 0; read < running.Count; read++)
        {
            var r = running[read];
            if (!r.IsDone) running[write++] = r;
            else r.Listed = false;
        }
        if (write < running.Count) running.RemoveRange(write, running.Count - write);
    }

    public void StopAll()
    {
        foreach (var r in running)
        {
            r.Stop();
            r.Listed = false;
        }
        running.Clear();
    }
}
