using Zelna.Engine.UI;
using Zelna.Game.Events;
using Zelna.Game.Platform;
using Zelna.Game.UI.Kit;

namespace Zelna.Game.UI.Widgets;

/// <summary>
/// One reward tier in the event popup's list: its target, what it pays, and its state: a lock
/// while it is ahead, a claim button once reached (a video button for the tier that needs one),
/// a tick once claimed. The tier itself is <see cref="HighScoreTier"/>'s.
/// </summary>
public sealed class HighScoreTierRow : Behaviour
{
    public readonly HighScoreTier tier = new();
    public Text? targetText;
    public IconNumber[] rewardPanels = [];
    public Button? claimButton, videoButton;
    public GameObject? lockIcon, claimedIcon;

    /// <summary>After a row's own claim: the popup refreshes what the claim changed.</summary>
    public Action? claimed;

    static Skin S => Skin.Current;

    public static HighScoreTierRow Build(Transform parent, string name)
    {
        var card = UiKit.Card(parent, name);
        var row = card.GameObject.AddComponent<HighScoreTierRow>();
        var line = UiKit.Row(card, "Line", S.TouchTarget, shareWidth: false);
        row.targetText = UiKit.Label(line, "Target", "", TextRole.Heading);
        row.targetText.RectTransform().SizeDelta = new(110f, S.HeadingSize * 1.25f);
        var rewards = UiKit.Row(line, "Rewards", S.TouchTarget);
        rewards.SizeDelta = new(200f, S.TouchTarget);
        row.rewardPanels = new IconNumber[EventManager.RewardPanelCount];
        for (int i = 0; i < row.rewardPanels.Length; i++) row.rewardPanels[i] = UiKit.IconNumber(rewards, "Reward" + i, Kit.Icon.Coin, 0, TextRole.Small);
        var state = UiKit.Element(line, "State", S.TouchTarget, S.TouchTarget);
        row.claimButton = UiKit.IconButton(state, "Claim", Kit.Icon.Tick, ButtonRole.Confirm, S.TouchTarget);
        row.videoButton = UiKit.IconButton(state, "Video", Kit.Icon.Video, ButtonRole.Confirm, S.TouchTarget);
        row.lockIcon = UiKit.Icon(state, "Locked", Kit.Icon.Lock).GameObject;
        row.claimedIcon = UiKit.Icon(state, "Claimed", Kit.Icon.Tick).GameObject;
        row.claimButton.OnClick.AddListener(row.ClaimOnClick);
        row.videoButton.OnClick.AddListener(row.ClaimOnClick);
        return row;
    }

    public void Initialise(BzEventTypeEnum type, int index)
    {
        tier.Initialise(type, index);
        if (targetText is not null) targetText.Value = tier.TargetText;
        var rewards = tier.Rewards;
        for (int i = 0; i < rewardPanels.Length; i++)
        {
            bool shown = i < rewards.Count;
            rewardPanels[i].GameObject.SetActive(shown);
            if (!shown) continue;
            rewardPanels[i].SetIcon(RewardIcons.Of(rewards[i].rewardType));
            rewardPanels[i].SetNumber(rewards[i].rewardQuantity);
        }
        GameObject.SetActive(tier.Tier is not null);
    }

    public void UpdateProgress()
    {
        tier.UpdateProgress();
        bool reached = tier.State == HighScoreTier.TierState.Claimable;
        claimButton?.GameObject.SetActive(reached && !tier.AdIndicator);
        videoButton?.GameObject.SetActive(tier.AdIndicator);
        lockIcon?.SetActive(tier.State == HighScoreTier.TierState.Locked);
        claimedIcon?.SetActive(tier.State == HighScoreTier.TierState.Claimed);
    }

    /// <summary>This tier alone; the video tier pays once its video has been watched to the end.</summary>
    public void ClaimOnClick()
    {
        if (tier.State != HighScoreTier.TierState.Claimable) return;
        if (tier.AdIndicator) QMAdMobManager.Rewarded.Show("", Claim);
        else Claim();
    }

    void Claim()
    {
        tier.Claim();
        UpdateProgress();
        claimed?.Invoke();
    }
}
