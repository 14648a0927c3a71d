using System.Numerics;
using Zelna.Engine;
using Zelna.Game.Platform;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;

namespace Zelna.Game.Run.Runner;

// Speed, progress through the cell, her place on the street, and the end of the onboarding run.
public partial class GamePlayer
{
    public const float MinRunSpeed = 0.6f;
    public const float MaxRunSpeed = 1.25f;
    public const float CellLength = 5.9f;
    const float SpeedGainPerSecond = 0.002f;
    const float CameraTargetLift = 0.25f;

    void UpdateTimer(float dt)
    {
        if (GameData.isInTutorial) GameData.playerRunSpeed = GameData.tutorialMultiplier * 0.65f;
        else GameData.playerRunSpeed = Math.Clamp(GameData.playerRunSpeed + playerUpdateTimeMultiplier * dt * SpeedGainPerSecond, MinRunSpeed, MaxRunSpeed);
        if (isDead) return;

        float step = playerUpdateTimeMultiplier * dt * GameData.playerRunSpeed;
        GameData.playerTimerStepPerFrame += step;
        GameData.playerTimer += step;
        // Points follow the run speed, not her time scale.
        GameData.AddScoreToRun(dt * 100f * GameData.playerRunSpeed * inGameMulti);
    }

    void UpdatePosition(float dt)
    {
        var cell = GameData.playerCurrentCell!;
        var c = cell.cellPosition;
        position = new Vector3(GameData.isTiltControls ? c.X : tilt, 0, c.Z + GameData.playerTimer * CellLength - CellLength / 2);
        Vertical.UpdateJump(dt);
        Vertical.UpdateSlide(dt);

        if (IsAlive(playerTransform)) playerTransform.SetPositionAndRotation(position, Quaternion.Identity);
        if (IsAlive(cameraTargetTransform))
        {
            cameraTargetTransform.Position = position;
            cameraTargetTransform.Position += cameraTargetTransform.Up * CameraTargetLift;
        }
    }

    void UpdateTutorial()
    {
        var cell = GameData.playerCurrentCell;
        if (!GameData.isInTutorial || cell is null || cell.forcedCellType || GameData.distanceThisRun <= 100) return;
        GameData.isInTutorial = false;
        GameData.distanceThisRun = 25;
        // Each onboarding move closed its own gate behind it; from here on every move is allowed.
        isAllowedToSwipeUp = isAllowedToSwipeDown = isAllowedToSwipeLeft = isAllowedToSwipeRight = true;
        isAllowedToLeanLeft = isAllowedToLeanRight = true;
        if (IsAlive(GameData.Instance)) GameData.Instance.finishedTutorial.Value = true;
        PlayerData.SaveAll();
        QMFirebaseManager.Analytics.LogEvent("FirstOpen", "TutorialCompleted", "TutorialComplete");
        QMTenjinManager.SendEvent("TutorialComplete");
    }
}
