namespace Zelna.Game.Run;

/// <summary>One track cell, 5.9 units long, worth 25 metres.</summary>
public class stCell
{
}
