using System.Globalization;
using Zelna.Engine.Animation;
using Zelna.Engine.UI;
using Zelna.Game.Meta;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.State.RemoteConfig;
using Zelna.Game.UI.Kit;

namespace Zelna.Game.UI;

/// <summary>
/// The mission progress panel the menu manager shows under some menus: a tab for each of the
/// current set's three missions, ten chevrons toward the ten-missions reward, and the reward's
/// picture. The manager's mission entry points come here.
/// </summary>
public sealed class MissionPanel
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

    /// <summary>The skip buttons answer for missions A, B and C of the current set.</summary>
    public void Bind()
    {
        MissionTabs[0].skipMissionButton?.OnClick.AddListener(NMenuManager.FinishMissionAOnClick);
        MissionTabs[1].skipMissionButton?.OnClick.AddListener(NMenuManager.FinishMissionBOnClick);
        MissionTabs[2].skipMissionButton?.OnClick.AddListener(NMenuManager.FinishMissionCOnClick);
    }

    public void SetShown(bool shown)
    {
        if (missionProgressPanelAnimator is not { } animator) return;
        animator.GameObject.SetActive(shown);
        if (shown) animator.SetTrigger(ScreenMotion.TransitionIn);
    }

    /// <summary>The ten-missions reward's picture and amount, by the remote settings.</summary>
    public void ShowReward()
    {
        if (tenMissionsPrizeImage is { } prize)
            prize.Sprite = QMRemoteConfigData.TenMissionRewardType switch
            {
                TenMissionReward.Coins => coinPrizeImage,
                TenMissionReward.Gems => gemPrizeImage,
                _ => tokenPrizeImage,
            };
        if (tenMissionsPrizeAmountText is { } amount) amount.Value = "x" + QMRemoteConfigData.TenMissionRewardAmount;
    }

    /// <summary>The three tabs from the current set's missions A, B and C; then the chevrons; then everything saved.</summary>
    public void UpdateAllTabs()
    {
        var sets = Mission.MissionSets;
        if (sets is { Length: > 0 })
        {
            var set = sets[Math.Clamp(Mission.currentMissionIndex.Value, 0, sets.Length - 1)];
            MissionTabs[0]?.UpdateWithMission(set.missionA);
            MissionTabs[1]?.UpdateWithMission(set.missionB);
            MissionTabs[2]?.UpdateWithMission(set.missionC);
        }
        UpdateChevrons();
        Mission.SaveAll();
        PlayerData.SaveAll();
    }

    /// <summary>Green up to the missions claimed toward the reward; all grey once it is paid.</summary>
    public void UpdateChevrons()
    {
        int n = MissionsCompleted;
        for (int i = 0; i < gachaChevrons.Count; i++)
        {
            if (n <= 0) gachaChevrons[i].Sprite = greyChevron;
            else if (i < n) gachaChevrons[i].Sprite = greenChevron;
        }
    }

    public static void SkipMissionOfSet(Func<MissionSet, Mission> pick)
    {
        ArgumentNullException.ThrowIfNull(pick);
        var sets = Mission.MissionSets;
        int index = Mission.currentMissionIndex.Value;
        if (sets is not null && (uint)index < (uint)sets.Length) SkipMission(pick(sets[index]));
    }

    /// <summary>Completes a mission for its skip cost in coins; nothing when it is done already or the coins fall short.</summary>
    public static void SkipMission(Mission mission)
    {
        ArgumentNullException.ThrowIfNull(mission);
        if (mission.Progress >= mission.Goal) return;
        if (CurrencySpending.Coins(mission.Cost, false) != NMenuManager.PurchaseResult.HasEnoughGold) return;
        mission.skipping = true;
        mission.Progress = mission.Goal;
        Menus.MenuMissions.UpdateAllMissionTabs();
        NMenuManager.UpdateAllMissionTabs();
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
                    NMenuManager.UpdateMenuCoinDisplay();
                }
                else
                {
                    Menus.MenuMysteryBox.boughtAmount = amount;
                    NMenuManager.DisplayMysteryBoxMenu();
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
        NMenuManager.UpdateGachaChevrons();
        if (QMRemoteConfigData.TenMissionRewardType != TenMissionReward.Gacha) NMenuManager.UpdateMenuCoinDisplay();
    }
}
