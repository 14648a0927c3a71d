using System.Collections;
using Zelna.Engine.Animation;
using Zelna.Engine.UI;
using Zelna.Game.Platform;
using Zelna.Game.Run;
using Zelna.Game.State.RemoteConfig;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Popups;

namespace Zelna.Game.UI;

/// <summary>
/// Base of every popup. Life-cycle: <see cref="NMenuManager"/> makes each popup once; when woken
/// it builds its <see cref="panel"/>, a canvas of its own above the menus (<see cref="Build"/>), over a scrim, hides it and runs <see cref="OnCreate"/>; when it first runs, <see cref="Prepare"/>.
/// <see cref="Present"/> queues it with the manager and shows it now (forced, or when nothing is on
/// screen) or when the popups ahead of it are gone; <see cref="Dismiss"/> closes it and brings the
/// next one up. While it heads the queue it gets <see cref="OnUpdate"/> every frame, and the back
/// key dismisses it. The scrim dims what lies beneath and stops presses reaching it.
///
/// A popup's file reads like <see cref="IMenu"/>'s: fields, <see cref="Build"/> with the kit (most
/// popups are one <see cref="UiKit.Dialog"/>), then the overrides, each calling the base.
/// <see cref="PopupNotEnoughGacha"/> is the pattern to copy.
/// </summary>
public abstract class IPopup : Behaviour
{
    public GameObject panel = null!;
    public Animator? popupAnimator;
    public bool showCurrencyBar;
    public bool keepBannerOpen;
    public bool lastMenuHadBanner;
    public bool lastMenuHadCurrencyBar;

    bool prepared;

    /// <summary>Where the popup's elements go; it pops in with the panel, over the scrim.</summary>
    protected RectTransform Content { get; private set; } = null!;

    protected virtual void Build() { }

    protected override void Awake()
    {
        var made = ScreenPanel.Create(Transform, GetType().Name + "Panel", dimmed: true, pops: true, MenuScene.PopupsOrder);
        panel = made.Panel;
        Content = made.Content;
        Build();
        made.LayOutTexts();
        panel.SetActive(false);
        OnCreate();
    }

    protected override void Start()
    {
        if (!prepared) Prepare();
    }

    /// <summary>When woken: caches the panel's animator.</summary>
    public virtual void OnCreate() => popupAnimator = panel.GetComponent<Animator>();

    /// <summary>When first run: the popup animates at double speed.</summary>
    public virtual void Prepare()
    {
        if (prepared) return;
        prepared = true;
        if (popupAnimator is not null) popupAnimator.Speed = 2f;
    }

    /// <summary>Once a frame while this popup heads the queue.</summary>
    public virtual void OnUpdate() { }

    /// <summary>
    /// Queues the popup. Forced, it goes first and shows at once, over whatever popup is on screen
    /// (which stays visible beneath and keeps its place in the queue); otherwise it shows now when
    /// the queue is empty, else when the popups ahead of it have been dismissed.
    /// </summary>
    public virtual void Present(bool forceShow)
    {
        var manager = NMenuManager.Instance;
        var queue = manager?.Popups;
        if (queue is not null)
        {
            if (!forceShow && queue.Count > 0)
            {
                Log.Info("Popup: Queued " + Name + " last1");
                queue.AddLast(this);
                return;
            }
            Log.Info("Popup: Queued " + Name + (forceShow ? " first" : " last2"));
            if (forceShow) queue.AddFirst(this);
            else queue.AddLast(this);
        }

        if (manager?.currentPopup is { } beneath)
        {
            lastMenuHadCurrencyBar = beneath.showCurrencyBar;
            lastMenuHadBanner = beneath.keepBannerOpen;
        }
        else if (manager?.currentMenu is { } menu)
        {
            lastMenuHadBanner = menu.RequiresBanner;
            lastMenuHadCurrencyBar = menu.RequiresCoinsGemsShown;
        }

        if (!keepBannerOpen)
        {
            QMAdMobManager.Banner.Hide();
            if (manager is not null) StartCoroutine(manager.HideAdIcon());
            if (lastMenuHadBanner) manager?.currentMenu?.SetUpMenuForBanner();
        }

        if (manager is not null)
        {
            if (showCurrencyBar)
            {
                manager.SetCurrencyBarShown(true);
                manager.gachaCurrency?.SetActive(QMRemoteConfigData.NewGachaSystemOnOff);
                manager.HideCornerButton();
            }
            else manager.SetCurrencyBarShown(false);
            manager.currentPopup = this;
        }
        AudioManager.PlayPopupOpen();

        if (popupAnimator is { IsActiveAndEnabled: true })
        {
            popupAnimator.SetTrigger(ScreenMotion.TransitionIn);
            popupAnimator.ResetTrigger(ScreenMotion.TransitionIn);
        }
        panel.SetActive(true);
    }

    /// <summary>
    /// Closes the popup, unless a message box or the cloud-save sync panel is open, and shows the
    /// next queued popup. A popup that is not at the head of the queue (waiting, or visible beneath
    /// a forced one) leaves only its own place in the queue; the head stays.
    /// </summary>
    public virtual void Dismiss()
    {
        if (!CheckIfCanDismiss()) return;
        var manager = NMenuManager.Instance;
        var queue = manager?.Popups;
        if (queue is not null && queue.Count > 0 && queue.Head != this)
        {
            if (!queue.Remove(this)) return;
            Log.Info("Popup: dequeued " + Name);
            if (panel.ActiveSelf) ClosePanel();
            return;
        }

        AudioManager.PlayPopupClose();
        manager?.SetCurrencyBarShown(lastMenuHadCurrencyBar);
        if (manager is not null) manager.currentPopup = null;
        ClosePanel();

        if (queue is null) return;
        if (queue.Count > 0)
        {
            Log.Info("Popup: dequeued " + queue.Head!.Name);
            queue.RemoveHead();
        }
        if (lastMenuHadBanner && queue.Count == 0) manager!.currentMenu?.SetupBanner();
        if (queue.Head is { } next && !next.panel.ActiveSelf)
        {
            Log.Info("Popup: Dismiss Present");
            // The forced present puts a second entry in front; taking it away leaves the next popup at the head once.
            next.Present(true);
            queue.RemoveHead();
        }
    }

    void ClosePanel()
    {
        if (popupAnimator is { IsActiveAndEnabled: true } animator)
        {
            animator.SetTrigger(ScreenMotion.TransitionOut);
            StartCoroutine(HideAfterAnimation(animator));
        }
        else panel.SetActive(false);
    }

    IEnumerator HideAfterAnimation(Animator animator)
    {
        while (animator.CurrentStateName == ScreenMotion.In || animator.NormalizedTime < 0.99f) yield return null;
        panel.SetActive(false);
    }

    /// <summary>The same test as <see cref="IMenu.CheckIfCanGoBack"/>: no message box and no cloud-save sync panel open.</summary>
    public bool CheckIfCanDismiss() => !QMMsgBox.IsShowingDialog() && !CloudSaveSyncPanel.IsOpen;
}
