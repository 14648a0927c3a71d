using System.Numerics;
using Zelna.Engine.Animation;
using Zelna.Engine.UI;

namespace Zelna.Game.UI.Kit;

/// <summary>
/// Poses a screen from its animator each frame: a popup's content pops in from small with a little
/// overshoot and shrinks away as it leaves; other content slides into place by <see cref="slide"/>
/// units (positive: from above). The whole panel fades with it. Once the pose has settled nothing
/// is written until the state moves again.
/// </summary>
public sealed class ScreenPose : Behaviour
{
    public Animator? animator;
    public CanvasGroup? group;
    public RectTransform? content;
    public bool pops;
    public float slide = -36f;

    float lastProgress = -1f;
    bool lastOut;

    protected override void OnEnable()
    {
        // Posed before the first frame is drawn, so a panel switched on never flashes at full size.
        lastProgress = -1f;
        Apply(0f, false);
    }

    protected override void LateUpdate()
    {
        if (animator is null || !animator.IsActiveAndEnabled) return;
        bool leaving = animator.IsInState(ScreenMotion.Out);
        float t = animator.StateProgress;
        if (t == lastProgress && leaving == lastOut) return;
        lastProgress = t;
        lastOut = leaving;
        Apply(leaving ? 1f - t : t, leaving);
    }

    void Apply(float shown, bool leaving)
    {
        var skin = Skin.Current;
        if (group is not null) group.Alpha = Math.Clamp(shown * 1.6f, 0f, 1f);
        if (content is null) return;
        if (pops)
        {
            float s = leaving ? float.Lerp(skin.PopInScale, 1f, shown) : float.Lerp(skin.PopInScale, 1f, BackOut(shown, skin.PopOvershoot));
            content.LocalScale = new Vector3(s, s, 1f);
        }
        else content.AnchoredPosition = new Vector2(0f, slide * (1f - SmoothOut(shown)));
    }

    /// <summary>Eases out past 1 and back: the small overshoot of a pop.</summary>
    static float BackOut(float t, float overshoot)
    {
        float u = t - 1f;
        return 1f + (overshoot + 1f) * u * u * u + overshoot * u * u;
    }

    static float SmoothOut(float t) => 1f - (1f - t) * (1f - t);
}
