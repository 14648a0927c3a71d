using System.Globalization;
using Zelna.Engine.UI;
using Zelna.Game.UI.Kit;

namespace Zelna.Game.UI.Menus;

public sealed partial class MenuDailyTask
{
    /// <summary>One day of the streak: what it pays, or its tick once done.</summary>
    public sealed class RewardTab
    {
        public Image? tabBackImage;
        public Image? tickCrossImage;
        public GameObject? rewardPanel;
        public GameObject? completePanel;
        public Text? tabCoinRewardText;
        public Text? tabGemRewardText;
        public Text? tabDayText;

        public void SetRewards(int coinReward, int gemReward)
        {
            var culture = CultureInfo.CurrentCulture;
            if (tabCoinRewardText is not null) tabCoinRewardText.Value = coinReward.ToString("N0", culture);
            if (tabGemRewardText is not null) tabGemRewardText.Value = gemReward.ToString("N0", culture);
        }

        public void SetDay(string text)
        {
            if (tabDayText is not null) tabDayText.Value = text;
        }

        /// <summary>A done day shows its tick on the done colour; the others show what they pay.</summary>
        public void SetComplete(bool complete, Sprite? tick)
        {
            var skin = Skin.Current;
            if (tabBackImage is not null) tabBackImage.Color = complete ? skin.DoneFill : skin.CardFill;
            rewardPanel?.SetActive(!complete);
            completePanel?.SetActive(complete);
            if (complete && tickCrossImage is not null) tickCrossImage.Sprite = tick;
        }

        /// <summary>A row: the day on the left; its coins and gems, or the tick, on the right.</summary>
        internal static RewardTab Build(Transform parent, string name)
        {
            var skin = Skin.Current;
            var tab = new RewardTab();
            var row = UiKit.Row(parent, name, skin.IconSize + 8f, shareWidth: true);
            row.GameObject.GetComponent<HorizontalLayoutGroup>()!.Padding = new RectOffset(skin.Spacing, skin.Spacing * 0.5f, 4f, 4f);
            tab.tabBackImage = UiKit.Picture(UiKit.Fill(row, "Back"), skin.Rounded(skin.CardRadius), skin.CardFill);
            tab.tabBackImage.GameObject.AddComponent<LayoutIgnorer>();
            tab.tabDayText = UiKit.Label(row, "Day", "", TextRole.Heading, TextAnchor.MiddleLeft);
            var right = UiKit.Element(row, "Right", 200f, skin.IconSize);
            var reward = UiKit.Row(right, "Reward", skin.IconSize);
            reward.Stretch();
            reward.GameObject.GetComponent<HorizontalLayoutGroup>()!.ChildAlignment = TextAnchor.MiddleRight;
            tab.rewardPanel = reward.GameObject;
            tab.tabCoinRewardText = UiKit.IconNumber(reward, "Coins", Kit.Icon.Coin).number;
            tab.tabGemRewardText = UiKit.IconNumber(reward, "Gems", Kit.Icon.Gem).number;
            tab.tickCrossImage = UiKit.Icon(right, "Complete", Kit.Icon.Tick, skin.IconSize);
            var tickRt = tab.tickCrossImage.RectTransform;
            tickRt.AnchorMin = tickRt.AnchorMax = tickRt.Pivot = new System.Numerics.Vector2(1f, 0.5f);
            tab.completePanel = tab.tickCrossImage.GameObject;
            tab.completePanel.SetActive(false);
            return tab;
        }
    }
}
