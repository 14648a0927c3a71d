namespace Zelna.Game.State.Cloud;

/// <summary>
/// The cloud-save flags the screens read. Only <see cref="cloudSavesEnabled"/> is ever set (by
/// the start-up and the cloud-save screens); the loaded and error flags and the compared values
/// keep their first values, so the screens see no cloud values (-1).
/// </summary>
public static class GameSaveData
{
    public static bool hasCloudData;
    public static bool cloudSavesEnabled;
    public static bool cloudSavesLoaded;
    public static bool cloudSaveError;
    public static List<GameSaveEntry> savedData = new();
    public static int _cloudCoins = -1;
    public static int _cloudGems = -1;
    public static int _cloudHighScore = -1;

    public static void GetComparisonData(out int coins, out int gems, out int highScore)
    {
        coins = _cloudCoins;
        gems = _cloudGems;
        highScore = _cloudHighScore;
    }

    internal static void ResetStatics()
    {
        hasCloudData = cloudSavesEnabled = cloudSavesLoaded = cloudSaveError = false;
        savedData = new List<GameSaveEntry>();
        _cloudCoins = _cloudGems = _cloudHighScore = -1;
    }
}
