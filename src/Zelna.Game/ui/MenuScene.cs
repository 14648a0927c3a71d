using System.Numerics;
using Zelna.Engine.UI;
using Zelna.Game.UI.Kit;

namespace Zelna.Game.UI;

/// <summary>
/// Builds the interface the menu manager carries, once, when it is woken: the canvases in their
/// drawing order (menus, the mission panel and corner buttons, popups, the currency bar, the
/// message box, the notices, the rewarded break, the blockers on top), the shared elements the screens switch on and
/// off, and hands each to the manager's field of the same name. Each screen's panel is a canvas
/// of its own at its layer's order, and a shared canvas with nothing shown sleeps, so a run pays
/// only for the in-run screen.
/// </summary>
internal static class MenuScene
{
    public const int MenusOrder = 0;
    public const int MissionOrder = 5;
    public const int PopupsOrder = 10;
    public const int CurrencyOrder = 15;

    /// <summary>The cloud-save sync panel: over the popups it holds back and the balances, under the message box that ends it.</summary>
    public const int CloudPanelOrder = 17;
    public const int MessageOrder = 20;
    public const int NoticeOrder = 30;
    public const int LoaderOrder = 35;
    public const int BreakOrder = 38;
    public const int BlockerOrder = 40;

    static Skin S => Skin.Current;

    public static void Build(NMenuManager menus)
    {
        var root = menus.Transform;
        // Beneath the menus, whose panels are canvases of their own at the menus' order.
        var menusCanvas = UiKit.Canvas("MenusCanvas", MenusOrder - 1, root, sleeps: true);
        menus.menusCanvas = menusCanvas.RectTransform;
        menus.uiCanvasRect = menusCanvas.RectTransform;
        var background = UiKit.Fill(menusCanvas.Transform, "TransitionBackground");
        UiKit.Picture(background, Sprite.Gradient(S.SecondaryDark, S.Secondary), Color.White);
        menus.transitionBackground = Hidden(background.GameObject);

        var missionCanvas = UiKit.Canvas("MissionCanvas", MissionOrder, root, sleeps: true);
        MissionPanel(menus, missionCanvas.Transform);
        CornerButtons(menus, missionCanvas.Transform);

        menus.popupsCanvas = UiKit.Canvas("PopupsCanvas", PopupsOrder, root, sleeps: true).RectTransform;
        CurrencyBar(menus, UiKit.Canvas("CurrencyCanvas", CurrencyOrder, root, sleeps: true).Transform);
        var notices = UiKit.Canvas("NoticeCanvas", NoticeOrder, root, sleeps: true);
        // A notice over the running street must not take the swipe that starts beneath it.
        notices.TakesPointer = false;
        menus.noticeCanvas = notices.RectTransform;

        menus.rewardedBreak = Widgets.RewardedBreakPanel.Build(UiKit.Canvas("BreakCanvas", BreakOrder, root, sleeps: true).Transform);

        var blockers = UiKit.Canvas("BlockerCanvas", BlockerOrder, root, sleeps: true).Transform;
        var blocker = UiKit.Fill(blockers, "TransitionBlocker");
        blocker.GameObject.AddComponent<InputBlocker>();
        menus.transitionBlocker = Hidden(blocker.GameObject);
        var interstitial = UiKit.Fill(blockers, "InterstitialBlocker");
        interstitial.GameObject.AddComponent<InputBlocker>();
        UiKit.Picture(interstitial, null, S.Scrim);
        menus.interstitialBlocker = Hidden(interstitial.GameObject);
        var banner = UiKit.Element(blockers, "BannerAdIconPanel", S.DialogWidth, 60f);
        banner.AnchorMin = banner.AnchorMax = new Vector2(0.5f, 0f);
        banner.Pivot = new Vector2(0.5f, 0f);
        menus.bannerLabelRect = banner;
        menus.bannerAdIconPanel = Hidden(banner.GameObject);
    }

    static GameObject Hidden(GameObject go)
    {
        go.SetActive(false);
        return go;
    }

