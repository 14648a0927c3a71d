using Zelna.Engine.Animation;

namespace Zelna.Game.UI.Kit;

/// <summary>
/// The animation every screen's panel plays: "IN" when the panel is switched on (its default
/// state), "OUT" on the trigger "TransitionOUT". Each lasts 0.4 s at speed 1; the screen bases
/// play it at speed 2. "TransitionIN" leads back in, for a screen shown again while leaving.
/// <see cref="ScreenPose"/> turns the state into scale and alpha.
/// </summary>
public static class ScreenMotion
{
    public const string In = "IN";
    public const string Out = "OUT";
    public const string TransitionIn = "TransitionIN";
    public const string TransitionOut = "TransitionOUT";
    public const float Length = 0.4f;

    public static AnimatorController CreateController()
    {
        var controller = new AnimatorController("Screen") { DefaultState = In };
        controller.AddTrigger(TransitionIn).AddTrigger(TransitionOut);
        controller.AddState(In, Length);
        controller.AddState(Out, Length);
        controller.AddAnyStateTransition(Out).When(TransitionOut);
        controller.AddAnyStateTransition(In).When(TransitionIn);
        return controller;
    }
}
