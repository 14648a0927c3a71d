using Zelna.Engine;

namespace Zelna.Game.Events;

/// <summary>The bear mission event. Minimal until the event is built: its missions keep no progress.</summary>
public sealed class HuxtorBearEvent : Behaviour
{
    public Mission[] missions = [];

    /// <summary>The event is switched off in this build.</summary>
    public static bool IsEventActive => false;

    /// <summary>The current mission's reward waits to be paid; never while the event is off.</summary>
    public bool IsRewardReadyToClaim => false;

    /// <summary>One bear mission.</summary>
    public sealed class Mission
    {
        public void AddToMissionProgress(int value) { }

        public void ResetMissionProgress() { }
    }
}
