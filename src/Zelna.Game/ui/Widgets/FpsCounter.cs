using System.Globalization;
using System.Numerics;
using Zelna.Engine.UI;
using Zelna.Game.UI.Kit;

namespace Zelna.Game.UI.Widgets;

/// <summary>
/// The developer's frame-rate counter: frames drawn per real second, measured over half a second
/// and written in the bottom left corner over everything but the loading screen. Switched off
/// until the developer menu switches it on.
/// </summary>
public sealed class FpsCounter : Behaviour
{
    public const float SampleSeconds = 0.5f;

    public Text? label;

    float elapsed;
    int frames;

    /// <summary>The measured rate; 0 until the first half second has passed.</summary>
    public int FramesPerSecond { get; private set; }

    /// <summary>Builds the counter on a canvas of its own under <paramref name="parent"/>, switched off.</summary>
    public static FpsCounter Build(Transform parent)
    {
        var s = Skin.Current;
        var canvas = UiKit.Canvas("FrameRateCanvas", MenuScene.LoaderOrder - 1, parent);
        var rt = UiKit.Element(canvas.Transform, "FrameRate", s.SmallButtonWidth, s.NumberSize * 1.4f);
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = Vector2.Zero;
        rt.AnchoredPosition = new Vector2(s.SafeMargin, s.SafeMargin);
        var counter = canvas.GameObject.AddComponent<FpsCounter>();
        counter.label = UiKit.Write(rt, "", s.Text(TextRole.Number), TextAnchor.MiddleLeft);
        canvas.GameObject.SetActive(false);
        return counter;
    }

    protected override void OnEnable()
    {
        elapsed = 0f;
        frames = 0;
        FramesPerSecond = 0;
        if (label is not null) label.Value = "-- FPS";
    }

    protected override void Update()
    {
        frames++;
        elapsed += Time.UnscaledDeltaTime;
        if (elapsed < SampleSeconds) return;
        int rate = (int)MathF.Round(frames / elapsed);
        frames = 0;
        elapsed = 0f;
        // Written again only when it changes: a steady rate costs nothing.
        if (rate == FramesPerSecond) return;
        FramesPerSecond = rate;
        if (label is not null) label.Value = rate.ToString(CultureInfo.InvariantCulture) + " FPS";
    }
}
