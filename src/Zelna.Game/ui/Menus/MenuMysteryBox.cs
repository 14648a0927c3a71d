using System.Collections;
using System.Numerics;
using Zelna.Engine.Input;
using Zelna.Engine.UI;
using Zelna.Game.Meta;
using Zelna.Game.Platform;
using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Preview;

namespace Zelna.Game.UI.Menus;

/// <summary>
/// The mystery box: the machine, its open button, and once a ball has opened the prize it gave,
/// the double-up offer and the way on. A row of balls (<see cref="boughtAmount"/>) plays one
/// ball after another; the last close leaves to where the box was opened from.
/// </summary>
public sealed partial class MenuMysteryBox : IMenu, IScreenPreview
{
    /// <summary>How many balls the next opening plays.</summary>
    public static int boughtAmount = 1;

    public int timesPlayed;
    public MysterySpreadsheet mysterySheet = null!;
    public GachaMachine? gatchaMachine;
    public RectTransform? gatchaBlocker;
    public Image? prizeIcon;

    /// <summary>A token prize shows the character the tokens are for, standing.</summary>
    public ModelView? prizeFigureView;
    GameObject? prizeFigure;
    public RectTransform? popupScreen;
    public Text? rewardText;
    public Text? collectableText;
    public Text? rewardDoubled;
    public Button? openButton;
    public Button? closeScreen;
    public Button? doubleUpVideoButton;

    bool canDoubleUp;
    bool waitingForVideo;

    public MenuMysteryBox() => RequiresCoinsGemsShown = true;

    protected override bool Dimmed => true;

    protected override void Build()
    {
        mysterySheet = GameObject.AddComponent<MysterySpreadsheet>();
        var page = UiKit.Page(Content, "Dialog", "MYSTERY BOX", closable: false);
        gatchaMachine = PrizeKit.GachaMachine(page, "Machine", 380f);
        prizeIcon = UiKit.Icon(gatchaMachine.prize, "PrizeIcon", Kit.Icon.Coin, 150f);
        prizeIcon.RectTransform.GameObject.AddComponent<LayoutIgnorer>();
        var figure = UiKit.Element(gatchaMachine.prize, "PrizeFigure", 190f, 190f);
        figure.GameObject.AddComponent<LayoutIgnorer>();
        figure.GameObject.AddComponent<RawImage>().RaycastTarget = false;
        prizeFigureView = figure.GameObject.AddComponent<ModelView>();
        figure.GameObject.SetActive(false);
        rewardText = UiKit.Label(page, "Reward", "", TextRole.Title);
        collectableText = UiKit.BodyText(page, "Collectable", "");
        openButton = UiKit.Button(page, "Open", "OPEN", ButtonRole.Primary);
        popupScreen = UiKit.Column(page, "Prize");
        rewardDoubled = UiKit.Label(popupScreen, "Doubled", "DOUBLED!", TextRole.Heading);
        doubleUpVideoButton = PrizeKit.VideoButton(popupScreen, "DoubleUp", "DOUBLE IT");
        closeScreen = UiKit.Button(popupScreen, "Collect", "COLLECT", ButtonRole.Primary);
        gatchaBlocker = UiKit.Fill(Content, "Blocker");
        gatchaBlocker.GameObject.AddComponent<InputBlocker>();
        gatchaBlocker.GameObject.SetActive(false);
    }

    public override void Prepare()
    {
        base.Prepare();
        closeScreen?.OnClick.AddListener(CloseButtonOnClick);
        openButton?.OnClick.AddListener(OpenButtonOnClick);
        doubleUpVideoButton?.OnClick.AddListener(DoubleUpOnClick);
    }

    public override void Show()
    {
        base.Show();
        StopAllCoroutines();
        waitingForVideo = false;
        SetupGacha(false);
        QMFirebaseManager.Analytics.LogPageView("menuMysteryBox");
    }

    /// <summary>The machine ready for a ball: one waits for its open press, the next of a row plays at once.</summary>
    public void SetupGacha(bool isMultiBall)
    {
        var machine = gatchaMachine!;
        machine.animator.Enabled = true;
        machine.machine.GameObject.SetActive(true);
        machine.ball.GameObject.SetActive(true);
        machine.prize.LocalScale = Vector3.One;
        prizeIcon?.GameObject.SetActive(false);
        prizeFigureView?.GameObject.SetActive(false);
        popupScreen?.GameObject.SetActive(false);
        collectableText?.GameObject.SetActive(false);
        rewardText?.GameObject.SetActive(false);
        rewardDoubled?.GameObject.SetActive(false);
        closeScreen?.GameObject.SetActive(false);
        canDoubleUp = true;
        doubleUpVideoButton?.GameObject.SetActive(false);
        if (isMultiBall)
        {
            machine.animator.SetTrigger(GachaMachine.ResetTrigger);
            openButton?.GameObject.SetActive(false);
            StartPlay();
            return;
        }
        machine.animator.Play(GachaMachine.Idle);
        openButton?.GameObject.SetActive(true);
    }

    public void OpenButtonOnClick()
    {
        if (gatchaMachine is null || !openButton!.GameObject.ActiveSelf) return;
        openButton.GameObject.SetActive(false);
        StartPlay();
    }

    void StartPlay()
    {
        gatchaMachine!.animator.SetTrigger(GachaMachine.PlayTrigger);
        StartCoroutine(Play());
    }

