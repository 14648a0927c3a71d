namespace Zelna.Game.State;

/// <summary>What a reward pays: coins, gems, a mystery-box token, monthly tokens or boosts.</summary>
public enum RewardType
{
    Coins = 0,
    Gems = 1,
    Random = 2,
    Collectable = 3,
    Boost = 4,
}
