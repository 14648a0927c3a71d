using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.UI;

namespace Zelna.Game.Run.Scenery;

/// <summary>A pop-up that grows from nothing, then fades its picture out and switches itself off.</summary>
public sealed class ScaleUp : Behaviour
{
    /// <summary>The full size; the pop-ups this sits on are authored tiny, so it is far above 1.</summary>
    public const float FullScale = 3440f;

    public Image? fadeSprite;
    public float scaleUpTime = 1f;
    public float fadeDown = 3f;
    public float lastTime;
    public bool isScaling = true;

    protected override void Start()
    {
        Transform.LocalScale = Vector3.Zero;
        if (fadeSprite.IsAlive()) fadeSprite.Color = Color.White;
        isScaling = true;
        lastTime = Time.GameTime;
    }

    protected override void Update()
    {
        float since = Time.GameTime - lastTime;
        if (isScaling)
        {
            float k = scaleUpTime > 0f ? Math.Clamp(since / scaleUpTime, 0f, 1f) : 1f;
            Transform.LocalScale = new Vector3(FullScale * k);
            if (k < 1f) return;
            isScaling = false;
            lastTime = Time.GameTime;
            return;
        }
        float alpha = fadeDown > 0f ? 1f - Math.Clamp(since / fadeDown, 0f, 1f) : 0f;
        if (fadeSprite.IsAlive()) fadeSprite.Color = fadeSprite.Color with { A = alpha };
        if (alpha <= 0f) GameObject.SetActive(false);
    }
}
