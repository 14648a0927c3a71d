using System.Globalization;

namespace Zelna.Game.State.Cloud;

/// <summary>
/// The cloud-save flags the screens read. <see cref="cloudSavesEnabled"/> is set by the start-up
/// and the cloud-save screens; a read of the cloud (<see cref="QMSavingManagement.ReadCloud"/>)
/// fills the compared values and sets <see cref="cloudSavesLoaded"/>. A value the cloud does not
/// hold compares as -1.
/// </summary>
public static class GameSaveData
{
    /// <summary>The saved keys of the three compared values: coins, gems (their key scrambled) and the best score.</summary>
    public const string CoinsKey = "Coins", BestScoreKey = "BestScore";

    public static bool hasCloudData;
    public static bool cloudSavesEnabled;
    public static bool cloudSavesLoaded;
    public static bool cloudSaveError;
    public static List<GameSaveEntry> savedData = new();
    public static int _cloudCoins = -1;
    public static int _cloudGems = -1;
    public static int _cloudHighScore = -1;

    public static string GemsKey => QMUtility.ScrambleStringFlip("GemValue");

    public static void GetComparisonData(out int coins, out int gems, out int highScore)
    {
        coins = _cloudCoins;
        gems = _cloudGems;
        highScore = _cloudHighScore;
    }

    /// <summary>The compared values of a snapshot read whole; a missing or unreadable one is -1.</summary>
    internal static void TakeComparisonFrom(CloudSnapshot cloud)
    {
        hasCloudData = cloud.ValueCount > 0;
        _cloudCoins = ValueOf(cloud, CoinsKey);
        _cloudGems = ValueOf(cloud, GemsKey);
        _cloudHighScore = ValueOf(cloud, BestScoreKey);
        cloudSavesLoaded = true;
    }

    static int ValueOf(CloudSnapshot cloud, string key)
    {
        int i = cloud.IndexOf(key);
        return i >= 0 && int.TryParse(cloud.raws[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : -1;
    }

    /// <summary>Forgets the values of an earlier read, before a new one.</summary>
    public static void ForgetComparison()
    {
        cloudSavesLoaded = hasCloudData = false;
        _cloudCoins = _cloudGems = _cloudHighScore = -1;
    }

    internal static void ResetStatics()
    {
        hasCloudData = cloudSavesEnabled = cloudSavesLoaded = cloudSaveError = false;
        savedData = new List<GameSaveEntry>();
        _cloudCoins = _cloudGems = _cloudHighScore = -1;
    }
}
