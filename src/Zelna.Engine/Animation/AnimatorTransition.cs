namespace Zelna.Engine.Animation;

/// <summary>
/// A way from one state (or from any state) to another, taken in the first frame in which all
/// its conditions hold and, when it has an exit time, the state has played that far. Triggers it
/// tests are cleared when it is taken.
/// </summary>
public sealed class AnimatorTransition
{
    internal readonly List<AnimatorCondition> Tests = new();

    internal AnimatorTransition(string to)
    {
        To = to;
        ToHash = Animator.StringToHash(to);
    }

    internal int ToHash { get; }

    public string To { get; }

    public IReadOnlyList<AnimatorCondition> Conditions => Tests;

    public bool HasExitTime { get; private set; }

    /// <summary>Normalized time of the source state at which the transition may leave.</summary>
    public float ExitTime { get; private set; }

    /// <summary>For a transition from any state: may it restart the state it leads to.</summary>
    public bool CanTransitionToSelf { get; set; }

    /// <summary>A trigger is set or a bool is true.</summary>
    public AnimatorTransition When(string parameter) => Add(new AnimatorCondition(parameter, AnimatorConditionMode.If));

    public AnimatorTransition WhenNot(string parameter) => Add(new AnimatorCondition(parameter, AnimatorConditionMode.IfNot));

    public AnimatorTransition WhenGreater(string parameter, float threshold) => Add(new AnimatorCondition(parameter, AnimatorConditionMode.Greater, threshold));

    public AnimatorTransition WhenLess(string parameter, float threshold) => Add(new AnimatorCondition(parameter, AnimatorConditionMode.Less, threshold));

    /// <summary>Leaves once the state has played to <paramref name="normalizedTime"/> (1: at its end).</summary>
    public AnimatorTransition AtExitTime(float normalizedTime = 1f)
    {
        HasExitTime = true;
        ExitTime = normalizedTime;
        return this;
    }

    AnimatorTransition Add(AnimatorCondition condition)
    {
        Tests.Add(condition);
        return this;
    }
}