    /// <summary>A holder at a spot of the screen whose content slides in and out with the screen motion.</summary>
    static (RectTransform Holder, RectTransform Content) Sliding(Transform parent, string name, Vector2 anchor, Vector2 size, float slide)
    {
        var holder = UiKit.Element(parent, name, size.X, size.Y);
        holder.AnchorMin = holder.AnchorMax = holder.Pivot = anchor;
        holder.AnchoredPosition = new Vector2(0f, anchor.Y > 0.5f ? -S.SafeMargin : S.SafeMargin);
        var group = holder.GameObject.AddComponent<CanvasGroup>();
        var content = UiKit.Fill(holder, "Content");
        var animator = holder.GameObject.AddComponent<Zelna.Engine.Animation.Animator>();
        animator.Controller = ScreenMotion.CreateController();
        animator.Speed = 2f;
        var pose = holder.GameObject.AddComponent<ScreenPose>();
        pose.animator = animator;
        pose.group = group;
        pose.content = content;
        pose.slide = slide;
        return (holder, content);
    }

    static void CurrencyBar(NMenuManager menus, Transform canvas)
    {
        var (holder, content) = Sliding(canvas, "TopCurrencyPanel", new Vector2(0.5f, 1f), new Vector2(S.DialogWidth + 32f, S.CurrencyHeight), 70f);
        var bar = UiKit.CurrencyBar(content);
        bar.RectTransform().Stretch();
        menus.topCurrencyPanelAnimator = holder.GameObject.GetComponent<Zelna.Engine.Animation.Animator>();
        menus.currencyBar = bar;
        menus.currentCoinsLabel = bar.coins!.number;
        menus.currentGemsLabel = bar.gems!.number;
        menus.currentGachaLabel = bar.tokens!.number;
        menus.gachaCurrency = bar.tokens.GameObject;
        holder.GameObject.SetActive(false);
    }

    static void CornerButtons(NMenuManager menus, Transform canvas)
    {
        var corner = UiKit.Element(canvas, "CornerButtons", S.IconButtonSize, S.IconButtonSize);
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;
        corner.AnchoredPosition = new Vector2(-S.SafeMargin, -(S.SafeMargin + S.CurrencyHeight + S.Spacing));
        menus.prizesButton = UiKit.IconButton(corner, "Prizes", Kit.Icon.Token, ButtonRole.Secondary);
        menus.achievementsButton = UiKit.IconButton(corner, "Achievements", Kit.Icon.Trophy, ButtonRole.Secondary);
        menus.prizesButton.GameObject.SetActive(false);
        menus.achievementsButton.GameObject.SetActive(false);
        menus.cornerButtons = Hidden(corner.GameObject);
    }

    static void MissionPanel(NMenuManager manager, Transform canvas)
    {
        var menus = manager.missionPanel;
        var (holder, content) = Sliding(canvas, "MissionProgressPanel", new Vector2(0.5f, 0f), new Vector2(S.DialogWidth + 32f, 420f), -80f);
        menus.missionProgressPanelAnimator = holder.GameObject.GetComponent<Zelna.Engine.Animation.Animator>();
        // The banner room is what a banner would lift: at rest its minimum offset is (0, 0), as the menus set it back.
        var room = UiKit.Fill(content, "BannerRoom");
        menus.missionProgressPanelRect = room;
        var card = UiKit.Card(room, "Missions");
        card.AnchorMin = new Vector2(0f, 0f);
        card.AnchorMax = new Vector2(1f, 0f);
        card.Pivot = new Vector2(0.5f, 0f);
        card.SizeDelta = new Vector2(0f, 300f);
        card.AnchoredPosition = Vector2.Zero;

        var header = UiKit.Row(card, "TenMissions", S.IconSize);
        header.GameObject.GetComponent<HorizontalLayoutGroup>()!.Spacing = 2f;
        menus.greyChevron = S.Chevron(false);
        menus.greenChevron = S.Chevron(true);
        menus.gachaChevrons.Clear();
        menus.gachaChevrons.AddRange(UiKit.ChevronRow(header, Meta.Mission.TenMissions));
        UiKit.Space(header, S.Spacing * 0.5f);
        menus.tokenPrizeImage = S.Icon(Kit.Icon.Token);
        menus.gemPrizeImage = S.Icon(Kit.Icon.Gem);
        menus.coinPrizeImage = S.Icon(Kit.Icon.Coin);
        var prize = UiKit.IconNumber(header, "TenMissionsPrize", Kit.Icon.Token, 5);
        menus.tenMissionsPrizeImage = prize.icon;
        menus.tenMissionsPrizeAmountText = prize.number;

        for (int i = 0; i < menus.MissionTabs.Length; i++) menus.MissionTabs[i] = MissionTabObject.Build(card, "Mission" + (char)('A' + i));
        holder.GameObject.SetActive(false);
    }
}
