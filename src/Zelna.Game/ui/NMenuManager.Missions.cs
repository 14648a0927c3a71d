using System.Globalization;
using Zelna.Engine.Animation;
using Zelna.Engine.UI;
using Zelna.Game.Meta;
using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.State.RemoteConfig;
using Zelna.Game.UI.Kit;

namespace Zelna.Game.UI;

// The start-up steps and the mission panel: three mission tabs, ten chevrons and the ten-missions reward.
public sealed partial class NMenuManager
{
    public Animator? missionProgressPanelAnimator;
    public RectTransform? missionProgressPanelRect;
    public readonly MissionTabObject[] MissionTabs = new MissionTabObject[3];
    public readonly List<Image> gachaChevrons = new();
    public Sprite? greyChevron;
    public Sprite? greenChevron;
    public Image? tenMissionsPrizeImage;
    public Sprite? tokenPrizeImage;
    public Sprite? gemPrizeImage;
    public Sprite? coinPrizeImage;
    public Text? tenMissionsPrizeAmountText;

    /// <summary>Missions claimed since the last ten-missions reward.</summary>
    public static int MissionsCompleted => Mission.fullyCompletedTenMissionsCounter.Value;

    void StartUp()
    {
        GameData.CalculateMultiplier();
        UpdateGachaChevrons();
        MissionTabs[0].skipMissionButton?.OnClick.AddListener(FinishMissionAOnClick);
        MissionTabs[1].skipMissionButton?.OnClick.AddListener(FinishMissionBOnClick);
        MissionTabs[2].skipMissionButton?.OnClick.AddListener(FinishMissionCOnClick);
        prizesButton?.OnClick.AddListener(() =>
        {
            AudioManager.PlayMenuForward();
            menuMysteryPrize.Present(false);
        });
        achievementsButton?.OnClick.AddListener(() =>
        {
            AudioManager.PlayMenuForward();
            DisplayAchievementsMenu();
        });
        if (PlayerData.numberOfTimesOpened.Value <= 0) QMFirebaseManager.Analytics.LogEvent("FirstOpen", "OpenedApp", "OpenedApp");
        PlayerData.numberOfTimesOpened.Value++;
        PlayerData.SaveAll();
        Mission.UpdateCurrentMissionSet();
        UpdateAllMissionTabs();
    }

    public void SetMissionPanelShown(bool shown)
    {
        if (missionProgressPanelAnimator is not { } animator) return;
        animator.GameObject.SetActive(shown);
        if (shown) animator.SetTrigger(ScreenMotion.TransitionIn);
    }

    /// <summary>The three tabs from the current set's missions A, B and C; then the chevrons; then everything saved.</summary>
    public static void UpdateAllMissionTabs()
    {
        if (Instance is not { } menus) return;
        var sets = Mission.MissionSets;
        if (sets is { Length: > 0 })
        {
            var set = sets[Math.Clamp(Mission.currentMissionIndex.Value, 0, sets.Length - 1)];
            menus.MissionTabs[0]?.UpdateWithMission(set.missionA);
            menus.MissionTabs[1]?.UpdateWithMission(set.missionB);
            menus.MissionTabs[2]?.UpdateWithMission(set.missionC);
        }
        UpdateGachaChevrons();
        Mission.SaveAll();
        PlayerData.SaveAll();
    }

    /// <summary>Green up to the missions claimed toward the reward; all grey once it is paid.</summary>
    public static void UpdateGachaChevrons()
    {
        if (Instance is not { } menus) return;
        int n = MissionsCompleted;
        var chevrons = menus.gachaChevrons;
        for (int i = 0; i < chevrons.Count; i++)
        {
            if (n <= 0) chevrons[i].Sprite = menus.greyChevron;
            else if (i < n) chevrons[i].Sprite = menus.greenChevron;
        }
    }

    public static void FinishMissionAOnClick() => SkipMissionOfSet(s => s.missionA);

    public static void FinishMissionBOnClick() => SkipMissionOfSet(s => s.missionB);

    public static void FinishMissionCOnClick() => SkipMissionOfSet(s => s.missionC);

    static void SkipMissionOfSet(Func<MissionSet, Mission> pick)
    {
        var sets = Mission.MissionSets;
        int index = Mission.currentMissionIndex.Value;
        if (sets is not null && (uint)index < (uint)sets.Length) SkipMission(pick(sets[index]));
    }

    /// <summary>Completes a mission for its skip cost in coins; nothing when it is done already or the coins fall short.</summary>
    public static void SkipMission(Mission mission)
    {
        ArgumentNullException.ThrowIfNull(mission);
        if (mission.Progress >= mission.Goal) return;
        if (CanSpendAmountAndPurchase(mission.Cost, false) != PurchaseResult.HasEnoughGold) return;
        mission.skipping = true;
        mission.Progress = mission.Goal;
        Menus.MenuMissions.UpdateAllMissionTabs();
        UpdateAllMissionTabs();
        Mission.SaveAll();
        PlayerData.SaveAll();
        QMFirebaseManager.Analytics.LogEvent("Mission", "Skipped",
            string.Create(CultureInfo.InvariantCulture, $"{Mission.currentMissionIndex.Value}_{mission.GetMissionType().Replace(" ", "", StringComparison.Ordinal)}"));
    }

    /// <summary>Pays the remotely configured reward for ten claimed missions and starts the count again.</summary>
    public static void RewardTenMissions()
    {
        int amount = QMRemoteConfigData.TenMissionRewardAmount;
        switch (QMRemoteConfigData.TenMissionRewardType)
        {
            case TenMissionReward.Gacha:
                if (QMRemoteConfigData.NewGachaSystemOnOff)
                {
                    PlayerData.gacha.Value += amount;
                    UpdateMenuCoinDisplay();
                }
                else
                {
                    Menus.MenuMysteryBox.boughtAmount = amount;
                    DisplayMysteryBoxMenu();
                }
                if (QMRemoteConfigData.AwardsOnOff) AwardManager.AddProgressToAwards(AwardType.CollectTokens, amount);
                break;
            case TenMissionReward.Coins:
                PlayerData.Coins += amount;
                QMMsgBox.Show("Completed Ten Missions!", string.Format(CultureInfo.CurrentCulture, "Awarded {0} Coins, Keep Going!", amount), QMMsgBoxType.Ok);
                break;
            default:
                PlayerData.gems.Value += amount;
                QMMsgBox.Show("Completed Ten Missions!", string.Format(CultureInfo.CurrentCulture, "Awarded {0} Gems, Keep Going!", amount), QMMsgBoxType.Ok);
                break;
        }
        Mission.fullyCompletedTenMissionsCounter.Value = 0;
        UpdateGachaChevrons();
        if (QMRemoteConfigData.TenMissionRewardType != TenMissionReward.Gacha) UpdateMenuCoinDisplay();
    }
}
