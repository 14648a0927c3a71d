using System.Globalization;
using Zelna.Engine;
using Zelna.Engine.Rendering;
using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.Platform;
using Zelna.Game.Run.Track;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.State.RemoteConfig;
using Zelna.Game.UI;

namespace Zelna.Game.Run.Runner;

// What a pick-up does at the moment she takes it; its timed effect runs in the power-up step.
public partial class GamePlayer
{
    public const float TimeFreezePerPickup = 5f;
    const int PickupStars = 20;

    void TakePowerUp(stCell cell, PowerUpObject powerUp, GameObject mesh)
    {
        ApplyPowerUp(powerUp.type);

        GameData.powerupsCollected += 1;
        QMGameServicesManager.GetForName<QMEventData>("Power-Ups")?.AddProgress(1);
        if (IsAlive(powerupStarsParticles)) powerupStarsParticles.Emit(PickupStars);
        AudioManager.PlaySound(AudioManager.Instance?.powerup);
        NMenuManager.UpdateCoinDisplay();
        if (powerUp.type == PowerUpType.Magnet) ShowPickupOnMagnetPicture(mesh);
        PoolingManager.Recycle(mesh);
        cell.powerUp = null;
    }

    /// <summary>The immediate effect of one kind of pick-up.</summary>
    public void ApplyPowerUp(PowerUpType type)
    {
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
                if (awards) AwardManager.AddProgressToAwards(AwardType.DistanceUsingSprint, SprintLength);
                GameData.sprintDistancePickup = GameData.distanceThisRun;
                TogglePlayerPowered(true);
                break;
            case PowerUpType.Invincibility:
                CountPowerUp(MissionType.PowerupInvincibility);
                GameData.invincibilityDistancePickup = GameData.distanceThisRun;
                if (awards) AwardManager.AddProgressToAwards(AwardType.InvincibleDistance, PlayerData.InvincibilityDistance);
                TogglePlayerPowered(true);
                break;
            case PowerUpType.Magnet:
                CountPowerUp(MissionType.PowerupMagnet);
                PlayerData.magnetActive = true;
                GameData.magnetTimeRemaining = PlayerData.MagnetTime;
                SetMagnetPictureOn(true);
                magnetFlashing = false;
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
                frozenDuration += TimeFreezePerPickup;
                timeFreezeCoroutine ??= StartCoroutine(FreezeTime());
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

    static int SprintLength
    {
        get
        {
            var lengths = PlayerData.sprintDistances;
            return lengths[Math.Clamp(PlayerData.sprint.Value, 0, lengths.Length - 1)];
        }
    }

    void ShowPickupOnMagnetPicture(GameObject mesh)
    {
        var from = mesh.GetComponentInChildren<Renderer>(true);
        var to = IsAlive(powerupBillboard) ? powerupBillboard.GetComponentInChildren<Renderer>(true) : null;
        if (from is not null && to is not null) to.Material = from.Material;
    }
}
