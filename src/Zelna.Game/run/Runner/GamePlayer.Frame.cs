using Zelna.Engine;
using Zelna.Game.Events;
using Zelna.Game.Run.Track;
using Zelna.Game.State;
using Zelna.Game.UI;

namespace Zelna.Game.Run.Runner;

// The per-frame entry and its split into fixed sub-steps.
public partial class GamePlayer
{
    // Remainders below this are float noise from the split, not time to simulate.
    const float SplitEpsilon = 1e-6f;

    /// <summary>Sub-steps run by the last call of <see cref="OnUpdate"/>.</summary>
    internal int SubStepsLastFrame { get; private set; }

    /// <summary>The runner's frame step; the frame driver calls it on every Playing frame.</summary>
    public void OnUpdate()
    {
        SubStepsLastFrame = 0;
        if (GameData.isCutscenePlaying)
        {
            Effects.HoldSmokeAt(position);
            return;
        }
        CutsceneNotPlaying();
    }

    void CutsceneNotPlaying()
    {
        playing = true;
        if (GameData.distanceThisRun > 24 || GameData.playerTimer > 0.65f) HandCameraToRunner();
        GameData.allowTilting = true;
        if (GameData.isTiltControls) currentLane = LaneSteering.LaneOfTilt(tilt);
        if (GameData.distanceThisRun > 74) PastTheStart();

        RunSubSteps(GameData.deltaTime);

        if (IsAlive(playerTransform))
        {
            Effects.Follow(playerTransform);
            if (!isDead) Effects.KickUpDust(GameData.deltaTime, IsOnGround && !IsSliding, GameData.playerRunSpeed * playerUpdateTimeMultiplier);
        }
        if (IsAlive(cameraSmoothFollow)) cameraSmoothFollow.targetDistance = isDead ? 1f : 0.6f;
    }

    void RunSubSteps(float frameTime)
    {
        GameData.playerTimerStepPerFrame = 0;
        newDT = frameTime;
        while (newDT > SplitEpsilon)
        {
            // No cell under her (the track ran out ahead): wait for the track to grow next frame.
            if (!HasCurrentCell()) break;
            fakeSixtyOffset = MathF.Min(newDT, SubStepLength);
            Tilting.SmoothTiltingStart(fakeSixtyOffset);
            UpdatePlayer(fakeSixtyOffset);
            SubStepsLastFrame++;
            newDT -= fakeSixtyOffset;
            if (Obstacles.trackRanOut) break;
        }
        Obstacles.trackRanOut = false;
        newDT = 0;
    }

    void HandCameraToRunner()
    {
        GameData.isCameraInCutscene = false;
        if (IsAlive(cameraSmoothFollow))
        {
            if (Death.rollingForward) cameraSmoothFollow.target = null;
            else
            {
                cameraSmoothFollow.target = cameraTargetTransform;
                var rig = GameManager.Instance?.cameraAnimator;
                if (IsAlive(rig)) rig.SetBool(GameManager.cutsceneBoolHash, false);
            }
        }
        var camera = CameraManager.Instance?.mainCamera;
        if (IsAlive(camera)) camera.FieldOfView = SpeedView.FieldOfView(GameData.playerRunSpeed, playerUpdateTimeMultiplier);
    }

    void PastTheStart()
    {
        NMenuManager.OnHideStartingConsumables();
        if (IsAlive(cameraSmoothFollow)) cameraSmoothFollow.rotationDamping = 6f;
        if (eventType != BzEventTypeEnum.TimeTrial || GameData.timeFrozen) return;
        GameData.timeRemaining -= GameData.deltaTime;
        if (GameData.timeRemaining <= 0) KillPlayer(false);
    }

    void UpdatePlayer(float dt)
    {
        if (isInResurrectionMenu) return;
        if (!isDead)
        {
            // Until the model has loaded there is nothing to move or test.
            if (IsAlive(playerTransform)) UpdateAlive(dt);
        }
        else Death.UpdateDeadMotion(dt);
        RunAchievements.AwardAchievementsBeforeEnd();
    }

    void UpdateAlive(float dt)
    {
        Outfit.HoldPowerUpPictureOver(playerTransform!);
        Controls.UpdateInput();
        UpdateTimer(dt);
        UpdatePosition(dt);
        if (GameData.isTiltControls) Tilting.UpdateLean(dt);
        Collisions.UpdateCollisions();
        if (IsAlive(characterAnimator)) characterAnimator.UpdateAnimationSpeeds();
        PowerUps.UpdatePowerupEffects(dt);
        UpdateTutorial();
        Wings.UpdateResurrectionTimers(dt);
    }

    /// <summary>A runner without a cell takes the first live one; false when the track has none.</summary>
    bool HasCurrentCell()
    {
        if (GameData.playerCurrentCell is not null) return true;
        var cells = CellManager.Instance?.cellsSpawned;
        if (cells is null || cells.Count == 0) return false;
        GameData.playerCurrentCell = cells[0];
        return true;
    }
}
