using Zelna.Engine;

namespace Zelna.Game.Events;

/// <summary>The bear mission event. Minimal until the event is built: its missions keep no progress.</summary>
public sealed class HuxtorBearEvent : Behaviour
{
    public Mission[] missions = [];

    /// <summary>One bear mission.</summary>
    public sealed class Mission
    {
        public void AddToMissionProgress(int value) { }

        public void ResetMissionProgress() { }
    }
}
