using System.Collections;
using System.Numerics;
using Zelna.Engine.UI;
using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.Run;
using Zelna.Game.Run.Runner;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.State.Cloud;
using Zelna.Game.State.RemoteConfig;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Preview;
using Zelna.Game.Run.Scenery;

namespace Zelna.Game.UI.Menus;

/// <summary>
/// The character screen: a carousel of five cards that wraps round the list, the middle
/// character's model turning in the panel with its name and what it does, one button that buys
/// or equips it (its face says which, or what it costs), the countdown of a character offered
/// for a while, and the video offer's progress on its character. Play starts a run from here.
/// </summary>
public sealed partial class MenuCharacter : IMenu, IScreenPreview
{
    public const float PanelYaw = 155f;

    /// <summary>The characters in the order the carousel shows them.</summary>
    public static CharacterData[] orderedCharacterData = [];

    /// <summary>The middle card's index; it survives hiding and showing.</summary>
    public int CurrentSelectedOrderSkin;

    public Button? backButton;
    public Button? playButton;
    public Button? leftArrowButton;
    public Button? rightArrowButton;
    public Button? buyButton;
    public Button? awardsButton;
    public ModelView? CharacterParent;
    public Text? nameText;
    public Text? descriptionText;
    public Text? dailyEventTimerText;
    public Text? monthlyCharacterTimerText;
    public Text? bannerText;
    public GameObject? limitedTimeBanner;
    BuyButtonFace face = null!;

    // The timers are written only when what they show changes, not every frame.
    Widgets.CountdownLabel? dailyCountdown, monthlyCountdown;

    public Text fullButtonText => face.fullButtonText;
    public Text priceText => face.priceText;
    public GameObject lockedObj => face.lockedObj;
    /// <summary>The shown character's model in the view.</summary>
    public GameObject? currectCharacterModel => model.Model;

    readonly HeldModel model;

    public MenuCharacter()
    {
        RequiresCoinsGemsShown = true;
        model = new HeldModel(() => Panel.ActiveSelf);
    }

    protected override bool Dimmed => true;

    protected override void Build()
    {
        var page = UiKit.Page(Content, "Dialog", "CHARACTERS");
        backButton = page.Close;
        BuildCarousel(page);
        BuildPanel(page);
        nameText = UiKit.Label(page, "Name", "", TextRole.Heading);
        descriptionText = UiKit.BodyText(page, "Description", "");
        var row = UiKit.Row(page, "Actions", Skin.Current.ButtonHeight, shareWidth: true);
        buyButton = UiKit.Button(row, "Buy", "", ButtonRole.Confirm);
        face = BuyButtonFace.On(buyButton);
        playButton = UiKit.Button(row, "Play", "PLAY", ButtonRole.Primary);
    }

    void BuildCarousel(Transform page)
    {
        var room = UiKit.Element(page, "Carousel", 100f, 150f);
        // The strip reaches past the panel's padding, so the far cards stay a finger wide.
        var strip = UiKit.Fill(room, "Strip", -50f, 0f, -50f, 0f);
        for (int i = 0; i < cards.Length; i++) cards[i] = PrizeKit.CharacterCard(strip, "Card" + i);
        spare = PrizeKit.CharacterCard(strip, "Spare");
        spare.GameObject.SetActive(false);
        foreach (var card in (CharacterCard[])[.. cards, spare]) card.button.OnClick.AddListener(() => CardPressed(card));
    }

    void BuildPanel(Transform page)
    {
        var skin = Skin.Current;
        // As wide as the panel's column, so the picture is drawn at the shape it is shown in.
        CharacterParent = UiKit.ModelView(page, "Model", skin.DialogWidth - 2f * skin.DialogPadding, 250f);
        var panel = (RectTransform)CharacterParent.Transform.Parent!;
        leftArrowButton = Corner(UiKit.IconButton(panel, "Left", Kit.Icon.ArrowLeft, ButtonRole.Secondary), new Vector2(0f, 0.32f));
        rightArrowButton = Corner(UiKit.IconButton(panel, "Right", Kit.Icon.ArrowRight, ButtonRole.Secondary), new Vector2(1f, 0.32f));
        awardsButton = Corner(UiKit.IconButton(panel, "Awards", Kit.Icon.Trophy, ButtonRole.Secondary), new Vector2(0f, 1f));

        var banner = UiKit.Pill(panel, "Banner", 250f, 44f);
        banner.GameObject.AddComponent<LayoutIgnorer>();
        banner.AnchorMin = banner.AnchorMax = banner.Pivot = new Vector2(0.5f, 1f);
        banner.AnchoredPosition = new Vector2(20f, -8f);
        bannerText = UiKit.Label(banner, "Text", "LIMITED TIME!", TextRole.Number);
        bannerText.RectTransform.SizeDelta = new Vector2(220f, 40f);
        limitedTimeBanner = banner.GameObject;

        var timers = UiKit.Element(panel, "Timers", 300f, 44f);
        timers.GameObject.AddComponent<LayoutIgnorer>();
        timers.AnchorMin = timers.AnchorMax = timers.Pivot = new Vector2(0.5f, 0f);
        timers.AnchoredPosition = new Vector2(0f, 8f);
        dailyEventTimerText = UiKit.Label(timers, "DailyEventTimer", "", TextRole.Number);
        monthlyCharacterTimerText = UiKit.Label(timers, "MonthlyTimer", "", TextRole.Number);
        dailyCountdown = new(dailyEventTimerText);
        monthlyCountdown = new(monthlyCharacterTimerText);
        BuildWatchAd(panel);
    }

