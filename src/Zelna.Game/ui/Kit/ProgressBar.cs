using System.Numerics;
using Zelna.Engine.UI;

namespace Zelna.Game.UI.Kit;

/// <summary>A rounded track with a fill from the left and an optional label over it ("3 / 10").</summary>
public sealed class ProgressBar : Behaviour
{
    public RectTransform? fill;
    public Text? label;

    float value = -1f;

    /// <summary>The part filled, 0 to 1.</summary>
    public float Value
    {
        get => MathF.Max(0f, value);
        set
        {
            float v = Math.Clamp(float.IsFinite(value) ? value : 0f, 0f, 1f);
            if (v == this.value) return;
            this.value = v;
            if (fill is null) return;
            fill.AnchorMax = new Vector2(v, 1f);
            // An empty bar shows no sliver of fill.
            fill.GameObject.SetActive(v > 0f);
        }
    }

    public void SetText(string text)
    {
        if (label is not null && label.Value != text) label.Value = text;
    }
}
