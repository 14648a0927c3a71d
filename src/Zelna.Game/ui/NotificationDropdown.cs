using System.Globalization;
using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.UI;
using Zelna.Game.Meta;
using Zelna.Game.State;
using Zelna.Game.State.RemoteConfig;
using Zelna.Game.UI.Kit;

namespace Zelna.Game.UI;

/// <summary>
/// The banner that drops in from the top edge to announce an achievement, a daily-word letter, a
/// mission, the ten-missions reward, an award tier or an event score. Notices queue and show one
/// at a time: each slides in (0.5 s), stays 1.5 s, slides out, and the next starts 1 s after the
/// slide out began. A notice's texts are made when it is queued, so what changes while it waits
/// (an award's tier collected) cannot change what it says. Notices shown are kept for the next
/// ones, and each award tier's text is made once, so a run's notices build nothing.
/// </summary>
public sealed partial class NotificationDropdown : Behaviour
{
    /// <summary>One queued notice; the fields its kind does not use stay empty.</summary>
    public sealed class Notification
    {
        public NotificationType notificationType;
        public string achievementNameString = "";
        public string achievementDescriptionString = "";
        public string missionDescriptionString = "";
        public string wholeWord = "";
        public string collectedLetters = "";
        public Awards? award;
        public string highScoreString = "";
        public string highScoreTitle = "";

        /// <summary>The award's title and its tier's description, as they stood when the notice was queued.</summary>
        public string awardTitle = "";
        public string awardDescription = "";
    }

    public static NotificationDropdown? Instance { get; private set; }

    public readonly List<Notification> notificationQueue = new();
    readonly Stack<Notification> shownNotices = new();
    // Keyed by the award itself: the first comparison of a tuple key in a process makes a comparer,
    // which would fall in a frame of play.
    readonly Dictionary<Awards, string[]> awardTexts = new(ReferenceEqualityComparer.Instance);
    (int Amount, TenMissionReward Kind, string Total, string Title)? tenMissionTexts;
    public bool currentlyShowingNotification;
    public bool hasShownTenMissionsNotification;

    public PanelSlider? myPanelSlider;
    public GameObject? achievementsPanel, dailyWordPanel, missionsPanel, GachaMissionsPanel, awardPanel, highScorePanel;
    public Text? achievementName, achievementDescription, missionName, wholeWordText, collectedLettersText;
    public Text? awardTitleText, AwardDescriptionText, highscoreTitle, highscoreText, titleText, totalText;
    public Image? notifImage;
    public Sprite? gachaSprite, gemsSprite, coinsSprite;

