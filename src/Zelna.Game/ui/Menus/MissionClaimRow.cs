using System.Globalization;
using Zelna.Engine.UI;
using Zelna.Game.Meta;
using Zelna.Game.UI.Kit;

namespace Zelna.Game.UI.Menus;

/// <summary>One mission on the claim screen: its text and progress, and its claim button while it waits to be claimed, or its tick once claimed.</summary>
public sealed class MissionClaimRow
{
    public Button? claimButton;
    public Text? descriptionText;
    public Text? progressText;
    public ProgressBar? progressSlider;
    public GameObject? completeHolder;

    /// <summary>Shows a mission: the claim button only while it is claimable, the tick once it has been claimed.</summary>
    public void Fill(Mission mission)
    {
        ArgumentNullException.ThrowIfNull(mission);
        bool claimable = mission.isClaimable.Value;
        claimButton?.GameObject.SetActive(claimable);
        completeHolder?.SetActive(!claimable && mission.HasReachedGoal);
        if (descriptionText is not null) descriptionText.Value = Mission.GenerateDescriptionFromMission(mission);
        if (progressText is not null) progressText.Value = string.Format(CultureInfo.CurrentCulture, "{0}/{1}", mission.Progress, mission.Goal);
        if (progressSlider is not null) progressSlider.Value = mission.Goal > 0 ? (float)mission.Progress / mission.Goal : 1f;
    }

    /// <summary>A row of a card: text and bar on the left, the claim button with its coins, or the tick, on the right.</summary>
    internal static MissionClaimRow Build(Transform parent, string name)
    {
        var skin = Skin.Current;
        const float action = 150f;
        // The dialog's and the card's padding either side, and the row's spacing.
        float texts = skin.DialogWidth - 2f * skin.DialogPadding - 3f * skin.Spacing - action;
        var line = MissionLine.Build(parent, name, texts, action);
        var claim = line.CoinButton("Claim", ButtonRole.Confirm, out var pay);
        pay.Value = Mission.ClaimCoins.ToString("N0", CultureInfo.CurrentCulture);
        return new MissionClaimRow
        {
            descriptionText = line.Description,
            progressSlider = line.Progress,
            progressText = line.Progress.label,
            claimButton = claim,
            completeHolder = line.Tick("Claimed"),
        };
    }
}