    static Button Corner(Button button, Vector2 anchor)
    {
        var rt = button.RectTransform;
        rt.GameObject.AddComponent<LayoutIgnorer>();
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = anchor;
        rt.AnchoredPosition = new Vector2(anchor.X == 0f ? 8f : -8f, anchor.Y == 1f ? -8f : 0f);
        return button;
    }

    /// <summary>The screen's set-up, run once by the menu manager's set-up rather than when it first runs.</summary>
    public void OnStart()
    {
        Prepare();
        orderedCharacterData = BZCharacterData.Instance?.UpdateCharacterList() ?? orderedCharacterData;
        RefreshWatchAdSlider();
    }

    public override void Prepare()
    {
        if (bound) return;
        bound = true;
        base.Prepare();
        backButton?.OnClick.AddListener(() =>
        {
            AudioManager.PlayMenuBack();
            NMenuManager.DisplayMainMenu();
        });
        playButton?.OnClick.AddListener(OnPlayPress);
        awardsButton?.OnClick.AddListener(() =>
        {
            AudioManager.PlayMenuBack();
            NMenuManager.DisplayAwardsMenu();
        });
        leftArrowButton?.OnClick.AddListener(OnLeftArrowPress);
        rightArrowButton?.OnClick.AddListener(OnRightArrowPress);
        buyButton?.OnClick.AddListener(OnBuyButtonPress);
        watchAdsForCharacterButton?.OnClick.AddListener(OnWatchAdPress);
    }

    bool bound;

    public override void Show()
    {
        orderedCharacterData = BZCharacterData.Instance?.UpdateCharacterList() ?? orderedCharacterData;
        base.Show();
        awardsButton?.GameObject.SetActive(QMRemoteConfigData.AwardsOnOff);
        RefreshWatchAdSlider();
        MoveCurrentSkin(CurrentSelectedOrderSkin, true, true);
        InputManager.TouchSwipe -= OnSwipe;
        InputManager.TouchSwipe += OnSwipe;
        QMFirebaseManager.Analytics.LogPageView("menuCharacter");
    }

    public override void Hide()
    {
        base.Hide();
        InputManager.TouchSwipe -= OnSwipe;
        QMSavingManagement.Push();
    }

    protected override void OnDestroy()
    {
        InputManager.TouchSwipe -= OnSwipe;
        base.OnDestroy();
    }

    public override void OnUpdate()
    {
        if (dailyEventTimerText is { GameObject.ActiveSelf: true })
            dailyCountdown?.Show(BZDailyEvents.GetTimeRemaining());
        if (monthlyCharacterTimerText is { GameObject.ActiveSelf: true } && GameManager.Instance is { } game)
            monthlyCountdown?.Show(game.monthlyCollectableCutOffDate - Clock.Now);
    }

    public override void OnBackButtonPressed()
    {
        if (!CheckIfCanGoBack()) return;
        AudioManager.PlayMenuBack();
        NMenuManager.DisplayMainMenu();
    }

    void OnPlayPress()
    {
        NMenuManager.EndGame();
        NMenuManager.PlayGame(BzEventTypeEnum.DailyHighScore);
        AudioManager.PlaySound(AudioManager.Instance?.menuBongoTry);
    }

    /// <summary>A left swipe moves like the right arrow, a right swipe like the left; once each, and not under a message.</summary>
    public void OnSwipe(object? sender, InputManager.Swipe swipe)
    {
        if (!IsPanelShowing() || QMMsgBox.IsShowingDialog() || NMenuManager.Instance?.popupQueue.Head is not null) return;
        if (swipe == InputManager.Swipe.Left) OnRightArrowPress();
        else if (swipe == InputManager.Swipe.Right) OnLeftArrowPress();
    }

    /// <summary>
    /// Requests the shown character's model: the one in the view stays when it is hers; else the
    /// latest request's model replaces it once loaded, and one landing after the screen has gone is dropped.
    /// </summary>
    public void CreateCharacterObject(CharacterData character)
    {
        ArgumentNullException.ThrowIfNull(character);
        // A redraw while the screen is hidden (a character won in the box) leaves the model to the next showing.
        if (CharacterParent is null || character.characterPrefab is not { } asset || !Panel.ActiveSelf) return;
        model.Show(CharacterParent, asset, loaded => TurnSlowly(loaded, PanelYaw));
    }

    /// <summary>A model in a panel turns slowly about its height from <paramref name="yaw"/>, so every side of the costume shows.</summary>
    public static void TurnSlowly(GameObject model, float yaw)
    {
        ArgumentNullException.ThrowIfNull(model);
        model.Transform.LocalRotation = Zelna.Engine.Transform.FromEuler(new Vector3(0f, yaw, 0f));
        var turn = model.AddComponent<Rotate>();
        turn.turnAxis = Vector3.UnitY;
        turn.speed = 30f;
    }

    public void DestroyCharacterObject() => model.Clear();

    public override string ToString() => "Character Select";

    /// <summary>Alone, it is a player with some coins looking at a coin character.</summary>
    public IEnumerator Preview()
    {
        yield return CharacterPreviews.TableReady();
        PlayerData.Coins = 2450;
        CurrentSelectedOrderSkin = 1;
        NMenuManager.PushMenu(this, false);
    }
}
