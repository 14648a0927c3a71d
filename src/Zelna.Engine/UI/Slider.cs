using System.Numerics;

namespace Zelna.Engine.UI;

public enum SliderDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/>, set by pressing and dragging
/// along the slider. The fill rectangle's anchors and the handle's follow the value.
/// </summary>
public sealed class Slider : Selectable
{
    float minValue;
    float maxValue = 1f;
    float value;
    bool wholeNumbers;

    public UiEvent<float> OnValueChanged { get; private set; } = new();

    public RectTransform? FillRect { get; set; }

    public RectTransform? HandleRect { get; set; }

    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;

    public float MinValue { get => minValue; set { minValue = value; Set(this.value, true); } }

    public float MaxValue { get => maxValue; set { maxValue = value; Set(this.value, true); } }

    public bool WholeNumbers { get => wholeNumbers; set { wholeNumbers = value; Set(this.value, true); } }

    public float Value
    {
        get => value;
        set => Set(value, true);
    }

    public void SetValueWithoutNotify(float newValue) => Set(newValue, false);

    /// <summary>The value as a fraction of the range, 0 to 1.</summary>
    public float NormalizedValue
    {
        get => maxValue == minValue ? 0f : (value - minValue) / (maxValue - minValue);
        set => Value = minValue + (maxValue - minValue) * value;
    }

    void Set(float newValue, bool notify)
    {
        float lo = MathF.Min(minValue, maxValue), hi = MathF.Max(minValue, maxValue);
        float clamped = Math.Clamp(newValue, lo, hi);
        if (wholeNumbers) clamped = MathF.Round(clamped);
        bool changed = clamped != value;
        value = clamped;
        UpdateVisuals();
        if (changed && notify) OnValueChanged.Invoke(value);
    }

    void UpdateVisuals()
    {
        float n = NormalizedValue;
        bool vertical = Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
        bool reversed = Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
        int axis = vertical ? 1 : 0;
        if (FillRect.IsAlive())
        {
            var min = FillRect.AnchorMin;
            var max = FillRect.AnchorMax;
            if (reversed) { Put(ref min, axis, 1 - n); Put(ref max, axis, 1); }
            else { Put(ref min, axis, 0); Put(ref max, axis, n); }
            FillRect.AnchorMin = min;
            FillRect.AnchorMax = max;
        }
        if (HandleRect.IsAlive())
        {
            var min = HandleRect.AnchorMin;
            var max = HandleRect.AnchorMax;
            float at = reversed ? 1 - n : n;
            Put(ref min, axis, at);
            Put(ref max, axis, at);
            HandleRect.AnchorMin = min;
            HandleRect.AnchorMax = max;
        }
    }

    static void Put(ref Vector2 v, int axis, float x)
    {
        if (axis == 0) v.X = x;
        else v.Y = x;
    }

    internal override bool TakesDrag => true;

    internal override void PointerDown(Vector2 canvasPoint) => PointerDrag(canvasPoint);

    internal override void PointerDrag(Vector2 canvasPoint)
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        var area = HandleRect?.Parent as RectTransform ?? FillRect?.Parent as RectTransform ?? RectTransform;
        var local = area.CanvasToLocal(canvasPoint);
        var r = area.Rect;
        bool vertical = Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
        float t = vertical ? (r.Height > 0 ? (local.Y - r.Y) / r.Height : 0) : (r.Width > 0 ? (local.X - r.X) / r.Width : 0);
        t = Math.Clamp(t, 0f, 1f);
        if (Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom) t = 1 - t;
        NormalizedValue = t;
    }

    protected override void Start() => UpdateVisuals();

    protected internal override void OnCloned(Component original, CloneMap map) => OnValueChanged = OnValueChanged.Copy();
}