    protected override void Awake()
    {
        Instance = this;
        myPanelSlider ??= GetComponentInChildren<PanelSlider>(true);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    internal static void ResetStatics() => Instance = null;

    // More notices than this never wait at once: a run's pick-ups and records come a few at a time.
    const int SpareNotices = 8;

    /// <summary>
    /// Makes ahead what a run's notices need, while a destination loads: spare notices and the
    /// text of every award's every tier, so a notice in play makes nothing.
    /// </summary>
    public void Prepare(IReadOnlyList<Awards> awards)
    {
        ArgumentNullException.ThrowIfNull(awards);
        while (shownNotices.Count < SpareNotices) shownNotices.Push(new Notification());
        notificationQueue.EnsureCapacity(SpareNotices);
        foreach (var award in awards) TierTexts(award);
    }

    public void ShowNotification(NotificationType type, string achievementName, string achievementDescription, string missionDescription,
        string dailyWord, string collectedWord, Awards? award, string highScoreText, string highScoreTitle)
    {
        var notice = shownNotices.Count > 0 ? shownNotices.Pop() : new Notification();
        notice.notificationType = type;
        notice.achievementNameString = achievementName ?? "";
        notice.achievementDescriptionString = achievementDescription ?? "";
        notice.missionDescriptionString = missionDescription ?? "";
        notice.wholeWord = dailyWord ?? "";
        notice.collectedLetters = collectedWord ?? "";
        notice.award = award;
        notice.highScoreString = highScoreText ?? "";
        notice.highScoreTitle = highScoreTitle ?? "";
        notice.awardTitle = award?.awardName ?? "";
        notice.awardDescription = award is null ? "" : AwardDescription(award);
        notificationQueue.Add(notice);
        if (!currentlyShowingNotification) ShowDropDown();
    }

    /// <summary>The award's description with its current tier's target in place of "&amp;"; a finished award names its last tier.</summary>
    string AwardDescription(Awards award)
    {
        var tiers = award.conditionsAndRewards;
        if (tiers is not { Length: > 0 }) return award.description;
        return TierTexts(award)[Math.Clamp(award.Level, 0, tiers.Length - 1)];
    }

    string[] TierTexts(Awards award)
    {
        if (awardTexts.TryGetValue(award, out var made)) return made;
        var tiers = award.conditionsAndRewards;
        made = new string[tiers.Length];
        for (int t = 0; t < tiers.Length; t++) made[t] = award.DescriptionFor(tiers[t].condition);
        awardTexts[award] = made;
        return made;
    }

    // The banner's steps are ticked here rather than run as a routine, so a notice shows without building anything.
    float nextStepAt;
    bool waiting, slidingOut;

    public void ShowDropDown()
    {
        waiting = false;
        if (!GameObject.ActiveInHierarchy) return;
        if (notificationQueue.Count == 0)
        {
            currentlyShowingNotification = false;
            // Parked and idle, the banner is taken out of the interface tree until the next notice.
            myPanelSlider?.GameObject.SetActive(false);
            return;
        }
        currentlyShowingNotification = true;
        myPanelSlider?.GameObject.SetActive(true);
        HideAllPanels();
        var shown = notificationQueue[0];
        Fill(shown);
        notificationQueue.RemoveAt(0);
        shown.award = null;
        shownNotices.Push(shown);
        myPanelSlider?.SlidePanel(true);
        Wait(GameData.waitForSecondsOnePointFive.Seconds, thenNext: false);
    }

    void Wait(float seconds, bool thenNext)
    {
        waiting = true;
        slidingOut = thenNext;
        nextStepAt = Time.GameTime + seconds;
    }

    protected override void Update()
    {
        if (!waiting || Time.GameTime < nextStepAt) return;
        if (slidingOut)
        {
            ShowDropDown();
            return;
        }
        myPanelSlider?.SlidePanel(false);
        Wait(GameData.waitForSecondsOne.Seconds, thenNext: true);
    }

    void HideAllPanels()
    {
        achievementsPanel?.SetActive(false);
        dailyWordPanel?.SetActive(false);
        missionsPanel?.SetActive(false);
        GachaMissionsPanel?.SetActive(false);
        awardPanel?.SetActive(false);
        highScorePanel?.SetActive(false);
    }

    void Fill(Notification notice)
    {
        switch (notice.notificationType)
        {
            case NotificationType.Achievement:
                achievementsPanel?.SetActive(true);
                achievementName?.Value = notice.achievementNameString;
                achievementDescription?.Value = notice.achievementDescriptionString;
                break;
            case NotificationType.DailyWord:
                dailyWordPanel?.SetActive(true);
                wholeWordText?.Value = notice.wholeWord;
                collectedLettersText?.Value = notice.collectedLetters;
                break;
            case NotificationType.Mission:
                missionsPanel?.SetActive(true);
                missionName?.Value = notice.missionDescriptionString;
                break;
            case NotificationType.GachaMission:
                FillTenMissions();
                GachaMissionsPanel?.SetActive(true);
                hasShownTenMissionsNotification = true;
                break;
            case NotificationType.Award:
                awardPanel?.SetActive(true);
                awardTitleText?.Value = notice.awardTitle;
                AwardDescriptionText?.Value = notice.awardDescription;
                break;
            case NotificationType.DailyScore:
                highScorePanel?.SetActive(true);
                highscoreTitle?.Value = notice.highScoreTitle;
                highscoreText?.Value = notice.highScoreString;
                break;
        }
    }

    void FillTenMissions()
    {
        int amount = QMRemoteConfigData.TenMissionRewardAmount;
        var kind = QMRemoteConfigData.TenMissionRewardType;
        var (format, sprite) = kind switch
        {
            TenMissionReward.Coins => ("x{0} Coins!", coinsSprite),
            TenMissionReward.Gems => ("x{0} Gems!", gemsSprite),
            _ => ("x{0} Gacha Tokens!", gachaSprite),
        };
        // The reward's texts are made again only when the remote settings change it.
        if (tenMissionTexts is not { } texts || texts.Amount != amount || texts.Kind != kind)
            tenMissionTexts = texts = (amount, kind, "x" + amount.ToString(CultureInfo.CurrentCulture), string.Format(CultureInfo.CurrentCulture, format, amount));
        totalText?.Value = texts.Total;
        titleText?.Value = texts.Title;
        if (notifImage is not null) notifImage.Sprite = sprite;
    }

}
