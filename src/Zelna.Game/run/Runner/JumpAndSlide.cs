using Zelna.Engine;
using Zelna.Game.Meta;
using Zelna.Game.State;
using Zelna.Game.State.RemoteConfig;

namespace Zelna.Game.Run.Runner;

/// <summary>
/// Jumps, double jumps and slides, on the runner's vertical state. Heights are in jump units,
/// drawn at a fifth; slow time slows both, sprints and boosts never hurry them.
/// </summary>
public sealed class JumpAndSlide(GamePlayer player)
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
        if (player.playerJumpHeight <= 0)
        {
            AudioManager.PlayJump();
            ApplyJumpForce(false);
        }
        else DoubleJump();
    }

    public void DoubleJump()
    {
        if (!player.allowDoubleJump) return;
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
        player.playerJumpVelocity = JumpVelocity;
        player.allowDoubleJump = !doubleJump;
        player.playerSlide = 0;
        if (player.characterAnimator.IsAlive()) player.characterAnimator.AnimateJump(doubleJump);
        Mission.AddProgressToMissions(doubleJump ? MissionType.DoubleJumps : MissionType.Jumps, 1);
        if (QMRemoteConfigData.AwardsOnOff) AwardManager.AddProgressToAwards(doubleJump ? AwardType.DoubleJump : AwardType.Jump, 1);
    }

    public void SlideAbility()
    {
        if (player.playerSlide > SlideRetakeWindow) return;
        player.playerJumpVelocity = SlideDownVelocity;
        player.playerSlide = IsHotdogSelected() ? LongSlideLength : SlideLength;
        if (player.characterAnimator.IsAlive()) player.characterAnimator.AnimateSlide();
        AudioManager.PlaySound(AudioManager.Instance?.zelnaSlide, -1f);
        Mission.AddProgressToMissions(MissionType.Slides, 1);
        if (QMRemoteConfigData.AwardsOnOff) AwardManager.AddProgressToAwards(AwardType.Slide, 1);
    }

    /// <summary>Every sub-step, from the position step: the jump's rise and fall.</summary>
    public void UpdateJump(float dt)
    {
        // Slow time slows the jump; sprints and boosts do not hurry it.
        float t = MathF.Min(player.playerUpdateTimeMultiplier, 1f) * dt;
        player.playerJumpHeight += player.playerJumpVelocity * t;
        if (player.playerJumpHeight <= 0)
        {
            player.playerJumpHeight = 0;
            player.playerJumpVelocity = 0;
            return;
        }
        player.playerJumpVelocity -= Gravity * t;
        player.position.Y += player.playerJumpHeight * JumpDrawScale;
    }

    /// <summary>Every sub-step, after the jump: the slide runs down, raising dust in its middle.</summary>
    public void UpdateSlide(float dt)
    {
        if (player.playerSlide <= 0) return;
        player.playerSlide -= MathF.Min(player.playerUpdateTimeMultiplier, 1f) * dt;
        if (player.playerSlide > 0.3f && player.playerSlide < 0.7f) player.Effects.EmitSlideDust();
    }

    static bool IsHotdogSelected()
    {
        var characters = BZCharacterData.Instance;
        return characters.IsAlive() && PlayerData.skinSelected.Value == characters.hotdog.iD;
    }
}
