using Zelna.Engine;

namespace Zelna.Game.Run;

/// <summary>One coin on the street. Minimal until the coins are built.</summary>
public sealed class Coin : Behaviour
{
    public stCell? currentCell;
}
