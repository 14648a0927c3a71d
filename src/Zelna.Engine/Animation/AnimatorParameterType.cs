namespace Zelna.Engine.Animation;

/// <summary>The kinds of value an animator's transitions can test.</summary>
public enum AnimatorParameterType
{
    Float,
    Bool,

    /// <summary>A flag that the transition it lets through clears again.</summary>
    Trigger,
}
