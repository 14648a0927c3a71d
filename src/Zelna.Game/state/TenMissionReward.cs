namespace Zelna.Game.State;

/// <summary>What the ten-missions reward pays.</summary>
public enum TenMissionReward
{
    Gacha = 0,
    Gems = 1,
    Coins = 2,
}
