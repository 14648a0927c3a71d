using Zelna.Engine;
using Zelna.Engine.Animation;
using Zelna.Game.State;

namespace Zelna.Game.Run.Runner;

/// <summary>
/// Drives the runner model's animator: the speed floats every sub-step, the move triggers when
/// the runner acts. The model's procedural poses read the same parameters.
/// </summary>
public sealed class CharacterAnimator : Behaviour
{
    public const string RunMultiplier = "RunMultiplier";
    public const string JumpMultiplier = "JumpMultiplier";
    public const string SlideMultiplier = "SlideMultiplier";
    public const string AttackMultiplier = "AttackMultiplier";

    static readonly string[] Attacks = ["Punch", "Backflip", "Kick"];

    public Animator? animator;
    public float runSpeed = 1f;
    public float jumpSpeed = 1f;
    public float slideSpeed = 1f;
    public float attackSpeed = 1f;

    protected override void Awake() => animator ??= GetComponentInChildren<Animator>(true);

    protected override void Start() => animator ??= GetComponentInChildren<Animator>(true);

    /// <summary>Scales each move's animation by the runner's time scale; jumps and slides never run faster than normal.</summary>
    public void UpdateAnimationSpeeds()
    {
        float k = GamePlayer.Instance?.playerUpdateTimeMultiplier ?? 1f;
        float slowOnly = MathF.Min(k, 1f);
        runSpeed = k * 2.75f * GameData.playerRunSpeed;
        jumpSpeed = slowOnly;
        slideSpeed = GameConstants.AnimationSpeedSlide * slowOnly;
        attackSpeed = k * 1.5f;
        if (animator is null) return;
        animator.SetFloat(RunMultiplier, runSpeed);
        animator.SetFloat(JumpMultiplier, jumpSpeed);
        animator.SetFloat(SlideMultiplier, slideSpeed);
        animator.SetFloat(AttackMultiplier, attackSpeed);
    }

    public void AnimateRun() => animator?.SetTrigger("Run");

    public void AnimateJump(bool doubleJump) => animator?.SetTrigger(doubleJump ? "JumpFlip" : "Jump");

    public void AnimateSlide() => animator?.SetTrigger("Slide");

    public void AnimateAttack() => animator?.SetTrigger(Attacks[Rng.Range(0, Attacks.Length)]);

    public void AnimateSplatDeath() => animator?.SetTrigger("DeathSplat");

    public void AnimateTripDeath() => animator?.SetTrigger("DeathTrip");
}
