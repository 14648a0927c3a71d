using System.Collections;
using Zelna.Engine.Routines;

namespace Zelna.Game.UI.Widgets;

/// <summary>Switches its own object off <see cref="delayTime"/> seconds after it is switched on.</summary>
public sealed class DisableMe : Behaviour
{
    public float delayTime;

    protected override void OnEnable() => StartCoroutine(Later());

    protected override void OnDisable() => StopAllCoroutines();

    IEnumerator Later()
    {
        yield return new WaitForSeconds(delayTime);
        GameObject.SetActive(false);
    }
}
