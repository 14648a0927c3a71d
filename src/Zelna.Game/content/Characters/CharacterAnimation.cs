using Zelna.Engine.Animation;

namespace Zelna.Game.Content.Characters;

/// <summary>
/// The animator states every character model plays, and the one controller they share: the
/// run loops; jumps, slides and attacks play once and return to the run; the deaths hold their
/// last pose. Each move's trigger leads to it from any state, restarting it when it is playing.
/// </summary>
internal static class CharacterAnimation
{
    public const string Run = "Run";
    public const string Jump = "Jump";
    public const string JumpFlip = "JumpFlip";
    public const string Slide = "Slide";
    public const string Punch = "Punch";
    public const string Kick = "Kick";
    public const string Backflip = "Backflip";
    public const string DeathSplat = "DeathSplat";
    public const string DeathTrip = "DeathTrip";

    /// <summary>One stride pair at speed 1; the run speed float sets the pace.</summary>
    public const float RunLength = 0.7f;

    /// <summary>Her time in the air: twice the jump speed over gravity.</summary>
    public const float JumpLength = 0.727f;

    /// <summary>At the usual slide speed of 0.7 this lasts the one second a slide takes.</summary>
    public const float SlideLength = 0.7f;

    public const float AttackLength = 0.5f;

    public const float DeathLength = 1f;

    static readonly Lazy<AnimatorController> Shared = new(Build);

    public static AnimatorController Controller => Shared.Value;

    static AnimatorController Build()
    {
        var c = new AnimatorController("Character");
        foreach (var trigger in (ReadOnlySpan<string>)[Run, Jump, JumpFlip, Slide, Punch, Kick, Backflip, DeathSplat, DeathTrip])
            c.AddTrigger(trigger);
        c.AddFloat("RunMultiplier", 1f).AddFloat("JumpMultiplier", 1f).AddFloat("SlideMultiplier", 1f).AddFloat("AttackMultiplier", 1f);
        c.AddBool("IsFarting");

        c.AddState(Run, RunLength, loop: true).WithSpeedParameter("RunMultiplier");
        Once(c, Jump, JumpLength, "JumpMultiplier");
        Once(c, JumpFlip, JumpLength, "JumpMultiplier");
        Once(c, Slide, SlideLength, "SlideMultiplier");
        Once(c, Punch, AttackLength, "AttackMultiplier");
        Once(c, Kick, AttackLength, "AttackMultiplier");
        Once(c, Backflip, AttackLength, "AttackMultiplier");
        c.AddState(DeathSplat, DeathLength);
        c.AddState(DeathTrip, DeathLength);

        foreach (var state in (ReadOnlySpan<string>)[Run, Jump, JumpFlip, Slide, Punch, Kick, Backflip, DeathSplat, DeathTrip])
            c.AddAnyStateTransition(state).When(state).CanTransitionToSelf = true;
        return c;
    }

    static void Once(AnimatorController c, string name, float length, string speed)
    {
        c.AddState(name, length).WithSpeedParameter(speed);
        c.AddTransition(name, Run).AtExitTime(1f);
    }
}
