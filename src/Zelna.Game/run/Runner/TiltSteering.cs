using Zelna.Engine;
using Zelna.Engine.Input;
using Zelna.Game.State;

namespace Zelna.Game.Run.Runner;

/// <summary>
/// Tilt steering: the device's sideways tilt moves her freely within the street. The gain rises
/// from nothing once she has run 25 m; the onboarding run opens one side at a time.
/// </summary>
public sealed class TiltSteering(GamePlayer player)
{
    // Tilt input is tuned per 1/60 s step.
    const float TiltStepsPerSecond = 60f;
    const float TiltReturnRate = 1.5f;
    const float LeanPromptDone = 0.2f;

    /// <summary>Every sub-step before the movement: the gain, none until 25 m, full after a second of tilt steering.</summary>
    public void SmoothTiltingStart(float dt)
    {
        if (GameData.distanceThisRun < 25)
        {
            player.tiltSpeed = 0;
            return;
        }
        if (!GameData.isTiltControls) return;
        GameData.allowTilting = true;
        if (player.tiltSpeed < 0.1f) player.tiltSpeed = Math.Clamp(player.tiltSpeed + player.playerUpdateTimeMultiplier * dt * 0.1f, 0f, 0.1f);
    }

    /// <summary>Every sub-step after the movement, in tilt steering.</summary>
    public void UpdateLean(float dt)
    {
        if (!GameData.allowTilting) return;
        var p = player;
        float a = Input.AccelerationX * player.tiltSpeed * GameData.tiltMultiplier;
        if (p.isAllowedToLeanLeft && p.isAllowedToLeanRight)
        {
            p.tilt += a * TiltStepsPerSecond * dt;
            GameData.tutorialMultiplier = 1f;
        }
        else if (p.isAllowedToLeanLeft)
        {
            p.tilt += Math.Clamp(a, -1000f, 0f) * TiltStepsPerSecond * dt;
            if (p.tilt < -LeanPromptDone)
            {
                p.isAllowedToLeanLeft = false;
                GameData.tutorialMultiplier = 1f;
            }
        }
        else if (p.isAllowedToLeanRight)
        {
            p.tilt += Math.Clamp(a, 0f, 1000f) * TiltStepsPerSecond * dt;
            if (p.tilt > LeanPromptDone)
            {
                p.isAllowedToLeanRight = false;
                GameData.tutorialMultiplier = 1f;
            }
        }

        // Held level, she drifts back to the middle.
        if (p.isAllowedToLeanLeft && p.isAllowedToLeanRight) p.tilt -= p.tilt * Math.Clamp(p.playerUpdateTimeMultiplier * dt * TiltReturnRate, 0f, 1f);
        p.tilt = Math.Clamp(p.tilt, -GameData.tiltRange, GameData.tiltRange);

        if (p.playerTransform.IsAlive()) p.playerTransform.Position += p.playerTransform.Right * p.tilt;
        if (p.cameraTargetTransform.IsAlive()) p.cameraTargetTransform.Position += p.cameraTargetTransform.Right * p.tilt;
    }
}
