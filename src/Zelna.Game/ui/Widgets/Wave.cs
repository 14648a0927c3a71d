namespace Zelna.Game.UI.Widgets;

/// <summary>The to-and-fro that rocking and scaling share: from 0 up to the amplitude and back, over 2A / speed seconds.</summary>
internal static class Wave
{
    public static float At(float seconds, float speed, float amplitude)
    {
        if (amplitude <= 0f) return 0f;
        float period = 2f * amplitude;
        float p = seconds * speed;
        p -= MathF.Floor(p / period) * period;
        return amplitude - MathF.Abs(p - amplitude);
    }
}
