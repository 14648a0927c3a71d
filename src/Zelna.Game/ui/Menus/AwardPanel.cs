using System.Globalization;
using System.Numerics;
using Zelna.Engine.UI;
using Zelna.Game.Meta;
using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.Game.UI.Kit;

namespace Zelna.Game.UI.Menus;

/// <summary>
/// One award on the awards screen: its medal in the colour of the open tier with a star per tier
/// collected, its title and text, how far the tier is, what it pays, and the collect button once
/// the tier is reached. The screen builds one from a template per award, once.
/// </summary>
public sealed class AwardPanel : Behaviour
{
    public const string FullyCompleteText = "FULLY COMPLETE";

    public Text? percentage;
    public Text? gemReward;
    public Text? title;
    public Text? description;
    public ProgressBar? progressBar;
    public Button? collectAward;
    public GameObject? awardCompleteObj;
    public GameObject[] progressMedals = [];
    public Image? mainMedal;
    public IconNumber? reward;
    public Action? collectAwardPressed;
    public Awards? award;

    // What the texts were last written from: the screen fills every row at each showing, and a text is made again only when its number moves.
    int writtenCondition = -1, writtenPercentage = -1;

    /// <summary>Shows an award at its level: the open tier's numbers, or, fully complete, the gold tier's with the tick.</summary>
    public void Fill(Awards shown)
    {
        ArgumentNullException.ThrowIfNull(shown);
        if (award != shown)
        {
            award = shown;
            collectAwardPressed = () => shown.Collect();
            writtenCondition = writtenPercentage = -1;
        }
        int level = shown.Level;
        var tier = shown.CurrentTier;
        bool complete = shown.IsFullyComplete;
        bool collectable = shown.IsCollectable;
        int percent = complete ? -2 : shown.Percentage;
        title?.Value = shown.awardName;
        if (tier.condition != writtenCondition)
        {
            writtenCondition = tier.condition;
            description?.Value = shown.DescriptionFor(tier.condition);
        }
        if (percent != writtenPercentage)
        {
            writtenPercentage = percent;
            percentage?.Value = complete ? FullyCompleteText : percent.ToString(CultureInfo.InvariantCulture) + "%";
        }
        if (progressBar is not null) progressBar.Value = shown.Percentage / 100f;
        reward?.SetIcon(IconOf(tier.rewardType));
        reward?.SetNumber(tier.reward, "x{0}");
        awardCompleteObj?.SetActive(complete);
        collectAward?.GameObject.SetActive(collectable);
        progressBar?.GameObject.SetActive(!collectable);
        reward?.GameObject.SetActive(!complete);
        ActivateMedals(level);
    }

    /// <summary>The main medal in the open tier's metal (gold once complete); one star for each tier collected.</summary>
    public void ActivateMedals(int level)
    {
        var skin = Skin.Current;
        if (mainMedal is not null) mainMedal.Color = level switch { 0 => skin.Bronze, 1 => skin.Silver, _ => skin.Gold };
        for (int i = 0; i < progressMedals.Length; i++) progressMedals[i].SetActive(i < level);
    }

    /// <summary>The row's collect button: pays the tier, rings the coins, and shows the row at its next tier.</summary>
    public void CollectAwardPressed()
    {
        collectAwardPressed?.Invoke();
        AudioManager.PlaySound(AudioManager.Instance?.moneyChing);
        collectAward?.GameObject.SetActive(false);
        progressBar?.GameObject.SetActive(true);
        if (award is not null) Fill(award);
    }

    static Kit.Icon IconOf(AwardRewardType kind) => kind switch
    {
        AwardRewardType.Gems => Kit.Icon.Gem,
        AwardRewardType.Gacha => Kit.Icon.Token,
        _ => Kit.Icon.Coin,
    };


    /// <summary>The template row, hidden: medal and stars, title, text and bar, the reward over the collect button.</summary>
    internal static AwardPanel Build(Transform parent, string name)
    {
        var skin = Skin.Current;
        var card = UiKit.Card(parent, name);
        var panel = card.GameObject.AddComponent<AwardPanel>();
        var line = UiKit.Row(card, "Line", skin.TouchTarget);
        line.GameObject.AddComponent<ContentSizeFitter>().FitHeight = true;
        line.GameObject.GetComponent<HorizontalLayoutGroup>()!.ChildAlignment = TextAnchor.UpperCenter;
        line.GameObject.GetComponent<HorizontalLayoutGroup>()!.Spacing = skin.Spacing * 0.5f;

        var medal = UiKit.Column(line, "Medal", 2f);
        medal.SizeDelta = new Vector2(skin.IconSize + 8f, 0f);
        panel.mainMedal = UiKit.Icon(medal, "MainMedal", Kit.Icon.Medal, skin.IconSize + 8f);
        var stars = UiKit.Row(medal, "Stars", 22f);
        stars.GameObject.GetComponent<HorizontalLayoutGroup>()!.Spacing = 0f;
        panel.progressMedals = [.. Enumerable.Range(0, Awards.TierCount).Select(i => UiKit.Icon(stars, "Star" + i, Kit.Icon.Star, 22f).GameObject)];

        const float right = 132f;
        var texts = UiKit.Column(line, "Texts", 4f);
        // The card's inner width less the medal, the reward column and the spacing between them.
        texts.SizeDelta = new Vector2(skin.DialogWidth - 2f * skin.DialogPadding - 3f * skin.Spacing - (skin.IconSize + 8f) - right, 0f);
        panel.title = UiKit.Label(texts, "Title", "", TextRole.Heading, TextAnchor.MiddleLeft);
        panel.title.BestFit = true;
        panel.title.Wrap = false;
        panel.title.MinFontSize = skin.MinTextSize;
        panel.description = UiKit.BodyText(texts, "Description", "", TextRole.Small);
        panel.description.Alignment = TextAnchor.UpperLeft;
        panel.description.Color = skin.TextOnPanel;
        panel.progressBar = UiKit.ProgressBar(texts, "Progress");
        panel.percentage = panel.progressBar.label;

        var side = UiKit.Column(line, "Reward", 4f);
        side.SizeDelta = new Vector2(right, 0f);
        panel.reward = UiKit.IconNumber(side, "Amount", Kit.Icon.Token);
        panel.gemReward = panel.reward.number;
        panel.collectAward = UiKit.Button(side, "Collect", "COLLECT", ButtonRole.Confirm);
        panel.collectAward.RectTransform.SizeDelta = new Vector2(right, skin.TouchTarget);
        panel.awardCompleteObj = UiKit.Icon(side, "Complete", Kit.Icon.Tick, skin.IconSize).GameObject;
        card.GameObject.SetActive(false);
        return panel;
    }
}
