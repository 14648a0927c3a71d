using System.Collections;
using System.Globalization;
using Zelna.Engine.UI;
using Zelna.Game.State;
using Zelna.Game.State.Cloud;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Widgets;

namespace Zelna.Game.UI.Popups;

/// <summary>
/// Compares this computer's save with the cloud's and lets the player keep one: a waiting view
/// while the cloud is read, then the two sides' coins, gems and best score with "keep local" and
/// "take cloud". It is no popup but a panel over them: while it is open the back key and popup
/// dismissal wait for it. Each choice ends with a message box that tells how it went.
/// </summary>
public sealed partial class CloudSaveSyncPanel : Behaviour
{
    public const string BoxTitle = "Cloud Save";
    public const string SyncedText = "Your save has been synced. Enjoy playing.";
    public const string FailedText = "There was in issue when getting your cloud save. Try again later.";

    public static CloudSaveSyncPanel? Instance { get; private set; }

    public GameObject? mainPanel, loadingPanel, dataPanel;
    public Button? keepLocalButton, loadCloudButton;
    public Text? cloudCoinsText, cloudGemsText, cloudScoreText;
    public Text? localCoinsText, localGemsText, localScoreText;
    public float maxLoadingTimeAllowed = 10f;
    public int prefsCoins = -2, prefsGems = -2, prefsHighScore = -2;
    public int tempCloudCoins = -1, tempCloudGems = -1, tempCloudHighScore = -1;
    public bool isInitialCheck;
    public bool fromSettings;

    /// <summary>The panel is on screen.</summary>
    public static bool IsOpen => Instance?.mainPanel is { ActiveInHierarchy: true };

    protected override void Awake()
    {
        Instance = this;
        var made = ScreenPanel.Create(Transform, "CloudSaveSyncPanel", dimmed: true, pops: true, MenuScene.CloudPanelOrder);
        mainPanel = made.Panel;
        var dialog = UiKit.Dialog(made.Content, "Dialog", "CLOUD SAVE");

        var loading = UiKit.Column(dialog, "Loading");
        loadingPanel = loading.GameObject;
        var waiting = UiKit.BodyText(loading, "Waiting", "Getting your cloud save");
        var dots = loadingPanel.AddComponent<ThreeDots>();
        dots.myText = waiting;
        dots.prefixText = waiting.Value;

        var data = UiKit.Column(dialog, "Data");
        dataPanel = data.GameObject;
        UiKit.BodyText(data, "Question", "This computer and the cloud hold different progress. Which would you like to keep?");
        var sides = UiKit.Row(data, "Sides", Skin.Current.IconSize * 3f + Skin.Current.HeadingSize * 3f, shareWidth: true);
        (localCoinsText, localGemsText, localScoreText) = Side(sides, "Local", "LOCAL");
        (cloudCoinsText, cloudGemsText, cloudScoreText) = Side(sides, "Cloud", "CLOUD");
        var choices = UiKit.Row(data, "Choices", Skin.Current.ButtonHeight, shareWidth: true);
        keepLocalButton = UiKit.Button(choices, "KeepLocal", "KEEP LOCAL", ButtonRole.Secondary);
        loadCloudButton = UiKit.Button(choices, "TakeCloud", "TAKE CLOUD", ButtonRole.Primary);
        mainPanel.SetActive(false);
    }

    /// <summary>One side of the comparison: its name over its coins, gems and best score.</summary>
    static (Text Coins, Text Gems, Text Score) Side(Transform row, string name, string title)
    {
        var card = UiKit.Card(row, name);
        UiKit.Label(card, "Title", title, TextRole.Heading);
        var coins = UiKit.IconNumber(card, "Coins", Kit.Icon.Coin).number!;
        var gems = UiKit.IconNumber(card, "Gems", Kit.Icon.Gem).number!;
        var score = UiKit.IconNumber(card, "BestScore", Kit.Icon.Trophy).number!;
        return (coins, gems, score);
    }

    protected override void Start()
    {
        keepLocalButton?.OnClick.AddListener(KeepLocalDataOnClick);
        loadCloudButton?.OnClick.AddListener(LoadCloudSaveOnClick);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Opens the panel on its waiting view and compares the two saves; the onboarding counts as done.</summary>
    public void ShowPanel()
    {
        mainPanel?.SetActive(true);
        if (GameData.Instance is { } data) data.finishedTutorial.Value = true;
        StopAllCoroutines();
        StartCoroutine(CompareSaves());
    }

    public void Dismiss() => mainPanel?.SetActive(false);

    IEnumerator CompareSaves()
    {
        loadingPanel?.SetActive(true);
        dataPanel?.SetActive(false);
        prefsCoins = PlayerData.Coins;
        prefsGems = PlayerData.gems.Value;
        prefsHighScore = PlayerData.bestScore.Value;
        GameSaveData.ForgetComparison();
        CloudResult? read = null;
        QMSavingManagement.ReadCloud(r => read = r);
        for (float waited = 0f; !GameSaveData.cloudSavesLoaded; waited += GameData.deltaTime)
        {
            // A read that failed says so at once; one that never answers, at the limit.
            if (read is { } failed && failed != CloudResult.Success || waited > maxLoadingTimeAllowed)
            {
                QMMsgBox.Show(BoxTitle, FailedText);
                loadingPanel?.SetActive(false);
                Dismiss();
                yield break;
            }
            QMDebug.Log(string.Format(CultureInfo.InvariantCulture, "Getting cloud data, GameSaveData.cloudSavesLoaded = {0}|| time: {1}", GameSaveData.cloudSavesLoaded, waited));
            yield return null;
        }
        ShowCloudValues();
        if (tempCloudCoins == prefsCoins && tempCloudGems == prefsGems && tempCloudHighScore == prefsHighScore)
        {
            // Nothing to choose: a merge brings the rest level without erasing what only this computer keeps.
            Dismiss();
            QMSavingManagement.Pull(pulled => QMMsgBox.Show(BoxTitle, pulled == CloudResult.Success ? SyncedText : FailedText));
            yield break;
        }
        loadingPanel?.SetActive(false);
        dataPanel?.SetActive(true);
    }

    /// <summary>The compared values on both sides; a value the cloud does not hold shows as 0.</summary>
    void ShowCloudValues()
    {
        GameSaveData.GetComparisonData(out tempCloudCoins, out tempCloudGems, out tempCloudHighScore);
        Write(cloudCoinsText, tempCloudCoins);
        Write(cloudGemsText, tempCloudGems);
        Write(cloudScoreText, tempCloudHighScore);
        Write(localCoinsText, prefsCoins);
        Write(localGemsText, prefsGems);
        Write(localScoreText, prefsHighScore);
    }

    static void Write(Text? label, int value)
    {
        if (label is not null) label.Value = value == -1 ? "0" : value.ToString("N0", CultureInfo.CurrentCulture);
    }

    internal static void ResetStatics() => Instance = null;
}
