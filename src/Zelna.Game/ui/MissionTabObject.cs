using System.Globalization;
using Zelna.Engine.UI;
using Zelna.Game.Meta;
using Zelna.Game.State;
using Zelna.Game.UI.Kit;

namespace Zelna.Game.UI;

/// <summary>One tab of the mission panel: the mission's text and progress, and its skip button or, once done, its tick.</summary>
public sealed class MissionTabObject
{
    public GameObject? skipPanel;
    public GameObject? completedPanel;
    public ProgressBar? progressBarSlider;
    public Text? descriptionText;
    public Text? costToSkipText;
    public Text? progressText;
    public Button? skipMissionButton;

    /// <summary>Shows a mission; a points mission counts this run's score as it goes.</summary>
    public void UpdateWithMission(Mission mission)
    {
        ArgumentNullException.ThrowIfNull(mission);
        int goal = mission.Goal;
        int progress = mission.Progress;
        skipPanel?.SetActive(progress < goal);
        completedPanel?.SetActive(progress >= goal);
        if (costToSkipText is not null) costToSkipText.Value = mission.Cost.ToString("N0", CultureInfo.CurrentCulture);
        if (descriptionText is not null) descriptionText.Value = Mission.GenerateDescriptionFromMission(mission);
        double shown = mission.GetMissionTypeEnum() == MissionType.GainPoints ? progress + (double)GameData.scoreThisRun : progress;
        if (progressText is not null) progressText.Value = string.Format(CultureInfo.CurrentCulture, "{0:N0} / {1:N0}", shown, goal);
        if (progressBarSlider is not null) progressBarSlider.Value = goal > 0 ? (float)(shown / goal) : 1f;
    }

    /// <summary>A tab as a card row: text and bar on the left, the skip price or the tick on the right.</summary>
    internal static MissionTabObject Build(Transform parent, string name)
    {
        var line = MissionLine.Build(parent, name, Skin.Current.DialogWidth - 200f, 140f);
        var skip = line.CoinButton("Skip", ButtonRole.Primary, out var cost);
        return new MissionTabObject
        {
            descriptionText = line.Description,
            progressBarSlider = line.Progress,
            progressText = line.Progress.label,
            skipMissionButton = skip,
            skipPanel = skip.GameObject,
            costToSkipText = cost,
            completedPanel = line.Tick("Completed"),
        };
    }
}
