using System.Numerics;
using Zelna.Engine.Input;
using Zelna.Engine.UI;
using Zelna.Game.Run.Runner;
using Zelna.Game.State;
using Zelna.Game.UI.Kit;

namespace Zelna.Game.UI.Preview;

/// <summary>
/// Plays the menus as a player who only wants to run: once a screen has stood still for a moment
/// it clicks that screen's one main button (the kit's primary role) with a press and a release
/// through the real hit test, answers a message box No (or Ok), and closes a popup without a main
/// button with the back key, as it does any screen left waiting with nothing to press. It leaves a
/// run alone, but for the onboarding's lessons: once the street has stopped it makes the one move
/// allowed, as the prompt asks. Call <see cref="Press"/> with each frame's input before the frame;
/// it allocates nothing per frame.
/// </summary>
public sealed class MenuPilot
{
    /// <summary>How long a screen shows before the pilot answers it, as a player reads it first.</summary>
    public const float ReadSeconds = 0.75f;

    /// <summary>How long a screen with nothing to press waits before the back key.</summary>
    public const float StuckSeconds = 3f;

    readonly List<ButtonPress> found = new();
    Vector2? releaseAt;
    bool backHeld;
    Key moveHeld = Key.None;
    bool leaning;
    Selectable? seen;
    float seenFor;
    float stuckFor;

    public int Clicks { get; private set; }

    public int BackPresses { get; private set; }

    public void Press(InputSnapshot input)
    {
        ArgumentNullException.ThrowIfNull(input);
        // The pilot is the player and never leaves: another window taking the focus is no pause,
        // or the same seed would play differently beside other windows.
        MenuPlay.pauseOnFocusLoss = false;
        if (backHeld)
        {
            input.SetKey(Key.Escape, false);
            backHeld = false;
        }
        if (moveHeld != Key.None)
        {
            input.SetKey(moveHeld, false);
            moveHeld = Key.None;
        }
        if (leaning)
        {
            input.AccelerationX = 0f;
            leaning = false;
        }
        if (Lesson(input)) return;
        if (releaseAt is { } at)
        {
            input.AddTouch(new Touch(0, TouchPhase.Ended, at, Vector2.Zero, 1));
            releaseAt = null;
            return;
        }
        float dt = Time.UnscaledDeltaTime;
        if (!Waiting(out bool popupUp))
        {
            seen = null;
            stuckFor = 0f;
            return;
        }
        var target = Target();
        if (target is null)
        {
            seen = null;
            stuckFor += dt;
            if (stuckFor < (popupUp ? ReadSeconds : StuckSeconds)) return;
            stuckFor = 0f;
            input.SetKey(Key.Escape, true);
            backHeld = true;
            BackPresses++;
            return;
        }
        stuckFor = 0f;
        if (target != seen)
        {
            seen = target;
            seenFor = 0f;
        }
        seenFor += dt;
        if (seenFor < ReadSeconds || PointOf(target) is not { } pixels) return;
        input.AddTouch(new Touch(0, TouchPhase.Began, pixels, Vector2.Zero, 1));
        releaseAt = pixels;
        seen = null;
        Clicks++;
    }

    /// <summary>The onboarding's street stands still for one move: the pilot makes it, a key for a frame or a lean.</summary>
    bool Lesson(InputSnapshot input)
    {
        if (!GameData.isInTutorial || GameData.tutorialMultiplier > 0f || GameData.gameState != GameState.Playing) return false;
        if (GamePlayer.Instance is not { } p || GamePlayer.isDead) return false;
        if (p.isAllowedToLeanLeft != p.isAllowedToLeanRight)
        {
            input.AccelerationX = p.isAllowedToLeanLeft ? -1f : 1f;
            leaning = true;
            return true;
        }
        var key = p.isAllowedToSwipeUp ? Key.Up : p.isAllowedToSwipeDown ? Key.Down
            : p.isAllowedToSwipeLeft ? Key.Left : p.isAllowedToSwipeRight ? Key.Right : Key.None;
        if (key == Key.None) return false;
        input.SetKey(key, true);
        moveHeld = key;
        return true;
    }

    /// <summary>A screen is up and still, waiting for the player: not during a run (bar its revival offer), a transition or the loading screen.</summary>
    static bool Waiting(out bool popupUp)
    {
        popupUp = false;
        if (NMenuManager.Instance is not { } menus || menus.isTransitioning) return false;
        if (CloudSaveLoader.Instance is { Finished: false }) return false;
        popupUp = QMMsgBox.IsShowingDialog() || menus.popupQueue.Head is not null;
        // The in-run screen counting down is the run about to go on, not a screen left waiting.
        if (!popupUp && menus.currentMenu == menus.menuPlay && menus.menuPlay.IsCountingDown) return false;
        // The revival offer comes up while the run's state is still Playing.
        return popupUp || GameData.gameState != GameState.Playing || menus.currentMenu == menus.menuResurrection;
    }

    Selectable? Target()
    {
        var menus = NMenuManager.Instance!;
        if (QMMsgBox.Instance is { currentMessage: not null } box)
            return box.buttonNo is { GameObject.ActiveInHierarchy: true } no ? no : box.buttonOk;
        if (menus.popupQueue.Head is { } popup) return MainButton(popup.panel);
        return menus.currentMenu is { } menu && menu.IsPanelShowing() ? MainButton(menu.Panel) : null;
    }

    Selectable? MainButton(GameObject panel)
    {
        found.Clear();
        panel.GetComponentsInChildren(found);
        foreach (var press in found)
            if (press.role == ButtonRole.Primary && press.GetComponent<Selectable>() is { } control && control.IsActiveAndEnabled && control.IsInteractable())
                return control;
        return null;
    }

    /// <summary>The control's centre in window pixels, when a press there reaches it.</summary>
    static Vector2? PointOf(Selectable control)
    {
        var rt = control.RectTransform;
        if (rt.Canvas is not { } canvas) return null;
        var centre = Vector3.Transform(new Vector3(rt.Rect.Center, 0f), rt.LocalToCanvas);
        var pixels = canvas.CanvasToScreen(new Vector2(centre.X, centre.Y));
        var hit = EngineRuntime.Current.Module<UiModule>().HitTest(pixels);
        return hit.Control == control ? pixels : null;
    }
}
