namespace Zelna.Engine.Raylib;

/// <summary>
/// A virtual accelerometer driven by two keys: holding one leans towards -1 or 1, letting go
/// levels back to 0, both at <see cref="RampPerSecond"/>, so steering feels like tilting rather
/// than a switch.
/// </summary>
public sealed class TiltKeys
{
    public const float RampPerSecond = 4f;

    public float Value { get; private set; }

    public float Step(bool left, bool right, float deltaTime)
    {
        float target = (right ? 1f : 0f) - (left ? 1f : 0f);
        float step = RampPerSecond * Math.Max(deltaTime, 0f);
        float gap = target - Value;
        Value = Math.Abs(gap) <= step ? target : Value + Math.Sign(gap) * step;
        return Value;
    }
}
