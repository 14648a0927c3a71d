using System.Collections;
using Zelna.Engine;
using Zelna.Engine.Input;
using Zelna.Game.Run.Track;

namespace Zelna.Game.Run.Runner;

// The runner's operations that the frame driver, the screens and the tests call, forwarded to
// the owners that keep their state.
public partial class GamePlayer
{
    // Controls, jumps and slides, steering.
    public void OnSwipeReceived(object? sender, InputManager.Swipe swipe) => Controls.OnSwipeReceived(sender, swipe);
    public void OnSwipeUp() => Controls.OnSwipeUp();
    public void OnSwipeDown() => Controls.OnSwipeDown();
    public void OnSwipeLeft() => Controls.OnSwipeLeft();
    public void OnSwipeRight() => Controls.OnSwipeRight();
    public void Jump() => Vertical.Jump();
    public void DoubleJump() => Vertical.DoubleJump();
    public void ApplyJumpForce(bool doubleJump) => Vertical.ApplyJumpForce(doubleJump);
    public void SlideAbility() => Vertical.SlideAbility();
    public IEnumerator ChangeLanes(CurrentLane newLane) => Lanes.ChangeLanes(newLane);
    public IEnumerator ChangeLaneFail(CurrentLane newLane) => Lanes.ChangeLaneFail(newLane);
    public bool DoesLedgeKill(enCellType cellType, CurrentLane lane) => Lanes.DoesLedgeKill(cellType, lane);
    public static float OffsetOfLane(CurrentLane lane) => LaneSteering.OffsetOfLane(lane);

    // Collisions, pick-ups and achievements.
    public void UpdateCollisions() => Collisions.UpdateCollisions();
    public void HitObstacle() => Obstacles.HitObstacle();
    public bool InDeadlyWindow(enCellType type) => Obstacles.InDeadlyWindow(type);
    public void ApplyPowerUp(PowerUpType type) => Pickups.ApplyPowerUp(type);
    public static void AwardAchievements() => RunAchievements.AwardAchievements();
    public void AwardAchievementsBeforeEnd() => RunAchievements.AwardAchievementsBeforeEnd();

    // Power-ups and wings.
    public void UpdatePowerupEffects(float dt) => PowerUps.UpdatePowerupEffects(dt);
    public void TogglePlayerPowered(bool on) => Outfit.TogglePlayerPowered(on);
    public IEnumerator FreezeTime() => PowerUps.FreezeTime();
    public IEnumerator FlashShield(float time) => PowerUps.FlashShield(time);
    public IEnumerator FlashMagnet(float time) => PowerUps.FlashMagnet(time);
    public IEnumerator FlashObject(GameObject? obj, float time) => Wings.FlashObject(obj, time);
    public void UpdateResurrectionTimers(float dt) => Wings.UpdateResurrectionTimers(dt);
    public bool CanUseResurrect() => Wings.CanUseResurrect();
    public void ActivateResurrection() => Wings.ActivateResurrection();
    public void ActivateSuperResurrection(bool ignoreQuantity) => Wings.ActivateSuperResurrection(ignoreQuantity);
    public void OnUsedResurrection() => Wings.OnUsedResurrection();
    public void HandleInputManagerTouchBegin(object? sender, Touch touch) => Wings.HandleInputManagerTouchBegin(sender, touch);
    public void HandleInputManagerTouchEnded(object? sender, Touch touch) => Wings.HandleInputManagerTouchEnded(sender, touch);

    // Death, revival and the run end.
    public void KillPlayer(bool forceDeath) => Death.KillPlayer(forceDeath);
    public IEnumerator PlayDeathAnimation() => Death.PlayDeathAnimation();
    public void DiveAnimation() => Death.DiveAnimation();
    public void OpenResurrectionPrompt() => Death.OpenResurrectionPrompt();
    public void OnMenuResurrect() => Death.OnMenuResurrect();
    public IEnumerator WaitForResurrection() => Death.WaitForResurrection();
    public void ActivatePaidResurrection() => Death.ActivatePaidResurrection();
    public void SendToDeathMenu() => RunEnd.SendToDeathMenu();
    public void ResetPlayerData() => RunEnd.ResetPlayerData();
    public void CleanupPlayerObjects() => RunEnd.CleanupPlayerObjects();
    public void SavePlayerData() => RunEnd.SavePlayerData();

    // Creation.
    public IEnumerator FireStartingSmokeParticles() => Effects.FireStartingSmokeParticles();
}
