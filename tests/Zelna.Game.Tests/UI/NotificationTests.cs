using System.Globalization;
using Zelna.Engine.UI;
using Zelna.Game.Meta;
using Zelna.Game.UI;
using Zelna.TestKit;

namespace Zelna.Game.Tests.UI;

/// <summary>The drop-down notices: one at a time, 1.5 s on screen, 1 s between, texts fixed when queued.</summary>
public class NotificationTests
{
    static bool OnScreen(NotificationDropdown notices) =>
        ((RectTransform)notices.myPanelSlider!.Transform).AnchoredPosition == notices.myPanelSlider.onScreenPosition;

    [Fact]
    public void Three_notices_show_in_turn_each_for_one_and_a_half_seconds_a_second_apart()
    {
        using var rig = new MenuRig();
        var notices = NotificationDropdown.Instance!;
        foreach (var text in new[] { "One", "Two", "Three" })
            notices.ShowNotification(NotificationType.Mission, "", "", text, "", "", null, "", "");

        var shown = new List<(string Text, int From, int To)>();
        for (int frame = 0; frame < 60 * 10; frame++)
        {
            rig.Game.StepFrame();
            if (!OnScreen(notices)) continue;
            string text = notices.missionName!.Value;
            if (shown.Count > 0 && shown[^1].Text == text) shown[^1] = (text, shown[^1].From, frame);
            else shown.Add((text, frame, frame));
        }

        Assert.Equal(["One", "Two", "Three"], shown.Select(s => s.Text));
        // Fully in from the end of its 0.5 s slide to the start of the slide out, 1.5 s after the slide in began.
        foreach (var s in shown) Assert.InRange(s.To - s.From + 1, 58, 62);
        // 1.5 s on, 1 s from the start of the slide out to the start of the next slide in: 2.5 s a notice.
        Assert.InRange(shown[1].From - shown[0].From, 148, 152);
        Assert.False(notices.currentlyShowingNotification);
    }

    [Fact]
    public void An_award_notice_keeps_the_target_of_the_tier_it_was_queued_for()
    {
        using var rig = new MenuRig();
        var notices = NotificationDropdown.Instance!;
        var award = new Awards(AwardType.Jump, "Jump Master", "Jump & Times", [new(100, 2, 0), new(10000, 3, 0), new(50000, 5, 0)], false);
        award.Load();
        notices.ShowNotification(NotificationType.Mission, "", "", "Busy", "", "", null, "", "");
        notices.ShowNotification(NotificationType.Award, "", "", "", "", "", award, "", "");
        award.level!.Value = 3;

        rig.Game.StepSeconds(3f);
        Assert.Equal("Jump Master", notices.awardTitleText!.Value);
        Assert.Equal("Jump 100 Times", notices.AwardDescriptionText!.Value);

        notices.ShowNotification(NotificationType.Award, "", "", "", "", "", award, "", "");
        rig.Game.StepSeconds(3f);
        Assert.Equal("Jump 50000 Times", notices.AwardDescriptionText.Value);
    }

    [Theory]
    [InlineData(0, 5, "x5 Gacha Tokens!")]
    [InlineData(1, 3, "x3 Gems!")]
    [InlineData(2, 500, "x500 Coins!")]
    public void The_ten_missions_notice_words_its_reward_from_the_remote_settings(int type, int amount, string title)
    {
        using var rig = new MenuRig();
        rig.Remote(("TenMissionRewardType", type.ToString(CultureInfo.InvariantCulture)), ("TenMissionRewardAmount", amount.ToString(CultureInfo.InvariantCulture)));
        var notices = NotificationDropdown.Instance!;
        notices.ShowNotification(NotificationType.GachaMission, "", "", "", "", "", null, "", "");
        rig.Game.StepFrame();

        Assert.Equal(title, notices.titleText!.Value);
        Assert.Equal("x" + amount, notices.totalText!.Value);
        Assert.True(notices.hasShownTenMissionsNotification);
        var expected = type switch { 0 => notices.gachaSprite, 1 => notices.gemsSprite, _ => notices.coinsSprite };
        Assert.Same(expected, notices.notifImage!.Sprite);
    }

    [Fact]
    public void A_hidden_panel_does_not_slide_yet_can_still_be_placed()
    {
        using var rig = new MenuRig();
        var slider = NotificationDropdown.Instance!.myPanelSlider!;
        slider.GameObject.SetActive(false);
        slider.SlidePanel(true);
        Assert.False(slider.isOn);

        slider.SetPanel(true);
        Assert.True(slider.isOn);
        Assert.Equal(slider.onScreenPosition, ((RectTransform)slider.Transform).AnchoredPosition);
    }
}
