// Stand-ins for members other helpers own, until their branches are merged. Delete on merge.
#pragma warning disable CA1050, IDE0130
using Zelna.Engine;
using Zelna.Engine.Routines;
using Zelna.Game.Run;

namespace Zelna.Game.Run
{
    public enum CoinDestroyReason
    {
        DEFAULT = 0,
        RECYCLING_TILE = 1,
        PLAYER_PICKUP = 2,
        DELETE_ALL = 3,
    }

    public sealed class Coin : Behaviour
    {
        public stCell? currentCell;
    }
}
