// Stand-ins for members teammates own that the theme loads call before their work is merged.
// Each is deleted when the real member arrives.
#pragma warning disable CA1822, IDE0060

namespace Zelna.Game.Run
{
    public sealed partial class GameCoinManager
    {
        /// <summary>Makes coins until the free stack holds <paramref name="count"/>; the coin helper builds the real one.</summary>
        public void TopUpFreeCoins(int count) { }
    }
}
