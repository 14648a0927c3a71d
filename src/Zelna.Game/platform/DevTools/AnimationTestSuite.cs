using System.Collections;
using Zelna.Engine.Animation;
using Zelna.Engine.UI;
using Zelna.Game.State;

namespace Zelna.Game.Platform.DevTools;

/// <summary>
/// A test scene's component: when it first runs it collects the animator of every direct child
/// of <see cref="characterHolder"/>, and each of its buttons then fires one move on all of them
/// at once, so the makers can compare the characters' animations side by side. The fart button
/// sets "IsFarting" on every animator for three seconds.
/// </summary>
public sealed class AnimationTestSuite : Behaviour
{
    public const string Farting = "IsFarting";

    public Transform? characterHolder;
    public Button? runButton, slideButton, jumpButton, jumpFlipButton, kickButton, backflipButton, punchButton, deathSplatButton, deathTripButton, fartButton;

    public readonly List<Animator> characterAnimators = new();

    protected override void Start()
    {
        if (characterHolder is not null)
            for (int i = 0; i < characterHolder.ChildCount; i++)
                if (characterHolder.GetChild(i).GameObject.GetComponent<Animator>() is { } animator) characterAnimators.Add(animator);

        Bind(runButton, "Run");
        Bind(slideButton, "Slide");
        Bind(jumpButton, "Jump");
        Bind(jumpFlipButton, "JumpFlip");
        Bind(kickButton, "Kick");
        Bind(backflipButton, "Backflip");
        Bind(punchButton, "Punch");
        Bind(deathSplatButton, "DeathSplat");
        Bind(deathTripButton, "DeathTrip");
        fartButton?.OnClick.AddListener(() => StartCoroutine(Fart()));
    }

    void Bind(Button? button, string trigger) => button?.OnClick.AddListener(() =>
    {
        foreach (var animator in characterAnimators) animator.SetTrigger(trigger);
    });

    IEnumerator Fart()
    {
        foreach (var animator in characterAnimators) animator.SetBool(Farting, true);
        yield return GameData.waitForSecondsThree;
        foreach (var animator in characterAnimators) animator.SetBool(Farting, false);
    }
}
