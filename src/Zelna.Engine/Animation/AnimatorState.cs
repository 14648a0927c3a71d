namespace Zelna.Engine.Animation;

/// <summary>
/// A named state of a controller: how long one play of it lasts, whether it loops, how fast it
/// runs (times an optional float parameter), and the transitions that leave it.
/// </summary>
public sealed class AnimatorState
{
    internal readonly List<AnimatorTransition> Exits = new();

    internal AnimatorState(string name, float length, bool loop)
    {
        Name = name;
        Hash = Animator.StringToHash(name);
        Length = length;
        Loop = loop;
    }

    public string Name { get; }

    public int Hash { get; }

    /// <summary>Seconds one play lasts at speed 1.</summary>
    public float Length { get; }

    public bool Loop { get; }

    public float Speed { get; set; } = 1f;

    /// <summary>A float parameter the state's speed is multiplied by (a run that speeds up with the runner), or null.</summary>
    public string? SpeedParameter { get; set; }

    public IReadOnlyList<AnimatorTransition> Transitions => Exits;

    public AnimatorState WithSpeedParameter(string parameter)
    {
        SpeedParameter = parameter;
        return this;
    }
}
