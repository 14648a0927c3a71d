using System.Collections;
using System.Globalization;
using System.Numerics;
using Zelna.Engine.Routines;
using Zelna.Engine.UI;
using Zelna.Game.Events;
using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Menus;

namespace Zelna.Game.UI.Widgets;

/// <summary>
/// One event's panel, on the World Tour and on the end-of-run screen: the event and where it is
/// played, its time left, its best result and reached tiers, what the next tier pays, and the
/// ways to claim, view or enter it. A slot without an event shows its no-event card instead.
/// The panel is filled once (<see cref="InitialiseEvent"/>) and refreshed each time it shows.
/// </summary>
public sealed class WorldEvent : Behaviour
{
    public const string NoEventText = "NO EVENT TODAY";
    public const string AllClaimedText = "ALL CLAIMED!";

    public GameObject? eventGO, noEventGO, rewardsGO, allClaimedGO;
    public Text? challengeTypeText, locationText, highscoreText, timeRemainingText, nextRewardText;
    public Button? claimButton, viewButton, enterButton;
    public IconNumber[] rewardPanels = [];
    public BzEventTypeEnum eventType = BzEventTypeEnum.None;
    public bool eventAvailable;

    Coroutine? countdown;
    bool bound;

    // What the texts were last written from: the panel is refreshed at each showing, and a text is
    // made again only when what it says has moved.
    (BzEventTypeEnum Type, int Location, object? Month) writtenEvent = (BzEventTypeEnum.None, -1, null);
    int writtenBest = -1, writtenTier = -1, writtenTiers = -1;

    static Skin S => Skin.Current;

    /// <summary>Builds a panel under <paramref name="parent"/>, showing no event until it is initialised.</summary>
    public static WorldEvent Build(Transform parent, string name)
    {
        var card = UiKit.Card(parent, name);
        var panel = card.GameObject.AddComponent<WorldEvent>();
        float line = S.SmallSize * 1.3f;

        var content = UiKit.Column(card, "Event", 0f);
        panel.eventGO = content.GameObject;
        panel.challengeTypeText = UiKit.Label(content, "Type", "", TextRole.Heading, TextAnchor.MiddleLeft);
        var details = UiKit.Row(content, "Details", MathF.Max(S.TouchTarget, line * 3f));
        details.GameObject.GetComponent<HorizontalLayoutGroup>()!.ChildAlignment = TextAnchor.MiddleLeft;
        var info = UiKit.Column(details, "Info", 0f);
        info.SizeDelta = new Vector2(InfoWidth, 0f);
        var where = LeftRow(info, "Where", line);
        panel.locationText = Fitted(UiKit.Label(where, "Location", "", TextRole.Small, TextAnchor.MiddleLeft));
        panel.timeRemainingText = Fitted(UiKit.Label(where, "TimeRemaining", "", TextRole.Small, TextAnchor.MiddleLeft));
        var best = LeftRow(info, "Best", line);
        panel.highscoreText = Fitted(UiKit.Label(best, "Highscore", "", TextRole.Small, TextAnchor.MiddleLeft));
        panel.nextRewardText = Fitted(UiKit.Label(best, "Tiers", "", TextRole.Small, TextAnchor.MiddleLeft));
        var rewards = LeftRow(info, "Rewards", line);
        panel.rewardsGO = rewards.GameObject;
        panel.rewardPanels = new IconNumber[EventManager.RewardPanelCount];
        for (int i = 0; i < panel.rewardPanels.Length; i++)
            panel.rewardPanels[i] = UiKit.IconNumber(rewards, "Reward" + i, Kit.Icon.Coin, 0, TextRole.Small, small: true);
        panel.allClaimedGO = UiKit.Label(info, "AllClaimed", AllClaimedText, TextRole.Small, TextAnchor.MiddleLeft).GameObject;

        var buttons = UiKit.Row(details, "Buttons", S.TouchTarget);
        buttons.GameObject.GetComponent<HorizontalLayoutGroup>()!.Spacing = S.Spacing * 0.4f;
        buttons.GameObject.AddComponent<ContentSizeFitter>().FitWidth = true;
        panel.claimButton = UiKit.IconButton(buttons, "Claim", Kit.Icon.Trophy, ButtonRole.Confirm, S.TouchTarget);
        panel.viewButton = UiKit.IconButton(buttons, "View", Kit.Icon.Star, ButtonRole.Secondary, S.TouchTarget);
        panel.enterButton = UiKit.IconButton(buttons, "Enter", Kit.Icon.Play, ButtonRole.Primary, S.TouchTarget);

        var none = UiKit.Row(card, "NoEvent", S.TouchTarget);
        panel.noEventGO = none.GameObject;
        var text = UiKit.Label(none, "Text", NoEventText, TextRole.Heading);
        text.Color = S.MutedOnPanel;
        Fitted(text);
        panel.DisableEvent();
        return panel;
    }

    /// <summary>Room for the texts beside the two buttons a panel shows at most.</summary>
    static float InfoWidth => S.DialogWidth - S.DialogPadding * 2f - S.Spacing * 4.4f - S.TouchTarget * 2f;

