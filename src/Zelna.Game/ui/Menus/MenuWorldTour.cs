using System.Collections;
using System.Globalization;
using Zelna.Engine.UI;
using Zelna.Game.Events;
using Zelna.Game.Run;
using Zelna.Game.Run.Themes;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Preview;
using Zelna.Game.UI.Widgets;

namespace Zelna.Game.UI.Menus;

/// <summary>
/// The month's season: where the tour is this month, the time left in its season and the
/// month's tokens, then up to four event panels (the daily high score first, then whichever of
/// the distance, punk and time-trial events run today). The panels are assigned once and kept
/// until a claim-all or a new day decides the events again.
/// </summary>
public sealed class MenuWorldTour : IMenu, IScreenPreview
{
    public Image? tokenImage;
    public Text? locationNameText, seasonEndText, currentTokensText;
    public Button? closeButton;
    public readonly List<WorldEvent> worldEvents = new(WorldTour.SlotCount);

    public MenuWorldTour() => RequiresCoinsGemsShown = true;

    protected override bool Dimmed => true;

    protected override void Build()
    {
        var page = UiKit.Page(Content, "Dialog", "WORLD TOUR", reachBottom: true);
        closeButton = page.Close;
        var season = UiKit.Row(page, "Season", Skin.Current.IconSize);
        locationNameText = UiKit.Label(season, "Location", "", TextRole.Heading);
        locationNameText.Wrap = false;
        locationNameText.GameObject.AddComponent<ContentSizeFitter>().FitWidth = true;
        seasonEndText = UiKit.Label(season, "SeasonEnd", "", TextRole.Small);
        seasonEndText.Wrap = false;
        seasonEndText.GameObject.AddComponent<ContentSizeFitter>().FitWidth = true;
        var tokens = UiKit.IconNumber(season, "Tokens", Kit.Icon.Collectable);
        tokenImage = tokens.icon;
        currentTokensText = tokens.number;
        var list = UiKit.ScrollList(page, "Events");
        for (int i = 0; i < WorldTour.SlotCount; i++) worldEvents.Add(WorldEvent.Build(list, "Event" + i));
    }

    public override void Prepare()
    {
        base.Prepare();
        closeButton?.OnClick.AddListener(NMenuManager.DisplayMainMenu);
    }

    public override void Show()
    {
        if (!WorldTour.eventsInitialised || !PanelsMatchSlots()) AssignPanels();
        base.Show();
        UpdateMenu();
    }

    /// <summary>Each slot's event into its panel, the slots after the last event showing none.</summary>
    void AssignPanels()
    {
        var slots = WorldTour.Slots;
        for (int i = 0; i < worldEvents.Count; i++)
            if (slots[i] == BzEventTypeEnum.None || worldEvents[i].InitialiseEvent(slots[i]) == 0) worldEvents[i].DisableEvent();
    }

    bool PanelsMatchSlots()
    {
        var slots = WorldTour.Slots;
        for (int i = 0; i < worldEvents.Count; i++)
            if (worldEvents[i].eventType != slots[i]) return false;
        return true;
    }

    public void UpdateMenu()
    {
        if (seasonEndText is not null) seasonEndText.Value = WorldTour.SeasonEndText();
        if (locationNameText is not null) locationNameText.Value = BZTheme.CurrentTheme.name.ToUpper(CultureInfo.CurrentCulture);
        if (tokenImage is not null && GameManager.Instance?.currentMonthlyArt?.PickupPrefabs.collectablesTokenSprite is { } token) tokenImage.Sprite = token;
        if (currentTokensText is not null) currentTokensText.Value = MenuWeeklyHunt.GetCollectablesFound().ToString(CultureInfo.CurrentCulture);
        foreach (var panel in worldEvents) panel.OnShow();
    }

    public override void Hide()
    {
        foreach (var panel in worldEvents) panel.OnHide();
        base.Hide();
    }

    public override void OnBackButtonPressed()
    {
        if (CheckIfCanGoBack()) NMenuManager.DisplayMainMenu();
    }

    public override string ToString() => "World Tour";

    /// <summary>Alone, it is a player with a best daily score part way up its tiers.</summary>
    public IEnumerator Preview()
    {
        if (EventManager.IsEventLoaded(BzEventTypeEnum.DailyHighScore)) EventManager.SetCurrentScore(BzEventTypeEnum.DailyHighScore, 21_500);
        MenuWeeklyHunt.currentCollectables.Value = 7;
        NMenuManager.PushMenu(this, false);
        yield break;
    }
}
