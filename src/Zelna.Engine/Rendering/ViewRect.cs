namespace Zelna.Engine.Rendering;

/// <summary>The part of the screen (or target) a camera draws to, in fractions: (0, 0) is the bottom-left.</summary>
public readonly record struct ViewRect(float X, float Y, float Width, float Height)
{
    public static ViewRect Full => new(0f, 0f, 1f, 1f);

    public bool IsFull => X <= 0f && Y <= 0f && X + Width >= 1f && Y + Height >= 1f;
}
