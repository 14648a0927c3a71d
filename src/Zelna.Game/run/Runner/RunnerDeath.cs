using System.Collections;
using System.Globalization;
using Zelna.Engine;
using Zelna.Engine.Routines;
using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.Run.Track;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.State.RemoteConfig;
using Zelna.Game.UI;

namespace Zelna.Game.Run.Runner;

/// <summary>
/// A kill, the death animation, and what follows it: the wings, the revival offer, or the run
/// end. The animation and the revival wait are routines of the runner, resumed once per frame.
/// </summary>
public sealed class RunnerDeath(GamePlayer player)
{
    public const float DeathAnimationSeconds = 1.6f;
    public const float RevivalWaitSeconds = 0.5f;
    public const float DiveForwardSpeed = 1.2f;
    public const float DiveStartRise = 1.5f;
    public const float DiveFallPerSecond = 5f;
    public const float SinkPerSecond = 1f;

    public bool rollingForward;
    bool landed;
    public float deathYVel;

    // The death animation or revival wait under way; a forced death stops it, so that a run
    // quit while she falls is never ended and saved after all.
    Coroutine? deathSequence;

    /// <summary>
    /// Kills her. A forced death (leaving the run from the pause screen) drops the run unsaved; any
    /// other starts the death animation, and is ignored while she is already dying, so that a run
    /// ends and is saved once.
    /// </summary>
    public void KillPlayer(bool forceDeath)
    {
        if (GamePlayer.isDead && !forceDeath) return;
        GameData.AddDistanceToRun((int)(GameData.playerTimer * stCell.Metres));
        NMenuManager.runEndTime = Clock.Now;
        NMenuManager.DisablePowerup();
        GameData.timeFrozen = true;
        double seconds = (NMenuManager.runEndTime - NMenuManager.runStartTime).TotalSeconds;
        QMFirebaseManager.Analytics.LogEvent("Runs", "TimeRanSeconds", seconds.ToString(CultureInfo.InvariantCulture));

        if (!forceDeath)
        {
            deathSequence = player.StartCoroutine(PlayDeathAnimation());
            return;
        }
        player.StopCoroutine(deathSequence);
        deathSequence = null;
        Mission.ResetOneRunMissions();
        Mission.SaveAllMissions();
        if (QMRemoteConfigData.AwardsOnOff) AwardManager.ResetOneRuns();
        player.RunEnd.ResetPlayerData();
        PlayerData.SaveAll();
        player.RunEnd.CleanupPlayerObjects();
    }

    public IEnumerator PlayDeathAnimation()
    {
        GamePlayer.isDead = true;
        if (GameData.playerCurrentCell?.cellType == enCellType.JumpObstacle) DiveAnimation();
        else
        {
            if (player.characterAnimator.IsAlive()) player.characterAnimator.AnimateSplatDeath();
            AudioManager.PlaySound(AudioManager.Instance?.splat);
        }
        yield return GameData.waitForSecondsOnePointSix;

        if (GameData.isResurrectionActive || GameData.isSuperResurrectionActive)
        {
            if (GameData.playerCurrentCell is { } cell) cell.rezUsedOnCell = true;
            OnMenuResurrect();
        }
        else if (GameData.isInTutorial || player.eventType == BzEventTypeEnum.TimeTrial) player.RunEnd.SendToDeathMenu();
        else OpenResurrectionPrompt();
    }

    /// <summary>The trip over a low obstacle: a forward dive onto the street.</summary>
    public void DiveAnimation()
    {
        AudioManager.PlaySound(AudioManager.Instance?.zelnaTripSplat);
        if (player.characterAnimator.IsAlive()) player.characterAnimator.AnimateTripDeath();
        rollingForward = true;
        deathYVel = DiveStartRise;
        landed = false;
    }

    /// <summary>Every sub-step while she is dead: the dive carries her forward and down, else she sinks to the street.</summary>
    public void UpdateDeadMotion(float dt)
    {
        var model = player.playerTransform;
        if (!model.IsAlive()) return;
        var at = model.Position;
        if (rollingForward)
        {
            // Over the obstacle and down onto the street beyond it, where she stays: sliding on
            // for the rest of the fall would carry her through whatever the track holds next.
            if (landed) return;
            at += model.Forward * (DiveForwardSpeed * dt);
            at.Y = MathF.Max(0f, at.Y + deathYVel * dt);
            deathYVel -= DiveFallPerSecond * dt;
            landed = at.Y <= 0f && deathYVel < 0f;
        }
        else if (at.Y > 0) at.Y = MathF.Max(0f, at.Y - SinkPerSecond * dt);
        else return;
        model.Position = at;
    }

    public void OpenResurrectionPrompt()
    {
        player.isInResurrectionMenu = true;
        NMenuManager.OpenResurrectionMenu();
    }

    /// <summary>Revives her: after the revival screen's payment, video or free offer, or by the wings.</summary>
    public void OnMenuResurrect() => deathSequence = player.StartCoroutine(WaitForResurrection());

    public IEnumerator WaitForResurrection()
    {
        yield return GameData.waitForSecondsPointFive;
        player.isInResurrectionMenu = false;
        rollingForward = false;
        GamePlayer.isDead = false;
        ActivatePaidResurrection();
        CellManager.Instance?.CreateResurrectionCells();
    }

    /// <summary>
    /// Sets the wings flag without wings time, so that it ends in her first step or protects the
    /// rest of her cell; a runner without an animation driver cannot go on, and her run ends.
    /// </summary>
    public void ActivatePaidResurrection()
    {
        GameData.isResurrectionActive = true;
        var animator = player.characterAnimator;
        if (!animator.IsAlive())
        {
            player.RunEnd.SendToDeathMenu();
            return;
        }
        animator.AnimateRun();
        NMenuManager.OnResurrectionUsed();
    }
}
