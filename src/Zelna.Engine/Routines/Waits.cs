namespace Zelna.Engine.Routines;

/// <summary>Something a routine can yield. Wait objects hold no per-routine state, so one can be shared.</summary>
public abstract class YieldInstruction;

/// <summary>Resumes after a span of game time (it keeps counting while the game is paused).</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;
}

/// <summary>Resumes after a span of real time.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;
}

/// <summary>Resumes at the end of the frame, after drawing.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction
{
    public static readonly WaitForEndOfFrame Instance = new();
}

/// <summary>Resumes in the first routine pass in which the condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition) : YieldInstruction
{
    public Func<bool> Condition { get; } = condition ?? throw new ArgumentNullException(nameof(condition));
}

/// <summary>Resumes in the first routine pass in which the condition no longer holds.</summary>
public sealed class WaitWhile(Func<bool> condition) : YieldInstruction
{
    public Func<bool> Condition { get; } = condition ?? throw new ArgumentNullException(nameof(condition));
}

/// <summary>Something that finishes later: a content load, a web request. A routine yielding it resumes once it is done.</summary>
public interface IAsyncOperation
{
    bool IsDone { get; }
}
