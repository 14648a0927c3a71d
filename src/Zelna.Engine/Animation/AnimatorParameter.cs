namespace Zelna.Engine.Animation;

/// <summary>A declared parameter of a controller and the value an animator starts it at.</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, float DefaultValue)
{
    public int Hash { get; } = Animator.StringToHash(Name);
}
