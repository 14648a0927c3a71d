namespace Zelna.Engine.Animation;

/// <summary>What an animator is playing: the state, how far into it (1 per play, rising past 1), its length and looping.</summary>
public readonly record struct AnimatorStateInfo(string Name, int NameHash, float NormalizedTime, float Length, bool Loop)
{
    public bool IsName(string name) => Name == name;
}
