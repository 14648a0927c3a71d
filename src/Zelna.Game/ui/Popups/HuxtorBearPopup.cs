using System.Collections;
using Zelna.Engine.Routines;
using Zelna.Engine.UI;
using Zelna.Game.Events;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Preview;

namespace Zelna.Game.UI.Popups;

/// <summary>
/// The bear event's popup: five missions in a row of tabs (done, current, still ahead), the
/// current one's task, bar and reward, the bar over all five and the time left. Presenting it
/// pays a mission whose goal is reached. The event is switched off in this build
/// (<see cref="HuxtorBearEvent.IsEventActive"/>), so the game never opens it; its state is the
/// event's (<see cref="HuxtorBearEvent"/>).
/// </summary>
public sealed class HuxtorBearPopup : IPopup, IScreenPreview
{
    public readonly Image[] missionTabs = new Image[HuxtorBearEvent.MissionCount];
    public Text? missionText, rewardText, currentMissionText, allMissionsText, timerRemainingText;
    public ProgressBar? currentMissionSlider, allMissionsSlider;
    public Button? closeButton;

    Coroutine? countdown;

    static Skin S => Skin.Current;

    static HuxtorBearEvent? Event => NMenuManager.Instance?.popupHuxtorBearEvent;

    protected override void Build()
    {
        var dialog = UiKit.Dialog(Content, "Dialog", "HUXTOR THE BEAR", closable: true);
        closeButton = dialog.Close;
        var tabs = UiKit.Row(dialog, "Tabs", S.IconSize);
        for (int i = 0; i < missionTabs.Length; i++) missionTabs[i] = UiKit.Icon(tabs, "Mission" + i, Kit.Icon.Lock);
        var current = UiKit.Card(dialog, "Current");
        missionText = UiKit.BodyText(current, "Mission", "");
        currentMissionSlider = UiKit.ProgressBar(current, "Progress");
        currentMissionText = currentMissionSlider.label;
        rewardText = UiKit.Label(current, "Reward", "", TextRole.Heading);
        UiKit.Label(dialog, "AllCaption", "ALL MISSIONS", TextRole.Small);
        allMissionsSlider = UiKit.ProgressBar(dialog, "AllMissions");
        allMissionsText = allMissionsSlider.label;
        timerRemainingText = UiKit.Label(dialog, "TimeRemaining", "", TextRole.Small);
    }

    public override void Prepare()
    {
        base.Prepare();
        closeButton?.OnClick.AddListener(CloseButtonOnClick);
    }

    public override void Present(bool forceShow)
    {
        base.Present(forceShow);
        StopCoroutine(countdown);
        countdown = StartCoroutine(Countdown());
        SetPanelsForCurrentMission();
        if (Event?.ClaimReadyReward() is not { } paid) return;
        QMMsgBox.Show(paid.Title, paid.Text, QMMsgBoxType.Ok);
        SetPanelsForCurrentMission();
    }

    /// <summary>The tabs before the current mission done, the current one open, the rest locked; the current mission's task, bar and reward.</summary>
    public void SetPanelsForCurrentMission()
    {
        if (Event is not { } bear) return;
        int index = bear.currentMissionIndex.Value;
        for (int i = 0; i < missionTabs.Length; i++)
            missionTabs[i].Sprite = S.Icon(i < index ? Kit.Icon.Tick : i == index ? Kit.Icon.Star : Kit.Icon.Lock);
        if (bear.CurrentMission is { } mission)
        {
            missionText?.Value = mission.missionDescription;
            rewardText?.Value = mission.missionRewardDescription;
            if (currentMissionSlider is not null) currentMissionSlider.Value = mission.Slider;
            currentMissionSlider?.SetText(mission.ProgressText);
        }
        if (allMissionsSlider is not null) allMissionsSlider.Value = Math.Clamp(index, 0, HuxtorBearEvent.MissionCount) / (float)HuxtorBearEvent.MissionCount;
        allMissionsSlider?.SetText(bear.AllMissionsText);
    }

    IEnumerator Countdown()
    {
        while (panel.ActiveSelf && Event is { } bear)
        {
            timerRemainingText?.Value = bear.TimeRemainingText;
            yield return new WaitForSeconds(bear.CountdownRefreshSeconds);
        }
    }

    /// <summary>Closes unless a message box is showing.</summary>
    public void CloseButtonOnClick()
    {
        if (!QMMsgBox.IsShowingDialog()) Dismiss();
    }


    public override string ToString() => "Huxtor Bear Event";

    /// <summary>Alone, it is the first mission part way, as it would show were the event switched on.</summary>
    public IEnumerator Preview()
    {
        if (Event?.CurrentMission is { } mission) mission.missionProgress.Value = mission.missionGoal / 2;
        Present(true);
        yield break;
    }
}
