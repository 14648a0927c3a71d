using System.Numerics;
using Zelna.Engine;

namespace Zelna.Game.Run.Scenery;

/// <summary>Spins an object once about its vertical axis when asked, then it stands.</summary>
public sealed class FullRotate : Behaviour
{
    public float timeToRotate = 1f;
    public double lastTime;

    protected override void Start() => lastTime = Time.GameTime - timeToRotate;

    public void StartRotation() => lastTime = Time.GameTime;

    protected override void Update()
    {
        double elapsed = Time.GameTime - lastTime;
        if (elapsed >= timeToRotate || timeToRotate <= 0f) return;
        Transform.EulerAngles = new Vector3(0f, (float)(elapsed / timeToRotate * 360.0), 0f);
    }
}
