using System.Collections;
using Zelna.Engine;
using Zelna.Engine.Rendering;
using Zelna.Engine.Routines;
using Zelna.Game.Run.Track;
using Zelna.Game.State;

namespace Zelna.Game.Run.Runner;

/// <summary>
/// The timed power-ups: slow time, sprint, start boosts, invincibility, magnet and time freeze,
/// and the runner's time scale they push up or down. Stepped once per sub-step while she is
/// alive; the end of a shield or a magnet is announced by blinking.
/// </summary>
public sealed class RunnerPowerUps(GamePlayer player)
{
    public const float SlowTimeScale = 0.4f;
    public const float FastTimeScale = 2f;
    public const float TimeScaleFallPerSecond = 0.32f;
    public const float TimeScaleRisePerSecond = 0.6f;
    /// <summary>Metres before a sprint, boost or invincibility ends at which the shield starts blinking.</summary>
    public const int BlinkMetres = 100;
    /// <summary>Seconds of magnet left at which its picture starts blinking.</summary>
    public const float MagnetBlinkSeconds = 3f;
    /// <summary>Sprints and invincibility end only late in a cell.</summary>
    public const float LateInCell = 0.7f;


    public bool isPowerupInEffect;
    public bool shieldFlashing;
    public bool magnetFlashing;
    public float frozenDuration;
    public Coroutine? timeFreezeCoroutine;
    readonly Blinker shieldBlink = new(() => player.PowerUps.shieldFlashing, () => player.Outfit.shieldInstance, needsRenderer: false);
    readonly Blinker magnetBlink = new(() => player.PowerUps.magnetFlashing, () => player.Outfit.powerupBillboard, needsRenderer: true);

    public void UpdatePowerupEffects(float dt)
    {
        player.Outfit.SpinShield();
        isPowerupInEffect = false;

        if (GameData.timeSlowRemaining > 0)
        {
            isPowerupInEffect = true;
            GameData.timeSlowRemaining -= dt;
            if (player.playerUpdateTimeMultiplier > SlowTimeScale)
                player.playerUpdateTimeMultiplier = MathF.Max(SlowTimeScale, player.playerUpdateTimeMultiplier - TimeScaleFallPerSecond * dt);
        }

        UpdateSprint(dt);
        UpdateBoosts(dt);
        UpdateInvincibility();
        UpdateMagnet(dt);

        if (!isPowerupInEffect) EaseTimeScaleToOne(dt);
    }

    /// <summary>Readies the blinks while her model loads.</summary>
    internal void PrepareBlinks()
    {
        shieldBlink.Prepare(player);
        magnetBlink.Prepare(player);
    }

    void UpdateSprint(float dt)
    {
        int length = SprintLength;
        float run = GameData.distanceThisRun - GameData.sprintDistancePickup;
        if (run < length)
        {
            isPowerupInEffect = true;
            GameData.isSprinting = true;
            if (run > length - BlinkMetres && !shieldFlashing) StartShieldBlinking();
            RaiseTimeScale(dt);
        }
        else if (GameData.playerTimer > LateInCell)
        {
            GameData.isSprinting = false;
            if (!GameData.isInvincible && !IsBoosting && shieldFlashing) StopShield();
        }
    }

    void UpdateBoosts(float dt)
    {
        if (!IsBoosting)
        {
            // Drops the part-cell a death added, once a revived run goes on.
            GameData.distanceThisRun = QMUtility.RoundToNumber(GameData.distanceThisRun, stCell.Metres);
            return;
        }
        isPowerupInEffect = true;
        RaiseTimeScale(dt);
        int target = GameData.isBoosting ? PlayerData.boostDistance : PlayerData.superBoostDistance;
        if (!shieldFlashing && GameData.distanceThisRun >= target - BlinkMetres)
        {
            StartShieldBlinking();
            return;
        }
        if (GameData.isBoosting && GameData.distanceThisRun >= PlayerData.boostDistance)
        {
            GameData.isBoosting = false;
            EndBoostAt(PlayerData.boostDistance);
        }
        else if (GameData.isSuperBoosting && GameData.distanceThisRun >= PlayerData.superBoostDistance)
        {
            GameData.isSuperBoosting = false;
            EndBoostAt(PlayerData.superBoostDistance);
        }
    }

