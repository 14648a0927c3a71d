using Zelna.Game.State;

namespace Zelna.Game.Events;

public sealed partial class EventManager
{
    /// <summary>One row of the reward list: what tier <see cref="rewardTier"/> (counted from 1) pays.</summary>
    public sealed record Reward(int rewardTier, RewardType rewardType, int rewardQuantity);
}
