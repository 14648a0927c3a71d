using Zelna.Engine;
using Zelna.Game.Meta;
using Zelna.Game.State;
using Zelna.Game.State.RemoteConfig;

namespace Zelna.Game.Run.Runner;

// Jumps, double jumps and slides. Heights are in jump units, drawn at a fifth.
public partial class GamePlayer
{
    public const float JumpVelocity = 8f;
    public const float Gravity = 22f;
    public const float SlideLength = 1f;
    public const float LongSlideLength = 2f;
    const float JumpDrawScale = 0.2f;
    const float SlideDownVelocity = -5f;
    // A new slide is taken only in the last moments of the one in progress.
    const float SlideRetakeWindow = 0.2f;

    public void Jump()
    {
        if (GameData.isCutscenePlaying)
        {
            AudioManager.PlayJump();
            return;
        }
        if (playerJumpHeight <= 0)
        {
            AudioManager.PlayJump();
            ApplyJumpForce(false);
        }
        else DoubleJump();
    }

    public void DoubleJump()
    {
        if (!allowDoubleJump) return;
        if (PlayerData.permaDoubleJump.Value != 1)
        {
            if (PlayerData.doubleJump.Value < 1) return;
            PlayerData.doubleJump.Value -= 1;
        }
        AudioManager.PlayJump();
        ApplyJumpForce(true);
    }

    public void ApplyJumpForce(bool doubleJump)
    {
        playerJumpVelocity = JumpVelocity;
        allowDoubleJump = !doubleJump;
        playerSlide = 0;
        if (IsAlive(characterAnimator)) characterAnimator.AnimateJump(doubleJump);
        Mission.AddProgressToMissions(doubleJump ? MissionType.DoubleJumps : MissionType.Jumps, 1);
        if (QMRemoteConfigData.AwardsOnOff) AwardManager.AddProgressToAwards(doubleJump ? AwardType.DoubleJump : AwardType.Jump, 1);
    }

    public void SlideAbility()
    {
        if (playerSlide > SlideRetakeWindow) return;
        playerJumpVelocity = SlideDownVelocity;
        playerSlide = IsHotdogSelected() ? LongSlideLength : SlideLength;
        if (IsAlive(characterAnimator)) characterAnimator.AnimateSlide();
        AudioManager.PlaySound(AudioManager.Instance?.zelnaSlide, -1f);
        Mission.AddProgressToMissions(MissionType.Slides, 1);
        if (QMRemoteConfigData.AwardsOnOff) AwardManager.AddProgressToAwards(AwardType.Slide, 1);
    }

    void UpdateJump(float dt)
    {
        // Slow time slows the jump; sprints and boosts do not hurry it.
        float t = MathF.Min(playerUpdateTimeMultiplier, 1f) * dt;
        playerJumpHeight += playerJumpVelocity * t;
        if (playerJumpHeight <= 0)
        {
            playerJumpHeight = 0;
            playerJumpVelocity = 0;
            return;
        }
        playerJumpVelocity -= Gravity * t;
        position.Y += playerJumpHeight * JumpDrawScale;
    }

    void UpdateSlide(float dt)
    {
        if (playerSlide <= 0) return;
        playerSlide -= MathF.Min(playerUpdateTimeMultiplier, 1f) * dt;
        if (playerSlide > 0.3f && playerSlide < 0.7f) Effects.EmitSlideDust();
    }

    static bool IsHotdogSelected()
    {
        var characters = BZCharacterData.Instance;
        return IsAlive(characters) && PlayerData.skinSelected.Value == characters.hotdog.iD;
    }
}
