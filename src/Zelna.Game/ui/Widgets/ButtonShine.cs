using System.Collections;
using System.Numerics;
using Zelna.Engine.Routines;
using Zelna.Engine.UI;
using Zelna.Game.State;

namespace Zelna.Game.UI.Widgets;

/// <summary>
/// A light sweep across a button, over and over: the shine starts one of its widths to the left
/// and eases to one of its widths to the right, each sweep half of <see cref="animationSpeed"/>
/// seconds. With <see cref="animateSize"/> the button swells by 5 % in the first half of a sweep
/// and settles back in the second.
/// </summary>
public sealed class ButtonShine : Behaviour
{
    public RectTransform? shineTransform;
    public RectTransform? buttonTransform;
    public Canvas? mainCanvas;
    public bool doAnimation;
    public bool animateSize;
    public float animationSpeed = 0.5f;

    static readonly WaitForSeconds SetUpDelay = new(0.01f);

    Vector2 startMin, startMax, endMin, endMax;
    bool ready;

    protected override void Start() => StartCoroutine(SetUp());

    /// <summary>On starts the sweep; off stops every routine of the shine.</summary>
    public bool DoAnimation
    {
        get => doAnimation;
        set
        {
            doAnimation = value;
            if (!value) StopAllCoroutines();
            else if (ready && GameObject.ActiveInHierarchy) StartCoroutine(Sweep());
        }
    }

    IEnumerator SetUp()
    {
        yield return SetUpDelay;
        if (shineTransform is null) yield break;
        float w = mainCanvas is not null ? mainCanvas.PixelAdjustRect(shineTransform).Width : shineTransform.Rect.Width;
        var shift = new Vector2(w, 0f);
        (startMin, startMax) = (shineTransform.OffsetMin - shift, shineTransform.OffsetMax - shift);
        (endMin, endMax) = (shineTransform.OffsetMin + shift, shineTransform.OffsetMax + shift);
        shineTransform.OffsetMin = startMin;
        shineTransform.OffsetMax = startMax;
        ready = true;
        if (doAnimation) StartCoroutine(Sweep());
    }

    IEnumerator Sweep()
    {
        var shine = shineTransform!;
        var size = buttonTransform is null ? Vector2.Zero
            : mainCanvas is not null ? mainCanvas.PixelAdjustRect(buttonTransform).Size : buttonTransform.Rect.Size;
        while (doAnimation)
        {
            float t = 0f;
            shine.OffsetMin = startMin;
            shine.OffsetMax = startMax;
            if (buttonTransform is not null) buttonTransform.SizeDelta = size;
            while (t < 0.5f)
            {
                t += GameData.deltaTime / animationSpeed;
                float k = Math.Clamp(t, 0f, 1f);
                shine.OffsetMin += (endMin - shine.OffsetMin) * k;
                shine.OffsetMax += (endMax - shine.OffsetMax) * k;
                if (animateSize && buttonTransform is not null)
                {
                    var target = t < 0.25f ? size * 1.05f : size;
                    buttonTransform.SizeDelta += (target - buttonTransform.SizeDelta) * k;
                }
                yield return null;
            }
        }
    }
}
