using Zelna.Engine;

namespace Zelna.Game.Run.Runner;

/// <summary>Marks where the shield sits on a character model.</summary>
public sealed class ShieldPoint : Behaviour
{
}
