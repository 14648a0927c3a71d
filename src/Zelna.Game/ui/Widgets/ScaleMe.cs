using System.Collections;
using System.Numerics;
using Zelna.Engine.Routines;
using Zelna.Engine.UI;

namespace Zelna.Game.UI.Widgets;

/// <summary>After <see cref="startDelay"/> seconds, scales its element to and fro between <see cref="minScale"/> and <see cref="maxScale"/>.</summary>
public sealed class ScaleMe : Behaviour
{
    public float speed = 1f;
    public float minScale = 0.5f;
    public float maxScale = 1.2f;
    public float startDelay;
    public RectTransform? myRect;

    protected override void OnEnable() => StartCoroutine(Scale());

    protected override void OnDisable() => StopAllCoroutines();

    IEnumerator Scale()
    {
        if (startDelay > 0f) yield return new WaitForSeconds(startDelay);
        var target = myRect ?? Transform;
        while (GameObject.ActiveInHierarchy)
        {
            float s = minScale + Wave.At(Time.GameTime, speed, maxScale - minScale);
            target.LocalScale = new Vector3(s, s, s);
            yield return null;
        }
    }
}
