using System.Numerics;
using Zelna.Game.State;
using Zelna.Engine.UI;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Widgets;

namespace Zelna.Game.UI;

// The screen over the running street: the run's figures top left, the pause and what she owns top
// right, the pop-ups that slide in, the start boosts at the foot, the countdown and the onboarding's
// prompts in the middle.
public sealed partial class MenuPlay
{
    public Text? scoreMultiplierText, collectableText, resurrectionText, distanceText, robotsBashedText, resumeCountdownText;
    public GroupedNumber? scoreText, coinText;
    public GameObject? resurrectionPanel, collectableHolder, resumePanel;
    public RectTransform? resumeCountdownTextRect;
    public PanelSlider? distancePanelSlider, robotPanelSlider, collectablePanelSlider;
    public Button? pauseButton, missionsButton, completeObjectiveButton;
    public Image? collectableTokenImage;
    public BoostButton boostButton = null!, superBoostButton = null!, superResurrectionButton = null!;

    /// <summary>
    /// Where the in-run event score panel hangs, under the run's figures: an empty element until a
    /// panel attaches itself with <see cref="AttachEventPanel"/>.
    /// </summary>
    public RectTransform eventPanelSlot = null!;

    static Skin S => Skin.Current;

    float FigureHeight => S.CurrencyHeight;

    protected override void Build()
    {
        NumberTexts.Warm();
        var figures = Hugging(Anchored(UiKit.Column(Content, "Figures", 8f), new Vector2(0f, 1f), new Vector2(S.SafeMargin, -S.SafeMargin), ScoreWidth), TextAnchor.UpperLeft);
        var score = UiKit.Pill(figures, "Score", ScoreWidth, FigureHeight * 1.15f);
        score.GameObject.GetComponent<HorizontalLayoutGroup>()!.Spacing = 0f;
        scoreText = Digits(score, "ScoreText", S.Text(TextRole.Title) with { Size = S.NumberSize * 1.25f });
        var coins = UiKit.Pill(figures, "Coins", ScoreWidth * 0.7f, FigureHeight);
        coins.GameObject.GetComponent<HorizontalLayoutGroup>()!.Spacing = 0f;
        UiKit.Icon(coins, "CoinIcon", Kit.Icon.Coin, FigureHeight - 12f);
        coinText = Digits(coins, "CoinText", S.Text(TextRole.Number));
        var multiplier = UiKit.Pill(figures, "Multiplier", ScoreWidth * 0.4f, FigureHeight);
        scoreMultiplierText = Number(multiplier, "MultiplierText", "x1");
        eventPanelSlot = UiKit.Element(figures, "EventPanelSlot", ScoreWidth, 0f);

        var corner = Hugging(Anchored(UiKit.Column(Content, "Corner", 8f), new Vector2(1f, 1f), new Vector2(-S.SafeMargin, -S.SafeMargin), CornerWidth), TextAnchor.UpperRight);
        var buttons = UiKit.Row(corner, "Buttons", S.IconButtonSize);
        buttons.SizeDelta = new Vector2(CornerWidth, S.IconButtonSize);
        missionsButton = UiKit.IconButton(buttons, "Missions", Kit.Icon.Checklist, ButtonRole.Secondary);
        pauseButton = UiKit.IconButton(buttons, "Pause", Kit.Icon.Pause, ButtonRole.Secondary);
        var wings = UiKit.Pill(corner, "Resurrections", CornerWidth * 0.6f, FigureHeight);
        UiKit.Icon(wings, "WingsIcon", Kit.Icon.Wings, FigureHeight - 10f);
        resurrectionText = Number(wings, "ResurrectionText", "0");
        resurrectionPanel = wings.GameObject;
        var holder = UiKit.Element(corner, "Collectables", CornerWidth, FigureHeight);
        collectableHolder = holder.GameObject;
        var tokens = UiKit.Pill(holder, "TokenPanel", CornerWidth, FigureHeight);
        collectableTokenImage = UiKit.Icon(tokens, "TokenIcon", Kit.Icon.Collectable, FigureHeight - 10f);
        collectableTokenAnimator = TokenPop.On(collectableTokenImage.GameObject);
        collectableText = Number(tokens, "CollectableText", "0 / 0");
        collectablePanelSlider = Slider(tokens, Vector2.Zero, new Vector2(CornerWidth + S.SafeMargin * 2f, 0f));
        completeObjectiveButton = UiKit.Button(corner, "CompleteObjective", "NEXT TIER", ButtonRole.Secondary, ButtonSize.Small);

        var distance = Anchored(UiKit.Pill(Content, "DistancePanel", DistanceWidth, FigureHeight * 1.3f), new Vector2(0.5f, 1f), Vector2.Zero, DistanceWidth);
        distanceText = Number(distance, "DistanceText", "250m", S.TitleSize);
        distancePanelSlider = Slider(distance, new Vector2(0f, -(S.SafeMargin * 2f + S.IconButtonSize * 2.4f)), new Vector2(0f, FigureHeight * 2f));

        // Down the left side, clear of the onboarding's prompts in the middle.
        var bash = Anchored(UiKit.Pill(Content, "BashPanel", BashWidth, FigureHeight * 1.3f), new Vector2(0f, 0.5f), Vector2.Zero, BashWidth);
        UiKit.Icon(bash, "PunkIcon", Kit.Icon.Shield, FigureHeight);
        robotsBashedText = Number(bash, "BashedText", "0", S.TitleSize);
        float bashY = -S.IconButtonSize * 0.5f;
        robotPanelSlider = Slider(bash, new Vector2(S.SafeMargin, bashY), new Vector2(-BashWidth - S.SafeMargin, bashY));

        var foot = Anchored(UiKit.Row(Content, "Boosts", BoostSlotHeight), new Vector2(0.5f, 0f), new Vector2(0f, S.SafeMargin), S.DialogWidth);
        boostButton = BoostButton.Build(foot, "Boost", Kit.Icon.Boost);
        superBoostButton = BoostButton.Build(foot, "SuperBoost", Kit.Icon.Sprint);
        superResurrectionButton = BoostButton.Build(foot, "SuperResurrection", Kit.Icon.SuperWings);
        boosts = new StartBoosts(this, boostButton, superBoostButton, superResurrectionButton);
        boostButton.WriteCost(PlayerData.boostPrice);
        superBoostButton.WriteCost(PlayerData.superBoostPrice);
        superResurrectionButton.WriteCost(PlayerData.superResurrectionPrice);

        var resume = UiKit.Fill(Content, "ResumePanel");
        resumePanel = resume.GameObject;
        resumeCountdownTextRect = UiKit.Element(resume, "CountdownText", 300f, S.LogoSize * 1.4f);
        resumeCountdownText = UiKit.Write(resumeCountdownTextRect, "", S.Text(TextRole.Title) with { Size = S.LogoSize * 1.5f });
        resumeCountdownText.Wrap = false;
        resumePanel.SetActive(false);

        onboarding = new OnboardingScript(this);
        onboarding.Build(Content);
    }

