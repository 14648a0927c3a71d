using Zelna.Engine;

namespace Zelna.Game.Events;

/// <summary>The bear mission event. Minimal until the event is built: its missions keep no progress.</summary>
public sealed class HuxtorBearEvent : Behaviour
{
    /// <summary>The missions the popup shows; they live with the event's state, not in the popup.</summary>
    public Mission[] missions => HuxtorBearMissions.missions;

    /// <summary>One bear mission.</summary>
    public sealed class Mission
    {
        public void AddToMissionProgress(int value) { }

        public void ResetMissionProgress() { }
    }
}
