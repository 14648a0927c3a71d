using Zelna.Engine;
using Zelna.Engine.Input;
using Zelna.Game.State;

namespace Zelna.Game.Run.Runner;

// Tilt steering: the device's sideways tilt moves her freely within the street.
public partial class GamePlayer
{
    // Tilt input is tuned per 1/60 s step.
    const float TiltStepsPerSecond = 60f;
    const float TiltReturnRate = 1.5f;
    const float LeanPromptDone = 0.2f;

    void UpdateLean(float dt)
    {
        if (!GameData.allowTilting) return;
        float a = Input.AccelerationX * tiltSpeed * GameData.tiltMultiplier;
        if (isAllowedToLeanLeft && isAllowedToLeanRight)
        {
            tilt += a * TiltStepsPerSecond * dt;
            GameData.tutorialMultiplier = 1f;
        }
        else if (isAllowedToLeanLeft)
        {
            tilt += Math.Clamp(a, -1000f, 0f) * TiltStepsPerSecond * dt;
            if (tilt < -LeanPromptDone)
            {
                isAllowedToLeanLeft = false;
                GameData.tutorialMultiplier = 1f;
            }
        }
        else if (isAllowedToLeanRight)
        {
            tilt += Math.Clamp(a, 0f, 1000f) * TiltStepsPerSecond * dt;
            if (tilt > LeanPromptDone)
            {
                isAllowedToLeanRight = false;
                GameData.tutorialMultiplier = 1f;
            }
        }

        // Held level, she drifts back to the middle.
        if (isAllowedToLeanLeft && isAllowedToLeanRight) tilt -= tilt * Math.Clamp(playerUpdateTimeMultiplier * dt * TiltReturnRate, 0f, 1f);
        tilt = Math.Clamp(tilt, -GameData.tiltRange, GameData.tiltRange);

        if (IsAlive(playerTransform)) playerTransform.Position += playerTransform.Right * tilt;
        if (IsAlive(cameraTargetTransform)) cameraTargetTransform.Position += cameraTargetTransform.Right * tilt;
    }
}