    const float ScoreWidth = 260f;
    const float CornerWidth = 212f;
    const float DistanceWidth = 260f;
    const float BashWidth = 170f;
    float BoostSlotHeight => S.IconButtonSize + S.SmallSize * 1.6f;

    /// <summary>Four labels side by side that a <see cref="GroupedNumber"/> writes, the leading one hugging the rest.</summary>
    static GroupedNumber Digits(Transform parent, string name, TextStyle style) => GroupedNumber.Create(parent, name, style);

    static Text Number(Transform parent, string name, string text, float size = 0f)
    {
        var style = S.Text(TextRole.Number);
        if (size > 0f) style = style with { Size = size };
        var rt = UiKit.Element(parent, name, 80f, style.Size * 1.25f);
        rt.GameObject.AddComponent<ContentSizeFitter>().FitWidth = true;
        var label = UiKit.Write(rt, text, style);
        label.Wrap = false;
        return label;
    }

    static PanelSlider Slider(RectTransform panel, Vector2 on, Vector2 off)
    {
        var slider = panel.GameObject.AddComponent<PanelSlider>();
        slider.myRect = panel;
        slider.onScreenPosition = on;
        slider.offScreenPosition = off;
        slider.SetPanel(false);
        return slider;
    }

    /// <summary>A column whose children keep their own widths, lined up on one side.</summary>
    static RectTransform Hugging(RectTransform column, TextAnchor side)
    {
        var group = column.GameObject.GetComponent<VerticalLayoutGroup>()!;
        group.ChildControlWidth = false;
        group.ChildAlignment = side;
        return column;
    }

    static RectTransform Anchored(RectTransform rt, Vector2 anchor, Vector2 position, float width)
    {
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = anchor;
        rt.AnchoredPosition = position;
        rt.SizeDelta = new Vector2(width, rt.SizeDelta.Y);
        return rt;
    }
}
