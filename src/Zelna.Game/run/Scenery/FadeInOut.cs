using Zelna.Engine;
using Zelna.Engine.UI;

namespace Zelna.Game.Run.Scenery;

/// <summary>
/// Fades an interface picture in when activated, holds it for a moment at full, then fades it
/// out and switches its object off. Times are the engine's clock.
/// </summary>
public sealed class FadeInOut : Behaviour
{
    public float fadeIn = 1f;
    public float fadeOut = 0.5f;
    public Image? fadeSprite;
    public Color startColour = Color.White;
    public bool isFadingIn;
    public double lastTime;

    protected override void Start()
    {
        fadeSprite ??= GetComponent<Image>();
        isFadingIn = false;
        lastTime = Time.GameTime - fadeOut;
        SetAlpha(0f, startColour);
    }

    public void Activate()
    {
        fadeSprite ??= GetComponent<Image>();
        if (fadeSprite is not null) startColour = fadeSprite.Color;
        isFadingIn = true;
        lastTime = Time.GameTime;
        SetAlpha(0f, startColour);
    }

    protected override void Update()
    {
        double now = Time.GameTime;
        float elapsed = (float)(now - lastTime);
        if (isFadingIn)
        {
            if (elapsed > fadeIn)
            {
                isFadingIn = false;
                lastTime = now;
                SetAlpha(1f, startColour);
            }
            else SetAlpha(Math.Clamp(elapsed / fadeIn, 0f, 1f), startColour);
            return;
        }
        if (elapsed > fadeOut)
        {
            lastTime = now;
            SetAlpha(0f, startColour);
            GameObject.SetActive(false);
        }
        else SetAlpha(1f - Math.Clamp(elapsed / fadeOut, 0f, 1f), startColour);
    }

    void SetAlpha(float alpha, Color colour)
    {
        if (fadeSprite is not null) fadeSprite.Color = colour.WithAlpha(alpha);
    }
}
