namespace Zelna.Game.State;

/// <summary>What an award tier pays.</summary>
public enum AwardRewardType
{
    Coins = 0,
    Gems = 1,
    Gacha = 2,
}
