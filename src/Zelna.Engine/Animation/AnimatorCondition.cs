namespace Zelna.Engine.Animation;

/// <summary>One test a transition needs to pass.</summary>
public sealed record AnimatorCondition(string Parameter, AnimatorConditionMode Mode, float Threshold = 0f)
{
    public int Hash { get; } = Animator.StringToHash(Parameter);
}
