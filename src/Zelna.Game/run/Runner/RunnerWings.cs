using System.Collections;
using Zelna.Engine;
using Zelna.Engine.Input;
using Zelna.Engine.Rendering;
using Zelna.Game.Meta;
using Zelna.Game.State;
using Zelna.Game.State.RemoteConfig;
using Zelna.Game.UI;

namespace Zelna.Game.Run.Runner;

/// <summary>
/// The wings: switched on before a crash (a double tap, the space key or the wings gesture), they
/// carry her through one deadly cell. The orange wings last until they save her; the ordinary
/// ones for a fixed time, then a short cool-down. Their timers run once per sub-step.
/// </summary>
public sealed class RunnerWings(GamePlayer player)
{
    public const float WingsSeconds = 29f;
    public const float WingsBlinkSeconds = 3f;
    public const float WingsCooldownSeconds = 4f;
    /// <summary>Wings that run out this early in a cell simply end; later, they still cover the rest of it.</summary>
    public const float WingsLateCell = 0.3f;

    public bool rezTouchStart;
    public bool wingsFlashing;
    GameObject? blinkingWings;
    readonly Blinker wingsBlink = new(() => player.Wings.wingsFlashing, () => player.Wings.blinkingWings, needsRenderer: true);

    public bool CanUseResurrect() =>
        !GameData.isInTutorial && GameData.gameState == GameState.Playing &&
        !GameData.isResurrectionActive && !GameData.isSuperResurrectionActive;

    public void ActivateResurrection()
    {
        if (!CanUseResurrect() || PlayerData.resurrection.Value <= 0 || GameData.resurrectionCooldownLeft > 0) return;
        GameData.resurrectionTimeLeft = WingsSeconds;
        PlayerData.resurrection.Value -= 1;
        GameData.isResurrectionActive = true;
        RunnerOutfit.ShowWings(player.Outfit.wingsInstance);
        Mission.AddProgressToMissions(MissionType.Resurrections, 1);
        if (QMRemoteConfigData.AwardsOnOff) AwardManager.AddProgressToAwards(AwardType.Resurrection, 1);
        NMenuManager.OnResurrectionUsed();
    }

    public void ActivateSuperResurrection(bool ignoreQuantity)
    {
        if (!CanUseResurrect()) return;
        if (!ignoreQuantity)
        {
            if (PlayerData.superResurrection.Value < 1) return;
            PlayerData.superResurrection.Value -= 1;
        }
        GameData.isSuperResurrectionActive = true;
        RunnerOutfit.ShowWings(player.Outfit.wingsOrangeInstance);
    }

    /// <summary>Readies the blink while her model loads.</summary>
    internal void PrepareBlink() => wingsBlink.Prepare(player);

    public void UpdateResurrectionTimers(float dt)
    {
        if (GameData.isResurrectionActive)
        {
            GameData.resurrectionTimeLeft -= dt;
            if (GameData.resurrectionTimeLeft <= 0) WingsRunOut();
            else if (GameData.resurrectionTimeLeft <= WingsBlinkSeconds && !wingsFlashing)
            {
                wingsFlashing = true;
                blinkingWings = player.Outfit.wingsInstance;
                wingsBlink.Run(player);
            }
        }
        if (!GameData.isResurrectionActive && !GameData.isSuperResurrectionActive) GameData.resurrectionCooldownLeft -= dt;
    }

    void WingsRunOut()
    {
        wingsFlashing = false;
        player.Outfit.HideBothWings();
        if (GameData.playerTimer < WingsLateCell)
        {
            GameData.isResurrectionActive = false;
            Mission.AddProgressToMissions(MissionType.ResurrectionsWithoutUse, 1);
            return;
        }
        // Late in a cell they cover the rest of it and end at its crossing like a used pair.
        var cell = GameData.playerCurrentCell;
        if (cell is null || cell.rezUsedOnCell) return;
        cell.rezUsedOnCell = true;
        Mission.AddProgressToMissions(MissionType.ResurrectionsWithoutUse, 1);
    }

    /// <summary>Ends both wings as she leaves the cell they saved her in.</summary>
    public void OnUsedResurrection()
    {
        GameData.isResurrectionActive = false;
        GameData.isSuperResurrectionActive = false;
        GameData.resurrectionTimeLeft = 0;
        GameData.resurrectionCooldownLeft = WingsCooldownSeconds;
        wingsFlashing = false;
        player.Outfit.HideBothWings();
    }

    /// <summary>Blinks the wings while <see cref="wingsFlashing"/> holds.</summary>
    public IEnumerator FlashObject(GameObject? obj, float time)
    {
        blinkingWings = obj;
        return wingsBlink.Begin();
    }

    /// <summary>Handler of <see cref="InputManager.TouchBegin"/>: a touch on the wings control arms the gesture.</summary>
    public void HandleInputManagerTouchBegin(object? sender, Touch touch)
    {
        if (GameData.gameState == GameState.Playing && GameData.rectTouchBegin.Contains(touch.Position.X, touch.Position.Y)) rezTouchStart = true;
    }

    /// <summary>Handler of <see cref="InputManager.TouchEnded"/>: an armed touch that ends in the end area switches the wings on.</summary>
    public void HandleInputManagerTouchEnded(object? sender, Touch touch)
    {
        if (GameData.gameState == GameState.Playing && rezTouchStart && GameData.rectTouchEnd.Contains(touch.Position.X, touch.Position.Y))
            ActivateResurrection();
        rezTouchStart = false;
    }
}
