using System.Numerics;
using Zelna.Engine.UI;
using Zelna.Game.Events;
using Zelna.Game.Run.Runner;
using Zelna.Game.State;
using Zelna.Game.UI.Kit;

namespace Zelna.Game.UI.Widgets;

/// <summary>
/// The in-run screen's event read-out: how far the run is from the next reward tier of the event
/// it counts for, a bar toward it, and a drop-down notice as each tier is reached. It hangs in the
/// in-run screen's slot (<see cref="Attach"/>), which sets it up when a run starts and updates it
/// every frame; the counting is <see cref="InGameScores"/>'. A frame writes a text only when its
/// number changed, so a run's frame allocates nothing here.
/// </summary>
public sealed class InGameScoresPanel : Behaviour, IEventScorePanel
{
    public readonly InGameScores scores = new();

    public GameObject? targetScorePanel, earthImage, timerImage, targetImage, timerFrozen;

    /// <summary>Holds the kind's icon (earth or timer); a kind with neither leaves no gap.</summary>
    public GameObject? kindIcons;

    /// <summary>The multiplier's mark beside the bar: the daily high score's bar is the run's multiplier.</summary>
    public GameObject? barLabel;

    /// <summary>What is left to the target, in plain digits written without making strings.</summary>
    public GroupedNumber? targetScoreText;

    public Text? multiplierBarText;
    public ProgressBar? multiplierBarSlider;

    /// <summary>Off for the onboarding run; the panel shows only while it is on and a tier is tracked.</summary>
    bool shown = true;

    /// <summary>The run (its count in this play) the panel was last set up or hidden for.</summary>
    int setUpForRun = -1;

    static Skin S => Skin.Current;

    /// <summary>Builds the panel and hangs it in the in-run screen's slot.</summary>
    public static InGameScoresPanel Attach(MenuPlay screen)
    {
        ArgumentNullException.ThrowIfNull(screen);
        var panel = Build(screen.eventPanelSlot);
        screen.AttachEventPanel(panel, panel.RectTransform());
        return panel;
    }

    /// <summary>The read-out, hung from the top left of <paramref name="parent"/>.</summary>
    public static InGameScoresPanel Build(Transform parent)
    {
        float h = S.CurrencyHeight;
        var pill = UiKit.Pill(parent, "EventScore", 400f, h);
        pill.GameObject.AddComponent<LayoutIgnorer>();
        pill.AnchorMin = pill.AnchorMax = pill.Pivot = new Vector2(0f, 1f);
        pill.AnchoredPosition = Vector2.Zero;
        var panel = pill.GameObject.AddComponent<InGameScoresPanel>();

        var icons = UiKit.Element(pill, "Kind", h, h);
        panel.kindIcons = icons.GameObject;
        panel.earthImage = UiKit.Icon(icons, "Earth", Kit.Icon.Globe, h).GameObject;
        panel.timerImage = UiKit.Icon(icons, "Timer", Kit.Icon.SlowTime, h).GameObject;
        panel.timerFrozen = UiKit.Icon(icons, "Frozen", Kit.Icon.TimeFreeze, h).GameObject;

        var target = UiKit.Row(pill, "TargetScore", h);
        target.GameObject.GetComponent<HorizontalLayoutGroup>()!.Spacing = 0f;
        target.GameObject.AddComponent<ContentSizeFitter>().FitWidth = true;
        panel.targetScorePanel = target.GameObject;
        panel.targetScoreText = GroupedNumber.Create(target, "Digits", S.Text(TextRole.Number), separated: false);

        var barHolder = UiKit.Element(pill, "Bar", 150f, S.ProgressHeight);
        panel.multiplierBarSlider = UiKit.ProgressBar(barHolder, "Slider");
        panel.multiplierBarSlider.RectTransform().Stretch();
        panel.multiplierBarText = panel.multiplierBarSlider.label;
        panel.barLabel = UiKit.Icon(pill, "Multiplier", Kit.Icon.CoinMultiplier, h * 0.8f).GameObject;
        panel.targetImage = UiKit.Icon(pill, "Target", Kit.Icon.Trophy, h * 0.8f).GameObject;
        panel.timerFrozen.SetActive(false);
        pill.GameObject.SetActive(false);
        return panel;
    }

    /// <summary>Tracks the next tier of a kind; with <paramref name="reset"/> a new run of that kind starts.</summary>
    public void Initialise(BzEventTypeEnum eventType, bool reset)
    {
        if (reset)
        {
            setUpForRun = GameData.totalRunsthisPlay;
            shown = !GameData.isInTutorial;
        }
        scores.Initialise(eventType, reset);
        GameObject.SetActive(shown && scores.track);
        targetScorePanel?.SetActive(scores.ShowTargetScore);
        kindIcons?.SetActive(scores.ShowEarth || scores.ShowTimer);
        earthImage?.SetActive(scores.ShowEarth);
        timerImage?.SetActive(scores.ShowTimer && !scores.TimerFrozen);
        targetImage?.SetActive(scores.ShowTarget);
        barLabel?.SetActive(scores.ShowBarLabel);
        Draw();
    }

    /// <summary>One frame of tracking; a reached tier drops its notice and the next tier is tracked.</summary>
    public void OnUpdate()
    {
        if (setUpForRun != GameData.totalRunsthisPlay) SetUpLateRun();
        if (!scores.track) return;
        if (scores.OnUpdate())
        {
            NotificationDropdown.Instance?.ShowNotification(NotificationType.DailyScore, "", "", "", "", "", null, scores.NoticeText, scores.NoticeTitle);
            Initialise(scores.eventType, false);
            return;
        }
        Draw();
    }

    /// <summary>
    /// An event run's screen shows while its destination is still loading, before the run is under
    /// way, and sets nothing up then: the panel sets itself up on the run's first playing frame.
    /// </summary>
    void SetUpLateRun()
    {
        if (GameData.gameState != GameState.Playing) return;
        var kind = GamePlayer.Instance?.eventType ?? BzEventTypeEnum.None;
        if (kind != BzEventTypeEnum.None && !GameData.isInTutorial && EventManager.GetNextRewardTier(kind) is not null) Initialise(kind, true);
        else Hide();
    }

    /// <summary>The run counts for no tier: no panel, nothing tracked.</summary>
    public void Hide()
    {
        setUpForRun = GameData.totalRunsthisPlay;
        scores.track = false;
        GameObject.SetActive(false);
    }

    /// <summary>Taken away for the onboarding run and brought back at its end.</summary>
    public void SetShown(bool value)
    {
        shown = value;
        GameObject.SetActive(shown && scores.track);
    }

    void Draw()
    {
        targetScoreText?.Set(scores.TargetScoreNumber);
        multiplierBarSlider?.SetText(scores.BarLabel);
        if (multiplierBarSlider is not null) multiplierBarSlider.Value = scores.BarValue;
        if (scores.eventType == BzEventTypeEnum.TimeTrial && timerFrozen is not null && timerFrozen.ActiveSelf != scores.TimerFrozen)
        {
            timerFrozen.SetActive(scores.TimerFrozen);
            timerImage?.SetActive(!scores.TimerFrozen);
        }
    }
}