    IEnumerator Play()
    {
        var machine = gatchaMachine!;
        yield return new Zelna.Engine.Routines.WaitForSeconds(0.02f);
        gatchaBlocker?.GameObject.SetActive(true);
        while (!machine.animator.IsInState(GachaMachine.Playing)) yield return null;
        while (machine.animator.IsInState(GachaMachine.Playing) && machine.animator.NormalizedTime < 1f)
        {
            if (Tapped())
            {
                machine.animator.Enabled = false;
                machine.ball.GameObject.SetActive(false);
                machine.machine.GameObject.SetActive(false);
                machine.prize.LocalScale = new Vector3(1.47f, 1.47f, 1f);
                break;
            }
            yield return null;
        }
        PlaySparkleSound();
        CompletedAnimation();
    }

    static bool Tapped()
    {
        for (int i = 0; i < Input.TouchCount; i++)
            if (Input.GetTouch(i).Phase == TouchPhase.Began) return true;
        return false;
    }

    public static void PlaySparkleSound() => AudioManager.PlaySound(AudioManager.Instance?.powerup);

    /// <summary>The ball has opened: its prize is drawn, shown and granted.</summary>
    public void CompletedAnimation()
    {
        gatchaBlocker?.GameObject.SetActive(false);
        DrawPrize();
        rewardText?.GameObject.SetActive(true);
        gatchaMachine!.machine.GameObject.SetActive(false);
        gatchaMachine.ball.GameObject.SetActive(false);
        GiveReward(false);
        StartCoroutine(ShowPrizePanel());
    }

    IEnumerator ShowPrizePanel()
    {
        yield return GameData.waitForSecondsOnePointTwo;
        popupScreen?.GameObject.SetActive(true);
        // Offered only now that this ball's prize is in: a double-up always doubles the ball on show.
        doubleUpVideoButton?.GameObject.SetActive(canDoubleUp && PlayerData.IsOnline);
        yield return new Zelna.Engine.Routines.WaitForSeconds(0.8f);
        closeScreen?.GameObject.SetActive(true);
    }

    void ShowPrizeIcon()
    {
        if (prizeIcon is null) return;
        bool figure = Current == RewardType.Characters && currentCharacterID is >= 1 and <= TokenSlots && prizeFigureView is not null;
        prizeIcon.Sprite = Skin.Current.Icon(IconOf(Current));
        prizeIcon.GameObject.SetActive(!figure);
        if (!figure) return;
        prizeFigureView!.GameObject.SetActive(true);
        if (prizeFigure.IsAlive()) Destroy(prizeFigure);
        prizeFigure = Zelna.Game.Content.Characters.CharacterModels.Build(characterTypes[currentCharacterID - 1]);
        prizeFigure.SetActive(true);
        prizeFigureView.Show(prizeFigure);
        MenuCharacter.TurnSlowly(prizeFigure, 180f);
    }

    static Icon IconOf(RewardType kind) => kind switch
    {
        RewardType.Coins or RewardType.Coins2 => Kit.Icon.Coin,
        RewardType.Gems => Kit.Icon.Gem,
        RewardType.Characters => Kit.Icon.Person,
        RewardType.Resurrections or RewardType.SuperResurrections => Kit.Icon.Shield,
        RewardType.DoubleJump => Kit.Icon.DoubleJump,
        RewardType.SuperBoost => Kit.Icon.SuperWings,
        _ => Kit.Icon.Boost,
    };

    public void DoubleUpOnClick()
    {
        if (waitingForVideo || !canDoubleUp) return;
        waitingForVideo = true;
        QMAdMobManager.Rewarded.Show("", DoubleUpReward, () => waitingForVideo = false);
    }

    /// <summary>The video was watched: the ball's prize once more, and no second double-up for it.</summary>
    public void DoubleUpReward()
    {
        waitingForVideo = false;
        if (!canDoubleUp || !IsPanelShowing()) return;
        canDoubleUp = false;
        GiveReward(true);
        doubleUpVideoButton?.GameObject.SetActive(false);
        rewardDoubled?.GameObject.SetActive(true);
    }

    public void CloseButtonOnClick()
    {
        timesPlayed++;
        if (timesPlayed < boughtAmount)
        {
            SetupGacha(true);
            return;
        }
        timesPlayed = 0;
        boughtAmount = 1;
        GameData.hasGotMysteryBoxTokenThisRun = false;
        if (NMenuManager.Instance is { mysteryBoxAfterDeath: true }) NMenuManager.OnDeathMenuShow();
        else NMenuManager.PopMenu(true);
    }

    public override void OnBackButtonPressed()
    {
        if (CheckIfCanGoBack() && closeScreen is { GameObject.ActiveSelf: true }) CloseButtonOnClick();
    }

    public override string ToString() => "Mystery Box";

    internal static void ResetStatics() => boughtAmount = 1;

    /// <summary>Alone, it is a player past the first boxes with a ball just opening.</summary>
    public IEnumerator Preview()
    {
        mysteryBox.Value = 99;
        NMenuManager.PushMenu(this, false);
        while (NMenuManager.Instance is { isTransitioning: true }) yield return null;
        yield return GameData.waitForSecondsPointFive;
        OpenButtonOnClick();
        // On to where the ball has rolled out and opens.
        yield return new Zelna.Engine.Routines.WaitForSeconds(0.9f);
    }
}
