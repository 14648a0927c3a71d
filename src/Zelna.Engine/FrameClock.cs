namespace Zelna.Engine;

/// <summary>The engine's frame clock: game time advances by the capped frame time, real time by the real one.</summary>
public sealed class FrameClock
{
    /// <summary>One stall must not carry the runner past the built track.</summary>
    public const float MaxDeltaTime = 0.25f;

    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public float Time { get; private set; }
    public float RealtimeSinceStartup { get; private set; }
    public int FrameCount { get; private set; }

    /// <summary>Game time kept in double precision, so that waits stay exact over long sessions.</summary>
    internal double TimeExact { get; private set; }

    internal double RealtimeExact { get; private set; }

    internal void Advance(float realDelta)
    {
        if (!(realDelta >= 0f)) realDelta = 0f;
        UnscaledDeltaTime = realDelta;
        DeltaTime = Math.Min(realDelta, MaxDeltaTime);
        TimeExact += DeltaTime;
        RealtimeExact += realDelta;
        Time = (float)TimeExact;
        RealtimeSinceStartup = (float)RealtimeExact;
        FrameCount++;
    }
}

/// <summary>Static facade over the current engine's frame clock.</summary>
public static class Time
{
    static FrameClock C => EngineRuntime.Current.Clock;

    /// <summary>This frame's time in seconds, capped at <see cref="FrameClock.MaxDeltaTime"/>.</summary>
    public static float DeltaTime => C.DeltaTime;

    public static float UnscaledDeltaTime => C.UnscaledDeltaTime;

    /// <summary>Game time since start: the sum of the capped frame times.</summary>
    public static float GameTime => C.Time;

    public static float RealtimeSinceStartup => C.RealtimeSinceStartup;

    public static int FrameCount => C.FrameCount;
}
