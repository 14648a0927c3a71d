using System.Numerics;
using Zelna.Engine.UI;
using Zelna.Game.Content.Characters;
using Zelna.Game.Meta;
using Zelna.Game.UI.Kit;

namespace Zelna.Game.UI.Widgets;

/// <summary>
/// The loading screen both loaders show while the game starts: the game's name over Zelna turning
/// in her model view, and a card at the foot with the main bar, a joke task and the task's own
/// bar. It covers the whole window and swallows presses until it is hidden; hiding fades it out.
/// </summary>
public sealed class LoadingScreen : Behaviour
{
    public const float FadeSeconds = 0.25f;

    public ProgressBar? mainBar;
    public ProgressBar? subTaskBar;
    public Text? subTaskText;

    CanvasGroup? group;
    float fading = -1f;

    /// <summary>Builds the screen over <paramref name="parent"/>, shown.</summary>
    public static LoadingScreen Build(Transform parent)
    {
        var s = Skin.Current;
        var root = UiKit.Fill(parent, "LoadingScreen");
        UiKit.Picture(root, Sprite.Gradient(s.SecondaryDark, s.Secondary), Color.White, catchesPointer: true);
        var screen = root.GameObject.AddComponent<LoadingScreen>();
        screen.group = root.GameObject.AddComponent<CanvasGroup>();

        var title = UiKit.Column(root, "Title", 0f);
        Top(title, s.SafeMargin + s.Spacing * 2f);
        UiKit.Label(title, "Brustle", "BRUSTLE", TextRole.Heading).Color = s.TextOnColor;
        var name = UiKit.Write(UiKit.Element(title, "Name", s.DialogWidth, s.LogoSize * 1.2f), "ZELNA RUN", s.Text(TextRole.Title) with { Size = s.LogoSize });
        name.Wrap = false;

        var view = UiKit.ModelView(root, "Zelna", 300f, 420f);
        var viewRt = view.RectTransform.Parent as RectTransform;
        if (viewRt is not null) viewRt.AnchoredPosition = new Vector2(0f, 40f);
        var model = view.Show(CharacterModels.Build(CharacterNames.ZelnaOriginal));
        model.Transform.LocalRotation = Transform.FromEuler(new Vector3(0f, 200f, 0f));
        model.AddComponent<Turntable>();
        model.SetActive(true);

        var card = UiKit.Card(root, "Progress");
        card.AnchorMin = new Vector2(0.5f, 0f);
        card.AnchorMax = new Vector2(0.5f, 0f);
        card.Pivot = new Vector2(0.5f, 0f);
        card.SizeDelta = new Vector2(s.DialogWidth, 0f);
        card.AnchoredPosition = new Vector2(0f, s.SafeMargin + s.Spacing);
        screen.mainBar = UiKit.ProgressBar(card, "Main", withText: false);
        screen.subTaskText = UiKit.Label(card, "SubTask", "", TextRole.Body);
        screen.subTaskBar = UiKit.ProgressBar(card, "SubTaskBar", withText: false);
        screen.subTaskBar.RectTransform().SizeDelta = new Vector2(300f, s.ProgressHeight * 0.6f);
        return screen;
    }

    static void Top(RectTransform rt, float margin)
    {
        rt.AnchorMin = new Vector2(0.5f, 1f);
        rt.AnchorMax = new Vector2(0.5f, 1f);
        rt.Pivot = new Vector2(0.5f, 1f);
        rt.SizeDelta = new Vector2(Skin.Current.DialogWidth, rt.SizeDelta.Y);
        rt.AnchoredPosition = new Vector2(0f, -margin);
    }

    public bool IsShowing => GameObject.ActiveSelf;

    public void Show()
    {
        fading = -1f;
        if (group is not null) group.Alpha = 1f;
        GameObject.SetActive(true);
    }

    /// <summary>Fades the screen out and switches it off.</summary>
    public void Hide()
    {
        if (GameObject.ActiveSelf && fading < 0f) fading = 0f;
    }

    protected override void Update()
    {
        if (fading < 0f) return;
        fading += Time.UnscaledDeltaTime;
        if (group is not null) group.Alpha = 1f - Math.Clamp(fading / FadeSeconds, 0f, 1f);
        if (fading < FadeSeconds) return;
        fading = -1f;
        GameObject.SetActive(false);
    }

    /// <summary>Turns the model slowly, so the screen is alive while the game loads.</summary>
    sealed class Turntable : Behaviour
    {
        protected override void Update() => Transform.Rotate(new Vector3(0f, 40f * Time.UnscaledDeltaTime, 0f));
    }
}
