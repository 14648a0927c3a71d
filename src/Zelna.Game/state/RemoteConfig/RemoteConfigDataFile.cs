namespace Zelna.Game.State.RemoteConfig;

/// <summary>One remote setting's value in four forms; a form whose conversion failed reads false or 0.</summary>
public readonly record struct RemoteConfigDataFile(bool BooleanValue, double DoubleValue, long LongValue, string StringValue);
