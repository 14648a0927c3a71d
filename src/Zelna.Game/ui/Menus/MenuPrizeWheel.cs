using System.Collections;
using System.Globalization;
using System.Numerics;
using Zelna.Engine.UI;
using Zelna.Game.Content;
using Zelna.Game.Platform;
using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.Game.State.Save;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Preview;

namespace Zelna.Game.UI.Menus;

/// <summary>
/// The daily prize wheel: four spins a local day, the first free and each of the others after a
/// video. A spin draws a segment by weight, turns the wheel onto it, shows the prize, and the
/// claim flies it to the balances and grants it. Spins and their refill time are cloud-saved.
/// </summary>
public sealed partial class MenuPrizeWheel : IMenu, IScreenPreview
{
    public const string SegmentsPath = "PrizeWheel/Segments";
    public const int DailySpins = 4;

    /// <summary>Spins left today: four a day, the first free.</summary>
    public static QMSaveInt SpinsRemaining => QMSaveInt.Get("SpinsRemaining", DailySpins, true);

    /// <summary>When the spins fill up again: today at midnight until the wheel first sets it.</summary>
    public static QMSaveDateTime spinResetTime => QMSaveDateTime.Get("SpinResetTime", Clock.Today, true);

    public List<Reward> rewards = new();
    public float totalChance;
    public Reward currentReward;
    public bool attemptingToGetAd;
    public Vector2 rewardStartPos;
    public Vector2 rewardEndPos;

    public RectTransform? wheel;
    public RectTransform? pointer;
    public GameObject? spotlightOne;
    public GameObject? spotlightTwo;
    public RectTransform? rewardPanel;
    public Image? rewardImage;
    public Text? rewardQtyText;
    public Text? spinsText;
    public Button? freeSpinButton;
    public Button? adSpinButton;
    public Button? closeButton;
    public Button? claimButton;

    /// <summary>One segment of the wheel.</summary>
    public record struct Reward(RewardType rewardType, int rewardQty, float rewardChance, float segmentRotation);

    public MenuPrizeWheel() => RequiresCoinsGemsShown = true;

    protected override bool Dimmed => true;

    protected override void Build()
    {
        rewards = LoadSegments(DataTables.Read(SegmentsPath));
        var page = UiKit.Page(Content, "Dialog", "PRIZE WHEEL");
        closeButton = page.Close;
        spinsText = UiKit.Label(page, "Spins", "", TextRole.Heading);
        var angles = rewards.Select(r => r.segmentRotation).ToArray();
        (wheel, pointer) = PrizeKit.PrizeWheel(page, "Wheel", angles, 420f);
        for (int i = 0; i < rewards.Count; i++)
            PrizeKit.WheelSlot(wheel, "Segment" + i, Widgets.RewardIcons.Of(rewards[i].rewardType), rewards[i].rewardQty, rewards[i].segmentRotation);
        spotlightOne = Spotlight(pointer.Parent!, "SpotlightOne", -1f);
        spotlightTwo = Spotlight(pointer.Parent!, "SpotlightTwo", 1f);

        rewardPanel = UiKit.Card(page, "Reward");
        var won = UiKit.IconNumber(rewardPanel, "Prize", Kit.Icon.Coin, 0, TextRole.Title);
        rewardImage = won.icon;
        rewardQtyText = won.number;
        claimButton = UiKit.Button(rewardPanel, "Claim", "CLAIM", ButtonRole.Primary);
        freeSpinButton = UiKit.Button(page, "FreeSpin", "FREE SPIN", ButtonRole.Primary);
        adSpinButton = PrizeKit.VideoButton(page, "AdSpin", "SPIN AGAIN");
    }

    static GameObject Spotlight(Transform parent, string name, float side)
    {
        var star = UiKit.Icon(parent, name, Kit.Icon.Star, 64f);
        var rt = star.RectTransform;
        rt.GameObject.AddComponent<LayoutIgnorer>();
        rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 1f);
        rt.AnchoredPosition = new Vector2(side * 90f, -30f);
        rt.GameObject.SetActive(false);
        return rt.GameObject;
    }

    public override void Prepare()
    {
        DailyRefill();
        base.Prepare();
        freeSpinButton?.OnClick.AddListener(FreeSpinOnClick);
        adSpinButton?.OnClick.AddListener(AdSpinOnClick);
        closeButton?.OnClick.AddListener(CloseOnClick);
        claimButton?.OnClick.AddListener(ClaimOnClick);
        totalChance = 0f;
        foreach (var r in rewards) totalChance += r.rewardChance;
    }

    public override void Show()
    {
        base.Show();
        if (wheel is not null) wheel.LocalEulerAngles = Vector3.Zero;
        spotlightOne?.SetActive(false);
        spotlightTwo?.SetActive(false);
        rewardPanel?.GameObject.SetActive(false);
        closeButton?.GameObject.SetActive(true);
        int spins = SpinsRemaining.Value;
        if (spinsText is not null)
            spinsText.Value = string.Format(CultureInfo.CurrentCulture, spins == 1 ? "{0} SPIN LEFT TODAY" : "{0} SPINS LEFT TODAY", Math.Max(0, spins));
        if (spins <= 0)
        {
            freeSpinButton?.GameObject.SetActive(false);
            adSpinButton?.GameObject.SetActive(false);
            NMenuManager.DisplayMainMenu();
            return;
        }
        freeSpinButton?.GameObject.SetActive(spins >= DailySpins);
        adSpinButton?.GameObject.SetActive(spins < DailySpins);
    }

    public override void OnBackButtonPressed()
    {
        if (CheckIfCanGoBack() && closeButton is { GameObject.ActiveSelf: true }) CloseOnClick();
    }

    public void CloseOnClick() => NMenuManager.DisplayMainMenu();

    public void FreeSpinOnClick()
    {
        if (SpinsRemaining.Value < DailySpins) return;
        StartCoroutine(Spin());
    }

    public void AdSpinOnClick()
    {
        if (attemptingToGetAd) return;
        attemptingToGetAd = true;
        // The facade ends every attempt with exactly one of the two, so the button never stays dead.
        QMAdMobManager.Rewarded.Show("", () =>
        {
            attemptingToGetAd = false;
            if (IsPanelShowing() && SpinsRemaining.Value > 0) StartCoroutine(Spin());
        }, () =>
        {
            attemptingToGetAd = false;
            QMMsgBox.Show("No Ad Loaded", "Please check connection and try again", QMMsgBoxType.Ok);
        });
    }

    public void ClaimOnClick() => StartCoroutine(Claim());

    public override string ToString() => "Prize Wheel";

    /// <summary>Alone, it is a player's second spin of the day, the wheel part way round.</summary>
    public IEnumerator Preview()
    {
        SpinsRemaining.Value = 3;
        NMenuManager.PushMenu(this, false);
        while (NMenuManager.Instance is { isTransitioning: true }) yield return null;
        yield return GameData.waitForSecondsPointFive;
        StartCoroutine(Spin());
        yield return new Zelna.Engine.Routines.WaitForSeconds(0.3f);
    }
}
