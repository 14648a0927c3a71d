using System.Globalization;
using Zelna.Engine;
using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.Platform;
using Zelna.Game.Run.Track;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.State.RemoteConfig;
using Zelna.Game.UI;

namespace Zelna.Game.Run.Runner;

/// <summary>
/// What a pick-up does at the moment she takes it: the reports, the sound and the stars, and the
/// effect of its kind. The timed part of an effect runs in <see cref="RunnerPowerUps"/>.
/// </summary>
public sealed class RunnerPickups(GamePlayer player)
{
    public const float TimeFreezePerPickup = 5f;

    /// <summary>Takes the pick-up of her cell off the track.</summary>
    public void TakePowerUp(stCell cell, PowerUpObject powerUp, GameObject mesh)
    {
        ArgumentNullException.ThrowIfNull(cell);
        ArgumentNullException.ThrowIfNull(powerUp);
        ApplyPowerUp(powerUp.type);

        GameData.powerupsCollected += 1;
        QMGameServicesManager.GetForName<QMEventData>("Power-Ups")?.AddProgress(1);
        player.Effects.EmitStars();
        AudioManager.PlaySound(AudioManager.Instance?.powerup);
        NMenuManager.UpdateCoinDisplay();
        if (powerUp.type == PowerUpType.Magnet) player.Outfit.ShowPickupOnMagnetPicture(mesh);
        PoolingManager.Recycle(mesh);
        if (CellManager.Instance is { } track) track.Pickups.KeepTaken(cell);
        else cell.powerUp = null;
    }

    /// <summary>The immediate effect of one kind of pick-up.</summary>
    public void ApplyPowerUp(PowerUpType type)
    {
        var powerUps = player.PowerUps;
        bool awards = QMRemoteConfigData.AwardsOnOff;
        switch (type)
        {
            case PowerUpType.SlowTime:
                if (awards) AwardManager.AddProgressToAwards(AwardType.TimeSlowedTime, (int)PlayerData.SlowTime);
                CountPowerUp(MissionType.PowerupSlowTime);
                GameData.timeSlowRemaining = PlayerData.SlowTime;
                break;
            case PowerUpType.CoinMultiplier:
                int extra = CoinMultiplierExtra(GameData.coinsCollectedOnRun, PlayerData.coinMultiplier.Value);
                CountPowerUp(MissionType.PowerupCoinMultiplier);
                GameData.AddCoinsToRun(extra);
                if (awards) AwardManager.AddProgressToAwards(AwardType.CoinMultiCollection, extra);
                break;
            case PowerUpType.Sprint:
                CountPowerUp(MissionType.PowerupSprint);
                if (awards) AwardManager.AddProgressToAwards(AwardType.DistanceUsingSprint, RunnerPowerUps.SprintLength);
                GameData.sprintDistancePickup = GameData.distanceThisRun;
                player.Outfit.TogglePlayerPowered(true);
                break;
            case PowerUpType.Invincibility:
                CountPowerUp(MissionType.PowerupInvincibility);
                GameData.invincibilityDistancePickup = GameData.distanceThisRun;
                if (awards) AwardManager.AddProgressToAwards(AwardType.InvincibleDistance, PlayerData.InvincibilityDistance);
                player.Outfit.TogglePlayerPowered(true);
                break;
            case PowerUpType.Magnet:
                CountPowerUp(MissionType.PowerupMagnet);
                PlayerData.magnetActive = true;
                GameData.magnetTimeRemaining = PlayerData.MagnetTime;
                player.Outfit.SetMagnetPictureOn(true);
                powerUps.magnetFlashing = false;
                break;
            case PowerUpType.DailyTaskLetter:
                DailyTaskManager.AwardLetter();
                break;
            case PowerUpType.MysteryBoxToken:
                // Handed over once the run is over.
                GameData.hasGotMysteryBoxTokenThisRun = true;
                break;
            case PowerUpType.CollectablesCharacter:
                MenuWeeklyHunt.AddCollectable(1);
                QMFirebaseManager.Analytics.LogEvent("MonthlyCharacterTokens", "TotalCollected",
                    MenuWeeklyHunt.GetCollectablesFound().ToString(CultureInfo.InvariantCulture));
                break;
            case PowerUpType.TimeFreeze:
                powerUps.frozenDuration += TimeFreezePerPickup;
                powerUps.timeFreezeCoroutine ??= player.StartCoroutine(powerUps.FreezeTime());
                break;
        }
    }

    /// <summary>The coins a coin-multiplier pick-up adds at an upgrade level, before the run's doublings.</summary>
    public static int CoinMultiplierExtra(int coinsSoFar, int level)
    {
        var amounts = PlayerData.coinMultiplierAmounts;
        float factor = amounts[Math.Clamp(level, 0, amounts.Length - 1)];
        return Saturating.ToInt(factor * coinsSoFar) - coinsSoFar;
    }

    static void CountPowerUp(MissionType mission)
    {
        Mission.AddProgressToMissions(mission, 1);
        Mission.AddProgressToMissions(MissionType.Powerups, 1);
    }
}
