using System.Collections;
using Zelna.Engine.UI;
using Zelna.Game.State;

namespace Zelna.Game.UI.Widgets;

/// <summary>A waiting label: its prefix with one, two, then three dots, a step every 0.5 s.</summary>
public sealed class ThreeDots : Behaviour
{
    public Text? myText;
    public string prefixText = "";

    protected override void OnEnable() => StartCoroutine(Dots());

    protected override void OnDisable() => StopAllCoroutines();

    IEnumerator Dots()
    {
        string[] steps = [prefixText + ".", prefixText + "..", prefixText + "..."];
        for (int i = 0; GameObject.ActiveInHierarchy; i = (i + 1) % steps.Length)
        {
            yield return GameData.waitForSecondsPointFive;
            if (myText is not null) myText.Value = steps[i];
        }
    }
}
