using System.Numerics;
using Zelna.Engine;
using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.Run.Runner;
using Zelna.Game.State;
using Zelna.Game.State.RemoteConfig;

namespace Zelna.Game.Run.Track;

/// <summary>
/// The one pick-up a freshly queued cell may carry: the time-trial timer, a daily-word letter, a
/// monthly or mystery-box token, or an upgrade. Pick-ups are pooled, and their records reused,
/// so that placing them allocates nothing once the run is going.
/// </summary>
public sealed class PickupPlacement(CellManager track)
{
    const float PickupLift = 0.3f;
    const float PickupChance = 0.15f;

    readonly Stack<PowerUpObject> spareRecords = new();

    public double lastCollectableTime;

    // The log line never reaches a file; a fixed text per case keeps the build free of garbage.
    static readonly string[] LetterLogLines =
    [
        "LastLetterBug:: SpawningLetters? False, letterSpawned == 0 False",
        "LastLetterBug:: SpawningLetters? False, letterSpawned == 0 True",
        "LastLetterBug:: SpawningLetters? True, letterSpawned == 0 False",
        "LastLetterBug:: SpawningLetters? True, letterSpawned == 0 True",
    ];

    public void CreatePowerup(stCell cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        if (GameData.isBoosting || GameData.isSuperBoosting) return;
        if (cell.cellType is enCellType.NonJump or enCellType.DuckObstacle) return;
        if (!(Rng.Value > 1f - (PickupChance + PlayerData.PowerupChanceIncrease)) || track.cellsSpawned.Count < 3) return;

        var position = PickupPosition(cell);
        var daily = DailyTaskManager.Instance;
        bool noLetter = daily is null || daily.letterSpawned == 0;
        QMDebug.Log(LetterLogLines[(DailyTaskManager.spawningLetters ? 2 : 0) + (noLetter ? 1 : 0)]);

        GameObject? template = null;
        PowerUpType type = default;
        if (GamePlayer.Instance is { eventType: BzEventTypeEnum.TimeTrial })
        {
            template = EventManager.GetTimerPrefab();
            type = PowerUpType.TimeFreeze;
        }
        else if (DailyTaskManager.spawningLetters && daily is { letterSpawned: 0 })
        {
            daily.SpawnLetter(cell, position, Record(null, PowerUpType.DailyTaskLetter));
            cell.powerups.Add(Record(DailyTaskManager.letterObject, PowerUpType.DailyTaskLetter));
            return;
        }
        else if ((GameData.isInTutorial || !ChooseToken(out template, out type)) && !ChooseUpgrade(out template, out type))
        {
            return;
        }

        if (template is null)
        {
            QMDebug.Log("The theme has no template for this pick-up");
            return;
        }
        // Pooled, unlike a plain copy, so that placing pick-ups allocates nothing once the run is going.
        var instance = PoolingManager.Create(template, position, Quaternion.Identity);
        cell.powerups.Add(Record(instance, type));
        cell.powerUp = Record(instance, type);
    }

    /// <summary>Makes spare pick-up records until there are <paramref name="count"/>.</summary>
    internal void KeepSpareRecords(int count)
    {
        while (spareRecords.Count < count) spareRecords.Push(new PowerUpObject(null, default));
        // As many again can be out on the track; all of them come back here when a run ends.
        spareRecords.EnsureCapacity(2 * count);
    }

    PowerUpObject Record(GameObject? mesh, PowerUpType type)
    {
        if (!spareRecords.TryPop(out var record)) return new PowerUpObject(mesh, type);
        record.mesh = mesh;
        record.type = type;
        return record;
    }

    /// <summary>Keeps the pick-up records of a cell that leaves the track, for the cells that follow.</summary>
    internal void KeepPickupRecords(stCell cell)
    {
        foreach (var record in cell.powerups) KeepRecord(record);
        KeepTaken(cell);
    }

    /// <summary>
    /// Keeps the record of the pick-up she can take on a cell, as it is taken or as the cell goes:
    /// dropped, it would leave the spares a record short for every pick-up taken, and a long run
    /// would make new ones.
    /// </summary>
    internal void KeepTaken(stCell cell)
    {
        if (cell.powerUp is { } taken && cell.powerups.IndexOfSame(taken) < 0) KeepRecord(taken);
        cell.powerUp = null;
    }

    void KeepRecord(PowerUpObject record)
    {
        record.mesh = null;
        spareRecords.Push(record);
    }

