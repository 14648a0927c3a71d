using System.Collections;
using Zelna.Engine.UI;
using Zelna.Game.State;

namespace Zelna.Game.UI.Widgets;

/// <summary>Shows an image at full strength, then after 0.1 s fades it out over <see cref="duration"/> seconds.</summary>
public sealed class FadeAlpha : Behaviour
{
    public Image? myImage;
    public float duration = 1f;

    protected override void OnEnable() => Fade();

    protected override void OnDisable() => StopAllCoroutines();

    public void Fade()
    {
        if (myImage is null || !GameObject.ActiveInHierarchy) return;
        StopAllCoroutines();
        StartCoroutine(FadeOut(myImage));
    }

    IEnumerator FadeOut(Image image)
    {
        image.Alpha = 1f;
        yield return GameData.waitForSecondsPointOne;
        for (float t = 0f; t < duration; t += GameData.deltaTime)
        {
            image.Alpha = 1f - t / duration;
            yield return null;
        }
        image.Alpha = 0f;
    }
}
