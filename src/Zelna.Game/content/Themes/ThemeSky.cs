using Zelna.Engine;
using Zelna.Engine.Rendering;
using Zelna.Game.Content.Street;

namespace Zelna.Game.Content.Themes;

/// <summary>Paints a destination's sky: its gradient, its sun or moon and, at night, its stars.</summary>
internal static class ThemeSky
{
    const int Width = 32, Height = 128;

    public static Texture2D Paint(DestinationStyle d)
    {
        var sky = new Texture2D(Width, Height, $"{d.Theme} sky");
        var dice = new StreetDice((uint)d.Theme + 11u);
        for (int y = 0; y < Height; y++)
        {
            // The sky is stretched over the whole view and the horizon sits high on a tall screen,
            // so the pale band is reached by the middle.
            float t = Math.Min(1f, y / (Height * 0.5f));
            var c = Color.Lerp(d.SkyTop, d.SkyHorizon, t * t);
            for (int x = 0; x < Width; x++) sky.SetPixel(x, y, c);
        }
        if (d.Stars)
            for (int i = 0; i < 40; i++)
                sky.SetPixel(dice.Pick(Width), dice.Pick(Height / 3), Color.Lerp(d.SkyTop, Color.White, dice.Range(0.5f, 0.9f)));
        if (d.SkyDisc.A > 0f)
        {
            // Near the top, where the slot of sky between the roofs shows it.
            const float cx = Width * 0.62f, cy = Height * 0.07f, r = 4.5f;
            for (int y = 0; y < Height; y++)
                for (int x = 0; x < Width; x++)
                {
                    float dx = (x - cx) / 0.5f, dy = y - cy, dist = MathF.Sqrt(dx * dx + dy * dy);
                    if (dist < r) sky.SetPixel(x, y, d.SkyDisc);
                    else if (dist < r * 2.2f) sky.SetPixel(x, y, Color.Lerp(d.SkyDisc, sky.GetPixel(x, y), (dist - r) / (r * 1.2f)));
                }
        }
        sky.Apply();
        return sky;
    }
}
