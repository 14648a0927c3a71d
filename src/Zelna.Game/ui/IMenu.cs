using System.Collections;
using System.Numerics;
using Zelna.Engine.Animation;
using Zelna.Engine.UI;
using Zelna.Game.Metrics;
using Zelna.Game.Platform;
using Zelna.Game.State;
using Zelna.Game.State.RemoteConfig;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Popups;

namespace Zelna.Game.UI;

/// <summary>
/// Base of every full-screen menu. Life-cycle: <see cref="NMenuManager"/> makes each menu once;
/// when woken the menu builds its <see cref="Panel"/>, a canvas of its own (<see cref="Build"/>),
/// and hides it; when it first runs, <see cref="Prepare"/>. From then on
/// only the manager's stack shows and hides it (<see cref="Show"/>, <see cref="Hide"/>); while
/// it is on top it gets <see cref="OnUpdate"/> every frame and <see cref="OnBackButtonPressed"/>
/// on the back key. A screen never shows another: it asks the manager.
///
/// A menu's file reads like the screen. Its fields first (the buttons and labels its operations
/// touch), then <see cref="Build"/>, which adds the screen's elements to <see cref="Content"/>
/// with the kit (<see cref="UiKit"/>: title, main action, what it costs or gives, the way back),
/// then the overrides, each calling the base. Sizes and colours come from the skin, never from
/// the screen. <see cref="Menus.MenuPause"/> is the pattern to copy.
/// </summary>
public abstract class IMenu : Behaviour
{
    public IconType cornerButton;
    public bool RequiresCoinsGemsShown;
    public bool RequiresMissionPanel;
    public bool RequiresBanner;
    public RectTransform? backgroundImageRect;
    public RectTransform? panelRect;
    public Animator? menuAnimator;

    bool prepared;
    bool bannerShifted;
    Action<bool>? bannerHook;

    /// <summary>The menu's root panel: active while the menu is shown.</summary>
    public GameObject Panel { get; private set; } = null!;

    /// <summary>Where the screen's elements go; it slides in with the panel.</summary>
    protected RectTransform Content { get; private set; } = null!;

    /// <summary>Menus shown over the street (a paused run) dim it with a scrim.</summary>
    protected virtual bool Dimmed => false;

    /// <summary>Adds the screen's elements to <see cref="Content"/>; runs once, when the menu is woken.</summary>
    protected virtual void Build() { }

    protected override void Awake()
    {
        var made = ScreenPanel.Create(Transform, GetType().Name + "Panel", Dimmed, pops: false, MenuScene.MenusOrder);
        Panel = made.Panel;
        Content = made.Content;
        Build();
        made.LayOutTexts();
        Panel.SetActive(false);
    }

    protected override void Start()
    {
        if (!prepared) Prepare();
    }


    /// <summary>One-time set-up: the banner's show laying the menu out again, the cached panel parts, and room for a banner when the menu wants one.</summary>
    public virtual void Prepare()
    {
        if (prepared) return;
        prepared = true;
        bannerHook = shown =>
        {
            if (shown) SetUpMenuForBanner();
        };
        QMAdMobManager.Events.BannerLabel += bannerHook;
        menuAnimator = Panel.GetComponent<Animator>();
        panelRect = (RectTransform)Panel.Transform;
        if (menuAnimator is not null) menuAnimator.Speed = 2f;
        if (!RequiresBanner || bannerShifted) return;
        bannerShifted = true;
        if (NMenuManager.Instance?.uiCanvasRect is not { } canvas) return;
        float height = QMAdMobManager.Banner.GetNonPaddedHeight(canvas);
        panelRect.OffsetMin += new Vector2(0f, height);
        if (backgroundImageRect is not null) backgroundImageRect.OffsetMin -= new Vector2(0f, height);
    }

