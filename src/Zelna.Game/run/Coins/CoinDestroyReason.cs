namespace Zelna.Game.Run.Coins;

/// <summary>Why a coin went back to the pool.</summary>
public enum CoinDestroyReason
{
    DEFAULT = 0,
    RECYCLING_TILE = 1,
    PLAYER_PICKUP = 2,
    DELETE_ALL = 3,
}
