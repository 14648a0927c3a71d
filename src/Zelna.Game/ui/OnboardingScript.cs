using System.Collections;
using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;
using Zelna.Engine.UI;
using Zelna.Game.Events;
using Zelna.Game.Platform;
using Zelna.Game.Run.Runner;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.UI.Kit;

namespace Zelna.Game.UI;

/// <summary>
/// The onboarding run's script, hosted by the in-run screen and run as its routines: prompts at
/// fixed metres, slow-downs that stop the street until the one move allowed is made, arrows and
/// lean markers that show it, and the end of the onboarding at 500 m. It works only through the
/// runner's move permissions and the shared speed factor; the runner's moves close their own
/// permission behind them.
/// </summary>
public sealed class OnboardingScript(MenuPlay screen)
{
    public const int MetresPerCell = 25;
    public const int TutorialEndCell = 20;
    const float SlowSeconds = 0.5f;
    const float FadeSeconds = 0.75f;

    /// <summary>The moves of a slow-down: what each permits (any other value permits nothing).</summary>
    public const int MoveJump = 1, MoveRight = 2, MoveSlide = 3, MoveLeft = 4, MoveLeanRight = 5, MoveLeanLeft = 6;

    public CanvasGroup? bashEnemyTutorialPanel, jumpTutorialPanel, slideTutorialPanel, turnCornersTutorialPanel,
        avoidStreetsTutorialPanel, collectCoinsTutorialPanel;
    public RectTransform? justArrowTutorialRect;
    public GameObject? tutorialMarkerPrefab;
    public Transform? tutorialMarker;

    static readonly Vector3 Down = new(0f, -150f, 0f), Up = new(0f, 150f, 0f);
    static readonly Vector3 Right = new(100f, 0f, 0f), Left = new(-100f, 0f, 0f);

    // Swipes along the broken streets: the cell and whether the move is to the left.
    static readonly (int Cell, bool Left)[] SwipeLaneChanges = [(9, true), (11, false), (12, false), (14, true), (15, true), (17, false), (18, false)];

    static Skin S => Skin.Current;

    public void Build(RectTransform content)
    {
        var prompts = UiKit.Element(content, "Prompts", S.DialogWidth, 160f);
        prompts.AnchorMin = prompts.AnchorMax = new Vector2(0.5f, 0.74f);
        jumpTutorialPanel = Prompt(prompts, "JumpPrompt", "Swipe up to jump over the barrier");
        slideTutorialPanel = Prompt(prompts, "SlidePrompt", "Swipe down to slide under it");
        turnCornersTutorialPanel = Prompt(prompts, "TurnCornersPrompt", "Swipe left or right to change lanes");
        avoidStreetsTutorialPanel = Prompt(prompts, "AvoidStreetsPrompt", "Tilt to keep off the broken street");
        bashEnemyTutorialPanel = Prompt(prompts, "BashPrompt", "Run into the punks to bash them");
        collectCoinsTutorialPanel = Prompt(prompts, "CoinsPrompt", "Collect coins to buy boosts");

        var arrow = UiKit.Icon(content, "TutorialArrow", Kit.Icon.ArrowUp, S.IconButtonSize * 1.4f);
        justArrowTutorialRect = arrow.RectTransform;
        justArrowTutorialRect.AnchorMin = justArrowTutorialRect.AnchorMax = new Vector2(0.5f, 0.56f);
        arrow.GameObject.SetActive(false);
        tutorialMarkerPrefab = MarkerTemplate(screen.Transform);
    }

    static CanvasGroup Prompt(RectTransform parent, string name, string text)
    {
        var panel = UiKit.Panel(parent, name, S.DialogWidth, 140f);
        panel.Stretch();
        UiKit.Write(UiKit.Fill(panel, "Text", S.DialogPadding, 0f, S.DialogPadding, 0f), text, S.Text(TextRole.Heading));
        var group = panel.GameObject.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        panel.GameObject.SetActive(false);
        return group;
    }

