using System.Collections;
using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;
using Zelna.Engine.Routines;
using Zelna.Game.Run.Track;
using Zelna.Game.State;

namespace Zelna.Game.Run.Runner;

// The timed power-ups: slow time, sprint, boosts, invincibility, magnet and time freeze, and the
// time scale they push up or down. Their end is announced by blinking.
public partial class GamePlayer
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
    const float BlinkInterval = 0.1f;
    static readonly Vector3 ShieldTurnPerStep = new(0, 10f, 0);
    static readonly WaitForSeconds BlinkWait = new(BlinkInterval);
    static readonly List<Renderer> RendererBuffer = new();

    public bool isPowerupInEffect;
    public bool shieldFlashing;
    public bool magnetFlashing;
    public bool wingsFlashing;
    public float frozenDuration;
    public Coroutine? timeFreezeCoroutine;

    public void UpdatePowerupEffects(float dt)
    {
        if (IsAlive(shieldInstance)) shieldInstance.Transform.Rotate(ShieldTurnPerStep);
        isPowerupInEffect = false;

        if (GameData.timeSlowRemaining > 0)
        {
            isPowerupInEffect = true;
            GameData.timeSlowRemaining -= dt;
            if (playerUpdateTimeMultiplier > SlowTimeScale)
                playerUpdateTimeMultiplier = MathF.Max(SlowTimeScale, playerUpdateTimeMultiplier - TimeScaleFallPerSecond * dt);
        }

        UpdateSprint(dt);
        UpdateBoosts(dt);
        UpdateInvincibility();
        UpdateMagnet(dt);

        if (!isPowerupInEffect) EaseTimeScaleToOne(dt);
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
        TogglePlayerPowered(false);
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
                StartCoroutine(FlashMagnet(0));
            }
            GameData.magnetTimeRemaining -= dt;
            return;
        }
        SetMagnetPictureOn(false);
        magnetFlashing = false;
        PlayerData.magnetActive = false;
    }

    static bool IsBoosting => GameData.isBoosting || GameData.isSuperBoosting;

    void RaiseTimeScale(float dt) =>
        playerUpdateTimeMultiplier = MathF.Min(FastTimeScale, playerUpdateTimeMultiplier + TimeScaleRisePerSecond * dt);

    void EaseTimeScaleToOne(float dt)
    {
        if (playerUpdateTimeMultiplier < 1f) playerUpdateTimeMultiplier = MathF.Min(1f, playerUpdateTimeMultiplier + TimeScaleFallPerSecond * dt);
        else if (playerUpdateTimeMultiplier > 1f) playerUpdateTimeMultiplier = MathF.Max(1f, playerUpdateTimeMultiplier - TimeScaleRisePerSecond * dt);
    }

    void StartShieldBlinking()
    {
        shieldFlashing = true;
        StartCoroutine(FlashShield(0));
    }

    void StopShield()
    {
        shieldFlashing = false;
        TogglePlayerPowered(false);
    }

    /// <summary>Shows or hides the shield around her.</summary>
    public void TogglePlayerPowered(bool on)
    {
        if (!IsAlive(shieldInstance)) return;
        if (on && !shieldInstance.ActiveSelf) shieldInstance.SetActive(true);
        SetRenderersOn(shieldInstance, on);
    }

    void SetMagnetPictureOn(bool on)
    {
        if (IsAlive(powerupBillboard)) SetRenderersOn(powerupBillboard, on);
    }

    public IEnumerator FlashShield(float time)
    {
        while (shieldFlashing && IsAlive(shieldInstance))
        {
            ToggleRenderers(shieldInstance);
            yield return BlinkWait;
        }
    }

    public IEnumerator FlashMagnet(float time)
    {
        if (!IsAlive(powerupBillboard) || powerupBillboard.GetComponentInChildren<Renderer>(true) is null) yield break;
        while (magnetFlashing && IsAlive(powerupBillboard))
        {
            ToggleRenderers(powerupBillboard);
            yield return BlinkWait;
        }
    }

    public IEnumerator FlashObject(GameObject? obj, float time)
    {
        if (!IsAlive(obj) || obj.GetComponentInChildren<Renderer>(true) is null) yield break;
        while (wingsFlashing && IsAlive(obj))
        {
            ToggleRenderers(obj);
            yield return BlinkWait;
        }
    }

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

    static void SetRenderersOn(GameObject obj, bool on)
    {
        RendererBuffer.Clear();
        obj.GetComponentsInChildren(RendererBuffer, true);
        foreach (var renderer in RendererBuffer) renderer.Enabled = on;
        RendererBuffer.Clear();
    }

    static void ToggleRenderers(GameObject obj)
    {
        var first = obj.GetComponentInChildren<Renderer>(true);
        if (first is not null) SetRenderersOn(obj, !first.Enabled);
    }
}
