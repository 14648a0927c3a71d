using System.Globalization;
using Zelna.Engine;
using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.Platform;
using Zelna.Game.Run.Punks;
using Zelna.Game.Run.Themes;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.State.RemoteConfig;
using Zelna.Game.UI;

namespace Zelna.Game.Run.Runner;

/// <summary>
/// The end of a run: its reports, the reset of the runner, the hand-back of her objects, and the
/// save of totals, bests and the event score. A run ends once, through <see cref="SendToDeathMenu"/>;
/// a run left from the pause screen is dropped through the death path unsaved.
/// </summary>
public sealed class RunEnd(GamePlayer player)
{
    /// <summary>Runs this short or shorter count towards the bad-luck achievement.</summary>
    public const int ShortRunMetres = 750;
    const int CoinBalanceCeiling = 99999999;

    /// <summary>The score leaderboard the run end reports to.</summary>
    public QMLeaderboardData? bzrScoreLeaderboard = LeaderboardsData.Find(LeaderboardsData.ScoreBoardId);

    /// <summary>Ends the run: reports it, resets and clears the runner, and saves what the run earned.</summary>
    public void SendToDeathMenu()
    {
        QMFirebaseManager.Analytics.LogEvent("Run_Complete",
        [
            new QMAnalyticsParameter("Distance_Ran", GameData.distanceThisRun.ToString(CultureInfo.InvariantCulture)),
            new QMAnalyticsParameter("Number_Of_Runs", PlayerData.numTimesPlayed.Value.ToString(CultureInfo.InvariantCulture)),
        ]);
        if (GameData.distanceThisRun <= ShortRunMetres)
        {
            AchievementsData.badLuckTremloProgress.Value += 1;
            QMGameServicesManager.GetForType(AchievementType.BadLuckTremlo)?.AddProgress(AchievementsData.badLuckTremloProgress.Value);
        }
        int points = RoundedScore(GameData.scoreThisRun);
        if (Mission.HasCompletedGoal(MissionType.GainPointsInSingleRun, GameData.scoreThisRun))
            Mission.AddProgressToMissions(MissionType.GainPointsInSingleRun, points);
        Mission.AddProgressToMissions(MissionType.GainPoints, points);
        Mission.ResetOneRunMissions();
        if (QMRemoteConfigData.AwardsOnOff)
        {
            AwardManager.AddProgressToAwards(AwardType.ScorePointsOneRun, (int)GameData.scoreThisRun);
            AwardManager.ResetOneRuns();
        }
        ResetPlayerData();
        // Runs before the save: what the menus check at once still sees the previous bests.
        NMenuManager.OnDeathMenuShow();
        GameData.gameState = GameState.Death;
        GamePlayer.isDead = true;
        CleanupPlayerObjects();
        SavePlayerData();
        // One flush, after every value of the run is set: a write part-way through would leave a
        // file without the best score if the game were killed before the next.
        PlayerData.SaveAll();
    }

    /// <summary>The score to the nearest point, halves to the even neighbour.</summary>
    public static int RoundedScore(float score) => (int)Math.Round((double)score, MidpointRounding.ToEven);

    public void ResetPlayerData()
    {
        GameData.isResurrectionActive = false;
        GameData.isSuperResurrectionActive = false;
        ChavManager.Instance?.DestroyAll();
        player.Outfit.SetMagnetPictureOn(false);
        GameData.magnetTimeRemaining = 0;
        GameData.timeSlowRemaining = 0;
        GameData.sprintDistancePickup = -10000;
        GameData.invincibilityDistancePickup = -10000;
        GameData.chavTimeUntilAvailable = 10;
        GameData.isBoosting = false;
        GameData.isSuperBoosting = false;
        player.currentLane = CurrentLane.Middle;
        GameData.chavTilesRemaining = 0;
        player.playerJumpVelocity = 0;
        player.tilt = 0;
        player.playerSlide = 0;
        player.playerJumpHeight = 0;
        GameData.boughtResurrectionsThisRun = 0;
        player.isInResurrectionMenu = false;
        player.Death.rollingForward = false;
        GamePlayer.isDead = false;
        GameData.tileForceSpawnList.Clear();
    }

    /// <summary>Hands the runner's objects back to the pool.</summary>
    public void CleanupPlayerObjects()
    {
        player.Outfit.Recycle();
        PoolingManager.Recycle(player.cameraTarget);
        player.cameraTarget = null;
        player.cameraTargetTransform = null;
        PoolingManager.Recycle(player.playerObject);
        player.playerObject = null;
        player.playerTransform = null;
        player.characterAnimator = null;
    }

    /// <summary>Adds the run to the totals and bests; the caller flushes them.</summary>
    public void SavePlayerData()
    {
        int distance = GameData.distanceThisRun;
        int coins = GameData.coinsCollectedOnRun;
        PlayerData.totalDistance.Value += distance;
        PlayerData.totalCoins.Value += coins;
        if (coins > PlayerData.mostCoins.Value) PlayerData.mostCoins.Value = coins;
        if (distance > PlayerData.furthestDistance.Value)
        {
            PlayerData.furthestDistance.Value = distance;
            BZTheme.CurrentTheme.leaderboardData?.ReportScore(distance);
        }
        PlayerData.Coins += coins;
        // Out-of-range balances are reported, never changed here.
        if (PlayerData.Coins > CoinBalanceCeiling)
            QMFirebaseManager.Analytics.LogEvent("Coins", "PlayerHasHighCoinCountAfterRun", GamePlayer.Text(PlayerData.Coins));
        else if (PlayerData.Coins < 0)
            QMFirebaseManager.Analytics.LogEvent("Coins", "PlayerCoinsLessThanZeroAfterRun", GamePlayer.Text(PlayerData.Coins));
        RunAchievements.AwardAchievements();
        Mission.AddProgressToMissions(MissionType.Die, 1);
        Mission.SaveAllMissions();
        if (QMRemoteConfigData.AwardsOnOff) AwardManager.AddProgressToAwards(AwardType.Deaths, 1);

        int score = (int)GameData.scoreThisRun;
        if (score > PlayerData.bestScore.Value)
        {
            PlayerData.bestScore.Value = score;
            GameData.hitHighscore = true;
            bzrScoreLeaderboard?.ReportScore(score);
        }
        RecordEventScore(score);
    }

    void RecordEventScore(int score)
    {
        int value;
        var eventType = player.eventType;
        switch (eventType)
        {
            case BzEventTypeEnum.DailyHighScore:
            case BzEventTypeEnum.TimeTrial:
                value = score;
                break;
            case BzEventTypeEnum.Distance:
                value = GameData.distanceThisRun;
                break;
            case BzEventTypeEnum.Punks:
                value = GameData.chavsBashedOnRun;
                break;
            default:
                return;
        }
        if (value > EventManager.GetCurrentScore(eventType)) EventManager.SetCurrentScore(eventType, value);
    }
}
