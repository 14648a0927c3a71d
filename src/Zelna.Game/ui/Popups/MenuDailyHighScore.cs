using System.Collections;
using System.Globalization;
using Zelna.Engine.Routines;
using Zelna.Engine.UI;
using Zelna.Game.Events;
using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Preview;
using Zelna.Game.UI.Widgets;

namespace Zelna.Game.UI.Popups;

/// <summary>
/// One event's reward tiers: its title and time left, the best result, a row per tier (a lock,
/// a claim, or a tick), and the ways on: claim every reached tier, play the event, or back to
/// the World Tour. An ended event shows its ended panel in place of the tiers and the play button;
/// what it reached can still be claimed.
/// </summary>
public sealed class MenuDailyHighScore : IPopup, IScreenPreview
{
    public const string EndedTitle = "EVENT ENDED";
    public const string EndedText = "This event is over. Claim the rewards you reached before it goes.";

    public BzEventTypeEnum eventType;
    public GameObject? rewardsPanel, eventEndedPanel;
    public Button? playButton, backButton, claimButton;
    public Text? titleText, timerText, scoreText;
    public readonly List<HighScoreTierRow> highScoreTiers = new(EventManager.TierCount);

    Coroutine? countdown;

    protected override void Build()
    {
        var dialog = UiKit.Dialog(Content, "Dialog", "DAILY HIGH SCORE", closable: true);
        titleText = dialog.Title;
        backButton = dialog.Close;
        var status = UiKit.Row(dialog, "Status", Skin.Current.HeadingSize * 1.3f, shareWidth: true);
        var best = UiKit.Row(status, "Best", Skin.Current.HeadingSize * 1.3f);
        UiKit.Label(best, "Caption", "BEST", TextRole.Small);
        scoreText = UiKit.Label(best, "Score", "0", TextRole.Heading);
        var ends = UiKit.Row(status, "Ends", Skin.Current.HeadingSize * 1.3f);
        UiKit.Label(ends, "Caption", "ENDS IN", TextRole.Small);
        timerText = UiKit.Label(ends, "Timer", "", TextRole.Heading);

        var rows = UiKit.Column(dialog, "Rewards", Skin.Current.Spacing * 0.5f);
        rewardsPanel = rows.GameObject;
        for (int i = 0; i < EventManager.TierCount; i++) highScoreTiers.Add(HighScoreTierRow.Build(rows, "Tier" + i));
        var ended = UiKit.Column(dialog, "Ended");
        eventEndedPanel = ended.GameObject;
        UiKit.Label(ended, "Title", EndedTitle, TextRole.Heading);
        UiKit.BodyText(ended, "Text", EndedText);

        var buttons = UiKit.Row(dialog, "Buttons", Skin.Current.ButtonHeight, shareWidth: true);
        claimButton = UiKit.Button(buttons, "ClaimAll", "CLAIM ALL", ButtonRole.Confirm);
        playButton = UiKit.Button(buttons, "Play", "PLAY", ButtonRole.Primary);
    }

    public override void Prepare()
    {
        base.Prepare();
        playButton?.OnClick.AddListener(PlayOnClick);
        backButton?.OnClick.AddListener(BackOnClick);
        claimButton?.OnClick.AddListener(ClaimOnClick);
        foreach (var row in highScoreTiers) row.claimed = UpdateMenu;
    }

    public override void Present(bool forceShow)
    {
        UpdateMenu();
        base.Present(forceShow);
    }

    public void UpdateMenu()
    {
        InitialiseTiers();
        foreach (var row in highScoreTiers) row.UpdateProgress();
        StopCoroutine(countdown);
        countdown = StartCoroutine(Countdown());
        if (scoreText is not null) scoreText.Value = EventManager.GetCurrentScore(eventType).ToString("N0", CultureInfo.CurrentCulture);
        if (titleText is not null) titleText.Value = WorldTour.EventTitle(eventType);
        bool ended = EventManager.HasEventEnded(eventType);
        rewardsPanel?.SetActive(!ended);
        playButton?.GameObject.SetActive(!ended);
        eventEndedPanel?.SetActive(ended);
        if (claimButton is not null) claimButton.Interactable = EventManager.IsAnythingClaimable(eventType);
    }

    public void InitialiseTiers()
    {
        for (int i = 0; i < highScoreTiers.Count; i++) highScoreTiers[i].Initialise(eventType, i);
    }

    // The end time is read when the countdown starts, as the panels read theirs.
    IEnumerator Countdown()
    {
        long shown = -1;
        while (true)
        {
            long minutes = WorldTour.MinutesLeft(eventType);
            if (minutes != shown && timerText is not null) timerText.Value = WorldTour.CountdownText(shown = minutes);
            yield return GameData.waitForSecondsTen;
        }
    }

    public void PlayOnClick()
    {
        var type = eventType;
        Dismiss();
        NMenuManager.EndGame();
        NMenuManager.PlayGame(type);
        AudioManager.PlaySound(AudioManager.Instance?.menuBongoTry);
    }

    /// <summary>The World Tour again, refreshed, under the closing popup.</summary>
    public void BackOnClick()
    {
        NMenuManager.Instance?.menuWorldTour.Show();
        Dismiss();
    }

    /// <summary>Every reached tier not gated by a video; then the event again, or back when it has gone.</summary>
    public void ClaimOnClick()
    {
        if (WorldTour.ClaimAll(eventType)) UpdateMenu();
        else BackOnClick();
    }

    public override void Dismiss()
    {
        if (!CheckIfCanDismiss()) return;
        StopCoroutine(countdown);
        countdown = null;
        base.Dismiss();
    }

    public override string ToString() => "Daily High Score";

    /// <summary>Alone, it is the daily high score with its first two tiers reached, the first claimed.</summary>
    public IEnumerator Preview()
    {
        NMenuManager.DisplayWorldTourMenu();
        if (EventManager.GetEventFromType(BzEventTypeEnum.DailyHighScore) is { } daily)
        {
            EventManager.SetCurrentScore(BzEventTypeEnum.DailyHighScore, 21_500);
            daily.SetRewardClaimed(0);
        }
        NMenuManager.DisplayDailyHighScoreMenu(BzEventTypeEnum.DailyHighScore);
        yield break;
    }
}
