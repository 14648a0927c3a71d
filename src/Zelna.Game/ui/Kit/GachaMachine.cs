using System.Numerics;
using Zelna.Engine.Animation;
using Zelna.Engine.UI;

namespace Zelna.Game.UI.Kit;

/// <summary>
/// The mystery box's machine: a glass dome of coloured balls on a stand, one ball that drops when
/// it plays. Its animator idles in "Idle"; the trigger "Play" runs "Play" (the ball shakes loose,
/// rolls down the chute and grows as it opens) and "Reset" brings it back. The pose follows the
/// animator each frame; a machine whose animator is off holds its last pose.
/// </summary>
public sealed class GachaMachine : Behaviour
{
    public const string Idle = "Idle";
    public const string Playing = "Play";
    public const string PlayTrigger = "Play";
    public const string ResetTrigger = "Reset";
    public const float PlayLength = 2.2f;

    public Animator animator = null!;
    public RectTransform machine = null!;
    public RectTransform ball = null!;

    /// <summary>Where the prize shows once the ball has opened.</summary>
    public RectTransform prize = null!;

    public Vector2 ballStart;
    public Vector2 ballEnd;

    public static AnimatorController CreateController()
    {
        var controller = new AnimatorController("GachaMachine") { DefaultState = Idle };
        controller.AddTrigger(PlayTrigger).AddTrigger(ResetTrigger);
        controller.AddState(Idle, 1f, loop: true);
        controller.AddState(Playing, PlayLength);
        controller.AddAnyStateTransition(Playing).When(PlayTrigger);
        controller.AddAnyStateTransition(Idle).When(ResetTrigger);
        return controller;
    }

    protected override void LateUpdate()
    {
        if (!animator.IsActiveAndEnabled) return;
        if (!animator.IsInState(Playing))
        {
            Pose(ballStart, 0f, 1f);
            return;
        }
        float t = animator.NormalizedTime * PlayLength;
        if (t < 0.6f) Pose(ballStart + new Vector2(MathF.Sin(t * 60f) * 6f, 0f), MathF.Sin(t * 40f) * 12f, 1f);
        else if (t < 1.3f)
        {
            float u = (t - 0.6f) / 0.7f;
            var at = Vector2.Lerp(ballStart, ballEnd, u * u);
            Pose(at, u * 540f, 1f);
        }
        else
        {
            float u = Math.Clamp((t - 1.3f) / 0.9f, 0f, 1f);
            Pose(ballEnd, 0f, 1f + u * 1.2f + MathF.Sin(u * MathF.PI * 6f) * 0.08f * (1f - u));
        }
    }

    void Pose(Vector2 position, float spin, float scale)
    {
        ball.AnchoredPosition = position;
        ball.LocalEulerAngles = new Vector3(0f, 0f, spin);
        ball.LocalScale = new Vector3(scale, scale, 1f);
    }
}
