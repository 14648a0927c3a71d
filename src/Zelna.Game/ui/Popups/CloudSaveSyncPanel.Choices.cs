using System.Collections;
using Zelna.Engine.Storage;
using Zelna.Game.Meta;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.State.Cloud;

namespace Zelna.Game.UI.Popups;

// The two choices, the adoption of the cloud at a start, and the initial comparison.
public sealed partial class CloudSaveSyncPanel
{
    public const string KeptLocalText = "Your local data has been saved successfully.";
    public const string KeepLocalFailedText = "Your local data could not be saved to the cloud. Try again later.";
    public const string TookCloudText = "Your last cloud save has been loaded successfully.";

    /// <summary>
    /// This computer's save replaces the cloud's: the cloud file is deleted, and only once that has
    /// gone through is the local save pushed (a push over the old file would merge its newer values
    /// back in). The box tells how it went.
    /// </summary>
    public void KeepLocalDataOnClick()
    {
        Dismiss();
        Choose("PlayerKeptLocalData");
        QMSavingManagement.DeleteCloud(deleted =>
        {
            if (deleted != CloudResult.Success)
            {
                QMMsgBox.Show(BoxTitle, KeepLocalFailedText);
                return;
            }
            QMSavingManagement.Push(pushed => QMMsgBox.Show(BoxTitle, pushed == CloudResult.Success ? KeptLocalText : KeepLocalFailedText));
        });
        AfterChoice();
        QMDebug.Log("CloudSaveSyncPanel:: Created Cloud saves Keep Local Data");
    }

    /// <summary>The cloud's save replaces this computer's, which is erased only once the cloud's has been read whole.</summary>
    public void LoadCloudSaveOnClick()
    {
        Dismiss();
        Choose("PlayerUsedCloudData");
        TakeCloud(() =>
        {
            QMMsgBox.Show(BoxTitle, TookCloudText);
            AfterChoice();
        });
        QMDebug.Log("CloudSaveSyncPanel:: Created Cloud saves Keep Cloud data");
    }

    static void Choose(string choice)
    {
        QMFirebaseManager.Analytics.LogEvent("CloudSaves", "CloudSavesSyncMenu", choice);
        GameSaveData.cloudSavesEnabled = true;
        GameData.HasiCloudEnabled = true;
    }

    /// <summary>Takes the cloud's save; <paramref name="taken"/> follows success, a failure box anything else (nothing local is then touched).</summary>
    static void TakeCloud(Action taken) => QMSavingManagement.TakeCloud(result =>
    {
        if (result == CloudResult.Success) taken();
        else QMMsgBox.Show(BoxTitle, FailedText);
    });

    /// <summary>The menus show what the save now holds: the main menu again, the street reset, the missions redrawn.</summary>
    void AfterChoice()
    {
        if (!fromSettings) ShowMainMenuAgain();
        NMenuManager.EndGame();
        Mission.UpdateCurrentMissionSet();
        NMenuManager.UpdateAllMissionTabs();
    }

    static void ShowMainMenuAgain()
    {
        if (NMenuManager.Instance is { } menus && menus.menuMain.IsPanelShowing()) menus.menuMain.Show();
    }

    /// <summary>Adopts the cloud's save after a start that loaded it: cloud saving on, the local values replaced once the cloud's are read.</summary>
    public static void LoadedCloudData()
    {
        GameData.HasiCloudEnabled = true;
        GameSaveData.cloudSavesEnabled = true;
        QMSavingManagement.TakeCloud(result =>
        {
            if (result != CloudResult.Success) return;
            Prefs.Save();
            ShowMainMenuAgain();
            Mission.UpdateCurrentMissionSet();
            NMenuManager.UpdateAllMissionTabs();
        });
    }

    /// <summary>
    /// Compares the cloud values already read with the stored local ones: when any differs the
    /// choice view opens a second later; when all agree, the cloud's save is merged in quietly.
    /// </summary>
    public void InitialDataCheck(bool fromSettings)
    {
        this.fromSettings = fromSettings;
        GameSaveData.GetComparisonData(out tempCloudCoins, out tempCloudGems, out tempCloudHighScore);
        prefsCoins = Prefs.GetInt(GameSaveData.CoinsKey, 0);
        prefsGems = Prefs.GetInt(GameSaveData.GemsKey, 5);
        prefsHighScore = Prefs.GetInt(GameSaveData.BestScoreKey, 0);
        if (tempCloudCoins != prefsCoins || tempCloudGems != prefsGems || tempCloudHighScore != prefsHighScore)
        {
            StartCoroutine(OpenChoiceView());
            return;
        }
        QMDebug.Log("CloudSaveSyncPanel:: Created Cloud saves Sync Panel Initial Data Check");
        Dismiss();
        QMSavingManagement.Pull();
    }

    IEnumerator OpenChoiceView()
    {
        yield return GameData.waitForSecondsOne;
        ShowCloudValues();
        isInitialCheck = true;
        mainPanel?.SetActive(true);
        loadingPanel?.SetActive(false);
        dataPanel?.SetActive(true);
        CloudSaveLoader.lastCloudSaveSyncTime.Value = Clock.Now;
    }

    /// <summary>Alone, it is the choice a player meets whose cloud save is further on than this computer's.</summary>
    public static IEnumerator Preview()
    {
        if (Instance is not { } panel) yield break;
        PlayerData.Coins = 40;
        PlayerData.gems.Value = 5;
        PlayerData.bestScore.Value = 900;
        GameSaveData._cloudCoins = 1500;
        GameSaveData._cloudGems = 12;
        GameSaveData._cloudHighScore = 42000;
        panel.InitialDataCheck(true);
        while (panel.dataPanel is { ActiveInHierarchy: false }) yield return null;
    }
}
