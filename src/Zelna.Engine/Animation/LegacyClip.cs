namespace Zelna.Engine.Animation;

/// <summary>A clip a <see cref="LegacyAnimation"/> plays by name: its length in seconds and whether it loops.</summary>
public readonly record struct LegacyClip(string Name, float Length, bool Loop = false);
