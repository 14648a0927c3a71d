using System.Collections;
using System.Numerics;
using Zelna.Engine.Routines;
using Zelna.Engine.UI;

namespace Zelna.Game.UI.Widgets;

/// <summary>After <see cref="startDelay"/> seconds, rocks its element about z, half of <see cref="rotationRange"/> degrees either side of where it stood.</summary>
public sealed class RockMe : Behaviour
{
    public float speed = 1f;
    public float rotationRange = 15f;
    public float startDelay;
    public RectTransform? myRect;

    protected override void OnEnable() => StartCoroutine(Rock());

    protected override void OnDisable() => StopAllCoroutines();

    IEnumerator Rock()
    {
        if (startDelay > 0f) yield return new WaitForSeconds(startDelay);
        var target = myRect ?? Transform;
        var start = target.LocalEulerAngles;
        while (GameObject.ActiveInHierarchy)
        {
            float z = start.Z + Wave.At(Time.GameTime, speed, rotationRange) - rotationRange / 2f;
            target.LocalEulerAngles = new Vector3(target.LocalEulerAngles.X, target.LocalEulerAngles.Y, z);
            yield return null;
        }
    }
}
