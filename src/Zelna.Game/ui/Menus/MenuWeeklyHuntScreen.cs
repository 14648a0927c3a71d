using System.Collections;
using System.Globalization;
using System.Numerics;
using Zelna.Engine.UI;
using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.Run;
using Zelna.Game.State.Analytics;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Preview;

namespace Zelna.Game.UI.Menus;

/// <summary>
/// The month's token hunt (the hunt itself is <see cref="MenuWeeklyHunt"/>): which token to
/// collect, the month's costume turning in its view with the bar toward it at 100 tokens, the
/// four prizes on the way with a bar each, the time left until the cut-off, and the ways to the
/// daily word and the missions.
/// </summary>
public sealed class MenuWeeklyHuntScreen : IMenu, IScreenPreview
{
    /// <summary>How the costume stands in its view: turned a little from facing it.</summary>
    public const float CharacterYaw = 150f;

    public Button? backButton, tasksButton, missionsButton;

    /// <summary>Bars and their texts: tiers 4, 3, 2 and 1 (75, 50, 25, 10 tokens), then the costume's 100.</summary>
    public readonly ProgressBar[] progressSliders = new ProgressBar[5];
    public Text? collectLabel, dayRemaining, characterName;
    public GameObject? timerAlert;
    public ModelView? characterParent;
    public Image? collectableImage;
    public bool menuShown;

    readonly HeldModel character;
    Widgets.CountdownLabel? countdown;

    static Skin S => Skin.Current;

    public MenuWeeklyHuntScreen()
    {
        RequiresCoinsGemsShown = true;
        character = new HeldModel(() => Panel.ActiveSelf);
    }

    protected override bool Dimmed => true;

    protected override void Build()
    {
        var page = UiKit.Page(Content, "Dialog", "MONTHLY HUNT");
        backButton = page.Close;
        var collect = UiKit.Row(page, "Collect", S.IconSize);
        collectableImage = UiKit.Icon(collect, "Token", Kit.Icon.Collectable);
        collectLabel = UiKit.Label(collect, "CollectLabel", "", TextRole.Heading);
        collectLabel.Wrap = false;
        collectLabel.GameObject.AddComponent<ContentSizeFitter>().FitWidth = true;
        timerAlert = UiKit.Icon(collect, "Alert", Kit.Icon.Calendar).GameObject;

        var costume = UiKit.Row(page, "Costume", 170f);
        characterParent = UiKit.ModelView(costume, "Character", 130f, 170f);
        var goal = UiKit.Column(costume, "Goal", 8f);
        goal.SizeDelta = new Vector2(S.DialogWidth - S.DialogPadding * 2f - 130f - S.Spacing, 0f);
        characterName = UiKit.Label(goal, "CharacterName", "", TextRole.Heading);
        progressSliders[4] = UiKit.ProgressBar(goal, "Bar4");
        dayRemaining = UiKit.BodyText(goal, "DayRemaining", "", TextRole.Small);

        // The prizes from the first up, each beside its bar.
        progressSliders[3] = Tier(page, 3, Kit.Icon.Wings, 2);
        progressSliders[2] = Tier(page, 2, Kit.Icon.Boost, 5);
        progressSliders[1] = Tier(page, 1, Kit.Icon.SuperWings, 2);
        progressSliders[0] = Tier(page, 0, Kit.Icon.Boost, 10);

        var ways = UiKit.Row(page, "Ways", S.ButtonHeight, shareWidth: true);
        tasksButton = UiKit.Button(ways, "Tasks", "DAILY WORD", ButtonRole.Secondary);
        missionsButton = UiKit.Button(ways, "Missions", "MISSIONS", ButtonRole.Secondary);
    }

    /// <summary>One prize's line: its bar with the count against its threshold, and what it pays.</summary>
    static ProgressBar Tier(Transform page, int bar, Kit.Icon prize, int amount)
    {
        var line = UiKit.Row(page, "Tier" + bar, S.IconSize);
        var progress = UiKit.ProgressBar(line, "Bar" + bar);
        progress.RectTransform().SizeDelta = new Vector2(300f, S.ProgressHeight);
        UiKit.IconNumber(line, "Prize", prize, amount).SetNumber(amount, "x{0}");
        return progress;
    }

    public void OnStart()
    {
        Prepare();
        backButton?.OnClick.AddListener(BackButtonOnClick);
        tasksButton?.OnClick.AddListener(MenuMoves.Forward(NMenuManager.DisplayDailyTaskMenu));
        missionsButton?.OnClick.AddListener(MenuMoves.Forward(NMenuManager.DisplayMissionsMenu));
        Initialize();
    }

    public void Initialize()
    {
        if (collectLabel is not null) collectLabel.Value = MenuWeeklyHunt.CollectLabel;
        timerAlert?.SetActive(MenuWeeklyHunt.TimerAlert);
        UpdateUI();
    }

    public override void Show()
    {
        base.Show();
        menuShown = true;
        Initialize();
        OnUpdate();
        InitCharacter();
        QMFirebaseManager.Analytics.LogPageView("menuWeeklyHunt");
    }

    public override void Hide()
    {
        menuShown = false;
        character.Park();
        base.Hide();
    }

    public override void OnUpdate()
    {
        if (!menuShown) return;
        (countdown ??= new(dayRemaining, MenuWeeklyHunt.EventOverText)).Show(MenuWeeklyHunt.TimeToCutOff);
    }

    public void UpdateUI()
    {
        for (int bar = 0; bar < progressSliders.Length; bar++)
        {
            if (progressSliders[bar] is not { } slider) continue;
            slider.Value = MenuWeeklyHunt.TierProgress(bar);
            slider.SetText(MenuWeeklyHunt.TierText(bar));
        }
        if (collectableImage is not null && GameManager.Instance?.currentMonthlyArt?.PickupPrefabs.collectablesTokenSprite is { } token) collectableImage.Sprite = token;
    }

    /// <summary>The month's costume into its view, with its name: the copy held from the last showing while it is the same costume.</summary>
    void InitCharacter()
    {
        var costume = MenuWeeklyHunt.Costume;
        if (characterName is not null) characterName.Value = (costume?.name ?? "").ToUpper(CultureInfo.CurrentCulture);
        if (costume?.characterPrefab is not { } model || characterParent is null) return;
        character.Show(characterParent, model, loaded => loaded.Transform.LocalRotation = Transform.FromEuler(new Vector3(0f, CharacterYaw, 0f)));
    }

    public override void OnBackButtonPressed()
    {
        if (!CheckIfCanGoBack()) return;
        menuShown = false;
        BackButtonOnClick();
    }

    public void BackButtonOnClick() => MenuMoves.Back();

    public override string ToString() => "Weekly Hunt";

    /// <summary>Alone, it is a hunt a dozen tokens in, the first prize won.</summary>
    public IEnumerator Preview()
    {
        MenuWeeklyHunt.AddCollectable(12);
        NMenuManager.DisplayWeeklyMenu();
        yield break;
    }
}