    static RectTransform LeftRow(Transform parent, string name, float height)
    {
        var row = UiKit.Row(parent, name, height);
        var group = row.GameObject.GetComponent<HorizontalLayoutGroup>()!;
        group.ChildAlignment = TextAnchor.MiddleLeft;
        group.Spacing = S.Spacing * 0.6f;
        return row;
    }

    static Text Fitted(Text text)
    {
        text.Wrap = false;
        text.GameObject.AddComponent<ContentSizeFitter>().FitWidth = true;
        return text;
    }

    /// <summary>Fills the panel for an event; 0, with the panel untouched, when the event has no record.</summary>
    public int InitialiseEvent(BzEventTypeEnum type)
    {
        if (!EventManager.IsEventLoaded(type)) return 0;
        eventType = type;
        eventAvailable = true;
        var written = (type, EventManager.GetEventLocationID(type), (object?)Run.Themes.BZTheme.CurrentTheme);
        if (written != writtenEvent)
        {
            writtenEvent = written;
            challengeTypeText?.Value = EventManager.stringEventNames.GetValueOrDefault(type, "").ToUpper(CultureInfo.CurrentCulture);
            locationText?.Value = EventManager.GetEventLocationName(type);
        }
        if (!bound)
        {
            // The same three presses whatever the event: bound once, they read the event shown when pressed.
            bound = true;
            Rebind(claimButton, ClaimOnClick);
            Rebind(viewButton, ClaimOnClick);
            Rebind(enterButton, EnterOnClick);
        }
        bool ended = EventManager.HasEventEnded(type);
        enterButton?.GameObject.SetActive(!ended);
        eventGO?.SetActive(true);
        noEventGO?.SetActive(false);
        return 1;
    }

    static void Rebind(Button? button, Action action)
    {
        if (button is null) return;
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }

    public void DisableEvent()
    {
        eventAvailable = false;
        eventType = BzEventTypeEnum.None;
        eventGO?.SetActive(false);
        noEventGO?.SetActive(true);
    }

    /// <summary>The best result, the tiers reached, the next tier's rewards and the right button; then the countdown.</summary>
    public void OnShow()
    {
        if (!eventAvailable) return;
        int best = EventManager.GetCurrentScore(eventType);
        if (best != writtenBest) highscoreText?.Value = "BEST " + (writtenBest = best).ToString("N0", CultureInfo.CurrentCulture);
        var record = EventManager.GetEventFromType(eventType);
        int tier = record?.GetNextUnclaimedRewardTierNumber() ?? 0, tiers = record?.rewardTiers.Count ?? 0;
        if (tier != writtenTier || tiers != writtenTiers)
        {
            (writtenTier, writtenTiers) = (tier, tiers);
            nextRewardText?.Value = "  " + EventManager.GetNextRewardsDoneText(eventType);
        }
        var next = EventManager.GetNextUnclaimedRewardTier(eventType);
        rewardsGO?.SetActive(next is not null);
        allClaimedGO?.SetActive(next is null);
        for (int i = 0; i < rewardPanels.Length; i++)
        {
            var panel = rewardPanels[i];
            bool shown = next is not null && i < next.rewards.Count;
            panel.GameObject.SetActive(shown);
            if (!shown) continue;
            var reward = next!.rewards[i];
            panel.SetIcon(RewardIcons.Of(reward.rewardType));
            panel.SetNumber(reward.rewardQuantity);
        }
        bool claimable = EventManager.IsAnythingClaimable(eventType);
        claimButton?.GameObject.SetActive(claimable);
        viewButton?.GameObject.SetActive(!claimable);
        StopCountdown();
        countdown = StartCoroutine(Countdown());
    }

    public void OnHide() => StopCountdown();

    void StopCountdown()
    {
        StopCoroutine(countdown);
        countdown = null;
    }

    IEnumerator Countdown()
    {
        long shown = -1;
        while (true)
        {
            long minutes = WorldTour.MinutesLeft(eventType);
            if (minutes != shown) timeRemainingText?.Value = WorldTour.CountdownText(shown = minutes);
            yield return GameData.waitForSecondsTen;
        }
    }

    /// <summary>Opens the event's tiers; from the end-of-run screen the run is left for the World Tour first.</summary>
    public void ClaimOnClick()
    {
        StopCountdown();
        if (NMenuManager.Instance is not { } menus) return;
        if (menus.currentMenu != menus.menuWorldTour)
        {
            NMenuManager.EndGame();
            NMenuManager.PushMenu(menus.menuWorldTour, false);
        }
        NMenuManager.DisplayDailyHighScoreMenu(eventType);
    }

    /// <summary>Plays the event: the street is cleared and its run starts.</summary>
    public void EnterOnClick()
    {
        var type = eventType;
        NMenuManager.EndGame();
        NMenuManager.PlayGame(type);
        AudioManager.PlaySound(AudioManager.Instance?.menuBongoTry);
    }


    protected override void OnDisable() => StopCountdown();
}