    /// <summary>The lean marker's template: a bright chevron flat on the street, pointing the way.</summary>
    static GameObject MarkerTemplate(Transform parent)
    {
        var root = new GameObject("TutorialMarkerTemplate", parent);
        var material = new Material("Tutorial marker", Skin.Current.Primary) { Unlit = true, DoubleSided = true };
        for (int side = -1; side <= 1; side += 2)
        {
            var bar = new GameObject("Bar", root.Transform);
            var renderer = bar.AddComponent<MeshRenderer>();
            renderer.Mesh = PrimitiveMeshes.Cube;
            renderer.Material = material;
            bar.Transform.LocalScale = new Vector3(0.02f, 0.004f, 0.09f);
            bar.Transform.LocalPosition = new Vector3(side * 0.025f, 0f, 0f);
            bar.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, side * 0.6f);
        }
        root.SetActive(false);
        return root;
    }

    public void MakeTutorialMarker()
    {
        if (tutorialMarkerPrefab is null || tutorialMarker is not null) return;
        var marker = EngineObject.Instantiate(tutorialMarkerPrefab);
        marker.Name = "TutorialMarker";
        tutorialMarker = marker.Transform;
        tutorialMarker.LocalScale = new Vector3(1f, 1f, 2f);
        marker.SetActive(false);
    }

    IEnumerable<CanvasGroup?> Prompts => [bashEnemyTutorialPanel, jumpTutorialPanel, slideTutorialPanel, turnCornersTutorialPanel,
        avoidStreetsTutorialPanel, collectCoinsTutorialPanel];

    /// <summary>Every show: the prompts and the arrow away, this screen's routines stopped, and in the onboarding run its script from the start.</summary>
    public void Load()
    {
        foreach (var prompt in Prompts) prompt?.GameObject.SetActive(false);
        justArrowTutorialRect?.GameObject.SetActive(false);
        screen.StopAllCoroutines();
        if (!GameData.isInTutorial) return;
        QMFirebaseManager.Analytics.LogEvent("Tutorial_Started");
        SetMoves(false);
        StartScript();
    }

    void StartScript()
    {
        screen.StartCoroutine(ShowTutorialText(jumpTutorialPanel, TutorialData.DISTANCE_JUMPING, 3f));
        screen.StartCoroutine(SlowDownTime(4, MoveJump, false));
        screen.StartCoroutine(ShowArrow(justArrowTutorialRect, 100, Down, Up, 0f));
        screen.StartCoroutine(ShowTutorialText(slideTutorialPanel, TutorialData.DISTANCE_SLIDING, 3f));
        screen.StartCoroutine(SlowDownTime(7, MoveSlide, false));
        screen.StartCoroutine(ShowArrow(justArrowTutorialRect, 175, Up, Down, 180f));
        if (GameData.isTiltControls) StartTiltLessons();
        else
        {
            foreach (var (cell, left) in SwipeLaneChanges)
            {
                screen.StartCoroutine(SlowDownTime(cell, left ? MoveLeft : MoveRight, false));
                screen.StartCoroutine(left ? ShowArrow(justArrowTutorialRect, cell * MetresPerCell, Right, Left, 90f)
                    : ShowArrow(justArrowTutorialRect, cell * MetresPerCell, Left, Right, 270f));
            }
        }
        screen.StartCoroutine(EnableAllMovement(TutorialEndCell));
        screen.StartCoroutine(ShowTutorialText(bashEnemyTutorialPanel, TutorialData.DISTANCE_BASH_PUNKS, 2.5f, "Punks"));
        screen.StartCoroutine(ShowTutorialText(collectCoinsTutorialPanel, TutorialData.DISTANCE_SCORE_MULTIPLIER, 4f));
    }

    void StartTiltLessons()
    {
        foreach (int metres in (int[])[200, 275, 350, 425]) screen.StartCoroutine(ShowTutorialText(avoidStreetsTutorialPanel, metres, 0f));
        screen.StartCoroutine(ShowLeanMarker(8, false));
        screen.StartCoroutine(EnableLean(9, 1));
        screen.StartCoroutine(SlowDownTime(9, MoveLeanLeft, false));
        screen.StartCoroutine(ShowLeanMarker(11, true));
        screen.StartCoroutine(SlowDownTime(11, MoveLeanRight, true));
        screen.StartCoroutine(EnableLean(12, 0));
        screen.StartCoroutine(ShowLeanMarker(14, false));
        screen.StartCoroutine(SlowDownTime(14, MoveLeanLeft, true));
        screen.StartCoroutine(EnableLean(15, 1));
        screen.StartCoroutine(ShowLeanMarker(17, true));
        screen.StartCoroutine(SlowDownTime(17, MoveLeanRight, true));
        screen.StartCoroutine(EnableLean(18, 0));
    }

    /// <summary>Waits until the run reaches <paramref name="metres"/>; false when it was already more than a cell past.</summary>
    static IEnumerator Reach(int metres, bool[] inTime)
    {
        while (GameData.distanceThisRun < metres) yield return null;
        inTime[0] = GameData.distanceThisRun <= metres + MetresPerCell;
    }

    public IEnumerator ShowTutorialText(CanvasGroup? panel, int distance, float time, string? analyticsValue = null)
    {
        var inTime = new bool[1];
        yield return Reach(distance, inTime);
        if (!inTime[0] || panel is null) yield break;
        panel.Alpha = 1f;
        panel.GameObject.SetActive(true);
        if (analyticsValue is not null) QMFirebaseManager.Analytics.LogEvent("Onboarding", "value", analyticsValue);
        if (time > 0.1f)
        {
            yield return new Zelna.Engine.Routines.WaitForSeconds(time);
            for (float t = 0f; t < FadeSeconds; t += GameData.deltaTime)
            {
                panel.Alpha = 1f - Math.Clamp(t / FadeSeconds, 0f, 1f);
                yield return null;
            }
            panel.Alpha = 0f;
            panel.GameObject.SetActive(false);
            yield break;
        }
        while (GameData.distanceThisRun <= distance + MetresPerCell) yield return null;
        panel.GameObject.SetActive(false);
    }

    public IEnumerator SlowDownTime(int cells, int direction, bool skipSlow)
    {
        var inTime = new bool[1];
        yield return Reach(cells * MetresPerCell, inTime);
        if (!inTime[0]) yield break;
        SetMoves(false);
        bool given = false;
        for (float timer = 0f; timer < SlowSeconds; timer += GameData.deltaTime)
        {
            float t = timer / SlowSeconds;
            if (!skipSlow) GameData.tutorialMultiplier = 1f - Math.Clamp(t, 0f, 1f);
            if (t > 0.4f && !given)
            {
                Permit(direction);
                given = true;
            }
            else if (given && NoMoves())
            {
                GameData.tutorialMultiplier = 1f;
                yield break;
            }
            yield return null;
        }
        // A long frame can carry the timer past the permission: the street never stops without the way out.
        if (!given) Permit(direction);
        GameData.tutorialMultiplier = 0f;
        while (!NoMoves()) yield return null;
        GameData.tutorialMultiplier = 1f;
    }

    public IEnumerator ShowArrow(RectTransform? rect, int distance, Vector3 from, Vector3 to, float rotation)
    {
        var inTime = new bool[1];
        yield return Reach(distance, inTime);
        if (!inTime[0] || rect is null || GamePlayer.Instance is not { } player) yield break;
        player.isArrowShowing = true;
        rect.GameObject.SetActive(true);
        rect.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, rotation * MathF.PI / 180f);
        while (true)
        {
            for (float t = 0f; t < 0.4f; t += GameData.deltaTime)
            {
                if (!player.isArrowShowing) break;
                rect.AnchoredPosition = Lerp(from, to, t / 0.4f);
                yield return null;
            }
            if (player.isArrowShowing)
            {
                rect.AnchoredPosition = new Vector2(to.X, to.Y);
                yield return GameData.waitForSecondsPointEight;
            }
            if (!player.isArrowShowing)
            {
                rect.GameObject.SetActive(false);
                yield break;
            }
        }
    }

    static Vector2 Lerp(Vector3 from, Vector3 to, float t)
    {
        var p = Vector3.Lerp(from, to, Math.Clamp(t, 0f, 1f));
        return new Vector2(p.X, p.Y);
    }

    public IEnumerator EnableLean(int cells, int direction)
    {
        while (GameData.distanceThisRun < cells * MetresPerCell) yield return null;
        if (GamePlayer.Instance is not { } player) yield break;
        if (direction != 0)
        {
            player.isAllowedToLeanLeft = true;
            QMFirebaseManager.Analytics.LogEvent("Onboarding", "value", "Tilt");
        }
        else player.isAllowedToLeanRight = true;
    }

    public IEnumerator ShowLeanMarker(int cells, bool isLeft)
    {
        var inTime = new bool[1];
        yield return Reach(cells * MetresPerCell, inTime);
        if (!inTime[0] || tutorialMarker is null || GameData.playerCurrentCell?.GetNextCell()?.CellModel is not { } model) yield break;
        tutorialMarker.SetParent(model.Transform, false);
        tutorialMarker.GameObject.SetActive(true);
        tutorialMarker.LocalPosition = new Vector3(isLeft ? 0.23f : -0.23f, 0.02f, -1f);
    }

    public IEnumerator EnableAllMovement(int cells)
    {
        while (GameData.distanceThisRun < cells * MetresPerCell) yield return null;
        Finish();
    }

    /// <summary>Ends the onboarding: every move allowed, the run's buttons and panels back, and the end recorded once.</summary>
    public void Finish()
    {
        SetMoves(true);
        bool wasInTutorial = GameData.isInTutorial;
        GameData.isInTutorial = false;
        if (GameData.Instance is { } data) data.finishedTutorial.Value = true;
        if (wasInTutorial) QMTenjinManager.SendEvent("TutorialComplete");
        screen.pauseButton?.GameObject.SetActive(true);
        screen.missionsButton?.GameObject.SetActive(true);
        tutorialMarker?.GameObject.SetActive(false);
        screen.inGameScoresPanel?.SetShown(true);
        screen.collectableHolder?.SetActive(MenuWeeklyHunt.ShouldShowCollectablesUI());
    }

    static void SetMoves(bool allowed)
    {
        if (GamePlayer.Instance is not { } p) return;
        p.isAllowedToSwipeUp = p.isAllowedToSwipeDown = p.isAllowedToSwipeLeft = p.isAllowedToSwipeRight = allowed;
        p.isAllowedToLeanLeft = p.isAllowedToLeanRight = allowed;
    }

    static bool NoMoves() => GamePlayer.Instance is not { } p || !(p.isAllowedToSwipeUp || p.isAllowedToSwipeDown || p.isAllowedToSwipeLeft
        || p.isAllowedToSwipeRight || p.isAllowedToLeanLeft || p.isAllowedToLeanRight);

    static void Permit(int direction)
    {
        if (GamePlayer.Instance is not { } p) return;
        switch (direction)
        {
            case MoveJump: p.isAllowedToSwipeUp = true; break;
            case MoveRight: p.isAllowedToSwipeRight = true; break;
            case MoveSlide: p.isAllowedToSwipeDown = true; break;
            case MoveLeft: p.isAllowedToSwipeLeft = true; break;
            case MoveLeanRight: p.isAllowedToLeanRight = true; break;
            case MoveLeanLeft: p.isAllowedToLeanLeft = true; break;
        }
    }
}
