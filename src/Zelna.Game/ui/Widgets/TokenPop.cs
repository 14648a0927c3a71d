using System.Numerics;
using Zelna.Engine.Animation;
using Zelna.Engine.UI;

namespace Zelna.Game.UI.Widgets;

/// <summary>
/// Makes an icon jump when its animator hears the trigger "POP": it swells and settles back over
/// <see cref="Length"/> seconds. Still, it writes nothing.
/// </summary>
public sealed class TokenPop : Behaviour
{
    public const string Trigger = "POP";
    public const float Length = 0.35f;
    const string Idle = "Idle";

    public Animator animator = null!;
    float lastScale = 1f;

    /// <summary>Gives <paramref name="icon"/> its animator and the pose that follows it; returns the animator.</summary>
    public static Animator On(GameObject icon)
    {
        ArgumentNullException.ThrowIfNull(icon);
        var controller = new AnimatorController("TokenPop") { DefaultState = Idle };
        controller.AddTrigger(Trigger);
        controller.AddState(Idle, 1f, loop: true);
        controller.AddState(Trigger, Length);
        var pop = controller.AddAnyStateTransition(Trigger).When(Trigger);
        pop.CanTransitionToSelf = true;
        controller.AddTransition(Trigger, Idle).AtExitTime();
        var animator = icon.AddComponent<Animator>();
        animator.Controller = controller;
        icon.AddComponent<TokenPop>().animator = animator;
        return animator;
    }

    protected override void LateUpdate()
    {
        float scale = animator.IsInState(Trigger) ? 1f + 0.45f * MathF.Sin(MathF.PI * animator.StateProgress) : 1f;
        if (scale == lastScale) return;
        lastScale = scale;
        Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
