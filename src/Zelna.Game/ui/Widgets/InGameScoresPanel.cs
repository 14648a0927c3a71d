using System.Numerics;
using Zelna.Engine.UI;
using Zelna.Game.Events;
using Zelna.Game.State;
using Zelna.Game.UI.Kit;

namespace Zelna.Game.UI.Widgets;

/// <summary>
/// The in-run screen's event read-out: how far the run is from the next reward tier of the event
/// it counts for, a bar toward it, and a drop-down notice as each tier is reached. The in-run
/// screen builds it once (<see cref="Build"/>), calls <see cref="Initialise"/> with reset when a
/// run starts and <see cref="OnUpdate"/> every frame; the counting is <see cref="InGameScores"/>'.
/// A frame writes a text only when its number changed, so a run's frame allocates nothing here.
/// </summary>
public sealed class InGameScoresPanel : Behaviour
{
    public readonly InGameScores scores = new();

    public GameObject? targetScorePanel, earthImage, timerImage, targetImage, timerFrozen;

    /// <summary>The multiplier's mark beside the bar: the daily high score's bar is the run's multiplier.</summary>
    public GameObject? barLabel;
    public Text? targetScoreText, multiplierBarText;
    public ProgressBar? multiplierBarSlider;

    BzEventTypeEnum waitingFor = BzEventTypeEnum.None;

    static Skin S => Skin.Current;

    /// <summary>The read-out across the top of <paramref name="parent"/>, under the run's own figures.</summary>
    public static InGameScoresPanel Build(Transform parent)
    {
        float h = S.CurrencyHeight;
        var pill = UiKit.Pill(parent, "EventScore", 420f, h);
        pill.GameObject.AddComponent<LayoutIgnorer>();
        pill.AnchorMin = pill.AnchorMax = pill.Pivot = new Vector2(0.5f, 1f);
        pill.AnchoredPosition = new Vector2(0f, -(S.SafeMargin + h * 2f + S.Spacing));
        var panel = pill.GameObject.AddComponent<InGameScoresPanel>();

        var icons = UiKit.Element(pill, "Kind", h, h);
        panel.earthImage = UiKit.Icon(icons, "Earth", Kit.Icon.Globe, h).GameObject;
        panel.timerImage = UiKit.Icon(icons, "Timer", Kit.Icon.SlowTime, h).GameObject;
        panel.timerFrozen = UiKit.Icon(icons, "Frozen", Kit.Icon.TimeFreeze, h).GameObject;

        var target = UiKit.Element(pill, "TargetScore", 110f, h);
        panel.targetScorePanel = target.GameObject;
        panel.targetScoreText = UiKit.Write(target, "", S.Text(TextRole.Number));
        panel.targetScoreText.Wrap = false;

        var barHolder = UiKit.Element(pill, "Bar", 170f, S.ProgressHeight);
        panel.multiplierBarSlider = UiKit.ProgressBar(barHolder, "Slider");
        panel.multiplierBarSlider.RectTransform().Stretch();
        panel.multiplierBarText = panel.multiplierBarSlider.label;
        panel.barLabel = UiKit.Icon(pill, "Multiplier", Kit.Icon.CoinMultiplier, h * 0.8f).GameObject;
        panel.targetImage = UiKit.Icon(pill, "Target", Kit.Icon.Trophy, h * 0.8f).GameObject;
        panel.timerFrozen.SetActive(false);
        return panel;
    }

    /// <summary>
    /// A run starts: an ordinary or event run with a tier left tracks it from the run's start; a
    /// run of no kind, the onboarding run and an event with every tier reached show no panel. An
    /// event run still loading its destination is set up once it is under way, so that it too
    /// counts toward its next tier.
    /// </summary>
    public void StartRun(BzEventTypeEnum kind)
    {
        waitingFor = BzEventTypeEnum.None;
        if (kind != BzEventTypeEnum.None && GameData.gameState != GameState.Playing)
        {
            waitingFor = kind;
            scores.track = false;
            Hide();
            return;
        }
        if (kind == BzEventTypeEnum.None || GameData.isInTutorial || EventManager.GetNextRewardTier(kind) is null)
        {
            scores.track = false;
            Hide();
            return;
        }
        Initialise(kind, true);
    }

    /// <summary>Tracks the next tier of a kind; with <paramref name="reset"/> a new run of that kind starts.</summary>
    public void Initialise(BzEventTypeEnum eventType, bool reset)
    {
        scores.Initialise(eventType, reset);
        GameObject.SetActive(scores.track);
        targetScorePanel?.SetActive(scores.ShowTargetScore);
        earthImage?.SetActive(scores.ShowEarth);
        timerImage?.SetActive(scores.ShowTimer && !scores.TimerFrozen);
        targetImage?.SetActive(scores.ShowTarget);
        barLabel?.SetActive(scores.ShowBarLabel);
        Draw();
    }

    /// <summary>One frame of tracking; a reached tier drops its notice and the next tier is tracked.</summary>
    public void OnUpdate()
    {
        if (waitingFor != BzEventTypeEnum.None && GameData.gameState == GameState.Playing) StartRun(waitingFor);
        if (!scores.track) return;
        if (scores.OnUpdate())
        {
            NotificationDropdown.Instance?.ShowNotification(NotificationType.DailyScore, "", "", "", "", "", null, scores.NoticeText, scores.NoticeTitle);
            Initialise(scores.eventType, false);
            return;
        }
        Draw();
    }

    public void Hide() => GameObject.SetActive(false);

    void Draw()
    {
        if (targetScoreText is not null && !ReferenceEquals(targetScoreText.Value, scores.TargetScoreText)) targetScoreText.Value = scores.TargetScoreText;
        multiplierBarSlider?.SetText(scores.BarLabel);
        if (multiplierBarSlider is not null) multiplierBarSlider.Value = scores.BarValue;
        if (scores.eventType == BzEventTypeEnum.TimeTrial && timerFrozen is not null && timerFrozen.ActiveSelf != scores.TimerFrozen)
        {
            timerFrozen.SetActive(scores.TimerFrozen);
            timerImage?.SetActive(!scores.TimerFrozen);
        }
    }
}
