namespace Zelna.Game.Events;

public sealed partial class ZelnaRunEvent
{
    /// <summary>One reward tier: its target, what it pays, whether a video gates it, and whether it was claimed.</summary>
    public sealed class RewardTier
    {
        public int targetScore;
        public List<EventManager.Reward> rewards = new();
        public bool requiresAd;
        public bool claimed;
    }
}
