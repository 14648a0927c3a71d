using System.Globalization;
using Zelna.Game.UI.Widgets;
using Zelna.Game.State;

namespace Zelna.Game.Events;

/// <summary>
/// What the in-run event panel shows: how far the run is from the next reward tier of the event
/// it counts for (an ordinary run counts for the daily high score). The in-run screen calls
/// <see cref="Initialise"/> with reset when a run starts and <see cref="OnUpdate"/> each frame,
/// then draws the read-outs below; a reached tier is saved as the event's score at once and
/// tracking moves on to the next tier above it.
/// </summary>
public sealed class InGameScores
{
    public int targetScore;
    public int calculation;
    public float previousTarget;
    public bool track;
    public BzEventTypeEnum eventType = BzEventTypeEnum.None;

    // The multiplier's label is made again only when the multiplier changes.
    int shownMultiplier = int.MinValue;

    // Every tier's texts are made as a run starts, so reaching one in play makes no string.
    readonly Dictionary<int, (string Title, string Text, string Bar)> tierTexts = new();

    /// <summary>The target read-out; hidden for distance and punk events and once every tier is reached.</summary>
    public bool ShowTargetScore { get; private set; }

    public bool ShowEarth { get; private set; }

    public bool ShowTimer { get; private set; }

    public bool ShowTarget { get; private set; }

    public bool ShowBarLabel { get; private set; }

    /// <summary>The time-trial clock is frozen.</summary>
    public bool TimerFrozen { get; private set; }

    /// <summary>What is left to the target, or the seconds left in a time trial.</summary>
    public int TargetScoreNumber { get; private set; }

    /// <summary><see cref="TargetScoreNumber"/> in plain digits; made on each read, so a run's frame reads the number instead.</summary>
    public string TargetScoreText => TargetScoreNumber.ToString(CultureInfo.InvariantCulture);

    public string BarLabel { get; private set; } = "";

    public float BarValue { get; private set; }

    /// <summary>The drop-down notice of the tier reached last: its title and text.</summary>
    public string NoticeTitle { get; private set; } = "";

    public string NoticeText { get; private set; } = "";

    /// <summary>Tracks the next tier of a kind; with <paramref name="reset"/> a new run of that kind starts.</summary>
    public void Initialise(BzEventTypeEnum kind, bool reset)
    {
        if (reset)
        {
            TimerFrozen = false;
            eventType = kind;
            previousTarget = 0;
            tierTexts.Clear();
            if (EventManager.GetEventFromType(kind) is { } record)
                foreach (var t in record.rewardTiers) TextsOf(t.targetScore);
        }
        if (EventManager.GetNextRewardTier(eventType) is { } tier)
        {
            ShowTargetScore = true;
            targetScore = tier.targetScore;
            track = true;
        }
        else
        {
            track = false;
            ShowTargetScore = false;
        }
        switch (eventType)
        {
            case BzEventTypeEnum.Distance:
            case BzEventTypeEnum.Punks:
                ShowTargetScore = false;
                ShowTarget = true;
                ShowBarLabel = false;
                break;
            case BzEventTypeEnum.TimeTrial:
                ShowTimer = true;
                ShowEarth = false;
                ShowTarget = true;
                ShowBarLabel = false;
                break;
            case BzEventTypeEnum.DailyHighScore:
                ShowTimer = false;
                ShowEarth = true;
                ShowTarget = false;
                ShowBarLabel = true;
                break;
        }
        if (eventType is BzEventTypeEnum.Distance or BzEventTypeEnum.TimeTrial or BzEventTypeEnum.Punks)
            BarLabel = TextsOf(targetScore).Bar;
    }

    /// <summary>One frame of tracking; true when a tier was reached in it (the panel then shows the notice).</summary>
    public bool OnUpdate()
    {
        if (!track) return false;
        int value = RunValue(eventType);
        calculation = targetScore - value;
        UpdateReadouts(value);
        if (calculation > 0) return false;

        if (eventType != BzEventTypeEnum.DailyHighScore) previousTarget = targetScore;
        (NoticeTitle, NoticeText, _) = TextsOf(targetScore);
        EventManager.SetCurrentScore(eventType, value);
        Initialise(eventType, false);
        return true;
    }

    /// <summary>The run's value for a kind: the score for the daily high score and the time trial, else metres or punks.</summary>
    public static int RunValue(BzEventTypeEnum kind) => kind switch
    {
        BzEventTypeEnum.Distance => GameData.distanceThisRun,
        BzEventTypeEnum.Punks => GameData.chavsBashedOnRun,
        _ => (int)GameData.scoreThisRun,
    };

    void UpdateReadouts(int value)
    {
        switch (eventType)
        {
            case BzEventTypeEnum.DailyHighScore:
                SetNumber(calculation);
                int multiplier = GameData.GetCurrentInGameMultiplier();
                if (multiplier != shownMultiplier)
                {
                    shownMultiplier = multiplier;
                    // The small multipliers' texts are made with the in-run screen; below a thousand no culture groups digits.
                    BarLabel = (uint)multiplier < 1000 ? NumberTexts.Times(multiplier) : string.Format(CultureInfo.InvariantCulture, "x{0:N0}", multiplier);
                }
                BarValue = GameData.multiplierHeight > 0 ? GameData.multiplierHeight : 0.01f;
                break;
            case BzEventTypeEnum.TimeTrial:
                SetNumber((int)GameData.timeRemaining);
                TimerFrozen = GameData.timeFrozen;
                BarValue = Progress(value);
                break;
            default:
                BarValue = Progress(value);
                break;
        }
    }

    float Progress(int value)
    {
        float span = targetScore - previousTarget;
        return span > 0 ? (value - previousTarget) / span : 1f;
    }

    void SetNumber(int number) => TargetScoreNumber = number;

    static string Thousands(int target) => (target / 1000m).ToString(CultureInfo.InvariantCulture) + "k";

    (string Title, string Text, string Bar) TextsOf(int target)
    {
        if (!tierTexts.TryGetValue(target, out var texts)) tierTexts[target] = texts = Texts(eventType, target);
        return texts;
    }

    /// <summary>A tier's notice (title and text) and the bar's label while it is tracked.</summary>
    static (string Title, string Text, string Bar) Texts(BzEventTypeEnum kind, int target)
    {
        string t = target.ToString(CultureInfo.InvariantCulture);
        return kind switch
        {
            BzEventTypeEnum.Distance => ("Distance Event", t + "m Ran", Thousands(target)),
            BzEventTypeEnum.Punks => ("Punk Event", t + " Punks Bashed", t),
            BzEventTypeEnum.TimeTrial => ("Time Trial Event", t + " Achieved", Thousands(target)),
            _ => ("Daily High Score", t + " Achieved", ""),
        };
    }
}