    public virtual void Show()
    {
        Panel.SetActive(true);
        if (menuAnimator is { IsActiveAndEnabled: true })
        {
            menuAnimator.SetTrigger(ScreenMotion.TransitionIn);
            menuAnimator.ResetTrigger(ScreenMotion.TransitionIn);
        }
        var manager = NMenuManager.Instance;
        if (manager is not null)
        {
            if (RequiresCoinsGemsShown)
            {
                manager.SetCurrencyBarShown(true);
                manager.ShowCornerButton(cornerButton);
                manager.gachaCurrency?.SetActive(QMRemoteConfigData.NewGachaSystemOnOff);
                StartCoroutine(MakeSureCurrencyBarShows());
            }
            else
            {
                manager.SetCurrencyBarShown(false);
                // The corner button goes with the bar it sits under: a run shows neither.
                manager.HideCornerButton();
            }

            if (RequiresMissionPanel) ShowMissionPanel(manager);
        }
        SetupBanner();
        SetUpMenuForBanner();
        KXMetricsManager.LogEvent("ScreenView", KXParameterName.ScreenName, Panel.Name);
    }

    void ShowMissionPanel(NMenuManager manager)
    {
        manager.missionPanel.ShowReward();
        StartCoroutine(SettleMissionPanel());
        manager.SetMissionPanelShown(true);
        NMenuManager.UpdateAllMissionTabs();
    }

    IEnumerator MakeSureCurrencyBarShows()
    {
        if (NMenuManager.Instance?.CurrencyBarObject is not { ActiveInHierarchy: false }) yield break;
        yield return GameData.waitForSecondsOne;
        if (NMenuManager.Instance is not { } manager) yield break;
        manager.SetCurrencyBarShown(true);
        manager.ShowCornerButton(cornerButton);
    }

    IEnumerator SettleMissionPanel()
    {
        yield return GameData.waitForSecondsPointFive;
        if (NMenuManager.Instance?.missionPanel.missionProgressPanelRect is { } rect) rect.OffsetMin = Vector2.Zero;
    }

    /// <summary>The game shows no banner advert: every menu keeps it hidden.</summary>
    public virtual void SetupBanner() => QMAdMobManager.Banner.Hide();

    /// <summary>Lays the menu out without a banner: the panel and its background reach the bottom edge again.</summary>
    public virtual void SetUpMenuForBanner()
    {
        if (!Panel.ActiveSelf) return;
        NMenuManager.Instance?.bannerAdIconPanel?.SetActive(false);
        if (panelRect is not null) panelRect.OffsetMin = Vector2.Zero;
        if (backgroundImageRect is not null) backgroundImageRect.OffsetMin = Vector2.Zero;
    }

    public virtual void Hide()
    {
        if (menuAnimator is not { IsActiveAndEnabled: true } animator)
        {
            Panel.SetActive(false);
            return;
        }
        animator.SetTrigger(ScreenMotion.TransitionOut);
        if (RequiresMissionPanel) NMenuManager.Instance?.missionPanel.missionProgressPanelAnimator?.SetTrigger(ScreenMotion.TransitionOut);
        StartCoroutine(HideAfterAnimation(animator));
    }

    IEnumerator HideAfterAnimation(Animator animator)
    {
        while (animator.CurrentStateName == ScreenMotion.In) yield return null;
        while (animator.NormalizedTime < 0.99f) yield return null;
        Panel.SetActive(false);
        if (RequiresMissionPanel) NMenuManager.Instance?.SetMissionPanelShown(false);
    }

    /// <summary>The back key, for the menu on top; menus act only when <see cref="CheckIfCanGoBack"/> allows it.</summary>
    public virtual void OnBackButtonPressed() { }

    /// <summary>Once a frame, for the menu on top only.</summary>
    public virtual void OnUpdate() { }

    /// <summary>False while a message box or the cloud-save sync panel is open: the back key then belongs to them.</summary>
    public bool CheckIfCanGoBack() => !QMMsgBox.IsShowingDialog() && !CloudSaveSyncPanel.IsOpen;

    public bool IsPanelShowing() => Panel.ActiveSelf;

    protected override void OnDestroy()
    {
        if (bannerHook is not null) QMAdMobManager.Events.BannerLabel -= bannerHook;
    }
}
