using Zelna.Engine.Rendering;

namespace Zelna.Game.Run.Coins;

public sealed partial class GameCoinManager
{
    /// <summary>The coin's look for each value it can be worth.</summary>
    public sealed class CoinSkinPack
    {
        public Mesh? coinLevel1;
        public Mesh? coinLevel2;
        public Mesh? coinLevel3;

        public Mesh? ForValue(int value) => value switch
        {
            3 => coinLevel3,
            2 => coinLevel2,
            _ => coinLevel1,
        };
    }
}