    void EndBoostAt(int distance)
    {
        shieldFlashing = false;
        GameData.distanceThisRun = distance;
        player.Outfit.TogglePlayerPowered(false);
        GameData.playerRunSpeed = BoostEndSpeed(distance);
    }

    /// <summary>The run speed a start boost hands over at: faster the further it carried her.</summary>
    public static float BoostEndSpeed(int distance) => distance * (1f / 7500f) + 0.55f;

    void UpdateInvincibility()
    {
        int length = PlayerData.InvincibilityDistance;
        float run = GameData.distanceThisRun - GameData.invincibilityDistancePickup;
        if (run < length)
        {
            if (run > length - BlinkMetres && !shieldFlashing) StartShieldBlinking();
            isPowerupInEffect = true;
            GameData.isInvincible = true;
        }
        else if (GameData.playerTimer > LateInCell)
        {
            GameData.isInvincible = false;
            if (!GameData.isSprinting && !IsBoosting && shieldFlashing) StopShield();
        }
    }

    void UpdateMagnet(float dt)
    {
        if (GameData.magnetTimeRemaining > 0)
        {
            if (GameData.magnetTimeRemaining < MagnetBlinkSeconds && !magnetFlashing)
            {
                magnetFlashing = true;
                magnetBlink.Run(player);
            }
            GameData.magnetTimeRemaining -= dt;
            return;
        }
        player.Outfit.SetMagnetPictureOn(false);
        magnetFlashing = false;
        PlayerData.magnetActive = false;
    }

    static bool IsBoosting => GameData.isBoosting || GameData.isSuperBoosting;

    /// <summary>The sprint's length at the bought upgrade level.</summary>
    internal static int SprintLength
    {
        get
        {
            var lengths = PlayerData.sprintDistances;
            return lengths[Math.Clamp(PlayerData.sprint.Value, 0, lengths.Length - 1)];
        }
    }

    void RaiseTimeScale(float dt) =>
        player.playerUpdateTimeMultiplier = MathF.Min(FastTimeScale, player.playerUpdateTimeMultiplier + TimeScaleRisePerSecond * dt);

    void EaseTimeScaleToOne(float dt)
    {
        ref float k = ref player.playerUpdateTimeMultiplier;
        if (k < 1f) k = MathF.Min(1f, k + TimeScaleFallPerSecond * dt);
        else if (k > 1f) k = MathF.Max(1f, k - TimeScaleRisePerSecond * dt);
    }

    void StartShieldBlinking()
    {
        shieldFlashing = true;
        shieldBlink.Run(player);
    }

    void StopShield()
    {
        shieldFlashing = false;
        player.Outfit.TogglePlayerPowered(false);
    }

    /// <summary>Blinks the shield while <see cref="shieldFlashing"/> holds.</summary>
    public IEnumerator FlashShield(float time) => shieldBlink.Begin();

    /// <summary>Blinks the magnet picture while <see cref="magnetFlashing"/> holds.</summary>
    public IEnumerator FlashMagnet(float time) => magnetBlink.Begin();

    /// <summary>Resumed once per frame: stops the time-trial clock until the frozen time is used up.</summary>
    public IEnumerator FreezeTime()
    {
        GameData.timeFrozen = true;
        while (frozenDuration > 0)
        {
            yield return GameData.waitForEndOfFrame;
            frozenDuration -= GameData.deltaTime;
        }
        frozenDuration = 0;
        timeFreezeCoroutine = null;
        GameData.timeFrozen = false;
    }
}
