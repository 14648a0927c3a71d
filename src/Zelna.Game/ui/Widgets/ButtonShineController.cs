using Zelna.Engine.Animation;

namespace Zelna.Game.UI.Widgets;

/// <summary>Sets its animator pulsing whenever it is switched on.</summary>
public sealed class ButtonShineController : Behaviour
{
    public Animator? anim;

    protected override void OnEnable() => anim?.SetBool("Pulse", true);
}
