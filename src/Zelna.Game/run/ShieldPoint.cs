using Zelna.Engine;

namespace Zelna.Game.Run;

/// <summary>Marks where the shield sits on a character model.</summary>
public sealed class ShieldPoint : Behaviour
{
}