    /// <summary>Over the middle of the cell, or over the standing half of a ledge.</summary>
    static Vector3 PickupPosition(stCell cell)
    {
        var position = cell.cellPosition + new Vector3(0f, PickupLift, 0f);
        if (cell.cellType == enCellType.LedgeLeft) position.X -= GameData.tiltRange;
        else if (cell.cellType == enCellType.LedgeRight) position.X += GameData.tiltRange;
        return position;
    }

    /// <summary>The month's token when its interval has passed and its chance comes up, else the run's mystery-box token when it is due.</summary>
    bool ChooseToken(out GameObject? template, out PowerUpType type)
    {
        var pickups = CellManager.LoadedTheme.PickupPrefabs;
        bool gachaDay = BZDailyEvents.Instance?.CurrentEvent is { Type: BZEventType.IncreaseGachaTokenChance };
        float chance = QMRemoteConfigData.MonthlyCollectibleSpawnChance is > 0 and var c ? c : 5f;
        if (gachaDay) chance *= 2f;

        bool monthly = MenuWeeklyHunt.isCollectablesActive
            && Time.GameTime - lastCollectableTime >= SpawnCollectableTime()
            && !MenuWeeklyHunt.HasUnlocked
            && Rng.Range(0f, 100f) < chance;
        if (monthly)
        {
            if (Clock.Now <= (GameManager.Instance?.monthlyCollectableCutOffDate ?? DateTime.MinValue))
            {
                lastCollectableTime = Time.GameTime;
                template = pickups.collectablesTokenPrefab;
                type = PowerUpType.CollectablesCharacter;
                return true;
            }
        }
        else if (!GameData.hasGotMysteryBoxTokenThisRun && GameData.distanceThisRun >= GameData.mysteryTokenDistance)
        {
            float factor = gachaDay ? 0.8f : 1f;
            GameData.mysteryTokenDistance += (int)(factor * Rng.Range(1500f, 2000f));
            template = pickups.mysteryBoxTokenPrefab;
            type = PowerUpType.MysteryBoxToken;
            return true;
        }
        template = null;
        type = default;
        return false;
    }

    /// <summary>The upgrade roll: the first row whose threshold and conditions hold; the slow-time row ends the roll when not bought.</summary>
    bool ChooseUpgrade(out GameObject? template, out PowerUpType type)
    {
        var pickups = CellManager.LoadedTheme.PickupPrefabs;
        float q = Rng.Value;
        bool dino = BZCharacterData.Instance is { } table && PlayerData.skinSelected.Value == table.dino.iD;
        bool shielded = GameData.isSprinting || GameData.isInvincible;
        template = null;
        type = default;

        if (q > (dino ? 0.9f : 0.8f))
        {
            if (PlayerData.timeSlow.Value < 1) return false;
            (template, type) = (pickups.sandTimerPrefab, PowerUpType.SlowTime);
        }
        else if (q > (dino ? 0.8f : 0.6f) - PlayerData.SprintChanceIncrease && PlayerData.sprint.Value >= 1 && !shielded)
            (template, type) = (pickups.sprintPrefab, PowerUpType.Sprint);
        else if (q > (dino ? 0.75f : 0.4f) && PlayerData.invincibility.Value >= 1 && !shielded)
            (template, type) = (pickups.invincibilityPrefab, PowerUpType.Invincibility);
        else if (q > (dino ? 0.5f : 0.2f) && PlayerData.magnet.Value >= 1)
            (template, type) = (pickups.magnetPrefab, PowerUpType.Magnet);
        else if (q > 0f && PlayerData.coinMultiplier.Value >= 1)
            (template, type) = (pickups.coinMultiplierPrefab, PowerUpType.CoinMultiplier);
        else
            return false;
        return true;
    }

    /// <summary>Seconds of engine time between two monthly tokens, longer as the month's count grows.</summary>
    public static float SpawnCollectableTime()
    {
        int found = MenuWeeklyHunt.GetCollectablesFound();
        return found switch
        {
            < 10 => QMRemoteConfigData.MonthlyCollectibleTimeStageOne,
            < 25 => QMRemoteConfigData.MonthlyCollectibleTimeStageTwo,
            < 50 => QMRemoteConfigData.MonthlyCollectibleTimeStageThree,
            < 75 => QMRemoteConfigData.MonthlyCollectibleTimeStageFour,
            < 100 => QMRemoteConfigData.MonthlyCollectibleTimeStageFive,
            _ => 0f,
        };
    }
}
